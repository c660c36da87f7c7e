/*
 * Checks that the game still reaches home when the stored record gives it nothing to continue
 * from, and that the old text is kept. Tests put a cut or garbled text under the save key and pass
 * the store to AssertBootsFreshWithBackup, which starts the game and looks at the backup, the log
 * and the rewritten record. A further test breaks the record twice to see where the second backup
 * goes.
 */
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core.Save;

public class UnreadableSaveTests
{
    private static readonly DateTime Day = new(2026, 5, 10, 12, 0, 0);

    /// <summary>Cut points through a real stored record: from its first bytes to one byte short of the end.</summary>
    public static TheoryData<double> CutPoints => new() { 0.0, 0.01, 0.1, 0.25, 0.33, 0.5, 0.66, 0.8, 0.95, 0.999 };

    /// <summary>
    /// Mixes text that is not JSON, JSON whose root is no object, and objects with a bad field.
    /// Those objects carry no isNew, whose default is true, so they too are set up as new records.
    /// </summary>
    public static TheoryData<string> Garbled => new()
    {
        "null",
        "[]",
        "42",
        "{\"gold\":\"lots\"}",
        "{\"list_Minigames\":{}}",
        "{\"m_WormSave\":[{\"m_DifSave\":\"x\"}]}",
        "\u0000\u0001binary",
        "{\"isNew\":false,,}",
    };

    [Theory]
    [MemberData(nameof(CutPoints))]
    public void ATruncatedRecordBootsHomeWithTheTextKept(double cut)
    {
        var store = new MemorySettingsStore();
        using (var first = BootRun.ToHome(store, new ManualClock(Day)))
        {
            // Gold is stored so that the final check for 0 can tell a fresh record from one pieced
            // together out of the cut text.
            first.Save.gold = 1234;
            DataManagerNew.Instance!.SaveGame();
        }

        var whole = store.GetString(SaveSlot.Key);
        // The cast drops the fraction, so 1001 characters cut at 0.5 keep 500.
        var text = whole[..(int)(whole.Length * cut)];
        store.SetString(SaveSlot.Key, text);
        AssertBootsFreshWithBackup(store, text);
    }

    [Theory]
    [MemberData(nameof(Garbled))]
    public void AGarbledRecordBootsHomeWithTheTextKept(string text)
    {
        var store = new MemorySettingsStore();
        store.SetString(SaveSlot.Key, text);
        AssertBootsFreshWithBackup(store, text);
    }

    [Fact]
    public void AnEarlierBackupIsNeverOverwritten()
    {
        var store = new MemorySettingsStore();
        store.SetString(SaveSlot.Key, "{broken one");
        using (BootRun.ToHome(store, new ManualClock(Day)))
        {
        }

        // The start above has already replaced the first broken text with a fresh record, so the
        // key has to be broken again.
        store.SetString(SaveSlot.Key, "{broken two");
        using (BootRun.ToHome(store, new ManualClock(Day)))
        {
        }

        Assert.Equal("{broken one", store.GetString(SaveSlot.BackupKey));
        // With the backup key taken, the second text goes under the same key with _2 added, and
        // the first stays as it was.
        Assert.Equal("{broken two", store.GetString(SaveSlot.BackupKey + "_2"));
    }

    private static void AssertBootsFreshWithBackup(MemorySettingsStore store, string text)
    {
        using var log = new LogCapture();
        using var run = BootRun.ToHome(store, new ManualClock(Day));
        Assert.True(run.AtHome);
        Assert.Equal(text, store.GetString(SaveSlot.BackupKey));
        Assert.True(log.Contains("Lỗi LoadData:"));

        // Reads the main key, not the running game, to show that a usable record was already
        // stored by the time home was reached.
        var rewritten = GameSaveCodec.FromJson(store.GetString(SaveSlot.Key));
        Assert.False(rewritten.isNew);
        Assert.Equal(0, rewritten.Session_Start);
        Assert.Equal(0, rewritten.gold);
    }
}
