using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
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

        var seed = options.Seed ?? Environment.TickCount;
        using var settings = new MemorySettingsStore();
        using var runtime = new EngineRuntime(settings, SystemClock.Instance, seed);
        PlaceholderScene.Register(runtime.Scenes.Registry);
        using var backend = new HeadlessBackend();
        if (!options.Headless)
        {
            Debug.LogWarning("No window host is built yet; running headless");
        }

        return GameLoop.Run(runtime, backend, options, options.StartScene ?? PlaceholderScene.Name);
    }
}
