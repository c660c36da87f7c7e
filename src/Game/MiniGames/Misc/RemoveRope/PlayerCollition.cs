using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// The centre's hand collision: it takes the rope whose turn it is, closes the hand on it, removes it from the
/// monster and counts the grab. Front ropes come first; the ropes behind become touchable when the front is clear.
/// </summary>
public sealed class PlayerCollition : MonoBehaviour, IRopeCatcher
{
    /// <summary>Seconds from the grab to the rope leaving the monster.</summary>
    public const float RemoveDelay = 0.3f;

    /// <summary>Seconds from the rope leaving to the next rope's turn.</summary>
    public const float NextDelay = 1f;

    public List<GameObject> listRopeFront = [];
    public List<GameObject> listRopeBehind = [];
    public PlyerController? plyerController;

    /// <summary>Ropes grabbed so far: the index of the rope whose turn it is.</summary>
    public int indexRope;

    private readonly HashSet<GameObject> grabbing = [];
    private bool isHolding;
    private bool behindRopesEnabled;

    int IRopeCatcher.indexRope => indexRope;

    /// <summary>Whether a grab is under way.</summary>
    public bool IsHolding => isHolding;

    public void ActionHoldHand(GameObject rope) => StartGrab(rope);

    protected override void Start()
    {
        if (DogMonster.Instance is { } monster)
        {
            listRopeFront = monster.listRopeFront;
            listRopeBehind = monster.listRopeBehind;
        }
        else
        {
            Debug.LogWarning("Rope game: no monster in the scene; there are no ropes to pull");
        }

        GP_RemoveRope_Manager.Instance.TotalRope = listRopeFront.Count + listRopeBehind.Count;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Rope"))
        {
            return;
        }

        Debug.Log("OK" + other.name);
        var rope = other.GetComponentInParent<Rope>()?.gameObject ?? other.gameObject;
        StartGrab(rope);
    }

    /// <summary>
    /// One grab per rope: a rope touched again while its grab runs (two trigger entries, the collision pass the same
    /// step) is not taken twice, so the count of grabs stays the count of ropes.
    /// </summary>
    private void StartGrab(GameObject rope)
    {
        if (!grabbing.Add(rope))
        {
            return;
        }

        StartCoroutine(GrabRopeRoutine(rope));
    }

    private IEnumerator GrabRopeRoutine(GameObject rope)
    {
        isHolding = true;
        if (plyerController?.LastHand is { } hand)
        {
            hand.AnimHold?.SetBool(plyerController.isRight ? "isHoldRight" : "isHoldLeft", true);
            hand.Func_StopPushingHand();
            var scale = hand.transform.localScale;
            var reach = plyerController.m_LeftHand?.m_SizeIncrease ?? scale.Z;
            hand.transform.DOScale(new Vector3(scale.X, scale.Y, Math.Min(scale.Z, reach)), 0.1f);
            hand.GetComponent<HandRemoveRope>()?.PlayHold(RopeColour(rope));
        }

        yield return new WaitForSeconds(RemoveDelay);
        if (rope.IsAlive())
        {
            rope.SetActive(false);
        }

        listRopeFront.Remove(rope);
        yield return new WaitForSeconds(NextDelay);
        indexRope += 1;
        isHolding = false;
        if (listRopeFront.Count == 0 && !behindRopesEnabled)
        {
            behindRopesEnabled = true;
            foreach (var behind in listRopeBehind)
            {
                if (behind.IsAlive() && behind.GetComponent<RopeSegmentColliders>() is { } segments)
                {
                    segments.enabled = true;
                }
            }
        }
    }

    private static Engine.Core.Color RopeColour(GameObject rope) =>
        rope.GetComponent<Rope>()?.material?.color ?? Engine.Rendering.Palette.Orange;
}
