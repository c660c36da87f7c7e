using System.Globalization;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Services;

// Leaving and returning to the foreground: the return-to-app ad, and how the ad wrapper learns its ad is gone.
public sealed partial class AppOpenAdsManager
{
    protected override void OnApplicationPause(bool pauseStatus)
    {
        try
        {
            if (pauseStatus)
            {
                Debug.LogWarning("AOA_Back ra ngoài");
                lastAwayTime = Now;
                leftDuringAd = adOnScreen || MaxInstances.ins is { showingAds: true };
                return;
            }

            if (PluginManager.ins is not { isFirstOpen_Done: true } plugin)
            {
                return;
            }

            var away = (Now - lastAwayTime).TotalSeconds;
            var max = MaxInstances.ins;
            var otherAd = max is { showingAds: true };
            Debug.LogWarning("AOA_Khi vào lại game_" + !otherAd + "_" + plugin.AOA_SwitchApps + "_" + away.ToString(CultureInfo.InvariantCulture));

            // A return from one of our own full-screen ads (app-open included) is not a return to the app.
            var fromAd = otherAd || leftDuringAd || adOnScreen;
            leftDuringAd = false;
            if (!fromAd && plugin.AOA_SwitchApps && away >= plugin.AOA_SwitchApps_Seconds)
            {
                Debug.LogWarning("AOA_Đủ điều kiện show SwitchApps");
                ShowAOA("SwitchApp");
            }
            else if (max is not null)
            {
                max.showingAds = false;
                Debug.LogWarning("AOA_Vừa xem Ads xong");
            }
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi OnApplicationPause_AOA:" + exception);
        }
    }
}
