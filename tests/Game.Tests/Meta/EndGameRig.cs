using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.EndGame.Demo;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;
using MonsterArcade.Sdk.Network;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta;

/// <summary>
/// A started game (fake SDKs, booted to the home scene) that then enters the end-of-game test scene as the
/// current mini-game, with one interstitial and one rewarded ad loaded.
/// </summary>
internal sealed class EndGameRig : IDisposable, ILogSink
{
    public static readonly DateTime Noon = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Local);

    public EndGameRig(Action<GameSave, GameManager>? prepare = null, ISettingsStore? store = null)
    {
        Debug.AddSink(this);
        Harness = new GameHarness(
            registry =>
            {
                GameScenes.RegisterAll(registry);
                EndGameDemoScene.Register(registry);
            },
            store ?? new MemorySettingsStore(),
            new ManualClock(Noon));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        Probe = InternetProbe.Current;
        Probe.Send = _ =>
        {
            ProbeCalls++;
            return Task.FromResult(ProbeAnswer);
        };
        FakeAdsBoot.ToHome(Harness, Fakes, Loads);

        var save = Save;
        save.currentMiniGame = 0;
        save.CurrentNameMiniGame = EndGameDemoScene.Name;
        Root.typeLevelLoad = MapDifficulty.easy;
        Root.levelChoose = -1;
        prepare?.Invoke(save, Root);
        EnterGame();
    }

    public GameHarness Harness { get; }
    public FakeSdks Fakes { get; } = new();
    public InternetProbe Probe { get; }
    public List<string> Loads { get; } = [];

    /// <summary>What the fake internet probe answers, and how often it was asked.</summary>
    public bool ProbeAnswer { get; set; } = true;
    public int ProbeCalls { get; private set; }

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public GameManager Root => GameManager.ins!;
    public FakeFullscreenAd Interstitial => Fakes.Ads.FakeInterstitial;
    public FakeFullscreenAd Rewarded => Fakes.Ads.FakeRewarded;

    public EndGameDemoUI Ui => Harness.FindComponent<EndGameDemoUI>();
    public EndGameDemoGame Game => Harness.FindComponent<EndGameDemoGame>();
    public ShowWinManager Win => Ui.WinLevelPopUp!;
    public string ActiveScene => SceneManager.GetActiveScene().name;

    public bool Offline
    {
        set => Fakes.Reachability.Reachability = value ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    /// <summary>Loads the test scene and waits until it runs.</summary>
    public void EnterGame()
    {
        var before = Loads.Count;
        SceneManager.LoadScene(EndGameDemoScene.Name);
        Harness.RunUntil(() => Loads.Count > before, 10, "the test scene to load");
        Harness.Step();
    }

    /// <summary>Wins and waits for the reward panel with Continue showing.</summary>
    public ShowWinManager WinToRewardPanel()
    {
        Tap(Harness.Find("Canvas/Hud/BtnWin"));
        var win = Win;
        Harness.RunUntil(() => win.btnContinue!.activeInHierarchy, 60 * 8, "Continue to show on the reward panel");
        return win;
    }

    /// <summary>Taps a widget through the UI event system, after a frame so that it is laid out.</summary>
    public void Tap(GameObject target)
    {
        Harness.Step();
        Harness.Tap(target.transform.GetPath());
    }

    public void Tap(Component target) => Tap(target.gameObject);

    public GameObject Child(Component root, string path) =>
        root.transform.Find(path)?.gameObject ?? throw new InvalidOperationException("No " + path + " under " + root.GetPath());

    /// <summary>Plays the rewarded ad on screen to its end, with or without the reward.</summary>
    public void FinishRewarded(bool rewarded) => FakeAdsBoot.FinishRewarded(Fakes, rewarded);

    public int EventCount(string name) => Fakes.Analytics.Events.Count(e => e.Name == name);

    /// <summary>Errors logged during the run: a failing callback is logged by the engine, not thrown.</summary>
    public List<string> Errors { get; } = [];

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
        Harness.Dispose();

        // Every test of the popups doubles as a check that none of their callbacks failed quietly.
        Assert.Empty(Errors);
    }
}
