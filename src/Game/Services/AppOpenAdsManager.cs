using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Game.Core;
using MonsterArcade.Sdk;
using MonsterArcade.Sdk.AppOpen;

namespace MonsterArcade.Game.Services;

/// <summary>
/// App-open ads at launch ("FirstOpen") and on return to the app ("SwitchApp"): at most one ad held, at least
/// 30 s between an app-open ad or an absence and the next one, never over another full-screen ad.
/// </summary>
public sealed partial class AppOpenAdsManager : MonoBehaviour
{
    /// <summary>Least seconds between an app-open ad or an absence and the next app-open ad.</summary>
    public const double CappingSeconds = 30;

    /// <summary>Longest a show waits for an ad to load, seconds of unscaled time; a later ad is kept for the next show.</summary>
    public const float ShowWaitLimitSeconds = 6f;

    /// <summary>The default of the remote app-open unit id (designer data).</summary>
    public string AD_UNIT_ID = "";

    /// <summary>The placement of the latest show attempt.</summary>
    public string Placement = "null";

    private IAppOpenAd? heldAd;
    private bool loading;
    private DateTime lastAwayTime;
    private bool showDropped;
    private Coroutine? showRoutine;
    private bool adOnScreen;
    private bool leftDuringAd;
    private SdkSet? sdks;

    public static AppOpenAdsManager? ins => InstanceRegistry.Get<AppOpenAdsManager>();

    /// <summary>An ad is held and can be shown.</summary>
    public bool IsAdAvailable => heldAd is { Used: false };

    /// <summary>An app-open ad is on screen.</summary>
    public bool IsShowingAd => adOnScreen;

    private SdkSet Sdks => sdks ??= GameServices.Current.Sdks;

    private static DateTime Now => EngineRuntime.Current.Clock.LocalNow;

    private static FirebaseManager? Analytics => FirebaseManager.Instance;

    protected override void Awake()
    {
        var services = GameServices.Current;
        if (!services.Claim(this))
        {
            return;
        }

        lastAwayTime = DateTime.MinValue;
        if (string.IsNullOrEmpty(AD_UNIT_ID))
        {
            AD_UNIT_ID = services.Config.AD_UNIT_ID;
        }

        Debug.LogWarning("AOA_Awake()");
    }

    protected override void OnDestroy() => GameServices.Current.Release(this);

    public void Init()
    {
        try
        {
            Sdks.AppOpenAds.Initialize(() =>
            {
                Debug.LogWarning("AOA_Initialize()");
                LoadAd();
            });
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi Init AppOpenAdsManager:" + exception);
        }
    }

    public void ShowAOA(string placement)
    {
        Debug.LogWarning("AOA_ShowAOA()");
        Analytics?.AdsAOA_TriggerShow(placement);
        if (showRoutine is not null)
        {
            StopCoroutine(showRoutine);
        }

        showRoutine = StartCoroutine(ShowAOARoutine(placement));
    }

    public void DropShowAOA()
    {
        if (showRoutine is not null)
        {
            StopCoroutine(showRoutine);
            showRoutine = null;
        }

        showDropped = true;
    }

    /// <summary>The first call in a saved game's life only clears its flag; later calls run the first-open step.</summary>
    public void ShowAoASessinonTwo()
    {
        if (DataManagerNew.Instance is not { } data)
        {
            return;
        }

        if (data.gameSave.firstSessionOpenAds)
        {
            data.gameSave.firstSessionOpenAds = false;
            data.SaveGame();
        }
        else
        {
            PluginManager.ins?.FirstOpen();
        }
    }

    private System.Collections.IEnumerator ShowAOARoutine(string placement)
    {
        Debug.LogWarning("AOA_ie_ShowAOA()");
        LoadAd();
        showDropped = false;

        // Bounded in unscaled time: an ad that arrives later must not pop up in the middle of a game.
        var deadline = Time.unscaledTimeAsDouble + ShowWaitLimitSeconds;
        while (!IsAdAvailable)
        {
            if (Time.unscaledTimeAsDouble >= deadline)
            {
                showRoutine = null;
                Debug.LogWarning("AOA_Het thoi gian cho AOA");
                Analytics?.AdsAOA_NotAvailable(placement);
                yield break;
            }

            yield return null;
        }

        Debug.LogWarning("AOA_dropAOA" + (showDropped ? "True" : "False") + "Chuẩn bị gọi ShowAdIfAvailable()");
        showRoutine = null;
        if (!showDropped)
        {
            ShowAdIfAvailable(placement);
        }
    }

    private void ShowAdIfAvailable(string placement)
    {
        Placement = placement;
        Debug.LogWarning("AOA_ ShowAdIfAvailable()");
        if (GameServices.Current.IsEditor)
        {
            Debug.LogWarning("AOA_Ko show trong Editor");
            return;
        }

        try
        {
            var otherAd = MaxInstances.ins is { showingAds: true };
            Debug.LogWarning("AOA_Thoi gian_" + "noAd_" + !IsAdAvailable + "_showingAds_" + otherAd);
            if (otherAd)
            {
                Debug.LogWarning("AOA_Dang show Ads khac");
                return;
            }

            if ((Now - lastAwayTime).TotalSeconds < CappingSeconds)
            {
                Debug.LogWarning("AOA_Loi thoi gian capping");
                return;
            }

            Analytics?.AdsAOA_PassedLogic(placement);
            if (heldAd is { Used: false } ad)
            {
                Debug.LogWarning("AOA_ ShowAdIfAvailable() thanh cong");
                lastAwayTime = Now;
                Analytics?.AdsAOA_CallShow(placement);

                // A shown ad is used up: release it so that the next show gets a fresh one.
                heldAd = null;
                adOnScreen = true;
                ad.Show();
                LoadAd();
            }
            else
            {
                Analytics?.AdsAOA_NotAvailable(placement);
                Debug.LogWarning("AOA_Ko có");
            }
        }
        catch (Exception exception)
        {
            adOnScreen = false;
            Debug.LogError("Lỗi ShowAdIfAvailable:" + exception);
            Analytics?.AdsAOA_ShowFailTryCatch(exception.ToString());
        }
    }
}
