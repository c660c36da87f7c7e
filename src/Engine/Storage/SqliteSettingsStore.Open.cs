/*
 * Opens the settings database, loads its rows into the in-memory cache and prepares the statements
 * for writing. Open tries OpenConnection once; if the file itself is at fault, it moves the file
 * aside and tries once more, and if the machine is at fault, it leaves the file where it is. When
 * no database can be opened for a SQLite error, the connection ends closed and null and settings
 * live in memory only. Path, clock and cache must be set before Open runs.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using MonsterArcade.Engine.Diagnostics;
using SQLitePCL;

namespace MonsterArcade.Engine.Storage;

public sealed partial class SqliteSettingsStore
{
    // Result codes that say the file is fine but the machine is not (locked, read-only, disk full...):
    // moving the file aside would not help and would hide the player's settings.
    private static readonly int[] EnvironmentErrors = [3, 5, 6, 7, 8, 10, 13, 14, 23];
    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    private void Open()
    {
        try
        {
            OpenConnection();
            return;
        }
        catch (SqliteException e) when (Array.IndexOf(EnvironmentErrors, e.SqliteErrorCode) < 0)
        {
            // The connection has to be closed before the move, since Windows may refuse to rename
            // a file that is still open.
            CloseConnection();
            // Load may have cached some rows before the failure; they would otherwise mix with the
            // fresh, empty store.
            cache.DeleteAll();
            try
            {
                RenamedAsidePath = MoveAside();
            }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException)
            {
                Debug.LogError(
                    $"Settings: '{Path}' could not be read ({e.SqliteErrorCode}: {e.Message}) nor moved aside " +
                    $"({move.Message}); settings are kept in memory for this session only.");
                return;
            }

            Debug.LogError(
                $"Settings: '{Path}' could not be read ({e.SqliteErrorCode}: {e.Message}); " +
                $"it was kept as '{RenamedAsidePath}' and a fresh store was started.");
        }
        catch (SqliteException e)
        {
            // The file stays in place and no second attempt is made, so a later start can read it
            // once the cause has gone. Rows already cached are kept.
            CloseConnection();
            Debug.LogError(
                $"Settings: '{Path}' could not be opened ({e.SqliteErrorCode}: {e.Message}); " +
                "settings are kept in memory for this session only.");
            return;
        }

        try
        {
            // Second and last try: the path is now free, so ReadWriteCreate makes a new file. A
            // SqliteException here, whatever its code, ends in memory-only mode.
            OpenConnection();
        }
        catch (SqliteException e)
        {
            CloseConnection();
            cache.DeleteAll();
            Debug.LogError(
                $"Settings: a fresh store at '{Path}' could not be started ({e.SqliteErrorCode}: {e.Message}); " +
                "settings are kept in memory for this session only.");
        }
    }

    private void OpenConnection()
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, Dispose really closes the file, so it can be renamed or reopened at once.
            Pooling = false,
        };
        connection = new SqliteConnection(builder.ToString());
        connection.Open();

        var journal = Scalar("PRAGMA journal_mode = WAL");
        if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
        {
            Debug.LogWarning($"Settings: '{Path}' runs in journal mode '{journal}' instead of WAL.");
        }

        // In WAL mode, FULL syncs the log at each commit, so that a finished write survives a
        // power cut.
        Scalar("PRAGMA synchronous = FULL");
        Scalar("PRAGMA busy_timeout = 2000");
        // quick_check gives the single row ok for a sound file, otherwise a list of problems of
        // which Scalar returns the first. It runs before the table is created or read.
        var check = Scalar("PRAGMA quick_check");
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
        {
            // SQLITE_CORRUPT, so the caller treats it like any other unreadable file.
            throw new SqliteException($"integrity check failed: {check}", 11);
        }

        // The value column has no declared type, so SQLite keeps each value as it was bound: the
        // text 12 is not turned into a number.
        Scalar(
            "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) " +
            "WITHOUT ROWID");
        Load();

        upsert = Prepare(UpsertSql);
        delete = Prepare("DELETE FROM settings WHERE key = ?1");
        deleteAll = Prepare("DELETE FROM settings");
    }

    /// <summary>Marks the key of a row set aside because it could not be read.</summary>
    public const string UnreadableRowMark = ".unreadable-";

    private void Load()
    {
        var unreadable = new List<string>();
        using (var select = connection!.CreateCommand())
        {
            select.CommandText = "SELECT key, kind, value FROM settings";
            using var reader = select.ExecuteReader();
            ReadRows(reader, unreadable);
        }

        // The reader is closed before a row is renamed: a key with the mark added sorts after the
        // old one, so a scan still running could meet the same row twice.
        foreach (var key in unreadable)
        {
            SetRowAside(key);
        }
    }

    private void ReadRows(SqliteDataReader reader, List<string> unreadable)
    {
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var kind = (SettingsValueKind)reader.GetInt64(1);
            var isNull = reader.IsDBNull(2);
            switch (kind)
            {
                case SettingsValueKind.Int when !isNull:
                    cache.Put(key, SettingsValue.FromInt(reader.GetInt32(2)));
                    break;
                case SettingsValueKind.Float:
                    // SQLite stores NaN as NULL.
                    cache.Put(key, SettingsValue.FromFloat(isNull ? float.NaN : (float)reader.GetDouble(2)));
                    break;
                case SettingsValueKind.String when !isNull:
                    cache.Put(key, SettingsValue.FromString(reader.GetString(2)));
                    break;
                // A row set aside keeps its kind and value, so it is unreadable at the next start
                // too; without this case its key would gain another mark each time.
                case var _ when key.Contains(UnreadableRowMark, StringComparison.Ordinal):
                    // Already set aside by an earlier start: kept as it is, for someone to look at.
                    break;
                default:
                    Debug.LogWarning($"Settings: skipped '{key}' in '{Path}': unknown kind {(long)kind} or no value.");
                    unreadable.Add(key);
                    break;
            }
        }
    }

    // A row that cannot be read is renamed, never overwritten: a later write of its key starts a fresh row.
    private void SetRowAside(string key)
    {
        var stamp = clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = key + UnreadableRowMark + stamp;
        // The key is the primary key, so a rename onto a taken name would fail. If the plain
        // stamped name is taken, the next one tried ends in -2, then -3.
        for (var n = 2; RowExists(aside); n++)
        {
            aside = key + UnreadableRowMark + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        using var rename = connection!.CreateCommand();
        rename.CommandText = "UPDATE settings SET key = $aside WHERE key = $key";
        rename.Parameters.AddWithValue("$aside", aside);
        rename.Parameters.AddWithValue("$key", key);
        rename.ExecuteNonQuery();
        Debug.LogError($"Settings: the row '{key}' in '{Path}' could not be read; it was kept as '{aside}'.");
    }

    private bool RowExists(string key)
    {
        using var find = connection!.CreateCommand();
        find.CommandText = "SELECT 1 FROM settings WHERE key = $key";
        find.Parameters.AddWithValue("$key", key);
        return find.ExecuteScalar() is not null;
    }

    /// <summary>
    /// The caller owns the statement, and CloseConnection disposes it. An error code becomes a
    /// SqliteException, which Open handles like other failures to open.
    /// </summary>
    private sqlite3_stmt Prepare(string sql)
    {
        var handle = connection!.Handle!;
        var result = raw.sqlite3_prepare_v3(handle, sql, raw.SQLITE_PREPARE_PERSISTENT, out var statement);
        SqliteException.ThrowExceptionForRC(result, handle);
        return statement;
    }

    private string? Scalar(string sql)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Statements go before the connection they belong to. Each may still be null after a partial
    /// opening, and clearing the fields lets this be called again.
    /// </summary>
    private void CloseConnection()
    {
        upsert?.Dispose();
        delete?.Dispose();
        deleteAll?.Dispose();
        connection?.Dispose();
        upsert = delete = deleteAll = null;
        connection = null;
    }

    /// <summary>Renames the file and its journal files to a time-stamped name beside it.</summary>
    private string MoveAside()
    {
        var folder = System.IO.Path.GetDirectoryName(Path)!;
        var stem = System.IO.Path.GetFileNameWithoutExtension(Path);
        var extension = System.IO.Path.GetExtension(Path);
        var stamp = clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = System.IO.Path.Combine(folder, $"{stem}.unreadable-{stamp}{extension}");
        // File.Move does not overwrite, so the new name must be free for the database and its -wal
        // file alike; a taken name is followed by one with -2 before the extension.
        for (var n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
        {
            aside = System.IO.Path.Combine(folder, $"{stem}.unreadable-{stamp}-{n}{extension}");
        }

        // The journal files go with it: a stale WAL must never be replayed into the fresh database.
        foreach (var suffix in FileSuffixes)
        {
            if (File.Exists(Path + suffix))
            {
                File.Move(Path + suffix, aside + suffix);
            }
        }

        return aside;
    }
}
