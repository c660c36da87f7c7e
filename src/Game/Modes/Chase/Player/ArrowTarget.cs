/*
 * Each frame this picks the nearest usable entry of listAI and turns arrowTut towards it, or hides
 * the arrow when there is none. Distance is measured from this object, but the pointing direction
 * starts at the arrow's own position.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Player;

/// <summary>An arrow that points at the nearest rival (the earlier one on a tie); hidden while there is none.</summary>
public sealed class ArrowTarget : MonoBehaviour
{
    public GameObject? arrowTut;
    public List<Transform> listAI = [];
    public Transform? currentTarget;

    protected override void Update()
    {
        if (arrowTut is null)
        {
            return;
        }

        currentTarget = Nearest();
        if (currentTarget is null)
        {
            arrowTut.SetActive(false);
            return;
        }

        var towards = currentTarget.position - arrowTut.transform.position;
        // With the arrow practically on the target (within 0.0001 units) there is no direction to
        // look along, so the last rotation stays.
        if (towards.LengthSquared() > 1e-8f)
        {
            arrowTut.transform.rotation = Quaternion.LookRotation(towards, Vector3.UnitY);
        }

        arrowTut.SetActive(true);
    }

    /// <summary>The live rival nearest to this object, or null.</summary>
    public Transform? Nearest()
    {
        Transform? best = null;
        var bestDistance = float.PositiveInfinity;
        var from = transform.position;
        foreach (var rival in listAI)
        {
            // The alive test comes first, so gameObject is not read on an entry that fails it.
            if (!rival.IsAlive() || !rival.gameObject.activeInHierarchy)
            {
                continue;
            }

            var d = Vector3.Distance(from, rival.position);
            if (d < bestDistance)
            {
                best = rival;
                bestDistance = d;
            }
        }

        return best;
    }
}
