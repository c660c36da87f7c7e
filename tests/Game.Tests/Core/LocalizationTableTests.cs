/*
 * Checks `LocalizationTable` on three levels: looking up text by key and language name, rejecting
 * broken files with a message that locates the fault, and loading the shipped table. Lookups and
 * bad files use small JSON texts held here, so they do not depend on the shipped wording.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Localization;

namespace MonsterArcade.Game.Tests.Core;

public sealed class LocalizationTableTests
{
    /// <summary>
    /// "play" fills all columns, while "half" has just English and French, so asking it for German
    /// must fall back to English.
    /// </summary>
    private const string Json = """
        [
          { "key": "play", "en": "Play", "vi": "Chơi", "ko": "플레이", "ja": "プレイ", "fr": "Jouer", "de": "Spielen",
            "pt": "Jogar", "hi": "खेलें", "ar": "العب", "ru": "Играть", "it": "Gioca", "es": "Jugar", "zh": "开始", "th": "เล่น" },
          { "key": "half", "en": "Half", "fr": "Moitié" }
        ]
        """;

    /// <summary>
    /// Chinese and Hindi expect the English text although their columns are filled, just like the
    /// unknown "Klingon". A missing key returns the key itself, whatever the language.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "play", "Japanese", "プレイ" },
        { "play", "Arabic", "العب" },
        { "play", "Italian", "Gioca" },
        { "play", "Vietnamese", "Chơi" },
        { "play", "Thai", "เล่น" },
        { "play", "English", "Play" },
        { "play", "Chinese", "Play" },
        { "play", "Hindi", "Play" },
        { "play", "Klingon", "Play" },
        { "half", "French", "Moitié" },
        { "half", "German", "Half" },
        { "missing", "French", "missing" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_device_language_picks_its_column_else_English_and_a_missing_key_shows_itself(string key, string language, string expected)
    {
        var table = LocalizationTable.Parse(Json);
        Assert.Equal(expected, table.Text(key, language));
    }

    /// <summary>
    /// Each row pairs a fault with the place the message must name. Entries count from 0, and of
    /// two equal keys the second is blamed, hence "[1].key". An unknown column is reported against
    /// its entry, "$[0]", and a root that is not a list against "$".
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { """[ { "key": "", "en": "x" } ]""", "[0].key" },
        { """[ { "key": "a", "en": "" } ]""", "[0].en" },
        { """[ { "key": "a", "en": "x" }, { "key": "a", "en": "y" } ]""", "[1].key" },
        { """[ { "key": "a", "en": "x", "xx": "?" } ]""", "$[0]" },
        { """{ "key": "a" }""", "$" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_broken_table_names_the_file_and_the_field(string json, string field)
    {
        var e = Assert.Throws<DesignerDataException>(() => LocalizationTable.Parse(json));
        // The file name must open the message, so the reader knows which data file to mend.
        Assert.StartsWith(LocalizationTable.File + ": ", e.Message, StringComparison.Ordinal);
        Assert.Contains(field, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_table_loads_with_every_language_filled()
    {
        var table = LocalizationTable.Shipped;
        Assert.True(table.Count > 0);
        var play = table.Find("play")!;
        // The columns are listed by hand, so a language added to the entry type is checked here
        // only once it is added to this array.
        foreach (var text in new[] { play.en, play.vi, play.ko, play.ja, play.fr, play.de, play.pt, play.hi, play.ar, play.ru, play.it, play.es, play.zh, play.th })
        {
            Assert.False(string.IsNullOrEmpty(text));
        }
    }
}
