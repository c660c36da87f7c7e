namespace MonsterArcade.Game.Core.Localization;

/// <summary>One text of the interface in every shipped language; designer data.</summary>
[Serializable]
public sealed class LocalizationData
{
    public string key = "";
    public string en = "";
    public string vi = "";
    public string ko = "";
    public string ja = "";
    public string fr = "";
    public string de = "";
    public string pt = "";
    public string hi = "";
    public string ar = "";
    public string ru = "";
    public string it = "";
    public string es = "";
    public string zh = "";
    public string th = "";

    /// <summary>
    /// The text for a device language (a language name such as "Japanese"). Languages without a column of their
    /// own, Chinese and Hindi included, read English; so does a column left empty, so no label ever shows blank.
    /// </summary>
    public string For(string systemLanguage)
    {
        var text = systemLanguage switch
        {
            "Arabic" => ar,
            "French" => fr,
            "German" => de,
            "Italian" => it,
            "Japanese" => ja,
            "Korean" => ko,
            "Portuguese" => pt,
            "Russian" => ru,
            "Spanish" => es,
            "Thai" => th,
            "Vietnamese" => vi,
            _ => en,
        };
        return string.IsNullOrEmpty(text) ? en : text;
    }
}
