/*
 * Picks the run from the first argument: the soak, the scene table, or otherwise BenchmarkDotNet
 * with the whole command line.
 */
using BenchmarkDotNet.Running;
using MonsterArcade.Benchmarks.Rendering;

namespace MonsterArcade.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        // A long scripted run rather than a measurement: see the class.
        if (args is ["soak-rainbow", ..])
        {
            // The length is optional: "soak-rainbow 2.5" runs 2.5 minutes, "soak-rainbow" alone
            // 10.
            var minutes = args.Length > 1 ? double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 10.0;
            return Game.RainbowSoak.Run(minutes);
        }

        if (args.Length > 0 && args[0] == "scene-table")
        {
            return SceneFrameTable.Run(args[1..]);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
