using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Rescue;

// The two ends of a level: the win advances only this fight's saved levels, the lose offers no revival.
public sealed partial class BF_GameManager
{
    /// <summary>Seconds between the end of play and its popup.</summary>
    public const float EndDelay = 2f;

    /// <summary>The fight's own map key of the level played: its scene name, "_Level_", the level index.</summary>
    public string MapLabel => BossSceneKit.MapLabel(SceneName, PlayedLevel);

    private string SceneName => config?.mainSceneName is { Length: > 0 } name ? name : BossRescueScene.Name;

    private IEnumerator WinRoutine()
    {
        SetGameState(GameState.Win);
        yield return new WaitForSeconds(EndDelay);
        var count = config?.levelCount ?? levels.Count;
        config?.AdvanceLevel(count, PlayedLevel);
        BossSceneKit.ShowWin(gui, SceneName, PlayedLevel, count);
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
}
