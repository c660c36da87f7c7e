using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>
/// The third-person chase scene: the runner, five rivals and the rainbow monsters in a rainbow level, blocks to
/// carry to the red table, and the chase HUD. The level is chosen as the home screen chose it (or the saved one).
/// </summary>
public sealed class RainbowScene : ISceneBuilder
{
    public const string Name = "RainbowScene";

    /// <summary>A test arena table: the scene plays the test arena on it instead of a rainbow level (tests).</summary>
    public ChaseTestLevelTable? Table { get; init; }

    /// <summary>The rainbow level table to play instead of the shipped file (tests); null reads the file.</summary>
    public ModeRainbowLevelConfig? Levels { get; init; }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new RainbowScene());

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var sounds = Sounds(out var music);

        // Everything is built inactive and wakes at once, the UI first, so each finds the others when it starts.
        var game = new GameObject("ChaseGame");
        game.SetActive(false);
        var manager = game.AddComponent<MainGamePlayManager>();
        manager.soundPlayer = sounds;
        var (spawn, rivals, timePlay) = Table is null ? Rainbow(game, manager) : Arena(game, manager, Table);
        var player = ChasePlayerRig.Build(spawn, sounds);
        player.transform.SetParent(game.transform, true);
        var cameras = ChaseCameraRig.Build(player);
        cameras.transform.SetParent(game.transform, true);
        manager.player = player;
        manager.cameraManager = cameras;
        manager.camPivotController = cameras.camPivot;
        cameras.mainGamePlayManager = manager;

        var uiObject = new GameObject("ChaseUI");
        uiObject.SetActive(false);
        var ui = uiObject.AddComponent<UIManager>();
        ui.sound_bg = music;
        ui.useTimeLimit = timePlay > 0f;
        ui.timePlay = timePlay;
        ChaseHudRig.Build(ui, player, rivals);
        uiObject.SetActive(true);
        game.SetActive(true);
    }

    /// <summary>The rainbow level chosen from the level table, with its pool; the root's rival template is ours.</summary>
    private (Transform Spawn, int Rivals, float TimePlay) Rainbow(GameObject game, MainGamePlayManager manager)
    {
        if (GameManager.ins is { } root)
        {
            root.AIPrefab ??= RainbowLevelBuilder.RainbowRivalTemplate;
        }

        var pool = new GameObject("ObjectPooling");
        pool.SetActive(false);
        var pooling = pool.AddComponent<ObjectPooling>();
        pooling.keyToPool = RainbowBlockModel.Block;
        pooling.objLineToPool = RainbowBlockModel.Dot;
        pool.transform.SetParent(game.transform, false);
        pool.SetActive(true);

        var config = Levels ?? ModeRainbowLevelConfig.LoadOrFallback();
        var holder = new GameObject("LevelManager");
        holder.transform.SetParent(game.transform, false);
        var levels = holder.AddComponent<LevelManager>();
        levels.modeRainbowConfig = config;
        levels.diamondPrefab = RainbowBlockModel.Diamond;
        levels.manager = manager;
        levels.buildLevel = RainbowLevelBuilder.Build;
        levels.InitLevel_Loop();
        manager.levelManager = levels;
        manager.levelCount = Math.Max(1, config.levelEasy.Length);
        var data = config.Level(LevelManager.LevelIndex(config.levelEasy.Length));
        var spawn = levels.PosSpawnPlayer ?? holder.transform;
        return (spawn, ModeRainbowLevelConfig.RivalCount, data?.timePlay ?? 0f);
    }

    /// <summary>The spine's test arena on a test level table.</summary>
    private static (Transform Spawn, int Rivals, float TimePlay) Arena(GameObject game, MainGamePlayManager manager, ChaseTestLevelTable table)
    {
        var entry = table.Level(LevelIndex(table.levels.Length));
        manager.levelCount = table.levels.Length;
        var level = ChaseArena.Build(entry, manager);
        level.transform.SetParent(game.transform, true);
        manager.levelManager = level;
        return (level.posSpawnPlayer!, level.rivals.Count, entry.timePlay);
    }

    /// <summary>The chosen level, else the saved one at the played difficulty, lowered to the table's last level.</summary>
    public static int LevelIndex(int count) => LevelManager.LevelIndex(count);

    /// <summary>The chase scenes' sound set and their music.</summary>
    internal static SoundPlayerRainbow Sounds(out SoundObject music)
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
