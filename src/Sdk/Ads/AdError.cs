namespace MonsterArcade.Sdk.Ads;

/// <summary>A failed load or display.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    /// <summary>The code's enumeration name, the form the game reports.</summary>
    public string CodeName => Code.ToString();
}
