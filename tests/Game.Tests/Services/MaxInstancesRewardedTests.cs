/*
 * Checks rewarded ads in MaxInstances, where the caller hands over two actions, one for an earned
 * reward and one for an ad that ended without it. The rule is that just one of them runs, once, in
 * each callback order tried here. Run plays those callbacks on the fake by name, WatchOne plays a
 * full viewing, and the tests compare the counts, flags and events left behind.
 */
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Services;

public class MaxInstancesRewardedTests
{
    /// <summary>What the SDK does after the ad was handed over, and which of the caller's actions must run.</summary>
    public static TheoryData<string, string[], int, int> Paths => new()
    {
        { "watched to the end", ["Display", "GrantReward", "Hide"], 1, 0 },
        { "closed before the reward", ["Display", "Hide"], 0, 1 },
        { "reward before displayed", ["GrantReward", "Display", "Hide"], 1, 0 },
        { "display failed", ["FailDisplay"], 0, 1 },
        { "display failed, then hidden", ["FailDisplay", "Hide"], 0, 1 },
        { "clicked, rewarded, hidden", ["Display", "Click", "GrantReward", "Hide"], 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void ExactlyOneOfTheCallersActionsRuns(string path, string[] script, int rewards, int closes)
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        var rewarded = 0;
        var closed = 0;

        Assert.True(ads.ShowRewardedAd(() => rewarded++, "Revivel", "Revivel", () => closed++), path);
        Assert.True(ads.isLoadingAds);
        // The callbacks come in the order of the row, so a reward can arrive before the display
        // and must still be kept until the ad is hidden.
        foreach (var step in script)
        {
            Run(rig.Rewarded, step);
        }

        Assert.Equal((rewards, closes), (rewarded, closed));
        Assert.False(ads.isLoadingAds);
        Assert.False(ads.showingAds);
        // A viewing that pays raises RewardCount; a closed or failed ad leaves it at 0.
        Assert.Equal(rewards, ads.RewardCount);
    }

    [Fact]
    public void TheRewardPaysAtCloseNotWhenEarned()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        var rewarded = 0;

        ads.ShowRewardedAd(() => rewarded++, "HomeReward", "HomeReward", null);
        rig.Rewarded.Display();
        rig.Rewarded.GrantReward();
        // GrantReward only marks the reward as earned; the action runs in Hide, once the ad is
        // gone.
        Assert.Equal(0, rewarded);
        rig.Rewarded.Hide();

        Assert.Equal(1, rewarded);
        // The next load is asked for before the close is reported, the reverse of the interstitial
        // order, so the full list is compared.
        Assert.Equal(
            ["rewarded_ad_eligible", "AdsReward_PassedLogic", "AdsReward_CallShow", "AdsReward_Displayed", "AdsReward_ReceivedReward",
             "AdsReward_CallLoad", "AdsReward_Closed"],
            rig.EventNames);
        // Leaves AdsReward_CallLoad out; the other AdsReward_ events must carry the placement as
        // their first parameter.
        Assert.All(rig.Analytics.Events.Where(e => e.Name.StartsWith("AdsReward_", StringComparison.Ordinal) && e.Name != "AdsReward_CallLoad"),
            e => Assert.Equal("placement=HomeReward", e.Parameters[0].ToString()));
        Assert.Equal("af_rewarded", Assert.Single(rig.Fakes.Attribution.Events).Name);
    }

    [Fact]
    public void NothingReadyReturnsFalseAfterTheClosedActionRan()
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        var rewarded = 0;
        var closed = 0;

        var shown = ads.ShowRewardedAd(() => rewarded++, "Revivel", "Revivel", () => closed++);

        Assert.False(shown);
        Assert.Equal((0, 1), (rewarded, closed));
        Assert.False(ads.isLoadingAds);
        Assert.Contains("AdsReward_NotAvailable", rig.EventNames);
    }

    [Fact]
    public void AThrowingShowReturnsFalseAndRunsTheClosedActionOnce()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        rig.Rewarded.ThrowOnShow = new InvalidOperationException("broken SDK");
        var closed = 0;

        Assert.False(ads.ShowRewardedAd(null, "Revivel", "Revivel", () => closed++));
        // The closed action already ran when the show threw, so a late Hide must not run it again.
        rig.Rewarded.Hide();

        Assert.Equal(1, closed);
        Assert.False(ads.showingAds);
        Assert.False(ads.isLoadingAds);
        Assert.Contains("AdsReward_ShowFailTryCatch", rig.EventNames);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondRequestWhileAnAdIsOnScreenIsAnsweredAtOnceAndTheFirstKeepsItsActions(bool secondIsRewarded)
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        var first = 0;
        var second = 0;
        ads.ShowRewardedAd(() => first++, "Revivel", "Revivel", null);
        rig.Rewarded.Display();

        // A refused rewarded request answers through false and its closed action, a refused
        // interstitial through its one action, and neither waits for the ad on screen.
        if (secondIsRewarded)
        {
            Assert.False(ads.ShowRewardedAd(null, "HomeReward", "HomeReward", () => second++));
        }
        else
        {
            ads.ShowInterstitial(() => second++, "Win", false);
        }

        Assert.Equal(1, second);
        rig.Rewarded.GrantReward();
        rig.Rewarded.Hide();
        Assert.Equal(1, first);
        // The second request must not overwrite the placement of the ad on screen either.
        Assert.Equal("placement=Revivel", rig.Parameters("AdsReward_Closed")[0]);
    }

    [Fact]
    public void FiveRewardsReachTheirMilestoneAndSixMoreWithFourInterstitialsTheCombinedOne()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        // Starts at 4 + 4 = 8. The first viewing gives 5 rewards and 9 in all, so only the
        // rewarded milestone; the second gives 6 + 4 = 10 and with it the combined one.
        ads.InterCount = 4;
        ads.RewardCount = 4;

        WatchOne(rig, ads);
        Assert.Contains("af_rewarded_min_5", rig.EventNames);
        Assert.DoesNotContain("af_combined_min_10", rig.EventNames);
        WatchOne(rig, ads);

        Assert.Contains("af_combined_min_10", rig.EventNames);
        Assert.Equal(6, ads.RewardCount);
    }

    private static void WatchOne(ServiceRig rig, Game.Services.MaxInstances ads)
    {
        // Set again for each viewing, because no load is completed between them.
        rig.Rewarded.Ready = true;
        ads.ShowRewardedAd(null, "x", "x", null);
        rig.Rewarded.Display();
        rig.Rewarded.GrantReward();
        rig.Rewarded.Hide();
    }

    private static void Run(FakeFullscreenAd ad, string step)
    {
        switch (step)
        {
            case "Display": ad.Display(); break;
            case "GrantReward": ad.GrantReward(); break;
            case "Hide": ad.Hide(); break;
            case "FailDisplay": ad.FailDisplay(); break;
            case "Click": ad.Click(); break;
            // A misspelled step in a row fails the test instead of being skipped.
            default: throw new ArgumentOutOfRangeException(nameof(step), step, "unknown step");
        }
    }
}
