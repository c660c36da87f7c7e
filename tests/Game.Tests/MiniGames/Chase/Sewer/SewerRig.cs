using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Chase.Sewer;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Sewer;

/// <summary>
/// A started game (fake SDKs, booted to the home scene) that enters the sewer scene as the home screen does:
/// the catalogue's sewer card as the current mini-game, the difficulty and chosen level set, then the scene loaded.
/// </summary>
internal sealed class SewerRig : IDisposable, ILogSink
{
    /// <param name="fromHome">Start it through the home screen's play path instead of setting its state by hand.</param>
    public SewerRig(MapDifficulty difficulty = MapDifficulty.easy, Action<GameSave, GameManager>? prepare = null, bool fromHome = false)
    {
        Debug.AddSink(this);
        Harness = new GameHarness(GameScenes.RegisterAll, new MemorySettingsStore(), new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        FakeAdsBoot.ToHome(Harness, Fakes, Loads);

        var save = Save;
        var card = Root.miniGames.FindIndex(m => m.nameLevelLoad == SewerScene.Name);
        Assert.True(card >= 0, "the catalogue lists the sewer game");
        var before = Loads.Count;
        if (fromHome)
        {
            prepare?.Invoke(save, Root);
            Assert.True(Harness.FindComponent<UIHomeManager>().BeginMiniGame(UIHomeManager.StartPath.Difficulty, card, SewerScene.Name, difficulty));
            Harness.RunUntil(() => Loads.Count > before, 60 * 3, "the sewer scene to load");
        }
        else
        {
            save.currentMiniGame = card;
            save.CurrentNameMiniGame = SewerScene.Name;
            Root.typeLevelLoad = difficulty;
            Root.levelChoose = -1;
            prepare?.Invoke(save, Root);
            SceneManager.LoadScene(SewerScene.Name);
            Harness.RunUntil(() => Loads.Count > before, 10, "the sewer scene to load");
        }

        Harness.Step(2);
    }

    public GameHarness Harness { get; }

    public FakeSdks Fakes { get; } = new();

    public List<string> Loads { get; } = [];

    public GameSave Save => DataManagerNew.Instance!.gameSave;

    public GameManager Root => GameManager.ins!;

    public S_ManagerDCScene Start => Harness.FindComponent<S_ManagerDCScene>();

    public S_GameDCManager Game => Start.m_CurrentDCManager!;

    public S_EnemyDCManager Spawner => Game.m_EnemyDCManager!;

    public S_UIDCManager Ui => Harness.FindComponent<S_UIDCManager>();

    public S_PlayerDapChuot Player => Harness.FindComponent<S_PlayerDapChuot>();

    public SewerLoop_S Loop => Game.Loop!;

    /// <summary>Errors logged during the run: a failing callback is logged by the engine, not thrown.</summary>
    public List<string> Errors { get; } = [];

    public int DCLoop(DifficultyLevel d) => Array.Find(Save.m_DCSave, s => s.m_DifSave == d).m_CurrentDCLoopIndex;

    /// <summary>Steps past the start wait; the tutorial or the game is then running.</summary>
    public void PastStartWait() => Harness.RunUntil(() => Game.IsStarted || Ui.m_UIMiniDCTutorial!.IsRunning, 60 * 8, "the game or its tutorial to start");

    /// <summary>Makes the loop's pace what the test needs before the start wait copies it.</summary>
    public void Tune(float timeToWin, float scare = 60f, float spawnDelay = 0.5f, bool sequence = false)
    {
        var loop = Loop;
        loop.m_TimeToWin = timeToWin;
        loop.m_DelayTimeScare = scare;
        loop.m_DelayTimeSpawnEnemy = spawnDelay;
        loop.m_IsShowUpSequence = sequence;
    }

    /// <summary>Turns the view onto <paramref name="point"/> and waits until it is there; control is back after.</summary>
    public void Aim(Vector3 point) => Framework.FrameworkRig.Aim(Harness, Player, point);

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
