using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Analytics;
using MonsterArcade.Sdk.Fakes;
using MonsterArcade.Sdk.Network;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>
/// A started game on fake SDKs, booted to the home screen, with stand-in scenes for the first three catalogue games
/// (so they are playable; <c>realGames</c> plays the real ones) and the first-run name popup and tutorials out of the way unless a test wants them.
/// </summary>
internal sealed class HomeRig : IDisposable, ILogSink
{
    public const string FirstGame = "BoxyScene";
    public const string SecondGame = "WormScene";

    /// <summary>The third game: playable, and locked in a new save.</summary>
    public const string ThirdGame = "DCScene";

    /// <summary>The game left without its scene when a test needs a coming-soon card (every game has one now).</summary>
    public const string ComingSoonStandIn = "KeyChaseScene";

    public HomeRig(Action<GameSave, GameManager>? prepare = null, bool firstRun = false, bool withComingSoon = false, bool realGames = false)
    {
        Debug.AddSink(this);
        Harness = new GameHarness(
            registry =>
            {
                var all = new SceneRegistry();
                GameScenes.RegisterAll(all);
                foreach (var name in all.Names)
                {
                    if (!withComingSoon || name != ComingSoonStandIn)
                    {
                        registry.Register(all.Get(name)!);
                    }
                }

                if (realGames)
                {
                    return;
                }

                registry.Register(FirstGame, _ => new GameObject("FirstGameStandIn"));
                registry.Register(SecondGame, _ => new GameObject("SecondGameStandIn"));
                registry.Register(ThirdGame, _ => new GameObject("ThirdGameStandIn"));
            },
            Store,
            new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        InternetProbe.Current.Send = _ =>
        {
            ProbeCalls++;
            return Task.FromResult(ProbeAnswer);
        };
        Harness.Runtime.Scenes.sceneLoaded += (scene, _) => Loads.Add(scene.name);
        Harness.LoadFirst(GameScenes.Loading);
        Harness.RunUntil(() => Loads.Contains(GameScenes.Home), 60 * 20, "the home scene to load");

        // Let the first home screen start before the test changes what the next one reads.
        Harness.Step(2);

        // The sounds reach the saved volumes through the audio manager of the run.
        if (AudioManager.Instance is null)
        {
            _ = new GameObject(nameof(AudioManager)).AddComponent<AudioManager>();
        }
        if (!firstRun)
        {
            var save = Save;
            save.firstChangeName = false;
            save.isFirstTutPlayGame = false;
            save.isFirstTutUnlockMiniGame = false;
            save.isFirstTutPlayNewMiniGame = false;
        }

        // Today's daily reward is already taken, so its panel does not cover the home screen under test;
        // a test of the daily reward asks for it in its own preparation.
        Save.canGetDailyReward = false;

        prepare?.Invoke(Save, Root);
        EnterHome();
    }

    public GameHarness Harness { get; }
    public MemorySettingsStore Store { get; } = new();
    public FakeSdks Fakes { get; } = new();
    public List<string> Loads { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>What the fake web probe answers, and how often it was asked.</summary>
    public bool ProbeAnswer { get; set; } = true;

    public int ProbeCalls { get; private set; }

    public GameSave Save => DataManagerNew.Instance!.gameSave;
    public GameManager Root => GameManager.ins!;
    public UIHomeManager Home => Harness.FindComponent<UIHomeManager>();
    public LevelChoose Catalogue => Home.levelChoose!;
    public string ActiveScene => SceneManager.GetActiveScene().name;

    public bool Offline
    {
        set => Fakes.Reachability.Reachability = value ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    /// <summary>Loads the home scene again (as a game does on its way back) and lets its first hints settle.</summary>
    public void EnterHome()
    {
        var before = Loads.Count;
        SceneManager.LoadScene(GameScenes.Home);
        Harness.RunUntil(() => Loads.Count > before, 10, "the home scene to load again");
        Harness.StepSeconds(0.7f);
    }

    /// <summary>Taps a widget by its path under the home canvas, after a frame so that it is laid out.</summary>
    public void Tap(string path)
    {
        Harness.Step();
        Harness.Tap(path);
    }

    public void Tap(Component target) => Tap(target.transform.GetPath());

    public GameObject Find(string path) => Harness.Find(path);

    public bool Shown(string path) => Harness.Find(path).activeInHierarchy;

    /// <summary>Waits for the loading bar and the scene load that ends a start.</summary>
    public void RunUntilScene(string scene) => Harness.RunUntil(() => ActiveScene == scene, 60 * 3, scene + " to load");

    public List<(string Name, AnalyticsParameter[] Parameters)> Events(string name) => Fakes.Analytics.Events.FindAll(e => e.Name == name);

    public static string Param(AnalyticsParameter[] parameters, string name)
    {
        foreach (var p in parameters)
        {
            if (p.Name == name)
            {
                return p.ValueText;
            }
        }

        return "";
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
        Harness.Dispose();
    }
}
