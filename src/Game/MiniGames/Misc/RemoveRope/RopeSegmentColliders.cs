using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// Touch colliders that follow a deforming rope: one capsule trigger per segment, tagged "Rope", moved onto its two
/// particles every physics step. No mesh or hull is rebuilt.
/// </summary>
public sealed class RopeSegmentColliders : MonoBehaviour
{
    /// <summary>Layer of the segment triggers; ropes leave it out of their own collisions.</summary>
    public const int Layer = 9;

    public const string Tag = "Rope";

    private readonly List<CapsuleCollider> segments = [];
    private Rope? rope;

    /// <summary>The capsules, one per segment.</summary>
    public IReadOnlyList<CapsuleCollider> Segments => segments;

    protected override void OnEnable()
    {
        rope ??= GetComponent<Rope>();
        if (rope is null || !rope.TryInitialize())
        {
            return;
        }

        rope.collisions.ignoreLayers |= 1 << Layer;
        var count = rope.measurements.particleCount - 1;
        while (segments.Count < count)
        {
            var go = new GameObject("Segment" + segments.Count) { tag = Tag, layer = Layer };
            go.transform.SetParent(transform, false);
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.isTrigger = true;
            capsule.direction = 2;
            segments.Add(capsule);
        }

        foreach (var s in segments)
        {
            s.gameObject.SetActive(true);
        }

        Follow();
    }

    protected override void OnDisable()
    {
        foreach (var s in segments)
        {
            if (s.IsAlive())
            {
                s.gameObject.SetActive(false);
            }
        }
    }

    protected override void FixedUpdate() => Follow();

    private void Follow()
    {
        if (rope is null || !rope.IsInitialized)
        {
            return;
        }

        var r = rope.radius;
        for (var i = 0; i < segments.Count; i++)
        {
            var a = rope.GetPositionAt(i);
            var b = rope.GetPositionAt(i + 1);
            var t = segments[i].transform;
            var along = b - a;
            var length = along.Length();
            t.position = (a + b) * 0.5f;
            if (length > 1e-5f)
            {
                t.rotation = Quaternion.LookRotation(along / length, Vector3.UnitY);
            }

            segments[i].radius = r;
            segments[i].height = length + (2f * r);
        }
    }
}
