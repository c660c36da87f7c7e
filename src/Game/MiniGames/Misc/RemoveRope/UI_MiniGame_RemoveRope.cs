using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>The rope game's screen: the clock, the loading cover until the clock starts, and the shared end popups.</summary>
public sealed class UI_MiniGame_RemoveRope : S_UIMiniGameManager
{
    public const string MissionText = "Pull every rope off the monster, the one on top first!";

    /// <summary>Not set by the game.</summary>
    public static UI_MiniGame_RemoveRope? ins;

    /// <summary>Covers the screen until the countdown starts.</summary>
    public GameObject? LoadingFake;

    public Text? txtTime;

    /// <summary>The rope game loses outright when the clock runs out.</summary>
    public override bool OffersRevival => false;

    /// <summary>Shows "minutes : seconds", each in its shortest form (1 : 5, not 01:05).</summary>
    public void setTime(float minutes, float seconds)
    {
        if (txtTime is not null)
        {
            txtTime.text = Number(minutes) + " : " + Number(seconds);
        }
    }

    /// <summary>
    /// The loss without a revival offer, through the shell's lose flow: the play UI goes, then the interstitial,
    /// the lose popup and the lose report.
    /// </summary>
    public void ShowLose() => Func_ShowLoseOnlyAlert();

    public void ShowWin()
    {
        Func_ShowWinAlert();
        WinLevelPopUp?.Func_Win(false, true);
    }

    public void setOffLoadingFake() => LoadingFake?.SetActive(false);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
