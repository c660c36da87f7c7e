/*
 * Checks when the waiting overlays of LoadingAdsManager go away and when the notice that no video
 * is available follows. Overlays builds the small object tree the manager needs, with both
 * overlays hidden, and each test then shows one and looks at it around the expected moment. What
 * happens depends on the state of the ads manager: an ad handed over, nothing loaded, or a request
 * still in progress.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Tests.Services;

public class LoadingAdsManagerTests
{
    private static LoadingAdsManager Overlays()
    {
        var root = new GameObject("LoadingAds");
        var manager = root.AddComponent<LoadingAdsManager>();
        manager.waitingAdsReward = Overlay(root, "WaitingReward", manager, inter: false);
        manager.waitingAdsInter = Overlay(root, "WaitingInter", manager, inter: true);
        manager.videoAdsNotAvaiable = new GameObject("NoVideo");
        manager.videoAdsNotAvaiable.transform.SetParent(root.transform);
        return manager;
    }

    /// <summary>
    /// The overlay starts inactive, so a test that finds it active knows that the manager has shown
    /// it.
    /// </summary>
    private static DisableGameObj Overlay(GameObject root, string name, LoadingAdsManager owner, bool inter)
    {
        var overlay = new GameObject(name);
        overlay.transform.SetParent(root.transform);
        var component = overlay.AddComponent<DisableGameObj>();
        component.loadingAds = owner;
        component.isShowInter = inter;
        overlay.SetActive(false);
        return component;
    }

    [Fact]
    public void AnOverlayShownWhileAnAdIsOnScreenHidesAtOnce()
    {
        using var rig = new ServiceRig();
        // The ad is handed over but Display is not called, and that is already enough to hide the
        // overlay.
        rig.ReadyAds().ShowRewardedAd(null, "Revivel", "Revivel", null);
        var manager = Overlays();

        manager.ShowWaitingAds();

        Assert.False(manager.waitingAdsReward!.gameObject.activeSelf);
        Assert.False(manager.waitingAdsReward.isShowPopUp);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.01f)]
    public void WithNoRewardedAdTheOverlayHidesAfterASecondOfRealTimeAndTheNoticeFadesOut(float timeScale)
    {
        using var rig = new ServiceRig();
        rig.Ads();
        var manager = Overlays();
        rig.Harness.Step();
        // At 0.01 a second of game time would take 100 real seconds, so hiding within 1.1 s proves
        // that the wait ignores the time scale.
        Time.timeScale = timeScale;

        manager.ShowWaitingAds();
        rig.StepSeconds(0.9);
        Assert.True(manager.waitingAdsReward!.gameObject.activeSelf);
        rig.StepSeconds(0.2);
        Assert.False(manager.waitingAdsReward.gameObject.activeSelf);
        Assert.True(manager.videoAdsNotAvaiable!.activeSelf);

        // The notice came up about 0.1 s ago, so this lands roughly 0.35 s past NoticeSeconds, in
        // the middle of the fade; 0.35 s later it must be gone.
        rig.StepSeconds(LoadingAdsManager.NoticeSeconds + 0.25);
        Assert.InRange(manager.NoticeOpacity, 0.01f, 0.99f);
        rig.StepSeconds(0.35);
        Assert.False(manager.videoAdsNotAvaiable.activeSelf);
    }

    [Fact]
    public void TheInterstitialOverlayNeverLeadsToTheNotice()
    {
        using var rig = new ServiceRig();
        rig.Ads();
        var manager = Overlays();
        rig.Harness.Step();

        manager.ShowWaittingAdsInter();
        rig.StepSeconds(1.2);

        Assert.False(manager.waitingAdsInter!.gameObject.activeSelf);
        Assert.False(manager.videoAdsNotAvaiable!.activeSelf);
    }

    [Fact]
    public void WhileARequestIsProcessedTheOverlayStaysUntilAStaleShowTakesItDown()
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        var manager = Overlays();
        // With this flag set, the usual hide after one second does not happen.
        ads.isLoadingAds = true;

        manager.ShowWaitingAds();
        rig.StepSeconds(4);
        Assert.True(manager.waitingAdsReward!.gameObject.activeSelf);
        rig.StepSeconds(1.2);
        // At 5.2 s the overlay counts as stale, so this second call hides it instead of extending
        // the wait.
        manager.ShowWaitingAds();

        Assert.False(manager.waitingAdsReward.gameObject.activeSelf);
    }

    [Fact]
    public void ShowAndOffHidesTheRewardedOverlayAfterTwoSeconds()
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        var manager = Overlays();
        // Keeps the one-second hide out of play, so the two seconds measured come from
        // ShowAndOffWaitingReward itself.
        ads.isLoadingAds = true;

        manager.ShowAndOffWaitingReward();
        rig.StepSeconds(1.9);
        Assert.True(manager.waitingAdsReward!.gameObject.activeSelf);
        rig.StepSeconds(0.2);

        Assert.False(manager.waitingAdsReward.gameObject.activeSelf);
    }
}
