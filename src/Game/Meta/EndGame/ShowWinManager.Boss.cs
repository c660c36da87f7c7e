using System.Globalization;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.EndGame;

// A boss-fight win: the popup's own pass, labelled with the fight's map key, with nothing of the mini-games'
// saved progress touched (the fight has saved its own), and a Continue that plays the scene the fight names.
public sealed partial class ShowWinManager
{
    private string? bossNextScene;

    /// <summary>The scene Continue loads after a boss-fight win; null after a mini-game win.</summary>
    public string? BossNextScene => bossNextScene;

    /// <param name="mapLabel">The fight's map key of the level won, for the analytics.</param>
    /// <param name="levelNumber">The one-based number of the level won, for the title.</param>
    /// <param name="nextScene">What Continue loads: the fight's scene for its next level, or home.</param>
    public void Func_WinBoss(string mapLabel, int levelNumber, string nextScene)
    {
        Open();
        bossNextScene = nextScene;
        FirebaseManager.Instance?.Level_Win(mapLabel);
        if (titleWin is not null)
        {
            titleWin.text = "WIN LEVEL " + Math.Max(1, levelNumber).ToString(CultureInfo.InvariantCulture);
        }

        InitCoin();

        // The one-time diamond of a mini-game level is kept in that mini-game's record; a boss level always pays it.
        diamon = 1;
        OweBonus();
        RefreshTexts();
        StartPetProgress();
    }

    // The first steps of every opening: a fresh pass, the popup shown, the win counted, the counters current.
    private void Open()
    {
        ResetOpening();
        gameObject.SetActive(true);
        RateGame();
        curencyController?.SetTxtCurency();
        Func_SetAlpha(1f);
        blockUI?.SetActive(false);
        TutUnlockMinigame?.SetActive(false);
    }
}
