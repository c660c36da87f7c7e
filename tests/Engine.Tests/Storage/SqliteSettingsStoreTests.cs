/*
 * Checks how SqliteSettingsStore protects data it cannot read. A damaged file is renamed and
 * replaced by a fresh one, a path that cannot be opened is left alone while settings live in
 * memory, and a damaged row moves to another key. The helpers Damage, Execute and Rows work on the
 * file or the database directly, so each store is disposed before they touch its file. A
 * ManualClock fixes the time that goes into the names of whatever is set aside.
 */
using System.Text;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.Tests.Support;

namespace MonsterArcade.Engine.Tests.Storage;

public class SqliteSettingsStoreTests
{
    /// <summary>
    /// The expected file and key names in these tests spell out this instant to the second, so they
    /// have to change along with it.
    /// </summary>
    private static readonly DateTime Stamp = new(2026, 1, 31, 12, 0, 5, DateTimeKind.Utc);

    public static TheoryData<string> UnreadableFiles => ["garbage", "sqlite header then garbage", "trashed pages"];

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_kept_aside_and_a_fresh_store_starts(string damage)
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        // The damaged bytes are kept to prove later that the file set aside is an exact copy of
        // what was found.
        var bytes = Damage(damage, path);
        using var log = new LogCapture(path);

        using (var store = new SqliteSettingsStore(path, new ManualClock(Stamp)))
        {
            Assert.True(store.IsPersistent);
            Assert.Equal(folder.File("settings.unreadable-20260131T120005Z.db"), store.RenamedAsidePath);
            Assert.Equal(bytes, File.ReadAllBytes(store.RenamedAsidePath!));
            Assert.False(store.HasKey("coins"));
            store.SetInt("coins", 12);
        }

        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("settings.unreadable-20260131T120005Z.db", error.Message, StringComparison.Ordinal);

        // The clock still shows the same second. A healthy file must not be set aside again, and
        // the value written to the fresh store must have reached the disk.
        using var reopened = new SqliteSettingsStore(path, new ManualClock(Stamp));
        Assert.Null(reopened.RenamedAsidePath);
        Assert.Equal(12, reopened.GetInt("coins"));
    }

    [Fact]
    public void A_second_unreadable_file_in_the_same_second_does_not_replace_the_first()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        File.WriteAllBytes(path, [1, 2, 3]);
        // Opening alone moves the damaged file away, so nothing needs to happen inside the block.
        using (new SqliteSettingsStore(path, new ManualClock(Stamp)))
        {
        }

        File.WriteAllBytes(path, [4, 5, 6]);
        using var store = new SqliteSettingsStore(path, new ManualClock(Stamp));

        // When the stamped name is taken, a counter goes before the extension. Without it, the
        // second rescue would overwrite the first file.
        Assert.Equal(folder.File("settings.unreadable-20260131T120005Z-2.db"), store.RenamedAsidePath);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder.File("settings.unreadable-20260131T120005Z.db")));
        Assert.Equal([4, 5, 6], File.ReadAllBytes(store.RenamedAsidePath!));
    }

    /// <summary>
    /// Unlike a file with unreadable content, something that cannot be opened is neither renamed
    /// nor replaced. The store keeps working for the session, and IsPersistent tells callers that
    /// nothing will be saved.
    /// </summary>
    [Fact]
    public void A_file_that_cannot_be_opened_is_left_alone_and_settings_live_in_memory()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        Directory.CreateDirectory(path); // not a file at all
        using var log = new LogCapture(path);

        using var store = new SqliteSettingsStore(path);
        store.SetString("name", "Grumble");

        Assert.False(store.IsPersistent);
        Assert.Null(store.RenamedAsidePath);
        Assert.Equal("Grumble", store.GetString("name"));
        Assert.True(Directory.Exists(path));
        Assert.Equal(LogLevel.Error, Assert.Single(log.Lines).Level);
    }

    /// <summary>
    /// The kind is a long because Rows reads it with GetInt64, so the tuples can be compared
    /// directly.
    /// </summary>
    public static TheoryData<long, string?> UnreadableRows => new()
    {
        // kind, value (null for SQL NULL)
        { 9, "{\"gold\":1234}" },
        { 3, null },
        { 1, null },
    };

    [Theory]
    [MemberData(nameof(UnreadableRows))]
    public void An_unreadable_row_is_kept_aside_and_never_overwritten(long kind, string? value)
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.db");
        // The first store creates the settings table that the raw INSERT needs, along with a
        // healthy row that must survive next to the bad one.
        using (var store = new SqliteSettingsStore(path))
        {
            store.SetInt("coins", 7);
        }

        Execute(path, "INSERT INTO settings(key, kind, value) VALUES('GameSave', $kind, $value)", kind, value);
        using var log = new LogCapture(path);
        using (var store = new SqliteSettingsStore(path, new ManualClock(Stamp)))
        {
            // The bad row looks missing to callers, while the others still load. A game would now
            // write a new save under the same key, which is exactly the write that must not
            // destroy the old data.
            Assert.False(store.HasKey("GameSave"));
            Assert.Equal(7, store.GetInt("coins"));
            store.SetString("GameSave", "{}");
        }

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("GameSave.unreadable-20260131T120005Z", StringComparison.Ordinal));
        var kept = Rows(path, "GameSave.unreadable-20260131T120005Z");
        // Only the key of the row changed; kind and value are kept as they were, so the data can
        // still be recovered by hand.
        Assert.Equal((kind, value), kept);
        using var reopened = new SqliteSettingsStore(path, new ManualClock(Stamp));
        Assert.Equal("{}", reopened.GetString("GameSave"));
        // The row set aside is still unreadable, but another open must neither rename it again nor
        // drop it.
        Assert.Equal((kind, value), Rows(path, "GameSave.unreadable-20260131T120005Z"));
    }

    private static void Execute(string path, string sql, long kind, string? value)
    {
        // Pooling is off so that disposing the connection really closes the file instead of
        // leaving a handle open for the next store.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$kind", kind);
        // A SQL NULL has to be bound as DBNull; the cast to object gives both sides of the
        // operator a common type.
        command.Parameters.AddWithValue("$value", (object?)value ?? DBNull.Value);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads one row past the store, since the store hides rows it cannot read. A missing key fails
    /// the test here with its name, and the null check comes first because GetString throws on
    /// NULL.
    /// </summary>
    private static (long kind, string? value) Rows(string path, string key)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT kind, value FROM settings WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        Assert.True(reader.Read(), key + " is not in the file");
        return (reader.GetInt64(0), reader.IsDBNull(1) ? null : reader.GetString(1));
    }

    /// <summary>
    /// Creates a damaged file at the path and returns its exact bytes. The cases fail at different
    /// depths: no valid signature, a valid signature with nothing usable behind it, and an intact
    /// first page followed by ruined ones.
    /// </summary>
    private static byte[] Damage(string damage, string path)
    {
        switch (damage)
        {
            case "garbage":
                File.WriteAllBytes(path, Pattern(4096));
                break;
            case "sqlite header then garbage":
                // The signature takes 16 bytes, so 4080 more make 4096, the same size as the plain
                // garbage file.
                File.WriteAllBytes(path, [.. Encoding.ASCII.GetBytes("SQLite format 3\0"), .. Pattern(4080)]);
                break;
            default:
                // The 200 values make the file grow past its first 4096 bytes, or there would be
                // nothing to trash. The store is disposed before the raw bytes are read and
                // changed.
                using (var store = new SqliteSettingsStore(path))
                {
                    for (var i = 0; i < 200; i++)
                    {
                        store.SetString("key" + i, StoreProbe.Text(100));
                    }
                }

                // Keep the first page (the schema) and trash the pages that hold the values.
                var data = File.ReadAllBytes(path);
                Pattern(data.Length - 4096).CopyTo(data, 4096);
                File.WriteAllBytes(path, data);
                break;
        }

        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Repeatable filler, so a failure can be reproduced. The cast keeps the low eight bits: the
    /// bytes start 7, 138, then 269 - 256 = 13. As 131 is odd, all 256 byte values occur before the
    /// pattern repeats.
    /// </summary>
    private static byte[] Pattern(int length)
    {
        var bytes = new byte[length];
        for (var i = 0; i < length; i++)
        {
            bytes[i] = (byte)((i * 131) + 7);
        }

        return bytes;
    }
}
