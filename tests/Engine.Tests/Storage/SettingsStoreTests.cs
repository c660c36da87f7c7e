/*
 * Holds MemorySettingsStore and SqliteSettingsStore to one contract, so that either can stand
 * behind ISettingsStore. Each theory receives a store name, and Open turns it into a fresh store,
 * placed in a temporary folder when it needs a file. Values are written as text in the theory data
 * and parsed with the invariant culture, which keeps the cases independent of the machine's
 * locale.
 */
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.Tests.Support;

namespace MonsterArcade.Engine.Tests.Storage;

/// <summary>What every store promises: typed values, the default on a missing key or a read of another type.</summary>
public class SettingsStoreTests
{
    public static TheoryData<string> Stores => ["memory", "sqlite"];

    // Each row stores one value; every getter of another type must answer its default.
    public static TheoryData<string, string, string> Values => Cross(
        ("int", "42"),
        ("int", "-2147483648"),
        ("float", "0.1"),
        ("float", "-Infinity"),
        ("float", "NaN"),
        ("string", ""),
        ("string", "42"),
        ("string", "ünïcödé ✓ 🐙"));

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_reads_back_only_as_its_own_type(string store, string kind, string raw)
    {
        using var folder = new TempFolder();
        // Disposal runs in reverse order, so the store closes before the folder that holds its
        // file is disposed.
        using var settings = Open(store, folder);
        switch (kind)
        {
            case "int":
                settings.SetInt("key", int.Parse(raw, Invariant));
                break;
            case "float":
                settings.SetFloat("key", float.Parse(raw, Invariant));
                break;
            default:
                settings.SetString("key", raw);
                break;
        }

        // Read back from the same store and from a store reopened on the same file.
        using var reopened = store == "sqlite" ? new SqliteSettingsStore(folder.File("settings.db")) : null;
        foreach (var reader in (ISettingsStore?[])[settings, reopened])
        {
            if (reader is null)
            {
                continue;
            }

            Assert.True(reader.HasKey("key"));
            // Only the getter of the stored kind returns the value; the other two answer their
            // defaults. Those defaults match none of the stored values, so a wrong answer cannot
            // hide. NaN passes because Assert.Equal compares with Equals, for which NaN equals
            // NaN.
            Assert.Equal(kind == "int" ? int.Parse(raw, Invariant) : 7, reader.GetInt("key", 7));
            Assert.Equal(kind == "float" ? float.Parse(raw, Invariant) : 7.5f, reader.GetFloat("key", 7.5f));
            Assert.Equal(kind == "string" ? raw : "fallback", reader.GetString("key", "fallback"));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Missing_keys_answer_the_default_and_a_new_type_replaces_the_old(string store)
    {
        using var folder = new TempFolder();
        using var settings = Open(store, folder);

        Assert.False(settings.HasKey("coins"));
        Assert.Equal(0, settings.GetInt("coins"));
        Assert.Equal(0f, settings.GetFloat("coins"));
        Assert.Equal("", settings.GetString("coins"));
        Assert.Equal(3, settings.GetInt("coins", 3));

        settings.SetInt("coins", 10);
        // A key holds one value of one type: writing the string removes the integer, so GetInt
        // falls back to its default.
        settings.SetString("coins", "ten");
        Assert.Equal(-1, settings.GetInt("coins", -1));
        Assert.Equal("ten", settings.GetString("coins"));

        // Storing null is not a delete. The key exists afterwards and reads as an empty string,
        // not as the default.
        settings.SetString("name", null!);
        Assert.Equal("", settings.GetString("name", "unset"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Delete_removes_one_key_and_delete_all_removes_every_key(string store)
    {
        using var folder = new TempFolder();
        using var settings = Open(store, folder);
        settings.SetInt("a", 1);
        settings.SetFloat("b", 2f);
        settings.SetString("c", "3");

        settings.DeleteKey("a");
        // Deleting a key that was never set must be harmless, so callers need no HasKey check
        // first.
        settings.DeleteKey("never-set");
        Assert.False(settings.HasKey("a"));
        Assert.True(settings.HasKey("b"));

        settings.DeleteAll();
        Assert.False(settings.HasKey("b"));
        Assert.False(settings.HasKey("c"));
        // Saving an empty store must not throw.
        settings.Save();
    }

    private static ISettingsStore Open(string store, TempFolder folder) =>
        store == "memory" ? new MemorySettingsStore() : new SqliteSettingsStore(folder.File("settings.db"));

    private static readonly System.Globalization.CultureInfo Invariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// Puts each row under both store names: eight values make sixteen cases.
    /// </summary>
    private static TheoryData<string, string, string> Cross(params (string Kind, string Raw)[] rows)
    {
        var data = new TheoryData<string, string, string>();
        foreach (var store in (string[])["memory", "sqlite"])
        {
            foreach (var row in rows)
            {
                data.Add(store, row.Kind, row.Raw);
            }
        }

        return data;
    }
}
