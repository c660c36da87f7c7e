using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// Each game scene's frame at 1280 x 720 under Xvfb, drawn through the game's renderer beside bare raylib drawing
/// the same thing in the same run: the 3D pass against the same meshes and transforms with raylib's default
/// shader (target ratio 1.3), the UI pass against the same UI as plain rectangles and texts (target ratio 1.5).
/// The whole frame is shown against 16.7 ms (60 fps). A new scene is one line in <see cref="BenchScenes"/>.
/// Run: dotnet run -c Release --project bench/Benchmarks -- --filter '*SceneFrame*' --job short
/// (BENCH_SCENES=Home,Corridor to measure only those)
/// Quick interleaved table (medians, one process): dotnet run -c Release --project bench/Benchmarks -- scene-table
/// </summary>
[Config(typeof(PercentileConfig))]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SceneFrameBenchmarks
{
    private SceneFrameRig? rig;

    /// <summary>Every frame of <see cref="BenchScenes"/>, or those named in BENCH_SCENES (comma-separated).</summary>
    public static IEnumerable<string> Scenes =>
        Environment.GetEnvironmentVariable("BENCH_SCENES") is { Length: > 0 } only
            ? BenchScenes.Names.Where(n => only.Split(',').Contains(n))
            : BenchScenes.Names;

    [ParamsSource(nameof(Scenes))]
    public string Scene { get; set; } = BenchScenes.All[0].Scene;

    [GlobalSetup]
    public void Setup() => rig = new SceneFrameRig(Scene);

    [GlobalCleanup]
    public void Cleanup()
    {
        rig?.Dispose();
        rig = null;
    }

    [Benchmark(Baseline = true, Description = "bare raylib: same meshes, default shader")]
    [BenchmarkCategory("3D")]
    public void Bare3D() => rig!.Bare3D();

    [Benchmark(Description = "3D pass")]
    [BenchmarkCategory("3D")]
    public void Ours3D() => rig!.Ours3D();

    [Benchmark(Baseline = true, Description = "bare raylib: rectangles and texts")]
    [BenchmarkCategory("UI")]
    public void BareUi() => rig!.BareUiPass();

    [Benchmark(Description = "UI pass")]
    [BenchmarkCategory("UI")]
    public void OursUi() => rig!.OursUi();

    [Benchmark(Description = "whole frame")]
    [BenchmarkCategory("Frame")]
    public void Frame() => rig!.OursFrame();
}
