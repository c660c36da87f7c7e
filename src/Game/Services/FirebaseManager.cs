using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Sdk;
using MonsterArcade.Sdk.Analytics;
using MonsterArcade.Sdk.Consent;

namespace MonsterArcade.Game.Services;

/// <summary>
/// The game's front to the analytics, remote-configuration and push service: its start-up with the
/// dependency check, the remote values, the user properties and one operation per analytics event.
/// No analytics call ever reaches its caller as an exception.
/// </summary>
public sealed partial class FirebaseManager : MonoBehaviour
{
    public bool isTrackingEnable = true;

    /// <summary>True until the dependency check has ended, with or without success.</summary>
    public bool firebaseIniting = true;

    /// <summary>Remote values were applied by the last fetch.</summary>
    public bool is_remote_config_success;

    private bool dependenciesAvailable;
    private SdkSet? sdks;

    public static FirebaseManager? Instance => InstanceRegistry.Get<FirebaseManager>();

    private SdkSet Sdks => sdks ??= GameServices.Current.Sdks;

    private static bool InEditor => GameServices.Current.IsEditor;

    private static bool ReleaseBuild => !GameServices.Current.IsEditor && !GameServices.Current.DevelopmentBuild;

    protected override void Awake()
    {
        if (Instance is null)
        {
            InstanceRegistry.Set(this);
        }

        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy() => GameServices.Current.Release(this);

    public void Init() => StartCoroutine(FirebaseInitRoutine());

    private System.Collections.IEnumerator FirebaseInitRoutine()
    {
        try
        {
            Sdks.Analytics.CheckAndFixDependencies(OnDependenciesChecked);
        }
        catch (Exception exception)
        {
            firebaseIniting = false;
            Debug.LogError("Lỗi CheckFireBase:" + exception);
        }

        yield return new WaitUntil(() => !firebaseIniting);
        if (dependenciesAvailable)
        {
            fetch(static _ => { });
        }
        else
        {
            Debug.LogError("Ko khởi tạo đc Firebase");
        }
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        firebaseIniting = false;
        if (status != DependencyStatus.Available)
        {
            Debug.LogError(string.Format(CultureInfo.InvariantCulture, "Lỗi dependencies của Firebase: {0}", status));
            return;
        }

        dependenciesAvailable = true;
        Debug.LogWarning("Đã khởi tạo đc Firebase");
        try
        {
            Sdks.Analytics.SetAnalyticsCollectionEnabled(isTrackingEnable);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi SetAnalyticsCollectionEnabled: " + exception.Message);
        }

        UpdateAdPersonalisation();
    }

    /// <summary>
    /// Sets the allow-ad-personalisation property from the consent the player gave: "YES" only while this
    /// component is active and consent was obtained or is not required. The consent flow calls it again.
    /// </summary>
    public void UpdateAdPersonalisation()
    {
        if (!dependenciesAvailable)
        {
            return;
        }

        var status = ConsentStatus.Unknown;
        try
        {
            status = Sdks.Consent.ConsentStatus;
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi ConsentStatus: " + exception.Message);
        }

        var allowed = isActiveAndEnabled && status is ConsentStatus.Obtained or ConsentStatus.NotRequired;
        OnSetProperty(AnalyticsNames.UserPropertyAllowAdPersonalizationSignals, allowed ? "YES" : "NO");
    }

    /// <summary>Sets the four save-derived user properties (not in development builds or the editor).</summary>
    public void StartGame_UserProperty()
    {
        if (!ReleaseBuild)
        {
            return;
        }

        try
        {
            var save = DataManagerNew.Instance?.gameSave ?? throw new InvalidOperationException("No saved game is loaded");
            OnSetProperty("Days_Played", save.daysPlayed);
            OnSetProperty("Level_Start", save.levelStart);
            OnSetProperty("Total_Star", save.totalStar);
            OnSetProperty("Session_Start", save.Session_Start);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi StartGame_UserProperty:" + exception);
        }
    }

    /// <summary>Sets the user property <paramref name="name"/> to the text of <paramref name="value"/>, in every build.</summary>
    public void OnSetProperty(string name, object? value)
    {
        try
        {
            Sdks.Analytics.SetUserProperty(name.ToString(), Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        catch (Exception)
        {
            Debug.LogError("Lỗi OnSetProperty: " + name);
        }
    }

    /// <summary>Sends one event; a failing SDK is logged under the operation's name and the game goes on.</summary>
    private void Send(string operation, string eventName, params AnalyticsParameter[] parameters)
    {
        try
        {
            Sdks.Analytics.LogEvent(eventName, parameters);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi " + operation + ": " + exception.Message);
        }
    }

    private static AnalyticsParameter P(string name, string? value) => new(name, value);

    private static AnalyticsParameter P(string name, long value) => new(name, value);
}
