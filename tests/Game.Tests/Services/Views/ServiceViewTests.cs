/*
 * Drives the service screens as a player would, finding objects by their path in the scene and
 * tapping them. The ad and consent tests run on the desktop SDKs with DesktopAdOverlay as the
 * screen; the others use the fakes. Time moves only when a test steps the rig, so countdowns and
 * fades can be checked at exact moments. Object names in the paths are therefore part of what
 * these tests fix: renaming one in a view breaks them.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Services;
using MonsterArcade.Game.Services.Views;
using MonsterArcade.Sdk.Consent;

namespace MonsterArcade.Game.Tests.Services.Views;

/// <summary>The service screens through the real UI: desktop ads, the consent dialog, the overlays and the rate popup.</summary>
public sealed class ServiceViewTests : IDisposable
{
    /// <summary>
    /// Created before any rig and removed after the test method has disposed its rig, so the
    /// desktop SDKs have their folder for the whole run. It also restores the previous data path.
    /// </summary>
    private readonly TempDataFolder data = new();
    public void Dispose() => data.Dispose();

    private static string TextOf(ServiceRig rig, string path) => rig.Harness.Find(path).GetComponent<Text>()!.text;

    /// <summary>A run over the desktop stand-ins with the window overlay in place.</summary>
    private static (ServiceRig Rig, MaxInstances Ads, DesktopAdOverlay Overlay) DesktopRun()
    {
        // The overlay is created before Ads() is called. In a desktop run the fake ads are not
        // installed and their SdkKey stays null, so the wait inside Ads() can end only through
        // Services.AdScreen. The extra second gives the ads time to load. The caller receives the
        // rig and must dispose it.
        var rig = new ServiceRig(desktop: true);
        rig.Data();
        var overlay = DesktopAdOverlay.Create();
        var ads = rig.Ads();
        rig.StepSeconds(1);
        return (rig, ads, overlay);
    }

    /// <summary>
    /// Two seconds is too short to earn the reward; 10.5 seconds is enough.
    /// </summary>
    [Theory]
    [InlineData(2.0, 0)]
    [InlineData(10.5, 1)]
    public void ADesktopRewardedAdCountsDownAndPaysOnlyWhenWatchedToTheEnd(double watchSeconds, int rewards)
    {
        var (rig, ads, overlay) = DesktopRun();
        using var _ = rig;
        var paid = 0;
        var closed = 0;

        Assert.True(ads.ShowRewardedAd(() => paid++, "Revivel", "Revivel", () => closed++));
        rig.StepSeconds(watchSeconds);
        // The ad is still up even after 10.5 seconds: it does not close itself, and both cases end
        // with a tap on Close.
        Assert.True(rig.Harness.Find("DesktopAdOverlay/Ad").activeInHierarchy);
        Assert.Equal("Advertisement", TextOf(rig, "DesktopAdOverlay/Ad/Title"));
        rig.Harness.Tap("DesktopAdOverlay/Ad/Close");
        rig.Harness.Step(2);

        // Exactly one of the two callbacks runs. Watching 2 seconds gives (0, 1), closed without
        // pay; watching 10.5 gives (1, 0), paid and no closed call.
        Assert.Equal((rewards, 1 - rewards), (paid, closed));
        Assert.False(rig.Harness.Find("DesktopAdOverlay/Ad").activeInHierarchy);
        Assert.Null(overlay.Current);
    }

    [Fact]
    public void ADesktopInterstitialFreezesTheGameUntilItIsClosed()
    {
        var (rig, ads, _) = DesktopRun();
        using var _ = rig;
        var done = 0;

        ads.ShowInterstitial(() => done++, "Win", false);
        rig.StepSeconds(1);
        Assert.Equal(0f, Time.timeScale);
        // One second in, the overlay shows 4 seconds left while the game's time scale is 0. The
        // next ten seconds go well past that count, yet the callback still waits for the tap on
        // Close, which also sets the time scale back to 1.
        Assert.Equal("4", TextOf(rig, "DesktopAdOverlay/Ad/Countdown/Seconds"));
        rig.StepSeconds(10);
        Assert.Equal(0, done);
        rig.Harness.Tap("DesktopAdOverlay/Ad/Close");
        rig.Harness.Step(2);

        Assert.Equal(1, done);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData("DesktopAdOverlay/Consent/Card/Agree", ConsentStatus.Obtained, "YES")]
    [InlineData("DesktopAdOverlay/Consent/Card/Disagree", ConsentStatus.Refused, "NO")]
    public void TheConsentDialogRecordsTheAnswer(string button, ConsentStatus status, string personalised)
    {
        using var rig = new ServiceRig(desktop: true);
        rig.Firebase();
        DesktopAdOverlay.Create();
        ServiceRig.Add<UMPManager>();
        // The dialog appears some frames after UMPManager is added, so the test waits for it; the
        // button cannot be tapped before.
        rig.Harness.RunUntil(() => rig.Harness.Find("DesktopAdOverlay/Consent").activeInHierarchy, 10, "the consent dialog");

        rig.Harness.Tap(button);
        rig.Harness.Step(3);

        Assert.Equal(status, rig.Services.Sdks.Consent.ConsentStatus);
        Assert.False(rig.Harness.Find("DesktopAdOverlay/Consent").activeInHierarchy);
        // Readable here because the rig keeps the fake analytics even in a desktop run, while the
        // consent status comes from the desktop SDK.
        Assert.Equal(personalised, rig.Analytics.UserProperty("allow_personalized_ads"));
    }

    [Fact]
    public void TheWaitingOverlaysAndTheNoticeAreBuiltAndFadeThroughTheirGroup()
    {
        using var rig = new ServiceRig();
        rig.Ads();
        var canvas = UiFactory.CreateCanvas("Canvas", 10);
        var manager = LoadingAdsViews.Create(canvas.transform);
        rig.Harness.Step();

        manager.ShowWaitingAds();
        Assert.True(rig.Harness.Find("Canvas/LoadingAdsManager/WaitingAdsReward").activeInHierarchy);
        // Lands partway through the notice's fade: 1.1 seconds for the waiting overlay, the
        // notice's full time, then 0.25 more. The alpha below must be strictly between 0 and 1, so
        // changing the fade's length or the wait can break this test.
        rig.StepSeconds(1.1 + LoadingAdsManager.NoticeSeconds + 0.25);

        var notice = rig.Harness.Find("Canvas/LoadingAdsManager/VideoAdsNotAvaiable");
        Assert.True(notice.activeInHierarchy);
        Assert.InRange(notice.GetComponent<CanvasGroup>()!.alpha, 0.01f, 0.99f);
    }

    [Fact]
    public void TappingAStarThenOkStoresThatRating()
    {
        using var rig = new ServiceRig();
        // This local hides the data folder field of the same name.
        var data = rig.Data();
        var canvas = UiFactory.CreateCanvas("Canvas", 10);
        var popup = RatePopupView.Create(canvas.transform);
        popup.gameObject.SetActive(true);
        rig.Harness.Step();

        // Star names count from 1, so Star2 stands for a rating of 2. Both taps go through the UI,
        // which also checks that the view has wired its buttons to the popup.
        rig.Harness.Tap("Canvas/Popup_Rate/Card/Star2");
        rig.Harness.Tap("Canvas/Popup_Rate/Card/BtnOk");

        Assert.Equal(2, data.gameSave.starRate);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void TheGiftIconTakesThePictureColourAndOpensItsLink()
    {
        using var rig = new ServiceRig();
        rig.Services.Config.giftLinkAndroid = "https://play.google.com/store/apps/details?id=com.example.gift";
        var canvas = UiFactory.CreateCanvas("Canvas", 10);
        GiftIconView.Create(canvas.transform, new System.Numerics.Vector2(0f, 1f), new System.Numerics.Vector2(80f, -80f));
        // The file name expected below depends on this wait, so a change to the player's timing
        // may need a change here.
        rig.StepSeconds(21);
        // Counted after the wait, so only a link opened by the tap can satisfy the last assertion.
        var opened = Application.OpenedUrls.Count;

        rig.Harness.Tap("Canvas/CodeExample");

        var player = rig.Harness.Find("Canvas/CodeExample").GetComponent<GifPlayer>()!;
        Assert.Equal("2.gif", player.loadedFile);
        Assert.Equal(player.tint, rig.Harness.Find("Canvas/CodeExample").GetComponent<Image>()!.color);
        Assert.Contains(rig.Services.Config.giftLinkAndroid, Application.OpenedUrls.Skip(opened));
    }
}
