/*
 * Adds a summary column with one percentile of a benchmark's measured times, the percentile being
 * the constructor's argument. The short GetValue passes the summary's own style to the full one,
 * which looks up the statistics, scales the nanoseconds to a unit and formats them.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace MonsterArcade.Benchmarks;

/// <summary>A per-iteration percentile of the measured time (BenchmarkDotNet ships P0 to P100 but no P99).</summary>
public sealed class PercentileColumn(int percentile) : IColumn
{
    /// <summary>
    /// Carries the percentile so that two columns of this type, say P95 and P99, keep distinct ids.
    /// </summary>
    public string Id => $"{nameof(PercentileColumn)}.P{percentile}";

    public string ColumnName => $"P{percentile}";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => percentile;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => $"Percentile {percentile} of the iterations' times";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        GetValue(summary, benchmarkCase, summary.Style);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // Null when the benchmark has no report or produced no results, for example after a failed
        // run; the cell then reads NA.
        var statistics = summary[benchmarkCase]?.ResultStatistics;
        if (statistics is null)
        {
            return "NA";
        }

        var nanoseconds = statistics.Percentiles.Percentile(percentile);
        // A unit fixed by the style wins; otherwise one is picked to suit this value. With
        // microseconds, 1,500 ns is divided by 1,000 and prints as 1.500 in an invariant culture.
        var unit = style.TimeUnit ?? Perfolizer.Horology.TimeUnit.GetBestTimeUnit(nanoseconds);
        return (nanoseconds / unit.BaseUnits).ToString("N3", style.CultureInfo) + (style.PrintUnitsInContent ? " " + unit.Abbreviation : "");
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
