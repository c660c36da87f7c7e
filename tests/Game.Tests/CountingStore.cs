using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Game.Tests;

/// <summary>An in-memory settings store that counts the writes per key and can fail its string writes like a full disk.</summary>
internal sealed class CountingStore : ISettingsStore
{
    private readonly MemorySettingsStore inner = new();

    public Dictionary<string, int> Writes { get; } = [];

    /// <summary>While set, SetString throws as a full disk would and stores nothing.</summary>
    public bool FailStringWrites { get; set; }

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Count(key);
        inner.SetInt(key, value);
    }

    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value)
    {
        Count(key);
        inner.SetFloat(key, value);
    }

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        if (FailStringWrites)
        {
            throw new IOException("disk full");
        }

        Count(key);
        inner.SetString(key, value);
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();

    public void Save()
    {
    }

    public void Dispose() => inner.Dispose();

    public int WritesOf(string key) => Writes.GetValueOrDefault(key);

    private void Count(string key) => Writes[key] = WritesOf(key) + 1;
}
