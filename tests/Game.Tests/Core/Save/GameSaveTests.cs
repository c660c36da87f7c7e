/*
 * Pins down the save record and the JSON text it is stored as. The checks cover a new record's
 * defaults, the order and spelling of the stored keys, how short or odd text is completed on
 * reading, and when the volume listener is called. The round trip starts in Filled, which sets the
 * record's fields by reflection and hands single entries to FillAll; the result is written with
 * GameSaveCodec, read back and written again. The reflected field list drives both the filling and
 * the comparison of keys with the record type, so a new field on the record touches both.
 */
using System.Reflection;
using System.Text.Json;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core.Save;

public class GameSaveTests
{
    /// <summary>
    /// Public instance fields alone are taken, so the VolumeSound property is not in the list while
    /// its backing field volumeSound is. Filled loops over it, and the round trip test expects the
    /// JSON keys to match it name for name.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(GameSave).GetFields(BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void ANewRecordHasTheDeclaredDefaults()
    {
        var save = new GameSave();
        Assert.True(save.isNew);
        // Tuples compare by position, so the expected numbers must stay in the order of the fields
        // on the right: both volumes 65, then -1 for starRate, and so on to daysPlayed at 1.
        Assert.Equal((65, 65, -1, -1, 0, -1, 1), (save.volumeMusic, save.volumeSound, save.starRate, save.idSkin_Full, save.idSkin_Head, save.idSkin_Pets, save.daysPlayed));
        Assert.Equal("#Player41023", save.username);
        Assert.Equal("", save.CurrentNameMiniGame);
        Assert.Equal(-1, save.timeWaitingSpin);
        Assert.True(save.canGetDailyReward && save.firstSessionOpenAds && save.isFirstPlay && save.firstChangeName);
        // Joined with "or", so one flag that is on fails the line. A bare record has these off;
        // turning them on belongs to the first start, which LoadDataTests checks.
        Assert.False(save.isFirstTutPlayGame || save.isFirstTutUnlockMiniGame || save.isFirstTutPlayNewMiniGame);
        Assert.Equal(GameClock.Today, save.timeInstall);
        Assert.Equal(save.timeInstall, save.timeLastOpen);
        // The four entries carry difficulties 0 to 3 in index order, so an entry's index and its
        // m_DifSave agree. The short m_WormSave row below depends on the same rule.
        Assert.Equal([0, 1, 2, 3], save.m_WormSave.Select(e => (int)e.m_DifSave));
        Assert.All(save.m_WormSave, e => Assert.Equal(-1, e.m_CurrentWormLoopIndex));
        Assert.All(save.m_BoxySave, e => Assert.Equal((-1, 0), (e.m_CurrentMiniGameIndex, e.m_CurrentMazeIndex)));
        Assert.All(save.m_VessaSave, e => Assert.Equal(-1, e.m_CurrentVessaBirdLoopIndex));
        // A mini-game entry made from an id and a key alone already has its four level slots, so
        // callers can index by difficulty without creating the array.
        Assert.Equal(4, new MiniGame_Save(0, "A").levelMapMiniGame.Length);
    }

    // The stored format's keys in their order, spelled as stored: a record written by an older build reads by
    // these names, so the list is written out rather than taken from the record type.
    private static readonly string[] StoredKeys =
    [
        "isNew", "volumeMusic", "volumeSound", "isVibrate", "starRate", "amountWin_AfterShowInter", "amountLose_AfterShowInter",
        "gold", "diamond", "totalStar", "currentMiniGame", "CurrentNameMiniGame", "level", "levelStart", "levelEnded",
        "amountWinAll", "username", "progressSkin", "idProgressSkin", "currentSkinUnlock", "idSkin_Full", "idSkin_Head",
        "idSkin_Clothers", "idSkin_Pets", "listSkins_Clothers", "listSkins_Head", "listSkins_Pets", "timeInstall",
        "timeLastOpen", "daysPlayed", "totalDays", "Session_Start", "list_Minigames", "list_BossFight", "firstSessionOpenAds",
        "indexUnlock", "isFirstPlay", "isFirstOfferDiamond", "isFirstTutUnlockMiniGame", "isFirstTutPlayNewMiniGame",
        "isFirstTutPlayGame", "checkPointStart", "checkPointEnd", "firstChangeName", "m_BoxySave", "m_IsBoxyTutorial",
        "m_IsFirstPlayBoxy", "m_CurrentBoxLoopCrazy", "m_ColorSave", "m_IsColorTutorial", "m_WormSave", "m_MommySave",
        "m_DCSave", "m_IsDCTutorial", "m_VessaSave", "canSpin", "timeWaitingSpin", "lastSpin", "lastdaySpin", "dailyReward",
        "canGetDailyReward", "countWin", "levelSelect", "isReplay", "unlockedInstrumentIds", "stepTutMixBeatComplete",
    ];

    /// <summary>
    /// The same contract for one element of list_Minigames. A field added to that entry type has to
    /// be added here at the place where it is written, or the round trip test fails.
    /// </summary>
    private static readonly string[] StoredMiniGameKeys =
    [
        "id", "keyID", "isUnlock", "isUnlockNomal", "isUnlockHard", "isUnlockCrazy", "currentDiamonOffer", "isPassMap",
        "isFirstStartMap", "numberOfStartsMap", "numberOfEndsMap", "isFirstWinMap", "dieCount", "levelMapMiniGame", "listLevelWin",
    ];

    [Fact]
    public void EveryFieldIsWrittenInTheStoredOrderAndReadBack()
    {
        var save = Filled();
        var json = GameSaveCodec.ToJson(save);

        using var doc = JsonDocument.Parse(json);
        var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        // Compares against the written-out list, which catches a renamed or moved key. The
        // comparison with Fields below catches a field that the record has and the text lacks.
        Assert.Equal(StoredKeys, keys);
        var entry = doc.RootElement.GetProperty("list_Minigames")[0].EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(StoredMiniGameKeys, entry);
        Assert.Equal(Fields.Select(f => f.Name), keys);
        // A listener belongs to the running game and not to the record, so its name must not reach
        // the stored text.
        Assert.DoesNotContain("OnVolumeSoundChanged", json, StringComparison.Ordinal);

        var back = GameSaveCodec.FromJson(json);
        // Comparing text with text covers nested entries without an equality method on each type:
        // a value the reader drops returns as its default, and the second text then differs
        // wherever Filled had stored something else.
        Assert.Equal(json, GameSaveCodec.ToJson(back));
        Assert.Equal(save.list_Minigames[0].levelMapMiniGame, back.list_Minigames[0].levelMapMiniGame);
        // Index 2 is the entry Filled gives loop index 7. FillAll works on index 3 of these
        // arrays, so the 7 is still there to be read back.
        Assert.Equal(DifficultyLevel._2_Hard, back.m_DCSave[2].m_DifSave);
        Assert.Equal(7, back.m_DCSave[2].m_CurrentDCLoopIndex);
    }

    /// <summary>
    /// Each row pairs a stored text with what must hold after reading. Null strings become empty,
    /// null lists become empty and null elements are dropped, so [null, {"keyID":"A"}] leaves one
    /// game. Short arrays are padded: [4,5,6] becomes [4,5,6,0] and a dieCount of one slot grows to
    /// ten. A lone worm entry with m_DifSave 2 lands at index 2, not 0, and the other difficulties
    /// keep -1.
    /// </summary>
    public static TheoryData<string, Func<GameSave, bool>> ShortOrOddTexts => new()
    {
        { """{"isNew":false,"gold":5}""", s => s.gold == 5 && s.m_VessaSave.Length == 4 && s.m_VessaSave[3].m_CurrentVessaBirdLoopIndex == -1 },
        { """{"isNew":false,"username":null,"CurrentNameMiniGame":null}""", s => s.username == "" && s.CurrentNameMiniGame == "" },
        { """{"isNew":false,"listSkins_Pets":null,"list_Minigames":[null,{"keyID":"A"}]}""", s => s.listSkins_Pets.Length == 0 && s.list_Minigames.Length == 1 },
        { """{"isNew":false,"list_Minigames":[{"keyID":"A","levelMapMiniGame":[4,5,6],"dieCount":[1],"isPassMap":null}]}""", s => s.list_Minigames[0].levelMapMiniGame.SequenceEqual([4, 5, 6, 0]) && s.list_Minigames[0].dieCount.Length == 10 && s.list_Minigames[0].isPassMap.Count == 0 },
        { """{"isNew":false,"m_WormSave":[{"m_DifSave":2,"m_CurrentWormLoopIndex":5}]}""", s => s.m_WormSave.Length == 4 && s.m_WormSave[2].m_CurrentWormLoopIndex == 5 && s.m_WormSave[0].m_CurrentWormLoopIndex == -1 },
        { """{"isNew":false,"m_ColorSave":null,"unknownKey":[1,2],"stepTutMixBeatComplete":["a",null]}""", s => s.m_ColorSave.Length == 4 && s.stepTutMixBeatComplete.SequenceEqual(["a"]) },
    };

    [Theory]
    [MemberData(nameof(ShortOrOddTexts))]
    public void AReadRecordIsWholeWhateverItsStoredShape(string json, Func<GameSave, bool> holds)
    {
        var save = GameSaveCodec.FromJson(json);
        // The JSON is passed as the failure message, because the predicate alone would not tell
        // which row broke.
        Assert.True(holds(save), json);
    }

    [Fact]
    public void VolumeSoundRaisesOnlyOnAChange()
    {
        var save = new GameSave();
        var heard = new List<int>();
        save.AddVolumeSoundListener(heard.Add);
        // 65 is the default, so this assignment changes nothing and must stay silent. The first 40
        // is a change and is heard; the second is not, which leaves exactly one call.
        save.VolumeSound = 65;
        save.VolumeSound = 40;
        save.VolumeSound = 40;
        Assert.Equal([40], heard);
        Assert.Equal(40, save.volumeSound);
    }

    // A record with every field away from its default, lists and arrays non-empty.
    private static GameSave Filled()
    {
        var save = new GameSave();
        var n = 2;
        // The counter rises for each field, whatever its type, so the numbers differ from field to
        // field: isNew moves it to 3 and volumeMusic then stores 4. Arrays, lists and entry
        // objects match no branch here and are set by hand below.
        foreach (var field in Fields)
        {
            n++;
            var t = field.FieldType;
            if (t == typeof(bool))
            {
                // Negating the current value moves a flag off its default without having to know
                // which default it has.
                field.SetValue(save, !(bool)field.GetValue(save)!);
            }
            else if (t == typeof(int))
            {
                field.SetValue(save, n);
            }
            else if (t == typeof(string))
            {
                field.SetValue(save, "text" + n);
            }
        }

        save.currentSkinUnlock = new Skin_Save("cur") { isUnlock = true, IDText = 4, amountVideAds = 2 };
        save.listSkins_Clothers = [new Skin_Save("c0") { isBuy = true }, new Skin_Save("c1")];
        save.listSkins_Head = [new Skin_Save("h0") { play1Game_Unlock1Time = true }];
        save.listSkins_Pets = [new Skin_Save("p0")];
        // This entry also goes through FillAll further down, which assigns its fields again, so
        // the numbers and lists read back from it are those of FillAll.
        var game = new MiniGame_Save(3, "GameA") { isUnlock = true, isUnlockNomal = true, currentDiamonOffer = 4, levelMapMiniGame = [1, 2, 3, 4] };
        game.isPassMap.Add(0);
        game.isFirstStartMap.AddRange([0, 1]);
        game.isFirstWinMap.Add(2);
        game.dieCount[3] = 9;
        game.listLevelWin.Add(5);
        save.list_Minigames = [game];
        save.list_BossFight = [new BossFight_Save("boss") { isLocked = false, unlockedLevelCount = 2 }];
        save.m_DCSave[2].m_CurrentDCLoopIndex = 7;
        save.m_BoxySave[1].m_CurrentMazeIndex = 3;
        save.unlockedInstrumentIds.AddRange([1, 4]);
        save.stepTutMixBeatComplete.Add("step1");

        // Every field of every entry away from its default too, so that a field the reader skips shows.
        var n2 = 100;
        // Numbering starts at 101, above anything the first loop hands out, so a value in a
        // failing comparison shows which of the two passes stored it.
        foreach (var entry in new object[] { save.currentSkinUnlock, save.listSkins_Clothers[1], game, save.list_BossFight[0] })
        {
            FillAll(entry, ref n2);
        }

        foreach (var loops in new Array[] { save.m_BoxySave, save.m_ColorSave, save.m_WormSave, save.m_MommySave, save.m_DCSave, save.m_VessaSave })
        {
            var boxed = loops.GetValue(3)!;
            FillAll(boxed, ref n2);
            // GetValue returns an object, which for a value type is a boxed copy; FillAll then
            // changes the copy, and without this write the array entry would keep its old values.
            loops.SetValue(boxed, 3);
        }

        return save;
    }

    /// <summary>
    /// Gives each public field of one entry a value by its type. The counter is passed by reference
    /// so that numbering runs on from one entry to the next instead of restarting.
    /// </summary>
    private static void FillAll(object target, ref int n)
    {
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            n++;
            // The difficulty is kept as it is, because the reader places an entry by it and
            // another value would move the entry to a different slot. A field type with no arm
            // throws with the field's name, so a new kind of field cannot slip through unfilled.
            object? value = field.FieldType switch
            {
                var t when t == typeof(int) => n,
                var t when t == typeof(bool) => !(bool)field.GetValue(target)!,
                var t when t == typeof(string) => "v" + n,
                var t when t == typeof(List<int>) => new List<int> { n, n + 1 },
                var t when t == typeof(int[]) => Enumerable.Range(n, MiniGame_Save.CounterSlots).ToArray(),
                var t when t == typeof(DifficultyLevel) => field.GetValue(target),
                _ => throw new InvalidOperationException($"no filler for {field.FieldType.Name} {field.Name}"),
            };
            field.SetValue(target, value);
        }
    }
}
