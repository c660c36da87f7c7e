using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>A camera that glides after its target with a critically damped follow, after the frame's updates.</summary>
public sealed class CameraFollow : MonoBehaviour
{
    private static CameraFollow? last;

    public float move_speed = 2f;
    public GameObject? follow_target;
    public Vector3 follow_offset;

    private Vector3 velocity;

    /// <summary>The last follow camera that woke.</summary>
    public static CameraFollow? Get() => last is not null && last.IsAlive() ? last : null;

    protected override void Awake() => last = this;

    protected override void LateUpdate()
    {
        if (follow_target is null || !follow_target.IsAlive())
        {
            return;
        }

        var goal = follow_target.transform.position + follow_offset;
        transform.position = Vector3.SmoothDamp(transform.position, goal, ref velocity, 1f / MathF.Max(move_speed, 0.001f), Time.deltaTime);
    }
}
