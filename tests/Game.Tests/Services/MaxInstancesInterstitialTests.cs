/*
 * Checks the life of an interstitial in MaxInstances: the request, the hand-over to the SDK,
 * display, close and reload. The central rule is that the caller's action runs exactly once,
 * whether the ad is skipped, missing, shown, or broken by an exception. Tests call
 * ShowInterstitial, play the SDK's part on the fake with Display, FailDisplay and Hide, and read
 * the outcome from the flags, the counters and the recorded events.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Sdk.Network;

namespace MonsterArcade.Game.Tests.Services;

public class MaxInstancesInterstitialTests
{
    [Fact]
    public void SkipSendsOnlyTheTriggerAndRunsTheActionBeforeReturning()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        var done = 0;

        ads.ShowInterstitial(() => done++, "Win", skip: true);

        Assert.Equal(1, done);
        Assert.Equal(["AdsInter_TriggerShow", "inters_ad_eligible"], rig.EventNames);
        Assert.Empty(rig.Interstitial.ShowRequests);
        Assert.False(ads.isLoadingAds);
    }

    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, 1)]
    [InlineData(NetworkReachability.NotReachable, 0)]
    public void NothingReadyRunsTheActionAtOnceAndAsksForALoadWhenOnline(NetworkReachability reachability, int newLoads)
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        rig.Fakes.Reachability.Reachability = reachability;
        // Start-up may already have asked for loads, so only the difference is compared.
        var loadsBefore = rig.Interstitial.LoadRequests.Count;
        var done = 0;

        ads.ShowInterstitial(() => done++, "Lose", false);

        Assert.Equal(1, done);
        Assert.Contains("AdsInter_NotAvailable", rig.EventNames);
        Assert.Equal(newLoads, rig.Interstitial.LoadRequests.Count - loadsBefore);
        Assert.False(ads.isLoadingAds);
        Assert.False(ads.showingAds);
    }

    /// <summary>
    /// The 0 row matters for a game that was already paused: closing the ad must not set it running
    /// again.
    /// </summary>
    public static TheoryData<float> ScalesBeforeTheAd => new() { 1f, 0f, 0.5f };

    [Theory]
    [MemberData(nameof(ScalesBeforeTheAd))]
    public void AShownAdFreezesTimeAndGivesBackTheScaleItFoundWhenItCloses(float scaleBefore)
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        rig.Data().gameSave.amountWin_AfterShowInter = 3;
        Time.timeScale = scaleBefore;
        var done = 0;
        // Starts at a value no row uses, so an action that never ran cannot pass as a match.
        var scaleAtDone = -1f;

        // Notes the scale while the action runs, which proves that time is given back before the
        // caller goes on and not just afterwards.
        ads.ShowInterstitial(() => { done++; scaleAtDone = Time.timeScale; }, "Win", false);
        Assert.True(ads.showingAds);
        // The win counter falls from 3 to 0 at the hand-over, before the ad is displayed.
        Assert.Equal(0, rig.Data().gameSave.amountWin_AfterShowInter);
        rig.Interstitial.Display();
        Assert.Equal(0f, Time.timeScale);
        rig.Harness.Step(30);
        Assert.Equal(0, done);
        rig.Interstitial.Hide();

        Assert.Equal(1, done);
        Assert.Equal(scaleBefore, scaleAtDone);
        Assert.Equal(scaleBefore, Time.timeScale);
        Assert.False(ads.showingAds);
        Assert.Equal(
            ["AdsInter_TriggerShow", "inters_ad_eligible", "AdsInter_PassedLogic", "AdsInter_CallShow", "AdsInter_Displayed",
             "inters_displayed", "AdsInter_Closed", "AdsInter_CallLoad"],
            rig.EventNames);
        Assert.Equal("placement=Win", Assert.Single(rig.Parameters("AdsInter_Closed")));
        Assert.Equal("af_inters", Assert.Single(rig.Fakes.Attribution.Events).Name);
    }

    [Fact]
    public void DisplayFailedThenHiddenRunsTheActionOnce()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        var done = 0;

        ads.ShowInterstitial(() => done++, "Home", false);
        rig.Interstitial.FailDisplay();
        // Both callbacks belong to the same show, so the action must not run a second time here.
        rig.Interstitial.Hide();

        Assert.Equal(1, done);
        Assert.False(ads.showingAds);
        Assert.Equal(["placement=Home", "errormsg=DisplayFailed"], rig.Parameters("AdsInter_FailedToDisplay"));
    }

    [Fact]
    public void AnExceptionAfterTheShowThenHiddenRunsTheActionOnce()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        // The ad is handed over before the exception comes, so Display and Hide still follow even
        // though the action has already run.
        rig.Interstitial.ThrowAfterShow = new InvalidOperationException("late failure");
        var done = 0;

        ads.ShowInterstitial(() => done++, "Home", false);
        Assert.Equal(1, done);
        Assert.Contains("AdsInter_ShowFailTryCatch", rig.EventNames);
        rig.Interstitial.Display();
        rig.Interstitial.Hide();

        Assert.Equal(1, done);
        Assert.False(ads.isLoadingAds);
    }

    [Fact]
    public void AThrowingShowRunsTheActionOnceAndClearsTheFlags()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        rig.Interstitial.ThrowOnShow = new InvalidOperationException("broken SDK");
        var done = 0;

        ads.ShowInterstitial(() => done++, "Home", false);

        Assert.Equal(1, done);
        Assert.False(ads.showingAds);
        Assert.False(ads.isLoadingAds);
    }

    [Fact]
    public void AThrowingCallerActionDoesNotStopTheReload()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        // The exception is thrown during Hide, which must not let it out and must still count the
        // ad and ask for the next load.
        ads.ShowInterstitial(() => throw new InvalidOperationException("caller bug"), "Win", false);
        var loads = rig.Interstitial.LoadRequests.Count;

        rig.Interstitial.Hide();

        Assert.Equal(loads + 1, rig.Interstitial.LoadRequests.Count);
        Assert.Equal(1, ads.InterCount);
    }

    /// <summary>
    /// Each row gives the counts before one more interstitial closes. From 4 it reaches 5 and its
    /// milestone, from 5 it moves on to 6 and sends nothing, and 8 with 11 rewards makes 9 + 11 =
    /// 20, which triggers the combined milestone alone.
    /// </summary>
    public static TheoryData<int, int, string[]> Milestones => new()
    {
        { 4, 0, ["af_inters_min_5"] },
        { 5, 0, [] },
        { 9, 0, ["af_inters_min_10", "af_combined_min_10"] },
        { 19, 0, ["af_inters_min_20", "af_combined_min_20"] },
        { 8, 11, ["af_combined_min_20"] },
    };

    [Theory]
    [MemberData(nameof(Milestones))]
    public void ClosedInterstitialsReachTheirMilestonesOnce(int closedBefore, int rewardsBefore, string[] milestones)
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        ads.InterCount = closedBefore;
        ads.RewardCount = rewardsBefore;

        ads.ShowInterstitial(null, "Win", false);
        rig.Interstitial.Hide();

        // The af_inters event goes to the attribution fake, so it does not appear among these
        // names.
        Assert.Equal(milestones, rig.EventNames.Where(n => n.StartsWith("af_", StringComparison.Ordinal)));
        Assert.Equal(closedBefore + 1, ads.InterCount);
        Assert.Equal(closedBefore + 1, rig.Harness.Runtime.Settings.GetInt("Inter_count"));
    }
}
