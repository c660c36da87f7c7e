/*
 * Parses the options, then measures the chosen scenes one after another, each in a rig that is
 * disposed before the next is built. Every draw is first run unmeasured, then timed in rounds that
 * go through all the draws in turn. A round adds one per-frame average to each draw's wall and CPU
 * lists, and the medians of those lists become one row in each table. The tables are collected in
 * memory and printed together at the end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// A quick look at every scene in one process: the draws interleaved in rounds so that the machine's noise falls
/// on both sides of each ratio alike, medians of the rounds, printed as Markdown tables: wall-clock times, and the
/// process's CPU time (all threads), which a busy machine disturbs far less.
/// </summary>
internal static class SceneFrameTable
{
    public static int Run(string[] args)
    {
        var rounds = 9;
        var frames = 12;
        var scenes = BenchScenes.Names.AsEnumerable();
        string? shots = null;
        // Stops one short of the end because each option needs a value after it: a trailing option
        // without one is ignored, as are unknown words.
        for (var i = 0; i < args.Length - 1; i++)
        {
            switch (args[i])
            {
                case "--rounds":
                    rounds = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--frames":
                    frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--shots":
                    shots = args[++i];
                    break;
                case "--scenes":
                    var only = args[++i].Split(',');
                    // Filters the catalogue rather than reading the names given, so scenes keep
                    // catalogue order, unknown names drop out, and a second --scenes narrows the
                    // first.
                    scenes = scenes.Where(s => only.Contains(s));
                    break;
            }
        }

        const string head = "| scene | meshes | 3D ours | 3D bare | 3D ratio | UI ops | UI ours | UI bare | UI ratio | frame | fps | playing | empty frame | 3D ratio less empty | UI ratio less empty | UI walk |";
        const string rule = "|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|";
        var wall = new StringBuilder().AppendLine(head).AppendLine(rule);
        var cpu = new StringBuilder().AppendLine(head).AppendLine(rule);
        var kinds = new StringBuilder();
        foreach (var scene in scenes)
        {
            using var rig = new SceneFrameRig(scene);
            if (shots is not null)
            {
                // Shots come before any LiveFrame moves the game on, while the scene still stands
                // where the bare replay was recorded.
                Shoot(rig, scene, shots);
            }

            // Row reads the medians by position in this array, m[0] for Ours3D up to m[7] for
            // UiWalk, so a change of order here must be made there too.
            Action[] draws = [rig.Ours3D, rig.Bare3D, rig.OursUi, rig.BareUiPass, rig.OursFrame, rig.LiveFrame, rig.Empty, rig.UiWalk];
            var wallSamples = draws.Select(_ => new List<double>()).ToArray();
            var cpuSamples = draws.Select(_ => new List<double>()).ToArray();
            foreach (var draw in draws)
            {
                for (var f = 0; f < frames; f++)
                {
                    draw(); // warm the caches and the driver
                }
            }

            for (var r = 0; r < rounds; r++)
            {
                for (var d = 0; d < draws.Length; d++)
                {
                    var cpuStart = CpuClock.Milliseconds;
                    var clock = Stopwatch.StartNew();
                    for (var f = 0; f < frames; f++)
                    {
                        draws[d]();
                    }

                    wallSamples[d].Add(clock.Elapsed.TotalMilliseconds / frames);
                    cpuSamples[d].Add((CpuClock.Milliseconds - cpuStart) / frames);
                }
            }

            Row(wall, scene, rig, wallSamples.Select(Median).ToArray());
            Row(cpu, scene, rig, cpuSamples.Select(Median).ToArray());
            kinds.AppendLine(string.Create(CultureInfo.InvariantCulture, $"- {scene}: {rig.UiKinds}"));
            // Progress goes to standard error, which keeps redirected standard output to the
            // tables.
            Console.Error.WriteLine($"{scene} measured");
        }

        Console.WriteLine("Wall clock, ms per frame (median of rounds):\n");
        Console.WriteLine(wall.ToString());
        Console.WriteLine("Process CPU time, all threads, ms per frame (median of rounds):\n");
        Console.WriteLine(cpu.ToString());
        Console.WriteLine("What each UI pass draws:\n");
        Console.WriteLine(kinds.ToString());
        return 0;
    }

    /// <summary>
    /// Subtracting the empty frame m[6] removes the cost both sides share: with 3 ms ours, 2 ms
    /// bare and 1 ms empty, the ratio is 1.50 but 2.00 less empty. A zero divisor prints as NaN or
    /// infinity instead of throwing, as in the CPU table where the clock reads zero.
    /// </summary>
    private static void Row(StringBuilder table, string scene, SceneFrameRig rig, double[] m) =>
        table.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"| {scene} | {rig.Objects} | {m[0]:0.00} | {m[1]:0.00} | {m[0] / m[1]:0.00} | {rig.UiOperations} | {m[2]:0.00} | {m[3]:0.00} | {m[2] / m[3]:0.00} | {m[4]:0.00} | {1000.0 / m[4]:0} | {m[5]:0.00} | {m[6]:0.00} | {(m[0] - m[6]) / (m[1] - m[6]):0.00} | {(m[2] - m[6]) / (m[3] - m[6]):0.00} | {m[7]:0.00} |"));

    // What each side drew, to check by eye that the bare replay matches the scene.
    private static void Shoot(SceneFrameRig rig, string scene, string folder)
    {
        Directory.CreateDirectory(folder);
        (string Name, Action Draw)[] sides = [("ours3d", rig.Ours3D), ("bare3d", rig.Bare3D), ("oursui", rig.OursUi), ("bareui", rig.BareUiPass)];
        foreach (var (name, draw) in sides)
        {
            // Drawn twice because, with a double-buffered window, the buffer read back after a
            // swap can still hold the frame before.
            draw();
            draw();
            var image = Raylib_cs.Raylib.LoadImageFromScreen();
            Raylib_cs.Raylib.ExportImage(image, Path.Combine(Path.GetFullPath(folder), $"{scene}-{name}.png"));
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Sorts a copy and averages the middle pair for an even count: 1, 2, 4, 9 gives 3. It needs at
    /// least one value.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) * 0.5;
    }
}
