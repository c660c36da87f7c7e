/*
 * Polls the static counts of BF_AIManager each frame and rewrites the label only when either
 * differs from the pair last written.
 */
using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>Shows the monsters still free out of the level's total, "free/total".</summary>
public sealed class BF_AICounter : MonoBehaviour
{
    public Text? text;

    /// <summary>
    /// Starts at -1, which no list count equals, so even "0/0" gets written the first time.
    /// </summary>
    private int shownFree = -1;
    private int shownTotal = -1;

    protected override void Update()
    {
        var free = BF_AIManager.CurrentAICount;
        var total = BF_AIManager.TotalAICount;
        if (text is null || (free == shownFree && total == shownTotal))
        {
            return;
        }

        // Remembered only once a label exists, so one assigned later is still filled in.
        shownFree = free;
        shownTotal = total;
        text.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", free, total);
    }
}
