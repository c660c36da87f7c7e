/*
 * Offsets the model each frame from the local position recorded on waking, with the clock
 * restarted at each enabling so the lunge can play again.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>The jump scare: the bear lunges from below into the view and shakes there, roaring.</summary>
public sealed class BearScareLunge : MonoBehaviour
{
    public float lungeSeconds = 0.25f;

    private Vector3 rest;
    private float elapsed;

    protected override void Awake() => rest = transform.localPosition;

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        var k = MathF.Min(1f, elapsed / lungeSeconds);
        // Fast first, then slowing: at half time k is 0.5 and ease 0.75, leaving 0.2 of the drop
        // and 0.15 of the depth.
        var ease = 1f - ((1f - k) * (1f - k));
        var shake = k >= 1f ? new Vector3(MathF.Sin(elapsed * 61f), MathF.Sin(elapsed * 47f), 0f) * 0.02f : Vector3.Zero;
        transform.localPosition = rest + new Vector3(0f, -0.8f * (1f - ease), 0.6f * (1f - ease)) + shake;
    }
}
