using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// In-process runs (the window and the virtual display belong to this process) with the median (p50) and p95
/// columns the frame-time targets are stated in.
/// </summary>
public sealed class PercentileConfig : ManualConfig
{
    public PercentileConfig()
    {
        AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithId("InProcess"));
        AddColumn(StatisticColumn.Median, StatisticColumn.P95);
    }
}
