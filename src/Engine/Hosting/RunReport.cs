using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace MonsterArcade.Engine.Hosting;

/// <summary>What a run did, written as JSON at exit for scripts and benchmarks.</summary>
public sealed class RunReport
{
    private readonly List<double> frameMilliseconds = [];
    private readonly List<double> drawMilliseconds = [];
    private readonly List<double> updateMilliseconds = [];
    private readonly List<(string Name, int Frame, double Time)> scenes = [];

    public int Frames { get; private set; }

    public IReadOnlyList<(string Name, int Frame, double Time)> ScenesLoaded => scenes;

    public void AddScene(string name, int frame, double unscaledTime) => scenes.Add((name, frame, unscaledTime));

    /// <summary>Records a frame: its work in milliseconds (without the wait for the next frame), and the part of it spent drawing.</summary>
    public void AddFrame(double frameMs, double drawMs = 0)
    {
        Frames++;
        frameMilliseconds.Add(frameMs);
        drawMilliseconds.Add(drawMs);
        updateMilliseconds.Add(Math.Max(0, frameMs - drawMs));
    }

    /// <summary>The frame work time at quantile <paramref name="p"/> (0..1), in milliseconds.</summary>
    public double Percentile(double p) => Percentile(frameMilliseconds, p);

    /// <summary>The draw time (3D, UI and the hand-over to the window) at quantile <paramref name="p"/>, in milliseconds.</summary>
    public double DrawPercentile(double p) => Percentile(drawMilliseconds, p);

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.ToArray();
        Array.Sort(sorted);
        var index = (int)Math.Clamp(Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1);
        return sorted[index];
    }

    public string ToJson()
    {
        var inv = CultureInfo.InvariantCulture;
        var b = new StringBuilder();
        b.Append("{\n  \"scenes\": [");
        for (var i = 0; i < scenes.Count; i++)
        {
            var s = scenes[i];
            b.Append(i == 0 ? "\n" : ",\n");
            b.Append(inv, $"    {{ \"name\": \"{Escape(s.Name)}\", \"frame\": {s.Frame}, \"time\": {s.Time:0.###} }}");
        }

        b.Append(scenes.Count > 0 ? "\n  ],\n" : "],\n");
        b.Append(inv, $"  \"frames\": {Frames},\n");
        // Frame times leave out the wait for the next frame: frameMs = updateMs + drawMs, frame by frame.
        Times(b, "frameMs", frameMilliseconds);
        Times(b, "updateMs", updateMilliseconds);
        Times(b, "drawMs", drawMilliseconds);
        b.Append(inv, $"  \"gcCollections\": {{ \"gen0\": {GC.CollectionCount(0)}, \"gen1\": {GC.CollectionCount(1)}, \"gen2\": {GC.CollectionCount(2)} }},\n");
        b.Append(inv, $"  \"bytesAllocated\": {GC.GetTotalAllocatedBytes()},\n");
        using var process = Process.GetCurrentProcess();
        b.Append(inv, $"  \"peakWorkingSetBytes\": {process.PeakWorkingSet64}\n");
        b.Append("}\n");
        return b.ToString();
    }

    private static void Times(StringBuilder b, string name, List<double> values) =>
        b.Append(CultureInfo.InvariantCulture,
            $"  \"{name}\": {{ \"p50\": {Percentile(values, 0.5):0.###}, \"p95\": {Percentile(values, 0.95):0.###}, \"max\": {(values.Count == 0 ? 0 : values.Max()):0.###} }},\n");

    private static string Escape(string s) => s.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);
}
