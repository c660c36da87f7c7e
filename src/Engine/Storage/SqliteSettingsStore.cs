using Microsoft.Data.Sqlite;
using MonsterArcade.Engine.Runtime;
using SQLitePCL;

namespace MonsterArcade.Engine.Storage;

/// <summary>
/// The settings store on disk: one SQLite file in WAL mode with synchronous=FULL, so every Set, DeleteKey
/// and DeleteAll is durable when it returns. All values are also held in memory, so reads never touch the
/// disk. An unreadable database file is renamed aside (never deleted), logged, and a fresh one started;
/// if the file cannot be opened at all the store keeps working in memory for the session and says so.
/// Used from the main thread; the file belongs to one process at a time.
/// </summary>
public sealed partial class SqliteSettingsStore : ISettingsStore
{
    private const string UpsertSql =
        "INSERT INTO settings(key, kind, value) VALUES(?1, ?2, ?3) " +
        "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly object gate = new();
    private readonly MemorySettingsStore cache = new();
    private readonly IClock clock;
    private SqliteConnection? connection;
    // Writes run on statements prepared once on the connection's native handle: binding a key or a text
    // from a span and stepping allocates nothing, where a command allocates a reader on every call.
    private sqlite3_stmt? upsert;
    private sqlite3_stmt? delete;
    private sqlite3_stmt? deleteAll;
    private bool disposed;

    /// <summary>Opens or creates the database at <paramref name="path"/>.</summary>
    /// <param name="path">The database file; its folder must exist.</param>
    /// <param name="clock">Wall clock for the time stamp (UTC) of a file renamed aside; default the system clock.</param>
    public SqliteSettingsStore(string path, IClock? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = System.IO.Path.GetFullPath(path);
        this.clock = clock ?? SystemClock.Instance;
        Open();
    }

    /// <summary>Full path of the database file.</summary>
    public string Path { get; }

    /// <summary>False when the file could not be opened and values live in memory only for this session.</summary>
    public bool IsPersistent => connection is not null;

    /// <summary>Where an unreadable file was moved at open, or null when the file was fine.</summary>
    public string? RenamedAsidePath { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => cache.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => cache.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => cache.GetString(key, defaultValue);

    public bool HasKey(string key) => cache.HasKey(key);

    public void SetInt(string key, int value) => Write(key, SettingsValue.FromInt(value));

    public void SetFloat(string key, float value) => Write(key, SettingsValue.FromFloat(value));

    public void SetString(string key, string value) => Write(key, SettingsValue.FromString(value));

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ThrowIfDisposed();
            cache.DeleteKey(key);
            if (delete is not null)
            {
                Step(delete, key, raw.sqlite3_bind_text16(delete, 1, key));
            }
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            ThrowIfDisposed();
            cache.DeleteAll();
            if (deleteAll is not null)
            {
                Step(deleteAll, "*", raw.SQLITE_OK);
            }
        }
    }

    /// <summary>Does nothing: every write is already on disk when it returns.</summary>
    public void Save()
    {
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed)
            {
                return;
            }

            disposed = true;
            CloseConnection();
        }
    }

    private void Write(string key, SettingsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            ThrowIfDisposed();
            cache.Put(key, value);
            if (upsert is null)
            {
                return;
            }

            var bound = raw.sqlite3_bind_text16(upsert, 1, key)
                | raw.sqlite3_bind_int64(upsert, 2, (long)value.Kind)
                | value.Kind switch
                {
                    SettingsValueKind.Int => raw.sqlite3_bind_int64(upsert, 3, value.Int),
                    // SQLite has no NaN; a NULL float reads back as NaN.
                    SettingsValueKind.Float when float.IsNaN(value.Float) => raw.sqlite3_bind_null(upsert, 3),
                    SettingsValueKind.Float => raw.sqlite3_bind_double(upsert, 3, value.Float),
                    _ => raw.sqlite3_bind_text16(upsert, 3, value.String),
                };
            Step(upsert, key, bound);
        }
    }

    // bound: the binding results or-ed together; anything but OK means a value failed to bind.
    private void Step(sqlite3_stmt statement, string key, int bound)
    {
        try
        {
            // A failed bind leaves the previous write's value in place: never step with it.
            var result = bound == raw.SQLITE_OK ? raw.sqlite3_step(statement) : bound;
            if (result != raw.SQLITE_DONE)
            {
                SqliteException.ThrowExceptionForRC(result, connection!.Handle);
            }
        }
        catch (SqliteException e)
        {
            // The value stays readable for this session; the log says it did not reach the disk.
            Diagnostics.Debug.LogError($"Settings: could not write '{key}' to disk ({e.SqliteErrorCode}): {e.Message}");
        }
        finally
        {
            raw.sqlite3_reset(statement);
            raw.sqlite3_clear_bindings(statement);
        }
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(disposed, this);
}
