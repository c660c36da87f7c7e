using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Meta;

/// <summary>The fake SDK's rewarded ad, kept loaded unless the test says no ad is available.</summary>
internal sealed class FakeRewarded(FakeFullscreenAd ad)
{
    private bool available = true;

    /// <summary>Whether a rewarded ad is loaded; a finished ad is replaced by a new one while this holds.</summary>
    public bool Available
    {
        get => available;
        set
        {
            available = value;
            ad.Ready = value;
        }
    }

    /// <summary>The placements of the ads shown, oldest first.</summary>
    public List<string> Placements => ad.ShowRequests.ConvertAll(r => r.Placement);

    /// <summary>Closes the ad on screen, watched to the end or not.</summary>
    public void Finish(bool rewarded)
    {
        ad.Display();
        if (rewarded)
        {
            ad.GrantReward();
        }

        ad.Hide();
        if (available)
        {
            ad.CompleteLoad();
        }
    }
}
