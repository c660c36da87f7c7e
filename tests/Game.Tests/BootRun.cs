using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests;

/// <summary>One start of the game on the headless harness, from the first scene to the home scene.</summary>
internal sealed class BootRun : IDisposable
{
    public BootRun(ISettingsStore store, IClock clock, Action<SceneRegistry>? extraScenes = null)
    {
        Harness = new GameHarness(
            registry =>
            {
                GameScenes.RegisterAll(registry);
                extraScenes?.Invoke(registry);
            },
            store,
            clock);
        Harness.Runtime.Scenes.sceneLoaded += (scene, _) => Loads.Add((scene.name, Harness.Runtime.FrameCount, MonsterArcade.Engine.Core.Time.unscaledTimeAsDouble));
        Harness.LoadFirst(GameScenes.Loading);
    }

    public GameHarness Harness { get; }

    /// <summary>Every scene loaded: its name, the frame and the unscaled time in seconds.</summary>
    public List<(string name, int frame, double time)> Loads { get; } = [];

    public bool AtHome => Loads.Exists(l => l.name == GameScenes.Home);

    public GameSave Save => DataManagerNew.Instance!.gameSave;

    /// <summary>Starts a run and steps it until the home scene has loaded.</summary>
    public static BootRun ToHome(ISettingsStore store, IClock clock)
    {
        var run = new BootRun(store, clock);
        run.RunToHome();
        return run;
    }

    public void RunToHome() => Harness.RunUntil(() => AtHome, 60 * 12, "the home scene to load");

    public void Dispose() => Harness.Dispose();
}
