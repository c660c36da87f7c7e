/*
 * Builds the hint text each time the object is enabled, so it follows the mini-game then selected
 * in the chooser. SetTextString joins the two phrases around a coloured number, which Count looks
 * up in that mini-game's unlock counts.
 */
using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The hint of a locked difficulty: how many levels of the difficulty below must be won.</summary>
public sealed class SetTextTutUnlockMode : MonoBehaviour
{
    public Text? textTut_1;
    public string _strTut_1 = "Win ";
    public string _strTut_2 = "levels of the mode before to unlock";
    public MapDifficulty typeLevel;
    public LevelChoose? levelChoose;

    protected override void OnEnable() => SetTextString();

    public void SetTextString()
    {
        if (textTut_1 is null)
        {
            return;
        }

        var colour = typeLevel == MapDifficulty.normal ? "00FF00FF" : "00FFFFFF";
        // With the default phrases and a count of 5 this displays "Win 5 levels of the mode before
        // to unlock", the 5 coloured.
        textTut_1.text = _strTut_1 + "<color=#" + colour + ">" + Count() + "</color> " + _strTut_2;
    }

    // Read from the mini-game the chooser shows now.
    private string Count()
    {
        // Without a chooser the first mini-game, index 0, is used.
        var id = levelChoose?.curentIdChoosing ?? 0;
        var games = GameManager.ins?.miniGames;
        if (games is null || id < 0 || id >= games.Count)
        {
            return "0";
        }

        var counts = games[id].countUnlockMap;
        // Easy has no unlock count here, so it falls through to 0.
        var n = typeLevel switch
        {
            MapDifficulty.normal => counts.countNormal,
            MapDifficulty.hard => counts.countHard,
            MapDifficulty.crazy => counts.countCrazy,
            _ => 0,
        };
        return n.ToString(CultureInfo.InvariantCulture);
    }
}
