using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Sdk;
using MonsterArcade.Sdk.Network;

namespace MonsterArcade.Game.Services;

/// <summary>
/// The one way the game shows ads: one interstitial and one rewarded ad kept loaded, a banner, the events of
/// every step of an ad's life, the attribution events, revenue reports and the two ad counters.
/// </summary>
public sealed partial class MaxInstances : MonoBehaviour
{
    public const string INTERS_ELIGIBLE = "inters_ad_eligible";
    public const string INTERS_CALLED = "inters_api_called";
    public const string INTERS_DISPLAYED = "inters_displayed";
    public const string REWARDED_ELIGIBLE = "rewarded_ad_eligible";
    public const string REWARDED_CALLED = "rewarded_api_called";
    public const string REWARDED_DISPLAYED = "rewarded_displayed";

    /// <summary>Longest retry delay after repeated load failures, seconds.</summary>
    public const int MaxRetryDelaySeconds = 64;

    public string MaxSdkKey = "";
    public string InterstitialAdUnitId = "";
    public string RewardedAdUnitId = "";
    public string BannerAdUnitId = "";
    public string InterstitialAdUnitId_IOS = "";
    public string RewardedAdUnitId_IOS = "";
    public string BannerAdUnitId_IOS = "";

    /// <summary>An interstitial or rewarded ad has been handed to the SDK and has not closed or failed yet.</summary>
    public bool showingAds;

    /// <summary>A show request is being processed; the waiting overlays stay up meanwhile.</summary>
    public bool isLoadingAds;

    private SdkSet? sdks;

    public static MaxInstances? ins => InstanceRegistry.Get<MaxInstances>();

    public int InterCount
    {
        get => PlayerPrefs.GetInt("Inter_count", 0);
        set => PlayerPrefs.SetInt("Inter_count", value);
    }

    public int RewardCount
    {
        get => PlayerPrefs.GetInt("Rewared_count", 0);
        set => PlayerPrefs.SetInt("Rewared_count", value);
    }

    /// <summary>Seconds until the pending interstitial and rewarded load retries, or null when none waits.</summary>
    public float? InterstitialRetryIn => interRetry.Remaining;

    public float? RewardedRetryIn => rewardRetry.Remaining;

    private SdkSet Sdks => sdks ??= GameServices.Current.Sdks;

    private static bool IsIOS => GameManager.ins is { } root && root.isIOS;

    private string InterstitialUnit => IsIOS ? InterstitialAdUnitId_IOS : InterstitialAdUnitId;

    private string RewardedUnit => IsIOS ? RewardedAdUnitId_IOS : RewardedAdUnitId;

    private string BannerUnit => IsIOS ? BannerAdUnitId_IOS : BannerAdUnitId;

    private bool Online => Sdks.Reachability.Reachability != NetworkReachability.NotReachable;

    protected override void Awake()
    {
        var services = GameServices.Current;
        if (!services.Claim(this))
        {
            return;
        }

        FillUnitsFrom(services.Config);
        StartCoroutine(MaxInitRoutine());
    }

    protected override void OnDestroy() => GameServices.Current.Release(this);

    private void FillUnitsFrom(ServicesConfig config)
    {
        MaxSdkKey = Or(MaxSdkKey, config.MaxSdkKey);
        InterstitialAdUnitId = Or(InterstitialAdUnitId, config.InterstitialAdUnitId);
        RewardedAdUnitId = Or(RewardedAdUnitId, config.RewardedAdUnitId);
        BannerAdUnitId = Or(BannerAdUnitId, config.BannerAdUnitId);
        InterstitialAdUnitId_IOS = Or(InterstitialAdUnitId_IOS, config.InterstitialAdUnitId_IOS);
        RewardedAdUnitId_IOS = Or(RewardedAdUnitId_IOS, config.RewardedAdUnitId_IOS);
        BannerAdUnitId_IOS = Or(BannerAdUnitId_IOS, config.BannerAdUnitId_IOS);
        static string Or(string set, string configured) => string.IsNullOrEmpty(set) ? configured : set;
    }

    private System.Collections.IEnumerator MaxInitRoutine()
    {
        yield return new WaitUntil(() => DataManagerNew.Instance is not null
            && FirebaseManager.Instance is { firebaseIniting: false });
        InitMAXSDK();
        Sdks.AppOpenAds.Initialize(static () => { });
    }

    public void InitMAXSDK()
    {
        Sdks.Ads.Initialized += OnSdkInitialized;
        Sdks.Ads.Initialize(MaxSdkKey);
    }

    private void OnSdkInitialized()
    {
        Sdks.Ads.Initialized -= OnSdkInitialized;
        Debug.Log("MAX SDK Initialized");
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
    }

    public bool isRewardedVideoAvailable() => Sdks.Ads.Rewarded.IsReady(RewardedUnit);

    public bool IsLoadInterstitial() => Sdks.Ads.Interstitial.IsReady(InterstitialUnit);

    /// <summary>Sends an event without parameters straight to the analytics SDK, in every build.</summary>
    public void TrackEvent(string name)
    {
        try
        {
            Sdks.Analytics.LogEvent(name, []);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi TrackEvent: " + name + " " + exception.Message);
        }
    }

    /// <summary>Runs a caller's action; its failure is logged so that the ad's own bookkeeping still finishes.</summary>
    private static void RunAction(Action? action, string what)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi " + what + ": " + exception);
        }
    }

    private static FirebaseManager? Analytics => FirebaseManager.Instance;
}
