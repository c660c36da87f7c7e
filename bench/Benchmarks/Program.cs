using BenchmarkDotNet.Running;
using MonsterArcade.Benchmarks.Rendering;

namespace MonsterArcade.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "scene-table")
        {
            return SceneFrameTable.Run(args[1..]);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
