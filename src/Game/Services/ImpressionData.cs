namespace MonsterArcade.Game.Services;

/// <summary>One paid impression as the analytics revenue event reports it. <see cref="Revenue"/> in US dollars.</summary>
public sealed class ImpressionData
{
    public string CountryCode = "";
    public string NetworkName = "";
    public string AdUnitIdentifier = "";
    public string Placement = "";
    public double Revenue;

    /// <summary>"Banner", "interstitial" or "video_reward".</summary>
    public string AdFormat = "";
}
