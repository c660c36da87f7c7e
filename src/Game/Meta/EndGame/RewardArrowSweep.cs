using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>
/// Swings the multiplier arrow to and fro over the zone strip and tells <see cref="AnimRewardCoin"/> the zone it
/// enters. Disabling it freezes the arrow on its zone. Runs in real time: the popup may open with the game slowed.
/// </summary>
public sealed class RewardArrowSweep : MonoBehaviour
{
    /// <summary>Multiplier of each zone, left to right.</summary>
    public int[] zoneMultipliers = [2, 3, 4, 3, 2];

    /// <summary>Width of the zone strip in canvas units; the arrow travels its whole width.</summary>
    public float stripWidth = 700f;

    /// <summary>Seconds for one pass from one end to the other.</summary>
    public float passSeconds = 1.1f;

    public AnimRewardCoin? reward;

    private float phase;
    private int zone = -1;

    /// <summary>Zone index under the arrow (-1 before the first frame).</summary>
    public int Zone => zone;

    protected override void OnEnable() => Report(force: true);

    protected override void Update()
    {
        if (passSeconds <= 0f || zoneMultipliers.Length == 0)
        {
            return;
        }

        phase = (phase + (Time.unscaledDeltaTime / passSeconds)) % 2f;
        Report(force: false);
    }

    /// <summary>Where the arrow is, 0 at the left end to 1 at the right (a ping-pong of the phase).</summary>
    public float Position => phase <= 1f ? phase : 2f - phase;

    private void Report(bool force)
    {
        var t = Position;
        if (transform is RectTransform rt)
        {
            rt.anchoredPosition = new Vector2((t - 0.5f) * stripWidth, rt.anchoredPosition.Y);
        }

        var count = zoneMultipliers.Length;
        var next = Math.Clamp((int)(t * count), 0, count - 1);
        if (next != zone || force)
        {
            zone = next;
            reward?.SetxNAnim(zoneMultipliers[next]);
        }
    }
}
