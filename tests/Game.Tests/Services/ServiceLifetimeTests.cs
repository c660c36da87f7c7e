/*
 * Checks how the long-lived service components behave over time: what happens to a second copy,
 * when the app-open rule takes its first-open step, whether a cancelled ad stays cancelled, and
 * what the push service logs. Each test adds components through ServiceRig, drives the fake SDKs
 * by hand and steps frames so that pending work can run before the assertions.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Tests.Services;

public class ServiceLifetimeTests
{
    [Fact]
    public void ASecondAdWrapperIsDestroyedAndTheFirstStays()
    {
        using var rig = new ServiceRig();
        var first = rig.Ads();

        var second = ServiceRig.Add<MaxInstances>();
        // A frame is run before the check, so a removal that takes effect only at the end of the
        // frame counts too.
        rig.Harness.Step();

        Assert.False(second.IsAlive());
        Assert.Same(first, MaxInstances.ins);
    }

    [Fact]
    public void ASecondAnalyticsFrontIsKeptButDoesNotReplaceTheFirst()
    {
        using var rig = new ServiceRig();
        var first = rig.Firebase();

        var second = ServiceRig.Add<FirebaseManager>();
        rig.Harness.Step();

        // The ad wrapper above removes its duplicate, but here the second component stays alive
        // and only the static Instance must go on pointing at the first.
        Assert.True(second.IsAlive());
        Assert.Same(first, FirebaseManager.Instance);
    }

    [Fact]
    public void TheSecondSessionCallOfTheAppOpenRuleRunsTheFirstOpenStep()
    {
        using var rig = new ServiceRig();
        var data = rig.Data();
        rig.Firebase();
        var plugin = ServiceRig.Add<PluginManager>();
        var appOpen = ServiceRig.Add<AppOpenAdsManager>();

        appOpen.ShowAoASessinonTwo();
        Assert.False(data.gameSave.firstSessionOpenAds);
        Assert.Contains("\"firstSessionOpenAds\":false", rig.StoredSave, StringComparison.Ordinal);
        // The first call only clears the saved flag. Six seconds are allowed to pass to show that
        // the first-open step is not merely late; the second call then has up to 60 * 12 = 720 to
        // reach it.
        rig.StepSeconds(6);
        Assert.False(plugin.isFirstOpen_Done);

        appOpen.ShowAoASessinonTwo();
        rig.Harness.RunUntil(() => plugin.isFirstOpen_Done, 60 * 12, "the first-open step");
    }

    [Fact]
    public void ADroppedShowNeverShows()
    {
        using var rig = new ServiceRig();
        rig.Firebase()._idAOA = "aoa";
        var appOpen = ServiceRig.Add<AppOpenAdsManager>();
        appOpen.Init();

        appOpen.ShowAOA("FirstOpen");
        appOpen.DropShowAOA();
        // The load finishes only after the show was asked for and dropped, so a request still
        // remembered at this point would put the ad on screen and make Shows 1.
        var ad = rig.Fakes.AppOpenAds.CompleteLoad();
        rig.StepSeconds(1);

        Assert.Equal(0, ad.Shows);
    }

    private sealed class Lines : ILogSink
    {
        public List<string> All { get; } = [];

        public void Write(LogLevel level, string message) => All.Add(message);
    }

    [Fact]
    public void PushTokensAreLoggedWithoutTheirValueAndMessagesWithTheirSender()
    {
        using var rig = new ServiceRig();
        var log = new Lines();
        Debug.AddSink(log);
        try
        {
            ServiceRig.Add<PutNotification>();
            rig.Harness.Step();
            rig.Fakes.PushMessaging.SendToken("secret-token-123");
            rig.Fakes.PushMessaging.SendMessage("campaign-7");
        }
        finally
        {
            // Sinks are registered on the static Debug class, so this one is removed even when a
            // step throws; otherwise it would go on collecting lines from later tests.
            Debug.RemoveSink(log);
        }

        // Compares a whole logged line, so nothing may follow the colon and space. The last
        // assertion extends the check to all other lines, where the token could also turn up.
        Assert.Contains("Received Registration Token: ", log.All);
        Assert.Contains("Received a new message from: campaign-7", log.All);
        Assert.DoesNotContain(log.All, line => line.Contains("secret-token-123", StringComparison.Ordinal));
    }
}
