using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>Keeps the camera rig over its target on the floor, easing after it.</summary>
public sealed class BF_CameraFollow : MonoBehaviour
{
    public Transform? target;

    /// <summary>How quickly the rig catches up, per second.</summary>
    public float sharpness = 6f;

    /// <summary>A target this far away, metres, is jumped to rather than followed.</summary>
    public const float JumpDistance = 8f;

    protected override void LateUpdate()
    {
        if (!target.IsAlive())
        {
            return;
        }

        var goal = new Vector3(target.position.X, 0f, target.position.Z);

        // A jump (the player placed on a level's start) is followed at once, not swept across the arena.
        if (Vector3.Distance(goal, transform.position) > JumpDistance)
        {
            transform.position = goal;
            return;
        }

        var k = 1f - MathF.Exp(-sharpness * Time.deltaTime);
        transform.position = Vector3.Lerp(transform.position, goal, k);
    }

    /// <summary>Jumps straight over the target (a level start).</summary>
    public void Snap()
    {
        if (target.IsAlive())
        {
            transform.position = new Vector3(target.position.X, 0f, target.position.Z);
        }
    }
}
