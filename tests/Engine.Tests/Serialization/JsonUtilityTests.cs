/*
 * Pins down the exact JSON text that JsonUtility writes and how it reads text back, including
 * defaults, nulls, unknown keys and malformed input. Most tests run twice, because a path name in
 * the theory data makes the ToJson, FromJson and Overwrite helpers pick either the reflection
 * overloads or those taking SaveLikeJsonContext. Both paths must give identical results. Reading
 * is mostly checked by writing the record again and comparing the whole text, so a read test also
 * depends on the writer.
 */
using MonsterArcade.Engine.Serialization;

namespace MonsterArcade.Engine.Tests.Serialization;

/// <summary>The saved format's rules, each checked through reflection and through a generated context.</summary>
public class JsonUtilityTests
{
    /// <summary>
    /// The text of an untouched SaveLike. The base class field comes first, then the derived fields
    /// in declared order; cache and Derived do not appear.
    /// </summary>
    private const string Defaults =
        """{"version":3,"name":"monster","coins":10,"mood":0,"levels":[1],"skins":["green"],"speed":1.5}""";

    public static TheoryData<string> Paths => ["reflection", "generated"];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Writes_public_fields_in_declared_order_with_numeric_enums_and_empty_for_null(string path)
    {
        // Each null here replaces a non-null default, so the empty values in the output come from
        // the writer's null rule and not from the constructor. The enum is written by value: Angry
        // is 2.
        var record = new SaveLike { name = null!, levels = null!, skins = null!, mood = Mood.Angry, coins = -4 };

        Assert.Equal(
            """{"version":3,"name":"","coins":-4,"mood":2,"levels":[],"skins":[],"speed":1.5}""",
            ToJson(path, record));
        Assert.Equal(Defaults, ToJson(path, new SaveLike()));
    }

    // Text read into a new record, then written again: every field is checked at once.
    public static TheoryData<string, string, string, string> Reads => Cross(
        ("missing keys keep the constructor's values", """{"coins":7}""",
            """{"version":3,"name":"monster","coins":7,"mood":0,"levels":[1],"skins":["green"],"speed":1.5}"""),
        ("unknown keys are ignored", """{"extra":{"a":[1,{"b":null}]},"Derived":5,"cache":1,"coins":7}""",
            """{"version":3,"name":"monster","coins":7,"mood":0,"levels":[1],"skins":["green"],"speed":1.5}"""),
        ("enums are numbers, base fields read", """{"mood":2,"version":9}""",
            """{"version":9,"name":"monster","coins":10,"mood":2,"levels":[1],"skins":["green"],"speed":1.5}"""),
        ("null reads as empty", """{"name":null,"levels":null,"skins":null}""",
            """{"version":3,"name":"","coins":10,"mood":0,"levels":[],"skins":[],"speed":1.5}"""),
        ("named floats round trip", """{"speed":"NaN","levels":[],"skins":["a","b"]}""",
            """{"version":3,"name":"monster","coins":10,"mood":0,"levels":[],"skins":["a","b"],"speed":"NaN"}"""),
        ("text is not escaped needlessly", """{"name":"Grümble \u2713 <3"}""",
            """{"version":3,"name":"Grümble ✓ <3","coins":10,"mood":0,"levels":[1],"skins":["green"],"speed":1.5}"""));

    /// <summary>
    /// Runs each row on both paths. Comparing through Assert.True lets a failure name the broken
    /// rule.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reads))]
    public void Reads_by_the_rules(string path, string rule, string json, string expected)
    {
        var record = FromJson(path, json);

        Assert.True(expected == ToJson(path, record), rule);
        // One row's text carries values for Derived and cache. Neither is part of the format, so
        // both must keep their initial values, and the written text alone could not show this.
        Assert.Equal(99, record.Derived);
        Assert.Equal(5, record.cache);
    }

    [Theory]
    [MemberData(nameof(Reads))]
    public void Reads_over_an_existing_object_by_the_same_rules(string path, string rule, string json, string expected)
    {
        var record = new SaveLike();
        // Keeps the original list so that the test can tell a replaced list from one filled in
        // place.
        var levels = record.levels;

        Overwrite(path, json, record);

        Assert.True(expected == ToJson(path, record), rule);
        // The list object is replaced exactly when the text names levels, also when it names it
        // with null. Otherwise the record keeps the same instance, so references held elsewhere
        // stay valid only in that case.
        Assert.Equal(json.Contains("levels", StringComparison.Ordinal), !ReferenceEquals(levels, record.levels));
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Reading_over_keeps_the_fields_the_text_does_not_name(string path)
    {
        // These values differ from the constructor's defaults, so an overwrite that reset unnamed
        // fields would show: name must stay Grumble and mood 2 while coins becomes 7.
        var record = new SaveLike { name = "Grumble", coins = 50, mood = Mood.Angry };

        Overwrite(path, """{"coins":7,"unknown":true}""", record);

        Assert.Equal(
            """{"version":3,"name":"Grumble","coins":7,"mood":2,"levels":[1],"skins":["green"],"speed":1.5}""",
            ToJson(path, record));
    }

    /// <summary>
    /// The last item is a piece of text expected in the error message. Lines and columns count from
    /// 1: on the second line, two spaces, the quoted key of 7 characters, the colon and a space
    /// fill columns 1 to 11, so the stray comma is at column 12.
    /// </summary>
    public static TheoryData<string, string, string, string> Malformed => Cross(
        ("empty text", "", ""),
        ("unclosed object", """{"coins":7""", "line 1"),
        ("missing value on line 2", "{\n  \"coins\": ,\n}", "line 2, column 12"),
        ("wrong value type", """{"coins":"many"}""", "$.coins"),
        ("array instead of object", "[1,2]", ""),
        ("text after the object", """{"coins":7} x""", ""),
        ("null", "null", "null"));

    /// <summary>
    /// Callers need to catch only JsonFormatException, whichever path or entry point is used. The
    /// message names the target type, so a log line tells which record failed to load.
    /// </summary>
    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_text_raises_one_clear_exception(string path, string fault, string json, string where)
    {
        var read = Assert.Throws<JsonFormatException>(() => FromJson(path, json));
        var over = Assert.Throws<JsonFormatException>(() => Overwrite(path, json, new SaveLike()));

        foreach (var error in (JsonFormatException[])[read, over])
        {
            Assert.True(error.Message.Contains("SaveLike", StringComparison.Ordinal), fault + ": " + error.Message);
        }

        Assert.True(read.Message.Contains(where, StringComparison.Ordinal), fault + ": " + read.Message);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Pretty_printing_indents_and_reads_back_the_same(string path)
    {
        var record = new SaveLike { coins = 33, levels = [4, 5] };

        var pretty = ToJson(path, record, prettyPrint: true);

        Assert.Contains("\n", pretty, StringComparison.Ordinal);
        // Both sides are written compactly, so the comparison ignores layout and sees only the
        // values.
        Assert.Equal(ToJson(path, record), ToJson(path, FromJson(path, pretty)));
    }

    /// <summary>
    /// The serializer would leave the fields out under this context's own settings. JsonUtility
    /// must therefore apply its field rules itself and not rely on how the caller declared the
    /// context.
    /// </summary>
    [Fact]
    public void A_generated_context_declared_without_fields_still_follows_the_rules()
    {
        var record = JsonUtility.FromJson("""{"coins":7,"name":null}""", FieldlessJsonContext.Default.SaveLike);

        Assert.Equal(
            """{"version":3,"name":"","coins":7,"mood":0,"levels":[1],"skins":["green"],"speed":1.5}""",
            JsonUtility.ToJson(record, FieldlessJsonContext.Default.SaveLike));
    }

    /// <summary>
    /// A null record is not an error when writing, with or without a context.
    /// </summary>
    [Fact]
    public void Null_writes_as_empty_text()
    {
        Assert.Equal("", JsonUtility.ToJson(null));
        Assert.Equal("", JsonUtility.ToJson(null, SaveLikeJsonContext.Default.SaveLike));
    }

    /// <summary>
    /// The three helpers below are the only places that tell the paths apart; any name other than
    /// reflection takes the generated context.
    /// </summary>
    private static string ToJson(string path, SaveLike record, bool prettyPrint = false) => path == "reflection"
        ? JsonUtility.ToJson(record, prettyPrint)
        : JsonUtility.ToJson(record, SaveLikeJsonContext.Default.SaveLike, prettyPrint);

    private static SaveLike FromJson(string path, string json) => path == "reflection"
        ? JsonUtility.FromJson<SaveLike>(json)
        : JsonUtility.FromJson(json, SaveLikeJsonContext.Default.SaveLike);

    private static void Overwrite(string path, string json, SaveLike record)
    {
        if (path == "reflection")
        {
            JsonUtility.FromJsonOverwrite(json, record);
        }
        else
        {
            JsonUtility.FromJsonOverwrite(json, record, SaveLikeJsonContext.Default.SaveLike);
        }
    }

    /// <summary>
    /// Repeats each row once per path, with the path as first argument: the six reading rules
    /// become twelve cases.
    /// </summary>
    private static TheoryData<string, string, string, string> Cross(params (string Name, string Json, string Expected)[] rows)
    {
        var data = new TheoryData<string, string, string, string>();
        foreach (var path in (string[])["reflection", "generated"])
        {
            foreach (var row in rows)
            {
                data.Add(path, row.Name, row.Json, row.Expected);
            }
        }

        return data;
    }
}
