/*
 * Checks how the services configuration is read from JSON and that the ad wrapper uses it. The
 * loader reports problems through the log instead of throwing, so a sink collects the lines for
 * the tests to search. xUnit creates a new instance of the class for each test case, which gives
 * every case its own folder and an empty log.
 */
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Tests.Services;

public sealed class ServicesConfigTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("services-config-").FullName;
    private readonly Lines log = new();

    /// <summary>
    /// The field initialisers run before this body, so the sink exists when it is registered.
    /// Dispose takes it off the static Debug class again.
    /// </summary>
    public ServicesConfigTests() => Debug.AddSink(log);

    public void Dispose()
    {
        Debug.RemoveSink(log);
        Directory.Delete(folder, recursive: true);
    }

    private sealed class Lines : ILogSink
    {
        public List<(LogLevel Level, string Text)> All { get; } = [];

        public void Write(LogLevel level, string message) => All.Add((level, message));
    }

    [Fact]
    public void TheShippedFileLoadsWithEveryIdAndLinkFilled()
    {
        // Loads the copy beside the test binaries, so the file has to be part of the build output.
        var config = ServicesConfig.Load(Path.Combine(AppContext.BaseDirectory, ServicesConfig.RelativePath));

        Assert.DoesNotContain(log.All, l => l.Level == LogLevel.Error);
        Assert.All(
            new[] { config.MaxSdkKey, config.InterstitialAdUnitId, config.RewardedAdUnitId, config.BannerAdUnitId, config.InterstitialAdUnitId_IOS,
                config.RewardedAdUnitId_IOS, config.BannerAdUnitId_IOS, config.AD_UNIT_ID, config.appStoreLink, config.androidStoreDetailsPrefix },
            value => Assert.False(string.IsNullOrWhiteSpace(value)));
        Assert.False(config.developmentBuild);
    }

    /// <summary>
    /// Two kinds of failure: an empty or null value is reported by field name, while a wrong type
    /// or broken JSON makes the whole file unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{ "MaxSdkKey": "" }""", "services.json: field 'MaxSdkKey' is missing or empty")]
    [InlineData("""{ "RewardedAdUnitId": null }""", "services.json: field 'RewardedAdUnitId' is missing or empty")]
    [InlineData("""{ "MaxSdkKey": 5 }""", "services.json: unreadable")]
    [InlineData("{", "services.json: unreadable")]
    public void ABadFileNamesTheFileAndTheFieldAndKeepsTheBuiltInValue(string text, string message)
    {
        var path = Path.Combine(folder, "services.json");
        File.WriteAllText(path, text);

        var config = ServicesConfig.Load(path);

        // Only the start of the line is compared, so the loader may add details after it.
        Assert.Contains(log.All, l => l.Level == LogLevel.Error && l.Text.StartsWith(message, StringComparison.Ordinal));
        // A new ServicesConfig holds the built-in values. For { "MaxSdkKey": "" } the loaded key
        // must equal the built-in one, not the empty text.
        Assert.Equal(new ServicesConfig().MaxSdkKey, config.MaxSdkKey);
        Assert.Equal(new ServicesConfig().RewardedAdUnitId, config.RewardedAdUnitId);
    }

    [Fact]
    public void TheAdWrapperTakesItsUnitsFromTheConfiguration()
    {
        using var rig = new ServiceRig();
        // Set after the rig has installed its own ServicesConfig and before Ads() adds the
        // wrapper, which passes the key on as it starts.
        rig.Services.Config.InterstitialAdUnitId = "inter-from-file";
        rig.Services.Config.MaxSdkKey = "key-from-file";

        var ads = rig.Ads();
        ads.ShowInterstitial(null, "Win", false);

        Assert.Equal("key-from-file", rig.Fakes.Ads.SdkKey);
        Assert.All(rig.Interstitial.LoadRequests, unit => Assert.Equal("inter-from-file", unit));
    }
}
