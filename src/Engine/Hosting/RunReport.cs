using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace MonsterArcade.Engine.Hosting;

/// <summary>What a run did, written as JSON at exit for scripts and benchmarks.</summary>
public sealed class RunReport
{
    private readonly List<double> frameMilliseconds = [];
    private readonly List<(string Name, int Frame, double Time)> scenes = [];

    public int Frames { get; private set; }

    public IReadOnlyList<(string Name, int Frame, double Time)> ScenesLoaded => scenes;

    public void AddScene(string name, int frame, double unscaledTime) => scenes.Add((name, frame, unscaledTime));

    public void AddFrame(double updateMilliseconds)
    {
        Frames++;
        frameMilliseconds.Add(updateMilliseconds);
    }

    public double Percentile(double p)
    {
        if (frameMilliseconds.Count == 0)
        {
            return 0;
        }

        var sorted = frameMilliseconds.ToArray();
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
        b.Append(inv, $"  \"updateMs\": {{ \"p50\": {Percentile(0.5):0.###}, \"p95\": {Percentile(0.95):0.###}, \"max\": {(frameMilliseconds.Count == 0 ? 0 : frameMilliseconds.Max()):0.###} }},\n");
        b.Append(inv, $"  \"gcCollections\": {{ \"gen0\": {GC.CollectionCount(0)}, \"gen1\": {GC.CollectionCount(1)}, \"gen2\": {GC.CollectionCount(2)} }},\n");
        b.Append(inv, $"  \"bytesAllocated\": {GC.GetTotalAllocatedBytes()},\n");
        using var process = Process.GetCurrentProcess();
        b.Append(inv, $"  \"peakWorkingSetBytes\": {process.PeakWorkingSet64}\n");
        b.Append("}\n");
        return b.ToString();
    }

    private static string Escape(string s) => s.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);
}
