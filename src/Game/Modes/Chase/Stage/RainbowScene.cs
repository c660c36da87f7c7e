using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>
/// The third-person chase scene: the runner in a bright walled arena, blocks to carry to the red table, sentries
/// to hide from, and the chase HUD. The level is chosen as the home screen chose it (or the saved one).
/// </summary>
public sealed class RainbowScene : ISceneBuilder
{
    public const string Name = "RainbowScene";

    /// <summary>The level table to play instead of the shipped file (tests); null reads the file.</summary>
    public ChaseTestLevelTable? Table { get; init; }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new RainbowScene());

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var table = Table ?? ChaseTestLevelTable.LoadOrFallback();
        var entry = table.Level(LevelIndex(table.levels.Length));
        var sounds = Sounds(out var music);

        // Everything is built inactive and wakes at once, the UI first, so each finds the others when it starts.
        var game = new GameObject("ChaseGame");
        game.SetActive(false);
        var manager = game.AddComponent<MainGamePlayManager>();
        manager.soundPlayer = sounds;
        manager.levelCount = table.levels.Length;
        var level = ChaseArena.Build(entry, manager);
        level.transform.SetParent(game.transform, true);
        var player = ChasePlayerRig.Build(level.posSpawnPlayer!, sounds);
        player.transform.SetParent(game.transform, true);
        var cameras = ChaseCameraRig.Build(player);
        cameras.transform.SetParent(game.transform, true);
        manager.levelManager = level;
        manager.player = player;
        manager.cameraManager = cameras;
        manager.camPivotController = cameras.camPivot;
        cameras.mainGamePlayManager = manager;

        var uiObject = new GameObject("ChaseUI");
        uiObject.SetActive(false);
        var ui = uiObject.AddComponent<UIManager>();
        ui.sound_bg = music;
        ui.useTimeLimit = entry.timePlay > 0f;
        ui.timePlay = entry.timePlay;
        ChaseHudRig.Build(ui, player, level.rivals.Count);
        uiObject.SetActive(true);
        game.SetActive(true);
    }

    /// <summary>The chosen level, else the saved one at easy, lowered to the table's last level.</summary>
    public static int LevelIndex(int count)
    {
        var chosen = GameManager.ins?.levelChoose ?? -1;
        var index = chosen >= 0 ? chosen : DataManagerNew.Instance?.Func_GetLevelMiniGame(0) ?? 0;
        return Math.Clamp(index, 0, Math.Max(0, count - 1));
    }

    private static SoundPlayerRainbow Sounds(out SoundObject music)
    {
        var holder = new GameObject("ChaseSounds");
        var set = holder.AddComponent<SoundPlayerRainbow>();
        set.sound_PickUp = SoundVoices.Object(holder.transform, "sound_PickUp");
        set.sound_Drop = SoundVoices.Object(holder.transform, "sound_Drop");
        set.sound_BallonBroken = SoundVoices.Object(holder.transform, "sound_BallonBroken");
        set.sound_Die = SoundVoices.Object(holder.transform, "sound_Die");
        set.sound_HideBox = SoundVoices.Object(holder.transform, "sound_HideBox");
        music = SoundVoices.Object(holder.transform, "sound_bg");
        music.isBgSound = true;
        return set;
    }

    /// <summary>A bright afternoon: sky gradient, warm sun, soft ambient, no fog.</summary>
    private static void Mood()
    {
        RenderSettings.fog = false;
        RenderSettings.ambientLight = new Color(0.62f, 0.66f, 0.74f, 1f);
        RenderSettings.ambientIntensity = 1f;
        RenderSettings.skyTopColor = Palette.SkyTop;
        RenderSettings.skyHorizonColor = Palette.SkyHorizon;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.96f, 0.88f, 1f);
        sun.intensity = 1.15f;
        sun.transform.rotation = Quaternion.Euler(50f, -35f, 0f);
    }
}
