using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;
using MonsterArcade.Game.Modes.Chase.Rainbow.Runners;
using MonsterArcade.Game.Modes.Chase.Stage;
using MonsterArcade.Game.Modes.Chase.UI;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>The game booted to the home screen on fake SDKs, then a rainbow level of the test's own table.</summary>
internal sealed class RainbowRig : IDisposable, ILogSink
{
    public RainbowRig(ModeRainbowLevelConfig levels)
    {
        Debug.AddSink(this);
        Harness = new GameHarness(
            registry =>
            {
                GameScenes.RegisterAll(registry);
                registry.Register(new RainbowScene { Levels = levels });
            },
            new MemorySettingsStore(),
            new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        InternetProbe.Current.Send = _ => Task.FromResult(true);
        Harness.Runtime.Scenes.sceneLoaded += (scene, _) => Loads.Add(scene.name);
        Harness.LoadFirst(GameScenes.Loading);
        Harness.RunUntil(() => Loads.Contains(GameScenes.Home), 60 * 20, "the home scene to load");
        Harness.Step(2);
        Fakes.Ads.FakeRewarded.CompleteLoad();
        Fakes.Ads.FakeInterstitial.CompleteLoad();
        var save = DataManagerNew.Instance!.gameSave;
        save.currentMiniGame = GameManager.ins!.miniGames.FindIndex(m => m.nameLevelLoad == RainbowScene.Name);
        SceneManager.LoadScene(RainbowScene.Name);
        Harness.RunUntil(() => Loads.Contains(RainbowScene.Name), 10, "the chase scene to load");
        Harness.Step(2);
    }

    public GameHarness Harness { get; }
    public FakeSdks Fakes { get; } = new();
    public List<string> Loads { get; } = [];
    public List<string> Errors { get; } = [];

    public MainGamePlayManager Manager => MainGamePlayManager.instance!;
    public PlayerControl Player => Manager.player!;
    public UIManager Ui => UIManager.instance!;
    public LevelManager Level => (LevelManager)Manager.levelManager!;
    public IteamManager Items => Level.levelRainbowManager!.iteamManager!;
    public AIRainbowManager Rivals => Level.levelRainbowManager!.aIRainbowManager!;
    public RainbowManager Monsters => Level.levelRainbowManager!.rainbowManager!;
    public ObjectPooling Pool => ObjectPooling.instance!;

    /// <summary>One level on a 20 m yard: blocks far from everyone, the rivals at the far end, and the given monsters.</summary>
    public static ModeRainbowLevelConfig Table(int blocks, params RainbowMonsterData[] monsters) => new()
    {
        levelEasy =
        [
            new RainbowLevelData
            {
                name = "Test",
                half = 20f,
                spawnPlayer = [0f, -10f, 0f],
                table = [0f, 6f],
                podium = [0f, 16f],
                rivalSpawns = [[-17f, 17f], [-15f, 17f], [15f, 17f], [17f, 17f], [17f, 15f]],
                itemSpots = [[-12f, -12f], [-8f, -12f], [-4f, -12f], [4f, -12f], [8f, -12f], [12f, -12f]],
                countItem = blocks,
                countAIPro = 0,
                monsters = monsters,
            },
        ],
    };

    public void UntilBlocks() => Harness.RunUntil(() => Items.Placed, 60, "the blocks to be laid out");

    /// <summary>Every rival stands still where it is (so a test moves them by hand).</summary>
    public void HoldRivals()
    {
        foreach (var rival in Rivals.ListAI)
        {
            rival.StopAllCoroutines();
            rival.SetIdelAI();
        }
    }

    public void Teleport(Vector3 at, int frames = 3)
    {
        Player.Place(at, Player.transform.eulerAngles.Y);
        Harness.Step(frames);
    }

    public int ActiveBlocks => Pool.CoutKeyActive();

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }

    public void Dispose()
    {
        Debug.RemoveSink(this);
        Time.timeScale = 1f;
        Harness.Dispose();
    }
}
