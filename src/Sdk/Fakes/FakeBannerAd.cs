/*
 * Holds the latest banner settings for a test to read and raises banner events on request. Showing
 * and hiding only flip Visible, and completing or failing a load does not touch it, so the test
 * decides how loading and visibility interleave.
 */
using MonsterArcade.Sdk.Ads;

namespace MonsterArcade.Sdk.Fakes;

/// <summary>A scriptable banner for tests.</summary>
public sealed class FakeBannerAd : IBannerAd
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    public string? CreatedUnit { get; private set; }
    public BannerPosition Position { get; private set; }
    public Dictionary<string, string> ExtraParameters { get; } = [];
    public (float R, float G, float B, float A) Background { get; private set; }
    public bool Visible { get; private set; }
    public Exception? ThrowOnShow { get; set; }

    public void Create(string adUnitId, BannerPosition position)
    {
        CreatedUnit = adUnitId;
        Position = position;
    }

    /// <summary>
    /// Keyed by parameter name alone: setting the same key for two units keeps only the later
    /// value.
    /// </summary>
    public void SetExtraParameter(string adUnitId, string key, string value) => ExtraParameters[key] = value;

    public void SetBackgroundColor(string adUnitId, float r, float g, float b, float a) => Background = (r, g, b, a);

    public void Show(string adUnitId)
    {
        // Throws before Visible changes, so a failed show leaves the banner as it was.
        if (ThrowOnShow is { } exception)
        {
            throw exception;
        }

        Visible = true;
    }

    public void Hide(string adUnitId) => Visible = false;

    /// <summary>
    /// The event carries the unit given to Create, or an empty string when Create has not been
    /// called.
    /// </summary>
    public void CompleteLoad() => Loaded?.Invoke(CreatedUnit ?? "", Info(0));

    public void FailLoad(AdErrorCode code = AdErrorCode.NoFill) => LoadFailed?.Invoke(CreatedUnit ?? "", new AdError(code, "fake"));

    public void Click() => Clicked?.Invoke(CreatedUnit ?? "", Info(0));

    public void PayRevenue(double revenue, string network = "FakeNetwork") => RevenuePaid?.Invoke(CreatedUnit ?? "", Info(revenue, network));

    private AdInfo Info(double revenue, string network = "FakeNetwork") => new(CreatedUnit ?? "", "BANNER", network, "", revenue);
}
