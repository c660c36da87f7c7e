namespace MonsterArcade.Engine.Storage;

/// <summary>The stored kinds; the numbers are written to the database and must not change.</summary>
internal enum SettingsValueKind
{
    Int = 1,
    Float = 2,
    String = 3,
}

/// <summary>One stored value with its kind, so that a read with the wrong type can answer the default.</summary>
internal readonly struct SettingsValue
{
    private SettingsValue(SettingsValueKind kind, int intValue, float floatValue, string? stringValue)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        String = stringValue;
    }

    public SettingsValueKind Kind { get; }

    public int Int { get; }

    public float Float { get; }

    public string? String { get; }

    public static SettingsValue FromInt(int value) => new(SettingsValueKind.Int, value, 0f, null);

    public static SettingsValue FromFloat(float value) => new(SettingsValueKind.Float, 0, value, null);

    // A null string from game code is stored as empty rather than failing the write.
    public static SettingsValue FromString(string? value) => new(SettingsValueKind.String, 0, 0f, value ?? "");
}
