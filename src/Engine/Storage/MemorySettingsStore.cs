/*
 * Keeps settings in one dictionary from key to typed value. The typed getters go through TryGet
 * and the typed setters through Put, and each access to the dictionary takes the same lock. The
 * lock covers a single call, so a read followed by a write is two steps between which another
 * thread can act. Nothing reaches the disk, and neither Save nor Dispose changes the contents.
 */
namespace MonsterArcade.Engine.Storage;

/// <summary>
/// A settings store held in memory only: for tests, and as the read cache of the SQLite store.
/// Safe to share between threads (the default <see cref="PlayerPrefs"/> store is process-wide).
/// </summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly object gate = new();
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive: Volume and volume are two settings.
    /// </summary>
    private readonly Dictionary<string, SettingsValue> values = new(StringComparer.Ordinal);

    /// <summary>Number of keys held.</summary>
    public int Count
    {
        get
        {
            lock (gate)
            {
                return values.Count;
            }
        }
    }

    /// <summary>
    /// No conversion between kinds takes place: after SetFloat with 2, GetInt on that key answers
    /// defaultValue, just as for a missing key.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, out var value) && value.Kind == SettingsValueKind.Int ? value.Int : defaultValue;

    public void SetInt(string key, int value) => Put(key, SettingsValue.FromInt(value));

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, out var value) && value.Kind == SettingsValueKind.Float ? value.Float : defaultValue;

    public void SetFloat(string key, float value) => Put(key, SettingsValue.FromFloat(value));

    /// <summary>
    /// FromString turns null into an empty string, so a value of kind String has text that is not
    /// null.
    /// </summary>
    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, out var value) && value.Kind == SettingsValueKind.String ? value.String! : defaultValue;

    public void SetString(string key, string value) => Put(key, SettingsValue.FromString(value));

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            return values.ContainsKey(key);
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            values.Remove(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
        }
    }

    /// <summary>Nothing to flush.</summary>
    public void Save()
    {
    }

    public void Dispose()
    {
    }

    internal bool TryGet(string key, out SettingsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            return values.TryGetValue(key, out value);
        }
    }

    internal void Put(string key, SettingsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            values[key] = value;
        }
    }
}
