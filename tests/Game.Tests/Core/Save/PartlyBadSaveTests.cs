/*
 * Damages one field at a time in a stored record and checks that the next start repairs that field
 * alone. StoreWithProgress plays two starts to get a real record, Corrupt replaces one value in
 * its JSON, and BootRun.ToHome then loads the result. A value of the wrong JSON type also leaves
 * the old text under the backup key and a line in the log, whereas a negative currency is logged
 * without a backup.
 */
using System.Text.Json.Nodes;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using Xunit;

namespace MonsterArcade.Game.Tests.Core.Save;

/// <summary>A stored record with a few bad fields: the rest of the player's progress survives the next start.</summary>
public class PartlyBadSaveTests
{
    private static readonly DateTime Day = new(2026, 5, 10, 12, 0, 0);

    /// <summary>
    /// Each value is valid JSON of the wrong type for its place, such as an object where a list
    /// belongs. The path separates steps with dots and gives array positions as plain numbers,
    /// while the log writes them in brackets: m_WormSave.0 is reported as m_WormSave[0].
    /// </summary>
    public static TheoryData<string, string, string> BadFields => new()
    {
        // field path in the stored text, its bad value, the name the log gives it
        { "gold", "\"abc\"", "gold" },
        { "listSkins_Head", "{}", "listSkins_Head" },
        { "isVibrate", "3", "isVibrate" },
        { "list_Minigames.1.levelMapMiniGame", "\"four\"", "list_Minigames[1].levelMapMiniGame" },
        { "m_WormSave.0", "7", "m_WormSave[0]" },
        { "isNew", "\"no\"", "isNew" },
    };

    [Theory]
    [MemberData(nameof(BadFields))]
    public void A_bad_field_takes_its_default_and_every_sound_field_is_kept(string field, string bad, string logged)
    {
        var store = StoreWithProgress();
        var text = Corrupt(store.GetString(SaveSlot.Key), field, bad);
        store.SetString(SaveSlot.Key, text);

        // Capturing has to begin before the start, because the line is logged while the record
        // loads.
        using var log = new LogCapture();
        using var run = BootRun.ToHome(store, new ManualClock(Day));
        var save = run.Save;
        // The backup is the damaged text itself, character for character, so whatever the reader
        // replaced can still be looked up there.
        Assert.Equal(text, store.GetString(SaveSlot.BackupKey));
        Assert.Contains(log.Lines, l => l.Contains("Lỗi LoadData: " + logged, StringComparison.Ordinal));
        Assert.Equal(field == "gold" ? 0 : 1234, save.gold);
        Assert.Equal(56, save.diamond);
        Assert.Equal("Mo", save.username);
        // The two starts in StoreWithProgress leave 1, so this third one gives 2. In the isNew row
        // it also shows that the record still counts as an existing one.
        Assert.Equal(2, save.Session_Start);
        // In the list_Minigames row the loss stops at the one bad array: game 1 falls back to 0,
        // and game 2 keeps its 3.
        Assert.Equal(field.StartsWith("list_Minigames", StringComparison.Ordinal) ? 0 : 4, save.list_Minigames[1].levelMapMiniGame[0]);
        Assert.Equal(3, save.list_Minigames[2].levelMapMiniGame[0]);
        Assert.True(save.listSkins_Clothers[1].isUnlock);
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("diamond")]
    public void A_negative_currency_reads_as_zero_with_a_log_line(string currency)
    {
        var store = StoreWithProgress();
        store.SetString(SaveSlot.Key, Corrupt(store.GetString(SaveSlot.Key), currency, "-50"));

        using var log = new LogCapture();
        using var run = BootRun.ToHome(store, new ManualClock(Day));
        Assert.Equal(0, currency == "gold" ? run.Save.gold : run.Save.diamond);
        // The currency that was not touched must keep its amount, so 56 is expected when gold is
        // the negative one and 1234 otherwise.
        Assert.Equal(currency == "gold" ? 56 : 1234, currency == "gold" ? run.Save.diamond : run.Save.gold);
        Assert.True(log.Contains("-50"));
        // -50 is a readable number that is merely out of range, so it is corrected to 0 and no
        // backup is made.
        Assert.False(store.HasKey(SaveSlot.BackupKey));
    }

    // A record after two starts with gold, diamonds, a name, owned clothes and progress in two games.
    private static MemorySettingsStore StoreWithProgress()
    {
        var store = new MemorySettingsStore();
        using (var first = BootRun.ToHome(store, new ManualClock(Day)))
        {
            var save = first.Save;
            (save.gold, save.diamond, save.username) = (1234, 56, "Mo");
            save.listSkins_Clothers[1].isUnlock = true;
            save.list_Minigames[1].levelMapMiniGame[0] = 4;
            save.list_Minigames[2].levelMapMiniGame[0] = 3;
            DataManagerNew.Instance!.SaveGame();
        }

        // A second start moves Session_Start to 1, which makes the count read by the test differ
        // from that of a fresh record.
        using (BootRun.ToHome(store, new ManualClock(Day)))
        {
        }

        return store;
    }

    /// <summary>
    /// Walks to the parent of the last path part and replaces the value there. For
    /// list_Minigames.1.levelMapMiniGame it steps into the list, then element 1, and sets
    /// levelMapMiniGame. The path must exist up to that parent.
    /// </summary>
    private static string Corrupt(string json, string path, string value)
    {
        var root = JsonNode.Parse(json)!;
        var parts = path.Split('.');
        var node = root;
        for (var i = 0; i < parts.Length - 1; i++)
        {
            node = int.TryParse(parts[i], out var n) ? node[n]! : node[parts[i]]!;
        }

        var last = parts[^1];
        // A number as the last part means an array element, so m_WormSave.0 replaces the whole
        // first entry.
        if (int.TryParse(last, out var index))
        {
            node[index] = JsonNode.Parse(value);
        }
        else
        {
            node[last] = JsonNode.Parse(value);
        }

        return root.ToJsonString();
    }
}
