/*
 * Checks the consent flow against a fake consent SDK whose replies the test gives one at a time:
 * first the status update, then each form load, then each answer. UMPManager starts the flow once
 * it is added and a frame has run. A form is loaded after a successful update and again after an
 * answer, but shown only while consent is required.
 */
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Consent;

namespace MonsterArcade.Game.Tests.Services;

public class UMPManagerTests
{
    [Fact]
    public void TheFormComesBackWhileConsentIsRequiredAndTheAnswerReachesAnalytics()
    {
        using var rig = new ServiceRig();
        rig.Firebase();
        var consent = rig.Fakes.Consent;
        ServiceRig.Add<UMPManager>();
        rig.Harness.Step();

        // The trace: load 1 is shown and answered Required, load 2 is shown and answered Obtained,
        // and load 3 is not shown. That gives three loads and two shows.
        consent.CompleteUpdate(ConsentStatus.Required);
        consent.CompleteLoad();
        Assert.True(consent.FormOnScreen);
        consent.Answer(ConsentStatus.Required);
        consent.CompleteLoad();
        Assert.Equal(2, consent.FormShows);
        consent.Answer(ConsentStatus.Obtained);
        consent.CompleteLoad();

        Assert.Equal(2, consent.FormShows);
        Assert.Equal(3, consent.FormLoads);
        Assert.Equal("YES", rig.Analytics.UserProperty("allow_personalized_ads"));
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired)]
    [InlineData(ConsentStatus.Obtained)]
    public void AFormThatIsNotRequiredIsLoadedButNotShown(ConsentStatus status)
    {
        using var rig = new ServiceRig();
        ServiceRig.Add<UMPManager>();
        rig.Harness.Step();

        rig.Fakes.Consent.CompleteUpdate(status);
        rig.Fakes.Consent.CompleteLoad();

        // The pair is loads, then shows: the form is fetched once even though nobody will see it.
        Assert.Equal((1, 0), (rig.Fakes.Consent.FormLoads, rig.Fakes.Consent.FormShows));
    }

    [Fact]
    public void AnUpdateErrorEndsTheFlow()
    {
        using var rig = new ServiceRig();
        ServiceRig.Add<UMPManager>();
        rig.Harness.Step();

        // The status says Required, which would otherwise lead to a form; the error has to win, so
        // not even a load is started.
        rig.Fakes.Consent.CompleteUpdate(ConsentStatus.Required, new ConsentError(2, "offline"));

        Assert.Equal(0, rig.Fakes.Consent.FormLoads);
    }

    [Theory]
    [InlineData(true, DebugGeography.Eea, 1)]
    [InlineData(false, DebugGeography.Disabled, 0)]
    public void DebugSettingsApplyToDevelopmentBuildsOnly(bool development, DebugGeography geography, int devices)
    {
        using var rig = new ServiceRig(developmentBuild: development);
        // Listed for both cases and before UMPManager builds its request, so the release case
        // proves that a configured device is left out.
        rig.Services.Config.consentTestDevices.Add("TEST-DEVICE-HASH");
        ServiceRig.Add<UMPManager>();
        rig.Harness.Step();

        var request = rig.Fakes.Consent.LastRequest!;
        Assert.False(request.TagForUnderAgeOfConsent);
        Assert.Equal(geography, request.DebugGeography);
        // A request without a device list counts as zero devices.
        Assert.Equal(devices, request.TestDeviceHashedIds?.Count ?? 0);
    }
}
