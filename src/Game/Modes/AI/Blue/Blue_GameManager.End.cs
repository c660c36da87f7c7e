using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI.Blue.Scene;

namespace MonsterArcade.Game.Modes.AI.Blue;

// The two ends: the win advances only this fight's saved levels; the loss offers no revival.
public sealed partial class Blue_GameManager
{
    /// <summary>Seconds of the end view before its popup.</summary>
    public const float EndDelay = 2f;

    /// <summary>The fight's own map key of the level played: its scene name, "_Level_", the level index.</summary>
    public string MapLabel => BossSceneKit.MapLabel(SceneName, PlayedLevel);

    private string SceneName => config?.mainSceneName is { Length: > 0 } name ? name : BossBlueScene.Name;

    /// <summary>The player back on a spawn point, the HUD away, the camera swinging round in front.</summary>
    public void ShowEndView()
    {
        if (player is not null)
        {
            currentLevel?.SetPlayerPosition(player);
        }

        gameplayCanvas?.SetActive(false);
        cameraController?.CloseUp();
    }

    private void OnStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Playing:
                tutorial?.SetActive(false);
                break;
            case GameState.Win:
                StartCoroutine(WinRoutine());
                break;
            case GameState.Lose:
                StartCoroutine(LoseRoutine());
                break;
        }
    }

    private IEnumerator WinRoutine()
    {
        ShowEndView();
        var count = config?.levelCount ?? levels.Count;
        config?.AdvanceLevel(count, PlayedLevel);
        yield return new WaitForSeconds(EndDelay);
        SwitchToEndCamera();
        BossSceneKit.ShowWin(gui, SceneName, PlayedLevel, count);
    }

    private IEnumerator LoseRoutine()
    {
        ShowEndView();
        yield return new WaitForSeconds(EndDelay);
        SwitchToEndCamera();
        if (gui is null)
        {
            Debug.LogWarning("Block delivery: no UI to show the lose popup");
            yield break;
        }

        gui.Func_ShowLoseAlert();
    }

    private void SwitchToEndCamera()
    {
        if (cameraController?.freeLook is { } look)
        {
            look.enabled = false;
        }
    }
}
