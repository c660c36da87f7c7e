namespace MonsterArcade.Engine.Storage;

/// <summary>
/// The game's settings facade. Every call forwards to the store returned by <see cref="StoreResolver"/>,
/// by default the current run's store, or a process-wide in-memory store when no run exists, so the facade
/// also works in a bare test. Stored types are int, float and string; a read with another type than the one
/// stored answers the default.
/// </summary>
public static class PlayerPrefs
{
    private static readonly Lazy<MemorySettingsStore> FallbackStore = new(() => new MemorySettingsStore());
    private static readonly Func<ISettingsStore> DefaultResolver = () => Runtime.EngineRuntime.CurrentOrNull?.Settings ?? FallbackStore.Value;
    private static Func<ISettingsStore> resolver = DefaultResolver;

    /// <summary>Finds the store to use on each call. Setting null restores the default.</summary>
    public static Func<ISettingsStore> StoreResolver
    {
        get => resolver;
        set => resolver = value ?? DefaultResolver;
    }

    private static ISettingsStore Store => resolver();

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Flushes the store; the SQLite store is already durable after every write.</summary>
    public static void Save() => Store.Save();
}
