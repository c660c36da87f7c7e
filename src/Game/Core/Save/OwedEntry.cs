using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Game.Core.Save;

/// <summary>
/// Something earned but not yet paid into the record, kept as one text entry of the settings store beside it, so
/// that a quit before the payment cannot lose it.
/// </summary>
public static class OwedEntry
{
    /// <summary>Writes the entry, on disk when this returns.</summary>
    public static void Write(string key, string text)
    {
        var store = EngineRuntime.Current.Settings;
        store.SetString(key, text);
        store.Save();
    }

    /// <summary>Removes the entry once it is paid.</summary>
    public static void Clear(string key)
    {
        var store = EngineRuntime.Current.Settings;
        if (store.HasKey(key))
        {
            store.DeleteKey(key);
            store.Save();
        }
    }

    /// <summary>The entry left by an earlier run, or null; the caller pays it and then clears it.</summary>
    public static string? Read(string key)
    {
        var store = EngineRuntime.Current.Settings;
        return store.HasKey(key) ? store.GetString(key) : null;
    }
}
