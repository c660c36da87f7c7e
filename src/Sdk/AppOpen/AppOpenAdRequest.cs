namespace MonsterArcade.Sdk.AppOpen;

/// <summary>An ad request; the game sends it empty.</summary>
public sealed class AppOpenAdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}
