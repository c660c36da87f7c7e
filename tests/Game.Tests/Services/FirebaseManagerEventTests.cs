/*
 * Checks the names, order and parameters of what FirebaseManager sends to analytics, recorded by a
 * fake. Boot replays the full start for the tests of launch events, while the others take a
 * started manager from the rig and call its methods directly. Development builds, throwing
 * analytics and each consent status are covered as separate cases.
 */
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Consent;

namespace MonsterArcade.Game.Tests.Services;

public class FirebaseManagerEventTests
{
    /// <summary>The boot as the game root runs it: services, 2 s, the first-open step, then the launch event.</summary>
    private static void Boot(ServiceRig rig, int sessions)
    {
        // The session count and the remote values must be in place before the services are created
        // and started, because the start reads them.
        rig.Data().gameSave.Session_Start = sessions;
        rig.Fakes.RemoteConfig.ActivateAtOnce = true;
        rig.Fakes.RemoteConfig.ServerValues["idAOA_Android"] = "";
        ServiceObjects.Create();
        var plugin = PluginManager.ins!;
        plugin.InitAll();
        // The fake completes a fetch only on request, so the boot must first have reached the
        // point of asking for one.
        rig.Harness.RunUntil(() => rig.Fakes.RemoteConfig.FetchPending, 10, "the remote fetch");
        rig.Fakes.RemoteConfig.CompleteFetch();
        rig.StepSeconds(2);
        plugin.FirstOpen();
        // At 60 frames a second this allows 12 s for the step to finish; the session event is sent
        // only after it.
        rig.Harness.RunUntil(() => plugin.isFirstOpen_Done, 60 * 12, "the first-open step");
        FirebaseManager.Instance!.Session_Start();
    }

    /// <summary>
    /// Session 0 is a first open and sends both detail events, 3 sends only the session start, and
    /// 5 sends neither. The three ad load events come first in every row.
    /// </summary>
    public static TheoryData<int, string[]> Boots => new()
    {
        {
            0,
            ["AdsInter_CallLoad", "AdsReward_CallLoad", "AdsBanner_CallLoad", "First_Open_Detail", "Session_Start_Detail"]
        },
        {
            3,
            ["AdsInter_CallLoad", "AdsReward_CallLoad", "AdsBanner_CallLoad", "Session_Start_Detail"]
        },
        {
            5,
            ["AdsInter_CallLoad", "AdsReward_CallLoad", "AdsBanner_CallLoad"]
        },
    };

    [Theory]
    [MemberData(nameof(Boots))]
    public void ABootSendsItsEventsAndPropertiesInOrder(int sessions, string[] events)
    {
        using var rig = new ServiceRig();

        Boot(rig, sessions);

        Assert.Equal(events, rig.EventNames);
        // The session event carries the count only up to 4, so the row with 5 has nothing to look
        // up.
        if (sessions <= 4)
        {
            Assert.Equal($"total_session={sessions}", Assert.Single(rig.Parameters("Session_Start_Detail")));
        }

        // A property may be set more than once during a boot; Distinct keeps first appearances, so
        // this checks the order in which each was first set.
        Assert.Equal(
            ["allow_personalized_ads", "Days_Played", "Level_Start", "Total_Star", "Session_Start"],
            rig.Analytics.UserProperties.Select(p => p.Name).Distinct());
        Assert.Equal(true, rig.Analytics.CollectionEnabled);
    }

    [Fact]
    public void ALevelStartAWinAndALossSendTheirMapInOrder()
    {
        using var rig = new ServiceRig();
        var firebase = rig.Firebase();
        // Starting the manager already sends something, such as the personalisation property;
        // clearing leaves only the calls below.
        rig.Analytics.Clear();

        firebase.Level_Start("S_GameBoxy_Level_4", null);
        firebase.Check_Point_Start(3, "S_GameBoxy_hard_4");
        firebase.Level_Win("S_GameBoxy_Level_4");
        firebase.Check_Point_End(3, "S_GameBoxy_hard_4", "True");
        firebase.Level_Start("S_GameBoxy_Level_5", null);
        // The round is joined to the map name, so "1" becomes S_GameBoxy_Level_5_1, and the death
        // count goes out as a number.
        firebase.Level_Die("S_GameBoxy_Level_5", 2, "1");
        firebase.Level_Lose("S_GameBoxy_Level_5");

        Assert.Equal(
            [
                "Level_Start(minigame_map=S_GameBoxy_Level_4)",
                "Checkpoint_Start_3(minigame_map=S_GameBoxy_hard_4)",
                "Level_Win(minigame_map=S_GameBoxy_Level_4)",
                "Checkpoint_End_3(minigame_map=S_GameBoxy_hard_4, is_win=True)",
                "Level_Start(minigame_map=S_GameBoxy_Level_5)",
                "Level_Die(minigame_map=S_GameBoxy_Level_5, diecount=2, minigame_diff_level_round=S_GameBoxy_Level_5_1)",
                "Level_Lose(minigame_map=S_GameBoxy_Level_5)",
            ],
            rig.Analytics.Events.Select(e => $"{e.Name}({string.Join(", ", e.Parameters)})"));
        // The text above cannot tell the number 2 from the string "2", so the kind is checked too.
        // Event 5 is Level_Die and its parameter 1 is diecount.
        Assert.Equal(MonsterArcade.Sdk.Analytics.AnalyticsValueKind.Integer, rig.Analytics.Events[5].Parameters[1].Kind);
    }

    /// <summary>
    /// The limit is inclusive and applies to start and end alike: 20 sends both events, 21 sends
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void CheckpointsAreSentUpToTwenty(int count, bool sent)
    {
        using var rig = new ServiceRig();
        var firebase = rig.Firebase();

        firebase.Check_Point_Start(count, "m");
        firebase.Check_Point_End(count, "m", "False");

        Assert.Equal(sent ? 2 : 0, rig.EventNames.Count(n => n.StartsWith("Checkpoint_", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADevelopmentBuildSendsNoReleaseOnlyEvents()
    {
        using var rig = new ServiceRig(developmentBuild: true);
        var firebase = rig.Firebase();
        rig.Data();

        firebase.Session_Start();
        firebase.Earn_Virtual_Currency("Gold", 100, "Win");
        firebase.AdsInter_CallLoad();
        firebase.StartGame_UserProperty();
        // Level_Win is not limited to release builds, so its arrival shows that the others were
        // held back and analytics itself was working.
        firebase.Level_Win("m");

        Assert.Equal(["Level_Win"], rig.EventNames);
        Assert.DoesNotContain(rig.Analytics.UserProperties, p => p.Name == "Days_Played");
    }

    [Fact]
    public void ThrowingAnalyticsNeverReachTheCaller()
    {
        using var rig = new ServiceRig();
        var firebase = rig.Firebase();
        rig.Data();
        // Set after the manager has started, so the failures hit only the calls below. An
        // exception escaping any of them would fail the test without an assertion.
        rig.Analytics.ThrowOnLogEvent = new InvalidOperationException("analytics down");
        rig.Analytics.ThrowOnSetUserProperty = new InvalidOperationException("analytics down");

        firebase.Level_Win("m");
        firebase.Level_Lose("m");
        firebase.Session_Start();
        firebase.ADS_RevenuePain(new ImpressionData { Revenue = 0.01 });
        firebase.StartGame_UserProperty();
        firebase.OnSetProperty("total_currency", 5);

        Assert.Empty(rig.Analytics.Events);
    }

    [Fact]
    public void CurrencyEarnedNeverSendsWhereItCameFrom()
    {
        using var rig = new ServiceRig();
        var firebase = rig.Firebase();

        // The source "PopupWin" is accepted but left out of the parameters, whereas spending does
        // send its third argument, as item_name.
        firebase.Earn_Virtual_Currency("Gold", 150, "PopupWin");
        firebase.Spend_Virtual_Currency("Diamond", 3, "Skin_4");
        firebase.LuckySpin(true);

        Assert.Equal(["currency=Gold", "value=150"], rig.Parameters("Earn_Virtual_Currency"));
        Assert.Equal(["currency=Diamond", "value=3", "item_name=Skin_4"], rig.Parameters("Spend_Virtual_Currency"));
        Assert.Equal(["isRewardAds=RewardAds"], rig.Parameters("LuckySpin"));
    }

    [Theory]
    [InlineData(ConsentStatus.Unknown, "NO")]
    [InlineData(ConsentStatus.Required, "NO")]
    [InlineData(ConsentStatus.Refused, "NO")]
    [InlineData(ConsentStatus.Obtained, "YES")]
    [InlineData(ConsentStatus.NotRequired, "YES")]
    public void TheAdPersonalisationPropertyFollowsTheConsent(ConsentStatus status, string expected)
    {
        using var rig = new ServiceRig();
        // Must come before Firebase(), which sends the property while starting. Only Obtained and
        // NotRequired give YES; an unknown status counts as NO.
        rig.Fakes.Consent.ConsentStatus = status;

        rig.Firebase();

        Assert.Equal(expected, rig.Analytics.UserProperty("allow_personalized_ads"));
    }
}
