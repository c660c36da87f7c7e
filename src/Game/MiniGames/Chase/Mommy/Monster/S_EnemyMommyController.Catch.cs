using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;

public sealed partial class S_EnemyMommyController
{
    private static readonly RaycastHit[] SightHits = new RaycastHit[16];

    /// <summary>A touch counts only with a clear line from the monster to the player.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (m_DoOneKillPlayerOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        if (IsBlocked(gameObject, other.gameObject, m_LayerMaskIgnore))
        {
            return;
        }

        m_DoOneKillPlayerOne = true;
        m_MommyModel?.gameObject.SetActive(true);
        m_GameMommyManager?.Func_Lose();
    }

    /// <summary>
    /// Whether something other than the two objects stands on the straight line between them. Layers in
    /// <paramref name="ignore"/> are seen through; triggers never block.
    /// </summary>
    public static bool IsBlocked(GameObject from, GameObject to, LayerMask ignore)
    {
        var start = from.transform.position;
        var line = to.transform.position - start;
        var length = line.Length();
        if (length < 0.0001f)
        {
            return false;
        }

        var count = Physics.RaycastNonAlloc(start, line / length, SightHits, length, ~ignore.value, QueryTriggerInteraction.Ignore);
        for (var i = 0; i < count; i++)
        {
            var hit = SightHits[i].collider;
            if (hit is null)
            {
                continue;
            }

            var owner = hit.transform;
            if (!owner.IsChildOf(from.transform) && !owner.IsChildOf(to.transform))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The sight test against every layer.</summary>
    public static bool IsBlocked(GameObject from, GameObject to) => IsBlocked(from, to, default);
}
