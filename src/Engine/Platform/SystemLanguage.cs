/*
 * Holds the results Application.systemLanguage picks from the UI culture's two-letter code.
 */
namespace MonsterArcade.Engine.Platform;

public enum SystemLanguage
{
    /// <summary>
    /// Also the result for the invariant culture ("iv").
    /// </summary>
    English,
    Vietnamese,
    French,
    German,
    Spanish,
    Portuguese,
    Russian,
    Japanese,
    Korean,
    Chinese,
    Thai,
    Indonesian,
    Unknown,
}
