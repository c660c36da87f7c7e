using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Services;

/// <summary>Starts the services in order during boot and runs the first-open step with its bounded waits.</summary>
public sealed class PluginManager : MonoBehaviour
{
    /// <summary>Longest wait for remote configuration in the first-open step, seconds of game time.</summary>
    public const float RemoteConfigTimeoutSeconds = 5f;

    /// <summary>Longest wait for an app-open ad in the first-open step, seconds of game time.</summary>
    public const float AppOpenTimeoutSeconds = 6f;

    public bool AOA_FirstOpen;
    public bool AOA_SessionStart = true;
    public bool AOA_SwitchApps = true;
    public long AOA_SwitchApps_Seconds = 15;

    /// <summary>The first-open step has finished; the boot waits for it.</summary>
    public bool isFirstOpen_Done;

    private bool remoteConfigTimedOut;
    private bool appOpenTimedOut;
    private int firstOpenRun;

    public static PluginManager? ins => InstanceRegistry.Get<PluginManager>();

    protected override void Awake() => GameServices.Current.Claim(this);

    protected override void OnDestroy() => GameServices.Current.Release(this);

    public void InitAll() => StartCoroutine(InitAllRoutine());

    public void FirstOpen() => StartCoroutine(FirstOpenRoutine());

    /// <summary>Analytics first; the app-open ads one second after the analytics dependency check has ended.</summary>
    public System.Collections.IEnumerator InitAllRoutine()
    {
        FirebaseManager.Instance?.Init();
        yield return new WaitUntil(static () => FirebaseManager.Instance is not { firebaseIniting: true });
        yield return new WaitForSeconds(1f);
        AppOpenAdsManager.ins?.Init();
    }

    /// <summary>Waits for remote configuration (5 s at most), maybe for an app-open ad (6 s at most) and shows it, then sets the user properties.</summary>
    public System.Collections.IEnumerator FirstOpenRoutine()
    {
        // Each run has its own time-outs: an earlier run's flags or timers must not cut this one short.
        var run = ++firstOpenRun;
        remoteConfigTimedOut = false;
        appOpenTimedOut = false;
        Invoke(() =>
        {
            if (run == firstOpenRun)
            {
                remoteConfigTimedOut = true;
            }
        }, RemoteConfigTimeoutSeconds);
        yield return new WaitUntil(() => remoteConfigTimedOut || FirebaseManager.Instance is { is_remote_config_success: true });

        var launches = DataManagerNew.Instance?.gameSave.Session_Start ?? 0;
        if ((AOA_FirstOpen && launches == 0) || (AOA_SessionStart && launches > 0))
        {
            Debug.LogWarning("AOA_RemoteConfig TurnOn");
            Invoke(() =>
            {
                if (run == firstOpenRun)
                {
                    appOpenTimedOut = true;
                }
            }, AppOpenTimeoutSeconds);
            yield return new WaitUntil(() => appOpenTimedOut || AppOpenAdsManager.ins is { IsAdAvailable: true });
            if (AppOpenAdsManager.ins is { IsAdAvailable: true } appOpen)
            {
                Debug.LogWarning("AOA_Goi ham show AOA");
                appOpen.ShowAOA("FirstOpen");
            }
        }

        FirebaseManager.Instance?.StartGame_UserProperty();
        isFirstOpen_Done = true;
    }
}
