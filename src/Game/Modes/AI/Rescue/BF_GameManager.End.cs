using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Rescue;

// The two ends of a level: the win advances only this fight's saved levels, the lose offers no revival.
public sealed partial class BF_GameManager
{
    /// <summary>Seconds between the end of play and its popup.</summary>
    public const float EndDelay = 2f;

    /// <summary>The fight's own map key of the level played: its scene name, "_Level_", the level index.</summary>
    public string MapLabel
    {
        get
        {
            var scene = config?.mainSceneName is { Length: > 0 } name ? name : BossRescueScene.Name;
            return scene + "_Level_" + Math.Max(0, PlayedLevel).ToString(CultureInfo.InvariantCulture);
        }
    }

    private IEnumerator WinRoutine()
    {
        SetGameState(GameState.Win);
        yield return new WaitForSeconds(EndDelay);
        var count = config?.levelCount ?? levels.Count;
        config?.AdvanceLevel(count, PlayedLevel);
        ShowWin(count);
    }

    private IEnumerator LoseRoutine()
    {
        SetGameState(GameState.Lose);
        yield return new WaitForSeconds(EndDelay);
        if (gui is null)
        {
            Debug.LogWarning("Rescue: no UI to show the lose popup");
            yield break;
        }

        gui.SetShowLose();
    }

    // The shared win popup, told this is a boss level: its Continue plays the next level of this fight (home
    // after the last one) and nothing of the mini-games' progress is touched.
    private void ShowWin(int levelCount)
    {
        var popup = gui?.WinLevelPopUp;
        if (gui is null || popup is null)
        {
            Debug.LogWarning("Rescue: no win popup to show");
            return;
        }

        gui.staticUi?.SetActive(false);
        var last = PlayedLevel >= levelCount - 1;
        var scene = config?.mainSceneName is { Length: > 0 } name ? name : BossRescueScene.Name;
        popup.Func_WinBoss(MapLabel, Math.Max(0, PlayedLevel) + 1, last ? GameScenes.Home : scene);
    }
}
