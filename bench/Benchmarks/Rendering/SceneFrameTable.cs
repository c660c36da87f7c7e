using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// A quick look at every scene in one process: the four draws interleaved in rounds so that the machine's noise
/// falls on both sides of each ratio alike, medians of the rounds, printed as a Markdown table.
/// </summary>
internal static class SceneFrameTable
{
    public static int Run(string[] args)
    {
        var rounds = 9;
        var frames = 12;
        var scenes = BenchScenes.Names.AsEnumerable();
        string? shots = null;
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
                    scenes = scenes.Where(s => only.Contains(s));
                    break;
            }
        }

        var table = new StringBuilder();
        table.AppendLine("| scene | meshes | 3D ours ms | 3D bare ms | 3D ratio | UI ops | UI ours ms | UI bare ms | UI ratio | frame ms | fps | playing ms |");
        table.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var scene in scenes)
        {
            using var rig = new SceneFrameRig(scene);
            Action[] draws = [rig.Ours3D, rig.Bare3D, rig.OursUi, rig.BareUiPass, rig.OursFrame, rig.LiveFrame];
            var samples = draws.Select(_ => new List<double>()).ToArray();
            if (shots is not null)
            {
                Shoot(rig, scene, shots);
            }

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
                    var clock = Stopwatch.StartNew();
                    for (var f = 0; f < frames; f++)
                    {
                        draws[d]();
                    }

                    samples[d].Add(clock.Elapsed.TotalMilliseconds / frames);
                }
            }

            var m = samples.Select(Median).ToArray();
            table.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {scene} | {rig.Objects} | {m[0]:0.00} | {m[1]:0.00} | {m[0] / m[1]:0.00} | {rig.UiOperations} | {m[2]:0.00} | {m[3]:0.00} | {m[2] / m[3]:0.00} | {m[4]:0.00} | {1000.0 / m[4]:0} | {m[5]:0.00} |"));
            Console.Error.WriteLine($"{scene} measured");
        }

        Console.WriteLine(table.ToString());
        return 0;
    }

    // What each side drew, to check by eye that the bare replay matches the scene.
    private static void Shoot(SceneFrameRig rig, string scene, string folder)
    {
        Directory.CreateDirectory(folder);
        (string Name, Action Draw)[] sides = [("ours3d", rig.Ours3D), ("bare3d", rig.Bare3D), ("oursui", rig.OursUi), ("bareui", rig.BareUiPass)];
        foreach (var (name, draw) in sides)
        {
            draw();
            draw();
            var image = Raylib_cs.Raylib.LoadImageFromScreen();
            Raylib_cs.Raylib.ExportImage(image, Path.Combine(Path.GetFullPath(folder), $"{scene}-{name}.png"));
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) * 0.5;
    }
}
