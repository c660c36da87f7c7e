/*
 * Checks command-line parsing and the frame limit it gives to GameLoop. The second test passes
 * parsed options to a headless run and compares the number of frames played.
 */
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Hosting;

public class HostOptionsTests
{
    /// <summary>
    /// The refused cases cover a missing value, a negative count, text in place of a number and an
    /// unknown option.
    /// </summary>
    public static TheoryData<string[], bool> Cases => new()
    {
        { ["--headless", "--seconds", "2", "--report", "r.json"], true },
        { ["--frames", "10", "--data-dir", "/tmp/x", "--seed", "3"], true },
        { ["--frames"], false },
        { ["--frames", "-1"], false },
        { ["--seconds", "abc"], false },
        { ["--bogus"], false },
        { ["--report"], false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ParsesOrRefuses(string[] args, bool ok)
    {
        Assert.Equal(ok, HostOptions.TryParse(args, out _, out var error));
        // The error text is empty exactly when parsing succeeds, so callers can print it on
        // failure.
        Assert.Equal(ok, error.Length == 0);
    }

    [Fact]
    public void HeadlessLoopStopsAtTheSecondLimitAndReportsTheScene()
    {
        using var h = new GameHarness(r => r.Register("S", _ => { }));
        HostOptions.TryParse(["--seconds", "1"], out var options, out _);
        var code = GameLoop.Run(h.Runtime, new HeadlessBackend(), options, "S");
        Assert.Equal(0, code);
        // One second at 1/60 s per frame is 60 frames, counted in game time and not by the wall
        // clock.
        Assert.Equal(60, h.Runtime.FrameCount);
    }
}
