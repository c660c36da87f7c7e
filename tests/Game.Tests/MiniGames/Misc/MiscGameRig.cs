using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc;

/// <summary>
/// A started game (fake SDKs, booted to the home scene) that enters one mini-game scene as the home screen does:
/// its catalogue card as the current mini-game, the difficulty set, then the scene loaded. Errors logged fail the test.
/// </summary>
internal sealed class MiscGameRig : IDisposable, ILogSink
{
    /// <param name="fromHome">Start it through the home screen's play path instead of setting its state by hand.</param>
    /// <param name="store">The settings store to run on (a restart passes the last run's).</param>
    public MiscGameRig(string scene, MapDifficulty difficulty = MapDifficulty.easy, Action<GameSave, GameManager>? prepare = null,
        bool fromHome = false, ISettingsStore? store = null)
    {
        Debug.AddSink(this);
        Store = store ?? new MemorySettingsStore();
        Harness = new GameHarness(GameScenes.RegisterAll, Store, new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        FakeAdsBoot.ToHome(Harness, Fakes, Loads);

        Card = Root.miniGames.FindIndex(m => m.nameLevelLoad == scene);
        Assert.True(Card >= 0, "the catalogue lists " + scene);
        var before = Loads.Count;
        if (fromHome)
        {
            prepare?.Invoke(Save, Root);
            Assert.True(Harness.FindComponent<UIHomeManager>().BeginMiniGame(UIHomeManager.StartPath.Difficulty, Card, scene, difficulty));
            Harness.RunUntil(() => Loads.Count > before, 60 * 3, scene + " to load");
        }
        else
        {
            Save.currentMiniGame = Card;
            Save.CurrentNameMiniGame = scene;
            Root.typeLevelLoad = difficulty;
            Root.levelChoose = -1;
            prepare?.Invoke(Save, Root);
            SceneManager.LoadScene(scene);
            Harness.RunUntil(() => Loads.Count > before, 10, scene + " to load");
        }

        Harness.Step(2);
    }

    public GameHarness Harness { get; }

    public ISettingsStore Store { get; }

    public FakeSdks Fakes { get; } = new();

    public List<string> Loads { get; } = [];

    /// <summary>Index of the game's card in the catalogue.</summary>
    public int Card { get; }

    public GameSave Save => DataManagerNew.Instance!.gameSave;

    public GameManager Root => GameManager.ins!;

    /// <summary>Errors logged during the run: a failing callback is logged by the engine, not thrown.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The stored level of the game at <paramref name="difficulty"/>.</summary>
    public int StoredLevel(MapDifficulty difficulty) => Save.list_Minigames[Card].levelMapMiniGame[(int)difficulty];

    public T Find<T>()
        where T : Component => Harness.FindComponent<T>();

    /// <summary>Plays the rewarded ad on screen to its end, with or without the reward.</summary>
    public void FinishRewarded(bool rewarded) => FakeAdsBoot.FinishRewarded(Fakes, rewarded);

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
        Assert.Empty(Errors);
    }
}
