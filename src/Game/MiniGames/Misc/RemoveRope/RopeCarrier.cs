using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// Carries the ropes with the sliding set: whatever the set moves in a frame the ropes move too, without gaining
/// speed, so the monster does not sweep through its own ropes as it slides in. It runs after the frame's tweens,
/// so the set and its ropes always enter a physics step together.
/// </summary>
public sealed class RopeCarrier : MonoBehaviour
{
    public List<Rope> ropes = [];

    private Vector3 last;

    protected override void Start() => last = transform.position;

    protected override void LateUpdate()
    {
        var now = transform.position;
        var moved = now - last;
        last = now;
        if (moved.LengthSquared() < 1e-12f)
        {
            return;
        }

        foreach (var rope in ropes)
        {
            if (rope.IsAlive())
            {
                rope.Translate(moved);
            }
        }
    }
}
