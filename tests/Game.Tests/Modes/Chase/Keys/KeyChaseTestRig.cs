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
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Stage.Keys;
using MonsterArcade.Game.Modes.Chase.UI;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>
/// The game booted to the home screen on fake SDKs, then a key-and-path scene loaded as the home screen loads it,
/// on a one-level table the test lays out.
/// </summary>
internal sealed class KeyChaseTestRig : IDisposable, ILogSink
{
    public KeyChaseTestRig(KeyLevelEntry level, bool cuddo = false)
    {
        Debug.AddSink(this);
        var table = new KeyLevelTable { keyChase = [level], cuddo = [level] };
        var scene = cuddo ? CuddoScene.Name : KeyChaseScene.Name;
        Harness = new GameHarness(
            registry =>
            {
                GameScenes.RegisterAll(registry);
                registry.Register(cuddo ? new CuddoScene { Table = table } : new KeyChaseScene { Table = table });
            },
            Store,
            new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        InternetProbe.Current.Send = _ => Task.FromResult(true);
        Harness.Runtime.Scenes.sceneLoaded += (s, _) => Loads.Add(s.name);
        Harness.LoadFirst(GameScenes.Loading);
        Harness.RunUntil(() => Loads.Contains(GameScenes.Home), 60 * 20, "the home scene to load");
        Harness.Step(2);
        Fakes.Ads.FakeRewarded.CompleteLoad();
        Fakes.Ads.FakeInterstitial.CompleteLoad();
        var root = GameManager.ins!;
        Save.currentMiniGame = root.miniGames.FindIndex(m => m.nameLevelLoad == scene);
        SceneManager.LoadScene(scene);
        Harness.RunUntil(() => Loads.Contains(scene), 10, "the key scene to load");
        Harness.Step(2);
    }

    public GameHarness Harness { get; }
    public MemorySettingsStore Store { get; } = new();
    public FakeSdks Fakes { get; } = new();
    public List<string> Loads { get; } = [];
    public List<string> Errors { get; } = [];

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public MainGamePlayManager Manager => MainGamePlayManager.instance!;
    public PlayerControl Player => Manager.player!;
    public UIManager Ui => UIManager.instance!;
    public LevelController Level => ((KeyLevelList)Manager.keyLevels!).Level!;
    public CuddoController Monster => Level.cuddoController!;

    public int EventCount(string name) => Fakes.Analytics.Events.Count(e => e.Name == name);

    /// <summary>Puts the player at [x, z] standing, facing up the track, and lets physics see it there.</summary>
    public void Teleport(float x, float z, int frames = 3)
    {
        Player.Place(new Vector3(x, 0.05f, z), 0f);
        Harness.Step(frames);
    }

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
