/*
 * Checks the text format, the size bound and the thread safety of FileLogSink on real files in a
 * temporary folder. A ManualClock fixes the time, so whole lines can be compared exactly. Each
 * test writes inside a using block and reads only after it, when the sink has been disposed and
 * has let go of the file. The rolling tests read the older file, with \".1\" added to its name,
 * together with the current one.
 */
using System.Text.RegularExpressions;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Tests.Support;

namespace MonsterArcade.Engine.Tests.Diagnostics;

public partial class FileLogSinkTests
{
    /// <summary>
    /// The 250 milliseconds and the UTC kind show up in the expected text as .250Z.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 1, 31, 12, 0, 5, 250, DateTimeKind.Utc);

    public static TheoryData<LogLevel, string> Levels => new()
    {
        { LogLevel.Info, "info" },
        { LogLevel.Warning, "warn" },
        { LogLevel.Error, "error" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_line_carries_the_time_and_the_level(LogLevel level, string name)
    {
        using var folder = new TempFolder();
        var path = folder.File("logs/monster-arcade.log");

        using (var sink = new FileLogSink(path, clock: new ManualClock(Noon)))
        {
            sink.Write(level, "Grumble wakes up");
        }

        Assert.Equal($"2026-01-31T12:00:05.250Z [{name}] Grumble wakes up\n", File.ReadAllText(path));
    }

    [Fact]
    public void The_log_rolls_before_it_passes_its_bound_and_keeps_one_older_file()
    {
        using var folder = new TempFolder();
        var path = folder.File("monster-arcade.log");
        File.WriteAllText(path, "from the last run\n");

        // A line here takes 41 bytes, so 24 fit into 1024 and 100 lines force several rolls. Only
        // the newest two files remain.
        using (var sink = new FileLogSink(path, maxBytes: 1024, clock: new ManualClock(Noon)))
        {
            for (var i = 0; i < 100; i++)
            {
                sink.Write(LogLevel.Info, $"line {i:D3}");
            }
        }

        var current = File.ReadAllLines(path);
        var older = File.ReadAllLines(path + ".1");
        // The bound holds for the file itself, so the sink must roll before a write that would
        // pass it, not after.
        Assert.True(new FileInfo(path).Length <= 1024);
        Assert.True(new FileInfo(path + ".1").Length <= 1024);
        Assert.EndsWith("line 099", current[^1], StringComparison.Ordinal);
        // Nothing lost between the two files: the older one ends where the current one starts.
        var lastOlder = int.Parse(older[^1][^3..], System.Globalization.CultureInfo.InvariantCulture);
        // The number is written with three digits, so the last three characters of a line are
        // enough to read it.
        var firstCurrent = int.Parse(current[0][^3..], System.Globalization.CultureInfo.InvariantCulture);
        // With files filled to 24 lines, the older one ends at 095 and the current one starts at
        // 096.
        Assert.Equal(lastOlder + 1, firstCurrent);
    }

    [Fact]
    public void Lines_written_from_many_threads_stay_whole()
    {
        using var folder = new TempFolder();
        var path = folder.File("monster-arcade.log");

        // About 120 KB in all: one roll happens while the threads write.
        using (var sink = new FileLogSink(path, maxBytes: 100 * 1024, clock: new ManualClock(Noon)))
        {
            Parallel.For(0, 8, thread =>
            {
                for (var i = 0; i < 200; i++)
                {
                    // The run of x varies from 0 to 49, so lines differ in length and a mixed or
                    // cut line would fail the pattern.
                    sink.Write(LogLevel.Warning, $"thread {thread} line {i} {new string('x', i % 50)}");
                }
            });
        }

        string[] lines = [.. File.ReadAllLines(path + ".1"), .. File.ReadAllLines(path)];
        // 8 threads of 200 lines make 1600. This count relies on a single roll, since a second one
        // would drop the oldest lines.
        Assert.Equal(1600, lines.Length);
        Assert.All(lines, line => Assert.Matches(WholeLine(), line));
    }

    /// <summary>
    /// Anchored at both ends, so two lines run together do not match. One digit is enough for
    /// threads 0 to 7.
    /// </summary>
    [GeneratedRegex(@"^2026-01-31T12:00:05\.250Z \[warn\] thread \d line \d+ x*$")]
    private static partial Regex WholeLine();
}
