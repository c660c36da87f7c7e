using System.Globalization;

namespace MonsterArcade.Sdk.RemoteConfig;

/// <summary>One remote value as the SDK holds it: text, with the SDK's conversions.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    /// <summary>"true"/"1"/"yes"/"on" and "false"/"0"/"no"/"off", any case; anything else throws <see cref="FormatException"/>.</summary>
    public bool BooleanValue => StringValue.Trim().ToUpperInvariant() switch
    {
        "TRUE" or "1" or "YES" or "ON" or "Y" or "T" => true,
        "FALSE" or "0" or "NO" or "OFF" or "N" or "F" => false,
        _ => throw new FormatException($"'{StringValue}' is not a boolean"),
    };

    /// <summary>A whole number in invariant form; anything else throws <see cref="FormatException"/>.</summary>
    public long LongValue => long.TryParse(StringValue.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"'{StringValue}' is not a whole number");
}
