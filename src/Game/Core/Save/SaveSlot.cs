using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Game.Core.Save;

/// <summary>The "GameSave" key of the settings store: reading with a kept backup of bad texts, and writing.</summary>
public sealed class SaveSlot(ISettingsStore store)
{
    public const string Key = "GameSave";

    /// <summary>Bad texts are kept under this key, or this key with "_2", "_3"... when it is taken.</summary>
    public const string BackupKey = "GameSave_Unreadable";

    /// <summary>
    /// The stored record, or null when there is none. A text that is no record is kept under a backup key that
    /// holds nothing yet, logged as "Lỗi LoadData:" with the reason, and read as no record. A record with some
    /// bad fields is kept aside the same way, but read: each bad field takes its default and is logged by name.
    /// Negative currencies read as 0.
    /// </summary>
    public GameSave? Read()
    {
        if (!store.HasKey(Key))
        {
            return null;
        }

        var text = store.GetString(Key, "");
        try
        {
            var save = GameSaveCodec.FromJson(text, out var faults);
            if (faults.Count > 0)
            {
                var kept = KeepBackup(text);
                foreach (var fault in faults)
                {
                    Debug.LogError($"Lỗi LoadData: {fault}; that field takes its default");
                }

                Debug.LogError($"Lỗi LoadData: {faults.Count} bad field(s); the other fields are read, the whole text is kept under \"{kept}\"");
            }

            ClampCurrencies(save);
            return save;
        }
        catch (GameSaveFormatException e)
        {
            var backup = KeepBackup(text);
            Debug.LogError($"Lỗi LoadData: {e.Message}; the unreadable record is kept under \"{backup}\" and a new one starts");
            return null;
        }
    }

    /// <summary>Writes <paramref name="save"/> and flushes the store. A failure leaves the earlier text in place.</summary>
    public void Write(GameSave save)
    {
        var json = GameSaveCodec.ToJson(save);
        store.SetString(Key, json);
        store.Save();
    }

    private static void ClampCurrencies(GameSave save)
    {
        if (save.gold < 0)
        {
            Debug.LogWarning($"The saved gold was {save.gold}: it reads as 0");
            save.gold = 0;
        }

        if (save.diamond < 0)
        {
            Debug.LogWarning($"The saved diamonds were {save.diamond}: they read as 0");
            save.diamond = 0;
        }
    }

    private string KeepBackup(string text)
    {
        var key = BackupKey;
        for (var n = 2; store.HasKey(key); n++)
        {
            key = BackupKey + "_" + n;
        }

        store.SetString(key, text);
        store.Save();
        return key;
    }
}
