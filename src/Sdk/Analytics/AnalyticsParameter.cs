/*
 * Carries one event parameter as a tagged value: the constructor chosen sets Kind, and ValueText
 * or a log writer reads Kind to pick the matching field. The fields that do not match keep zero or
 * empty text.
 */
using System.Globalization;

namespace MonsterArcade.Sdk.Analytics;

/// <summary>One named event parameter: text, a whole number or a double.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>
    /// Null text is stored as empty, so ValueText gives "" for it.
    /// </summary>
    public AnalyticsParameter(string name, string? value)
    {
        Name = name;
        Kind = AnalyticsValueKind.Text;
        Text = value ?? "";
    }

    /// <summary>
    /// An int argument also lands here, since C# prefers the conversion to long over the one to
    /// double.
    /// </summary>
    public AnalyticsParameter(string name, long value)
    {
        Name = name;
        Kind = AnalyticsValueKind.Integer;
        Integer = value;
        Text = "";
    }

    public AnalyticsParameter(string name, double value)
    {
        Name = name;
        Kind = AnalyticsValueKind.Double;
        Double = value;
        Text = "";
    }

    public string Name { get; }
    public AnalyticsValueKind Kind { get; }
    public string Text { get; }
    public long Integer { get; }
    public double Double { get; }

    /// <summary>The value as invariant text, whatever its kind.</summary>
    public string ValueText => Kind switch
    {
        AnalyticsValueKind.Integer => Integer.ToString(CultureInfo.InvariantCulture),
        AnalyticsValueKind.Double => Double.ToString("R", CultureInfo.InvariantCulture),
        _ => Text,
    };

    public override string ToString() => $"{Name}={ValueText}";
}
