using MonsterArcade.Sdk.Ads;

namespace MonsterArcade.Sdk.Fakes;

/// <summary>
/// A scriptable full-screen format for tests: it records every request and raises a callback only when the
/// test says so. A show uses the loaded ad up.
/// </summary>
public sealed class FakeFullscreenAd(string format) : IRewardedAd
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? RevenuePaid;
    public event Action<string, AdInfo>? ReceivedReward;

    public List<string> LoadRequests { get; } = [];

    public List<(string AdUnitId, string Placement)> ShowRequests { get; } = [];

    /// <summary>An ad is loaded.</summary>
    public bool Ready { get; set; }

    /// <summary>Thrown by the next and every later <see cref="Load"/> while set.</summary>
    public Exception? ThrowOnLoad { get; set; }

    /// <summary>Thrown by <see cref="Show"/> while set.</summary>
    public Exception? ThrowOnShow { get; set; }

    /// <summary>Thrown by <see cref="Show"/> after the ad was handed over, while set.</summary>
    public Exception? ThrowAfterShow { get; set; }

    public string LastUnit { get; private set; } = "";

    public string LastPlacement { get; private set; } = "";

    public bool IsReady(string adUnitId) => Ready;

    public void Load(string adUnitId)
    {
        if (ThrowOnLoad is { } exception)
        {
            throw exception;
        }

        LastUnit = adUnitId;
        LoadRequests.Add(adUnitId);
    }

    public void Show(string adUnitId, string placement)
    {
        if (ThrowOnShow is { } exception)
        {
            throw exception;
        }

        Ready = false;
        LastUnit = adUnitId;
        LastPlacement = placement;
        ShowRequests.Add((adUnitId, placement));
        if (ThrowAfterShow is { } late)
        {
            throw late;
        }
    }

    public void CompleteLoad()
    {
        Ready = true;
        Loaded?.Invoke(LastUnit, Info(0));
    }

    public void FailLoad(AdErrorCode code = AdErrorCode.NoFill) => LoadFailed?.Invoke(LastUnit, new AdError(code, "fake load failure"));

    public void Display() => Displayed?.Invoke(LastUnit, Info(0));

    public void FailDisplay(AdErrorCode code = AdErrorCode.DisplayFailed) =>
        DisplayFailed?.Invoke(LastUnit, new AdError(code, "fake display failure"), Info(0));

    public void Click() => Clicked?.Invoke(LastUnit, Info(0));

    public void GrantReward() => ReceivedReward?.Invoke(LastUnit, Info(0));

    public void Hide() => Hidden?.Invoke(LastUnit, Info(0));

    public void PayRevenue(double revenue, string network = "FakeNetwork") => RevenuePaid?.Invoke(LastUnit, Info(revenue, network));

    private AdInfo Info(double revenue, string network = "FakeNetwork") => new(LastUnit, format, network, LastPlacement, revenue);
}
