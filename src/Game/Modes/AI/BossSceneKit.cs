using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Modes.AI;

/// <summary>What every boss fight's scene and manager share: the services behind the scene, its catalogue entry and the boss win popup.</summary>
public static class BossSceneKit
{
    /// <summary>The services a boss scene needs (stand-ins when it runs alone), its state hub and its sound table.</summary>
    public static S_MiniGameAudioManager Services()
    {
        StandaloneServices.AddWhenAlone();
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        var audio = MiniGameSoundTable.CreateAudio();
        return audio;
    }

    /// <summary>The fight's catalogue entry (with its save); a stand-in when the game root has none.</summary>
    public static BossFightConfig Config(string scene, string id, string name, int levelCount)
    {
        if (GameManager.ins?.bossFights.Find(f => f.mainSceneName == scene) is { } fight)
        {
            return fight;
        }

        var alone = new BossFightConfig { mainSceneName = scene, bossFightId = id, bossFightName = name, levelCount = levelCount };
        alone.OnEnable();
        return alone;
    }

    /// <summary>The fight's own map key of a level: its scene name, "_Level_", the level index.</summary>
    public static string MapLabel(string scene, int playedLevel) => scene + "_Level_" + Math.Max(0, playedLevel).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The shared win popup, told this is a boss level: its Continue plays the fight's next level (home after the
    /// last one) and nothing of the mini-games' progress is touched.
    /// </summary>
    public static void ShowWin(Gui? gui, string scene, int playedLevel, int levelCount)
    {
        var popup = gui?.WinLevelPopUp;
        if (gui is null || popup is null)
        {
            Debug.LogWarning(scene + ": no win popup to show");
            return;
        }

        gui.staticUi?.SetActive(false);
        var last = playedLevel >= levelCount - 1;
        popup.Func_WinBoss(MapLabel(scene, playedLevel), Math.Max(0, playedLevel) + 1, last ? GameScenes.Home : scene);
    }
}
