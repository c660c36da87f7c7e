/*
 * Checks the timing figures of RunReport, first from frames added by hand and then from a headless
 * run that writes its report to disk. Both tests parse the JSON, so the property names are part of
 * what is checked.
 */
using System.Text.Json;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Hosting;

public class RunReportTests
{
    [Fact]
    public void A_frame_splits_into_update_and_draw_and_the_report_carries_all_three()
    {
        var report = new RunReport();
        // The first number is the whole frame and the second the part spent drawing. The update
        // time is the difference, here 6, 3 and 6.
        report.AddFrame(10.0, 4.0);
        report.AddFrame(12.0, 9.0);
        report.AddFrame(8.0, 2.0);

        using var json = JsonDocument.Parse(report.ToJson());
        var root = json.RootElement;
        Assert.Equal(3, root.GetProperty("frames").GetInt32());
        // Sorted, the frames are 8, 10 and 12, so the median is the middle one. The draw and
        // update medians are found in the same way.
        Assert.Equal(10.0, root.GetProperty("frameMs").GetProperty("p50").GetDouble());
        Assert.Equal(4.0, root.GetProperty("drawMs").GetProperty("p50").GetDouble());
        Assert.Equal(6.0, root.GetProperty("updateMs").GetProperty("p50").GetDouble());
        Assert.Equal(12.0, root.GetProperty("frameMs").GetProperty("max").GetDouble());
        // A fraction of 1.0 asks for the largest sample.
        Assert.Equal(9.0, report.DrawPercentile(1.0));
    }

    [Fact]
    public void A_headless_run_draws_nothing_so_its_draw_time_is_zero()
    {
        using var h = new GameHarness(r => r.Register("S", _ => { }));
        // The process id keeps test processes that run at the same time from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), $"run-report-{Environment.ProcessId}.json");
        try
        {
            HostOptions.TryParse(["--frames", "30", "--report", path], out var options, out _);
            Assert.Equal(0, GameLoop.Run(h.Runtime, new HeadlessBackend(), options, "S"));
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            Assert.Equal(30, json.RootElement.GetProperty("frames").GetInt32());
            Assert.Equal(0.0, json.RootElement.GetProperty("drawMs").GetProperty("max").GetDouble());
        }
        finally
        {
            // Runs after a failed assertion too, so no report is left in the temporary folder.
            File.Delete(path);
        }
    }
}
