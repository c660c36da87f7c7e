using MonsterArcade.Sdk.AppOpen;

namespace MonsterArcade.Sdk.Fakes;

/// <summary>A scriptable app-open ads SDK: loads wait until the test completes or fails them.</summary>
public sealed class FakeAppOpenAds : IAppOpenAdsSdk
{
    private readonly Queue<(string Unit, Action<IAppOpenAd?, string?> Callback)> pending = new();

    public int Initializations { get; private set; }

    public List<string> LoadRequests { get; } = [];

    public List<FakeAppOpenAd> Ads { get; } = [];

    public int PendingLoads => pending.Count;

    public void Initialize(Action onComplete)
    {
        Initializations++;
        onComplete();
    }

    public void Load(string adUnitId, AppOpenAdRequest request, Action<IAppOpenAd?, string?> onLoaded)
    {
        LoadRequests.Add(adUnitId);
        pending.Enqueue((adUnitId, onLoaded));
    }

    /// <summary>Answers the oldest load with a new ad.</summary>
    public FakeAppOpenAd CompleteLoad()
    {
        var (_, callback) = pending.Dequeue();
        var ad = new FakeAppOpenAd();
        Ads.Add(ad);
        callback(ad, null);
        return ad;
    }

    public void FailLoad(string reason = "No fill") => pending.Dequeue().Callback(null, reason);
}
