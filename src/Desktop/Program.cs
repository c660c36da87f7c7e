using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;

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
        PlaceholderScene.Register(runtime.Scenes.Registry);
        using var backend = new HeadlessBackend();
        if (!options.Headless)
        {
            Debug.LogWarning("No window host is built yet; running headless");
        }

        var code = GameLoop.Run(runtime, backend, options, options.StartScene ?? PlaceholderScene.Name);
        Debug.RemoveSink(logSink);
        return code;
    }
}
