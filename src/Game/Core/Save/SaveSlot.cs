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
    /// holds nothing yet, logged as "Lỗi LoadData:" with the reason, and read as no record.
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
            return GameSaveCodec.FromJson(text);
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
