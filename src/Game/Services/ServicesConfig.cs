using System.Text.Json;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Services;

/// <summary>
/// Designer data of the services (Assets/Services/services.json): the mediation SDK key, ad unit ids, store
/// links and consent test devices. Validated on load; a bad or missing field is named with the file and
/// keeps the built-in value, which never shows a real ad.
/// </summary>
public sealed class ServicesConfig
{
    public const string RelativePath = "Assets/Services/services.json";

    public string MaxSdkKey = "desktop-mediation-sdk-key";
    public string InterstitialAdUnitId = "desktop-inter-android";
    public string RewardedAdUnitId = "desktop-rewarded-android";
    public string BannerAdUnitId = "desktop-banner-android";
    public string InterstitialAdUnitId_IOS = "desktop-inter-ios";
    public string RewardedAdUnitId_IOS = "desktop-rewarded-ios";
    public string BannerAdUnitId_IOS = "desktop-banner-ios";
    public string AD_UNIT_ID = "desktop-app-open";
    public string appStoreLink = "https://apps.apple.com/app/id0000000000";
    public string androidStoreDetailsPrefix = "https://play.google.com/store/apps/details?id=";
    public string giftLinkAndroid = "";
    public string giftLinkIos = "";
    public List<string> consentTestDevices = [];

    /// <summary>A development build: "release only" analytics are not sent and consent debug settings apply.</summary>
    public bool developmentBuild;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static readonly Lazy<ServicesConfig> Shipped = new(() => Load(Path.Combine(AppContext.BaseDirectory, RelativePath)));

    /// <summary>The configuration shipped beside the game, read once.</summary>
    public static ServicesConfig Default => Shipped.Value;

    public static ServicesConfig Load(string path)
    {
        var name = Path.GetFileName(path);
        ServicesConfig? config = null;
        try
        {
            config = JsonSerializer.Deserialize<ServicesConfig>(File.ReadAllText(path), Json);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{name}: unreadable ({exception.Message}); using the built-in service settings");
        }

        config ??= new ServicesConfig();
        config.Validate(name);
        return config;
    }

    /// <summary>Every id and link must be non-empty text; an empty one is reported and replaced by the built-in value.</summary>
    public void Validate(string fileName)
    {
        var builtIn = new ServicesConfig();
        MaxSdkKey = Required(fileName, nameof(MaxSdkKey), MaxSdkKey, builtIn.MaxSdkKey);
        InterstitialAdUnitId = Required(fileName, nameof(InterstitialAdUnitId), InterstitialAdUnitId, builtIn.InterstitialAdUnitId);
        RewardedAdUnitId = Required(fileName, nameof(RewardedAdUnitId), RewardedAdUnitId, builtIn.RewardedAdUnitId);
        BannerAdUnitId = Required(fileName, nameof(BannerAdUnitId), BannerAdUnitId, builtIn.BannerAdUnitId);
        InterstitialAdUnitId_IOS = Required(fileName, nameof(InterstitialAdUnitId_IOS), InterstitialAdUnitId_IOS, builtIn.InterstitialAdUnitId_IOS);
        RewardedAdUnitId_IOS = Required(fileName, nameof(RewardedAdUnitId_IOS), RewardedAdUnitId_IOS, builtIn.RewardedAdUnitId_IOS);
        BannerAdUnitId_IOS = Required(fileName, nameof(BannerAdUnitId_IOS), BannerAdUnitId_IOS, builtIn.BannerAdUnitId_IOS);
        AD_UNIT_ID = Required(fileName, nameof(AD_UNIT_ID), AD_UNIT_ID, builtIn.AD_UNIT_ID);
        appStoreLink = Required(fileName, nameof(appStoreLink), appStoreLink, builtIn.appStoreLink);
        androidStoreDetailsPrefix = Required(fileName, nameof(androidStoreDetailsPrefix), androidStoreDetailsPrefix, builtIn.androidStoreDetailsPrefix);
        giftLinkAndroid ??= "";
        giftLinkIos ??= "";
        consentTestDevices = consentTestDevices?.FindAll(id => !string.IsNullOrWhiteSpace(id)) ?? [];
    }

    private static string Required(string fileName, string field, string? value, string fallback)
    {
        if (!string.IsNullOrWhiteSpace(value))
        {
            return value;
        }

        Debug.LogError($"{fileName}: field '{field}' is missing or empty; using '{fallback}'");
        return fallback;
    }
}
