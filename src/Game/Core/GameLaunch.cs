using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Game.Core;

/// <summary>
/// The composition root of one run: the options, the data folder, the log, the settings store, the runtime and
/// the scenes, then the headless loop or the window. Every run starts in the first scene, so the game root, the
/// save and the service stand-ins stand behind whatever scene is launched; a scene named with --scene replaces
/// only the loading screen and the home.
/// </summary>
public static class GameLaunch
{
    /// <summary>Runs the window host on a prepared runtime from <paramref name="firstScene"/>; returns the exit code.</summary>
    public delegate int WindowRunner(EngineRuntime runtime, HostOptions options, string firstScene);

    /// <summary>
    /// Runs the game for <paramref name="args"/>. Bad options, an unknown scene or an unusable data folder print a
    /// message to <paramref name="error"/> and return 2 before anything is written; an unusable log file only
    /// means logging to standard error.
    /// </summary>
    /// <param name="window">The window host; null runs headless whatever the options say.</param>
    /// <param name="moreScenes">Registers scenes beyond the game's own (the demo scenes of the desktop build).</param>
    public static int Run(string[] args, TextWriter error, WindowRunner? window, Action<SceneRegistry>? moreScenes = null)
    {
        if (!HostOptions.TryParse(args, out var options, out var message))
        {
            error.WriteLine(message);
            error.WriteLine(HostOptions.Usage);
            return 2;
        }

        // The scene is checked against the same registrations before the data folder is touched.
        var scenes = new SceneRegistry();
        Register(scenes, moreScenes, null);
        var start = options.StartScene ?? GameScenes.Loading;
        if (!scenes.Contains(start))
        {
            error.WriteLine($"unknown scene '{start}'; scenes: {string.Join(", ", scenes.Names)}");
            return 2;
        }

        DataFolder folder;
        try
        {
            folder = DataFolder.Resolve(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Cannot use the data folder: {e.Message}");
            return 2;
        }

        Application.persistentDataPath = folder.Root;
        var logSink = OpenLog(folder.LogPath, error);
        try
        {
            var seed = options.Seed ?? Environment.TickCount;
            using var settings = new SqliteSettingsStore(folder.SettingsDatabasePath);
            using var runtime = new EngineRuntime(settings, SystemClock.Instance, seed);
            SoundLibrary.Preload();
            Register(runtime.Scenes.Registry, moreScenes, start == GameScenes.Loading ? null : start);
            if (options.Headless || window is null)
            {
                using var backend = new HeadlessBackend();
                return GameLoop.Run(runtime, backend, options, GameScenes.Loading);
            }

            return window(runtime, options, GameScenes.Loading);
        }
        finally
        {
            if (logSink is not null)
            {
                Debug.RemoveSink(logSink);
                logSink.Dispose();
            }
        }
    }

    // The game's scenes first: the loading scene is build index 0 and the home scene 1.
    private static void Register(SceneRegistry registry, Action<SceneRegistry>? moreScenes, string? standalone)
    {
        GameScenes.RegisterAll(registry);
        moreScenes?.Invoke(registry);
        if (standalone is not null)
        {
            registry.Register(new LoadingScene { StandaloneScene = standalone });
        }
    }

    // Standard error always has the log; a log file that cannot be opened is said once and then done without.
    private static FileLogSink? OpenLog(string path, TextWriter error)
    {
        try
        {
            var sink = new FileLogSink(path);
            Debug.AddSink(sink);
            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Cannot open the log file {path} ({e.Message}); logging to standard error only.");
            return null;
        }
    }
}
