/*
 * Checks how remote config values reach the fields of FirebaseManager, and what its fetch reports
 * back. Each test builds a ServiceRig, prepares the fake remote config, starts the fetch, and
 * finishes fetch and activation by hand where their order matters. The fields are written only
 * after activation, empty or unreadable texts give way to defaults, and a fetch that brings no
 * values leaves the fields untouched and answers false.
 */
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.RemoteConfig;

namespace MonsterArcade.Game.Tests.Services;

public class FirebaseManagerRemoteConfigTests
{
    /// <summary>
    /// Holds the six keys with empty text, so the first row tests keys that are present but blank,
    /// while the row with only bundleGame tests keys that are missing.
    /// </summary>
    private static readonly Dictionary<string, string> AllEmpty = new()
    {
        ["vesionGame"] = "", ["showUpdateVersion"] = "", ["bundleGame"] = "", ["bundleGame_2"] = "", ["idAOA_Android"] = "", ["isShowInterAOA"] = "",
    };

    /// <summary>Server texts by key (missing keys read as empty) and the fields they must give.</summary>
    public static TheoryData<string, Dictionary<string, string>, (string? Version, bool ShowUpdate, long Bundle, long Bundle2, string? Aoa, bool InterAoa)> Values => new()
    {
        { "all empty: the in-code defaults", AllEmpty, ("1.0.9", true, 10, 10, "desktop-app-open", true) },
        { "only one key sent", new() { ["bundleGame"] = "42" }, ("1.0.9", true, 42, 10, "desktop-app-open", true) },
        {
            "every key set",
            new() { ["vesionGame"] = "2.1.0", ["showUpdateVersion"] = "false", ["bundleGame"] = "15", ["bundleGame_2"] = "16", ["idAOA_Android"] = "aoa-x", ["isShowInterAOA"] = "0" },
            ("2.1.0", false, 15, 16, "aoa-x", false)
        },
        {
            "garbage numbers and booleans keep their defaults, the rest still applies",
            new() { ["showUpdateVersion"] = "maybe", ["bundleGame"] = "ten", ["bundleGame_2"] = "99999999999999999999", ["isShowInterAOA"] = "false", ["idAOA_Android"] = "aoa-y" },
            ("1.0.9", true, 10, 10, "aoa-y", false)
        },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AppliedValuesFallBackToTheirDefaultsWhenEmptyOrUnreadable(string what, Dictionary<string, string> server,
        (string? Version, bool ShowUpdate, long Bundle, long Bundle2, string? Aoa, bool InterAoa) expected)
    {
        using var rig = new ServiceRig();
        foreach (var (key, value) in server)
        {
            rig.Fakes.RemoteConfig.ServerValues[key] = value;
        }

        var firebase = rig.Firebase();
        rig.Fakes.RemoteConfig.CompleteFetch();
        rig.Fakes.RemoteConfig.CompleteActivation();

        Assert.True(firebase.is_remote_config_success, what);
        Assert.Equal(expected, (firebase._vesionGame, firebase._showUpdateVersion, firebase._bundleGame, firebase._bundleGame_2, firebase._idAOA, firebase.isShowInterAOA));
    }

    [Fact]
    public void ValuesAreNotReadBeforeActivationHasFinished()
    {
        using var rig = new ServiceRig();
        rig.Fakes.RemoteConfig.ServerValues["bundleGame"] = "77";
        // The old active set says 5 and the server says 77, so the number in the field tells which
        // set was read and when: 0 means nothing was read yet.
        rig.Fakes.RemoteConfig.SetActiveValues(new Dictionary<string, string> { ["bundleGame"] = "5" });
        var firebase = rig.Firebase();

        rig.Fakes.RemoteConfig.CompleteFetch();
        rig.Harness.Step(5);
        Assert.False(firebase.is_remote_config_success);
        Assert.Equal(0, firebase._bundleGame);
        rig.Fakes.RemoteConfig.CompleteActivation();

        Assert.Equal(77, firebase._bundleGame);
    }

    /// <summary>When values turn up (s after activation, null: never) and what the completion hears, and how often.</summary>
    public static TheoryData<double?, bool> Rereads => new() { { null, false }, { 0.3, true }, { 1.0, true } };

    [Theory]
    [MemberData(nameof(Rereads))]
    public void ValuesThatArriveLateAreReadAgainAfterHalfASecondAndTwoSeconds(double? arriveAfter, bool success)
    {
        using var rig = new ServiceRig();
        var firebase = ServiceRig.Add<FirebaseManager>();
        // Activation needs no call of its own here, but the active set is still empty after it,
        // which forces the later reads.
        rig.Fakes.RemoteConfig.ActivateAtOnce = true;
        var answers = new List<bool>();
        firebase.fetch(answers.Add);
        rig.Fakes.RemoteConfig.CompleteFetch();
        Assert.Empty(answers);

        // A delay of 0.3 s comes before the half-second read, 1.0 s misses that one and is caught
        // by the read at two seconds, and null never delivers.
        if (arriveAfter is { } delay)
        {
            rig.StepSeconds(delay);
            rig.Fakes.RemoteConfig.SetActiveValues(new Dictionary<string, string> { ["bundleGame"] = "12" });
        }

        // Runs past the last read, so that a second answer would show up in the list.
        rig.StepSeconds(3);

        Assert.Equal([success], answers);
        Assert.Equal(success, firebase.is_remote_config_success);
        // Without values the field stays at 0, not at the default of 10 that applies when other
        // keys did arrive.
        Assert.Equal(success ? 12 : 0, firebase._bundleGame);
    }

    public static TheoryData<string> Failures => new() { "throws", "faulted", "cancelled" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFetchThatFailsAnswersFalseOnce(string how)
    {
        using var rig = new ServiceRig();
        var firebase = ServiceRig.Add<FirebaseManager>();
        var answers = new List<bool>();
        if (how == "throws")
        {
            // Must be set before fetch, because this failure comes out of the call itself, while
            // the other two end a fetch that is already pending.
            rig.Fakes.RemoteConfig.ThrowOnFetch = new InvalidOperationException("no network stack");
        }

        firebase.fetch(answers.Add);
        if (how != "throws")
        {
            rig.Fakes.RemoteConfig.CompleteFetch(how == "faulted" ? FetchOutcome.Faulted : FetchOutcome.Cancelled);
        }

        rig.StepSeconds(3);

        Assert.Equal([false], answers);
        Assert.False(firebase.is_remote_config_success);
        // Null rather than desktop-app-open shows that a failed fetch does not write the defaults
        // either.
        Assert.Null(firebase._idAOA);
    }

    [Fact]
    public void TheFetchAsksTheServerEveryTimeWithTheSettingsUnchanged()
    {
        using var rig = new ServiceRig();
        rig.Firebase();

        Assert.Equal([0.0], rig.Fakes.RemoteConfig.FetchRequests);
        Assert.Equal(1, rig.Fakes.RemoteConfig.SettingsApplied);
        Assert.True(rig.Fakes.RemoteConfig.DebugLogging);
    }
}
