using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>The bear's walk: a heavy side-to-side sway and swinging arms while it walks, still when it stands.</summary>
public sealed class BearPose : MonoBehaviour
{
    public bool isWalk;
    public Transform? body;
    public Transform? armLeft;
    public Transform? armRight;

    private float phase;

    protected override void Update()
    {
        phase = isWalk ? phase + (Time.deltaTime * 9f) : phase * 0.9f;
        var swing = MathF.Sin(phase);
        if (body is not null)
        {
            body.localRotation = Quaternion.Euler(0f, 0f, swing * 8f);
        }

        if (armLeft is not null && armRight is not null)
        {
            // Arms reach forward, the way a bear comes at you, and swing with the step.
            armLeft.localRotation = Quaternion.Euler(-70f + (swing * 20f), 0f, 0f);
            armRight.localRotation = Quaternion.Euler(-70f - (swing * 20f), 0f, 0f);
        }
    }
}
