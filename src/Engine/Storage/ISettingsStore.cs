namespace MonsterArcade.Engine.Storage;

/// <summary>
/// A persistent key-value store of strings, integers and floats. One value per key: setting a key
/// with another type replaces the old value. Implementations are used from the main thread only.
/// </summary>
public interface ISettingsStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Flushes pending writes; a store whose writes are durable on return may do nothing.</summary>
    void Save();
}
