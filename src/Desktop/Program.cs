using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!HostOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }

        DataFolder folder;
        try
        {
            folder = DataFolder.Resolve(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot use the data folder: {e.Message}");
            return 2;
        }

        Application.persistentDataPath = folder.Root;
        using var logSink = new FileLogSink(folder.LogPath);
        Debug.AddSink(logSink);

        var seed = options.Seed ?? Environment.TickCount;
        using var settings = new SqliteSettingsStore(folder.SettingsDatabasePath);
        using var runtime = new EngineRuntime(settings, SystemClock.Instance, seed);
        SoundLibrary.Preload();
        // The game's scenes first: the loading scene is build index 0 and the home scene 1.
        GameScenes.RegisterAll(runtime.Scenes.Registry);
        DevScenes.Register(runtime.Scenes.Registry);
        var start = options.StartScene ?? GameScenes.Loading;
        if (!runtime.Scenes.Registry.Contains(start))
        {
            Console.Error.WriteLine($"unknown scene '{start}'; scenes: {string.Join(", ", runtime.Scenes.Registry.Names)}");
            return 2;
        }

        int code;
        if (options.Headless)
        {
            using var backend = new HeadlessBackend();
            code = GameLoop.Run(runtime, backend, options, start);
        }
        else
        {
            code = WindowHost.Run(runtime, options, start);
        }

        Debug.RemoveSink(logSink);
        return code;
    }
}
