/*
 * Boots the game to its home scene without a player and judges the result by what it leaves
 * behind: the analytics file, the captured log and the scene load times. Each test boots twice
 * with the same settings store and clock, so the second boot counts as a returning player. The
 * first run must be disposed before the second begins, and the data folder lives as long as the
 * test.
 */
using System.Text.Json;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Sdk.Desktop;

namespace MonsterArcade.Game.Tests.Services;

/// <summary>Whole headless boots over the desktop stand-ins, unattended, two in a row on one store.</summary>
public sealed class DesktopBootTests : IDisposable
{
    private readonly TempDataFolder data = new();
    public void Dispose() => data.Dispose();

    /// <summary>
    /// User properties share this file but have no "parameters" field, so the filter leaves only
    /// events, in the order they were written.
    /// </summary>
    private List<JsonElement> Events() =>
        File.ReadAllLines(data.File(DesktopAnalytics.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.TryGetProperty("parameters", out _))
            .ToList();

    private static string Name(JsonElement e) => e.GetProperty("name").GetString()!;

    [Fact]
    public void TheFirstBootLogsTheFirstOpenAndTheSecondTheStartWithTheServicesInOrder()
    {
        var store = new MemorySettingsStore();
        var clock = new ManualClock(new DateTime(2026, 3, 2, 10, 0, 0));
        List<string> log;
        // The lines are copied while the capture is open; the run inside the block is disposed
        // before the capture.
        using (var capture = new LogCapture())
        {
            using var run = BootRun.ToHome(store, clock);
            run.Harness.StepSeconds(1);
            log = [.. capture.Lines];
        }

        var first = Events();
        var firstNames = first.Select(Name).ToList();
        Assert.Equal(["First_Open_Detail", "Session_Start_Detail"], firstNames.Where(n => n.EndsWith("_Detail", StringComparison.Ordinal)));
        // The count sent is that of earlier sessions: 0 on the first boot and 1 on the second,
        // carried over by the shared store.
        Assert.Equal(0, first.Single(e => Name(e) == "Session_Start_Detail").GetProperty("parameters").GetProperty("total_session").GetInt32());

        // Analytics first, the ad wrapper once analytics is ready, the app-open ads a second after, then the first-open step.
        var order = new[] { "Đã khởi tạo đc Firebase", "MAX SDK Initialized", "fetchTask Firebase Commplete", "AOA_Initialize()" };
        var positions = order.Select(step => log.FindIndex(line => line == step)).ToArray();
        // A missing line gives -1, which could still pass the order check if it came first, so it
        // is ruled out separately.
        Assert.DoesNotContain(-1, positions);
        Assert.Equal(positions.Order(), positions);

        using (var run = BootRun.ToHome(store, clock))
        {
            // Longer than the first run's 1 s, to give the app-open ad time to be shown.
            run.Harness.StepSeconds(4);
        }

        // Both boots append to one file, so skipping the first boot's events leaves those of the
        // second.
        var second = Events().Skip(first.Count).ToList();
        var secondNames = second.Select(Name).ToList();
        Assert.DoesNotContain("First_Open_Detail", secondNames);
        Assert.Equal(1, second.Single(e => Name(e) == "Session_Start_Detail").GetProperty("parameters").GetProperty("total_session").GetInt32());
        Assert.Contains("AdsAOA_CallShow", secondNames);
        Assert.Contains("Obtained", File.ReadAllText(data.File(DesktopConsent.FileName)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("{oops")]
    [InlineData("")]
    public void ABadRemoteConfigurationFileDoesNotSlowTheStart(string text)
    {
        var store = new MemorySettingsStore();
        var clock = new ManualClock(new DateTime(2026, 3, 2, 10, 0, 0));
        double good;
        using (var run = BootRun.ToHome(store, clock))
        {
            good = run.Loads.Single(l => l.name == Game.Core.GameScenes.Home).time;
        }

        // The second start waits for an app-open ad too, which needs the remote values (or their defaults).
        File.WriteAllText(data.File(DesktopRemoteConfig.FileName), text);
        using var second = BootRun.ToHome(store, clock);
        var home = second.Loads.Single(l => l.name == Game.Core.GameScenes.Home).time;
        // The time without a bad file is the yardstick; the second start may take up to 1.5 s
        // longer, which leaves room for its wait for an ad.
        Assert.InRange(home, good - 0.1, good + 1.5);
    }
}
