using System.Text.Json;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.Ads;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>
/// How the desktop ads behave, read from <see cref="FileName"/> in the data folder. A missing file is written
/// with the defaults (every load filled, 0.5 s to load) so that it can be edited; a bad field is reported with
/// the file and field names and keeps its default.
/// </summary>
public sealed class DesktopAdsConfig
{
    public const string FileName = "ads_config.json";

    /// <summary>Chance 0-1 that a load is filled; a miss fails with <see cref="AdErrorCode.NoFill"/>. Default 1.</summary>
    public double fillRate = 1;

    /// <summary>Seconds of unscaled time a load takes. Default 0.5.</summary>
    public double loadDelaySeconds = 0.5;

    /// <summary>Error code name every load fails with; empty for none.</summary>
    public string loadFailure = "";

    /// <summary>Error code name every show fails to display with; empty for none.</summary>
    public string displayFailure = "";

    /// <summary>Reports no internet reachability.</summary>
    public bool offline;

    /// <summary>Countdown lengths, seconds of unscaled time.</summary>
    public double interstitialSeconds = 5;
    public double rewardedSeconds = 10;
    public double appOpenSeconds = 3;

    /// <summary>US dollars paid per impression.</summary>
    public double revenuePerImpression = 0.0015;
    public string networkName = "DesktopNetwork";
    public string countryCode = "US";

    /// <summary>Longest load delay a person can set; past it the stand-in would never answer in a run.</summary>
    public const double MaxLoadDelaySeconds = 30;

    /// <summary>Longest countdown of a stand-in ad.</summary>
    public const double MaxCountdownSeconds = 120;

    /// <summary>Seed of the fill-rate draws.</summary>
    public int seed = 1;

    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true, WriteIndented = true };

    public AdErrorCode? LoadFailureCode => ParseCode(loadFailure);

    public AdErrorCode? DisplayFailureCode => ParseCode(displayFailure);

    public static DesktopAdsConfig Load(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path))
        {
            var defaults = new DesktopAdsConfig();
            SdkFiles.TryWrite(path, JsonSerializer.Serialize(defaults, Json));
            return defaults;
        }

        DesktopAdsConfig config;
        try
        {
            config = JsonSerializer.Deserialize<DesktopAdsConfig>(File.ReadAllText(path), Json) ?? new DesktopAdsConfig();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{FileName}: unreadable ({exception.Message}); using the defaults");
            return new DesktopAdsConfig();
        }

        config.Validate();
        return config;
    }

    /// <summary>Brings every field into range, naming each one it had to reset.</summary>
    public void Validate()
    {
        var defaults = new DesktopAdsConfig();
        if (!(fillRate is >= 0 and <= 1))
        {
            Reject(nameof(fillRate), fillRate);
            fillRate = defaults.fillRate;
        }

        loadDelaySeconds = AtMost(nameof(loadDelaySeconds), NonNegative(nameof(loadDelaySeconds), loadDelaySeconds, defaults.loadDelaySeconds), MaxLoadDelaySeconds);
        interstitialSeconds = AtMost(nameof(interstitialSeconds), NonNegative(nameof(interstitialSeconds), interstitialSeconds, defaults.interstitialSeconds), MaxCountdownSeconds);
        rewardedSeconds = AtMost(nameof(rewardedSeconds), NonNegative(nameof(rewardedSeconds), rewardedSeconds, defaults.rewardedSeconds), MaxCountdownSeconds);
        appOpenSeconds = AtMost(nameof(appOpenSeconds), NonNegative(nameof(appOpenSeconds), appOpenSeconds, defaults.appOpenSeconds), MaxCountdownSeconds);
        revenuePerImpression = NonNegative(nameof(revenuePerImpression), revenuePerImpression, defaults.revenuePerImpression);
        networkName = string.IsNullOrWhiteSpace(networkName) ? defaults.networkName : networkName;
        countryCode = string.IsNullOrWhiteSpace(countryCode) ? defaults.countryCode : countryCode;
        if (!string.IsNullOrEmpty(loadFailure) && ParseCode(loadFailure) is null)
        {
            Reject(nameof(loadFailure), loadFailure);
            loadFailure = "";
        }

        if (!string.IsNullOrEmpty(displayFailure) && ParseCode(displayFailure) is null)
        {
            Reject(nameof(displayFailure), displayFailure);
            displayFailure = "";
        }
    }

    private static double NonNegative(string field, double value, double fallback)
    {
        if (value >= 0 && double.IsFinite(value))
        {
            return value;
        }

        Reject(field, value);
        return fallback;
    }

    private static double AtMost(string field, double value, double max)
    {
        if (value <= max)
        {
            return value;
        }

        Debug.LogError($"{FileName}: field '{field}' is {value} s, more than the {max} s a stand-in ad may take; using {max}");
        return max;
    }

    private static void Reject(string field, object? value) =>
        Debug.LogError($"{FileName}: field '{field}' has the bad value '{value}'; using its default");

    private static AdErrorCode? ParseCode(string? name) =>
        !string.IsNullOrEmpty(name) && Enum.TryParse<AdErrorCode>(name, ignoreCase: false, out var code)
            && Enum.IsDefined(code) ? code : null;
}
