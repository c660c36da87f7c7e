using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>The star counter: "collected/toWin".</summary>
public sealed class StarUI : MonoBehaviour
{
    public Text? textStar;
    public LevelParkourManager? level;

    private int shownCount = -1;
    private int shownGoal = -1;

    protected override void Update()
    {
        var course = level ?? ParkourGamePlayManager.ins?.Level;
        if (textStar is null || course is null || (course.countCr == shownCount && course.countToWin == shownGoal))
        {
            return;
        }

        // Rewritten only when it changes, so the counter allocates nothing per frame.
        shownCount = course.countCr;
        shownGoal = course.countToWin;
        textStar.text = shownCount + "/" + shownGoal;
    }
}
