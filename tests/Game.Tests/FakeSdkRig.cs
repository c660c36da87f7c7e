using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests;

/// <summary>
/// The plumbing the scene rigs share: the game on the headless harness over fake SDKs with one extra scene
/// registered, the error lines logged while the rig lives, and the teardown.
/// </summary>
internal abstract class FakeSdkRig : IDisposable, ILogSink
{
    protected FakeSdkRig() => Debug.AddSink(this);

    public GameHarness Harness { get; private set; } = null!;
    public MemorySettingsStore Store { get; } = new();
    public FakeSdks Fakes { get; } = new();
    public List<string> Loads { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>Builds the harness with <paramref name="scene"/> beside the game's scenes and points the game's services at the fakes.</summary>
    protected void Boot(ISceneBuilder scene)
    {
        Harness = new GameHarness(
            registry =>
            {
                GameScenes.RegisterAll(registry);
                registry.Register(scene);
            },
            Store,
            new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(Fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();
        InternetProbe.Current.Send = _ => Task.FromResult(true);
    }

    /// <summary>Loads the first scene and steps until the home scene is up, then two frames more; with <paramref name="ads"/> both ads finish loading.</summary>
    protected void RunToHome(bool ads = true)
    {
        Harness.Runtime.Scenes.sceneLoaded += (scene, _) => Loads.Add(scene.name);
        Harness.LoadFirst(GameScenes.Loading);
        Harness.RunUntil(() => Loads.Contains(GameScenes.Home), 60 * 20, "the home scene to load");
        Harness.Step(2);
        if (ads)
        {
            Fakes.Ads.FakeRewarded.CompleteLoad();
            Fakes.Ads.FakeInterstitial.CompleteLoad();
        }
    }

    /// <summary>Runs to the home scene with the ad SDK started and both ads loaded, then two frames more.</summary>
    protected void RunToHomeWithAds()
    {
        FakeAdsBoot.ToHome(Harness, Fakes, Loads);
        Harness.Step(2);
    }

    /// <summary>Loads <paramref name="scene"/> as the game loads it, waits for it and lets it settle two frames.</summary>
    protected void Open(string scene, string what)
    {
        SceneManager.LoadScene(scene);
        Harness.RunUntil(() => Loads.Contains(scene), 10, what);
        Harness.Step(2);
    }

    /// <summary>Sees every log line before the errors are kept.</summary>
    protected virtual void Heard(LogLevel level, string message)
    {
    }

    public void Write(LogLevel level, string message)
    {
        Heard(level, message);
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
