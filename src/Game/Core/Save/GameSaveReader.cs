/*
 * Builds a save record from a parsed JSON document and collects the faults met on the way. Read
 * sets up a per-thread fault list and hands the root to ReadRecord, which sends each known key to
 * a typed reader or, for lists, to Array with an entry reader. Those throw on a wrong value; the
 * loops catch the exception, pass its message to Fault and go on with the next key. The result is
 * not yet in its final shape: GameSaveCodec must run GameSaveNormaliser over it before anyone
 * relies on its texts, lists or array lengths.
 */
using System.Text.Json;

namespace MonsterArcade.Game.Core.Save;

/// <summary>
/// Reads the stored record field by field from a parsed document. Missing keys keep a new record's values and
/// unknown keys are ignored. A value of the wrong kind keeps the new record's value for that field alone and is
/// reported by its key in the faults; only a text that is no object at all is a <see cref="GameSaveFormatException"/>.
/// Written out rather than metadata-driven: building serializer metadata for the record costs well over 100 ms
/// in a fresh process, and this read happens inside the boot of every start after the first.
/// </summary>
internal static partial class GameSaveReader
{
    // The faults of the read in progress; the read is synchronous, one per thread at a time.
    [ThreadStatic]
    private static List<string>? faults;

    /// <summary>
    /// Everything is copied out of the document into numbers, new strings and new lists, so the
    /// record stays usable after the codec disposes the document. Faults come back in the order
    /// they were met.
    /// </summary>
    public static GameSave Read(JsonElement root, out IReadOnlyList<string> found)
    {
        // A fresh list for each read keeps the faults of an earlier read out of this one. It must
        // be set here rather than in a field initialiser, which for a thread-static field runs on
        // one thread only.
        faults = [];
        try
        {
            var save = ReadRecord(root);
            // The caller receives the list itself; the finally block clears just the field's
            // reference to it.
            found = faults;
            return save;
        }
        finally
        {
            // Runs also when the root is no object and ReadRecord throws, so no list stays behind
            // on the thread.
            faults = null;
        }
    }

    /// <summary>
    /// The entry readers are passed to Array as delegates taking just an element and a path, so
    /// they reach the fault list through the field instead of a parameter.
    /// </summary>
    private static void Fault(GameSaveFormatException e) => faults?.Add(e.Message);

    /// <summary>
    /// A field needs its case here to survive a load. Without one its key counts as unknown, and
    /// the field silently comes back with a new record's value although it is in the stored text.
    /// </summary>
    private static GameSave ReadRecord(JsonElement root)
    {
        // Join returns the bare name for an empty path, so top-level faults read "gold should be a
        // whole number, not null" with no leading dot.
        const string path = "";
        var save = new GameSave();
        // Members is called outside the try below, so a root that is a list or a number ends the
        // read with "(record) should be an object, not array" or the like instead of becoming a
        // fault.
        foreach (var property in Members(root, "(record)"))
        {
            var v = property.Value;
            // The try sits inside the loop so that one bad value costs one field. Around the loop
            // it would lose all the keys after it.
            try
            {
                // Names must match exactly, including case. If a key occurs twice, the later sound
                // value wins, and a later broken one leaves the earlier value standing.
                switch (property.Name)
                {
                    case "isNew":
                        // A stored record has been loaded before: a broken flag must not make it a first start.
                        save.isNew = false;
                        // When Bool throws, the false set just before stays: "isNew": "yes" gives
                        // false and one fault. A missing key never gets here and keeps the new
                        // record's value.
                        save.isNew = Bool(v, path, "isNew");
                        break;
                    case "volumeMusic":
                        save.volumeMusic = Int(v, path, "volumeMusic");
                        break;
                    case "volumeSound":
                        save.volumeSound = Int(v, path, "volumeSound");
                        break;
                    case "isVibrate":
                        save.isVibrate = Bool(v, path, "isVibrate");
                        break;
                    case "starRate":
                        save.starRate = Int(v, path, "starRate");
                        break;
                    case "amountWin_AfterShowInter":
                        save.amountWin_AfterShowInter = Int(v, path, "amountWin_AfterShowInter");
                        break;
                    case "amountLose_AfterShowInter":
                        save.amountLose_AfterShowInter = Int(v, path, "amountLose_AfterShowInter");
                        break;
                    case "gold":
                        save.gold = Int(v, path, "gold");
                        break;
                    case "diamond":
                        save.diamond = Int(v, path, "diamond");
                        break;
                    case "totalStar":
                        save.totalStar = Int(v, path, "totalStar");
                        break;
                    // Indices are read without a range check, since the lists they point into may
                    // come later in the text. Normalise leaves them alone too; ClampIndices must
                    // run before they are used. With four mini-games, a stored 7 becomes 0 there.
                    case "currentMiniGame":
                        save.currentMiniGame = Int(v, path, "currentMiniGame");
                        break;
                    // A stored null is no fault here; the field becomes null and FillNulls turns
                    // it into "".
                    case "CurrentNameMiniGame":
                        save.CurrentNameMiniGame = Text(v, path, "CurrentNameMiniGame");
                        break;
                    case "level":
                        save.level = Int(v, path, "level");
                        break;
                    case "levelStart":
                        save.levelStart = Int(v, path, "levelStart");
                        break;
                    case "levelEnded":
                        save.levelEnded = Int(v, path, "levelEnded");
                        break;
                    case "amountWinAll":
                        save.amountWinAll = Int(v, path, "amountWinAll");
                        break;
                    case "username":
                        save.username = Text(v, path, "username");
                        break;
                    case "progressSkin":
                        save.progressSkin = Int(v, path, "progressSkin");
                        break;
                    // May be -1. ClampIndices checks it against the pet list and falls back to 0,
                    // or to -1 when that list is empty.
                    case "idProgressSkin":
                        save.idProgressSkin = Int(v, path, "idProgressSkin");
                        break;
                    // Skin accepts objects only, so a stored null is a fault and the new record's
                    // skin stays, whereas null in the list fields below passes silently.
                    case "currentSkinUnlock":
                        save.currentSkinUnlock = Skin(v, Join(path, "currentSkinUnlock"));
                        break;
                    // Checked by ClampIndices against the pet list, like idSkin_Pets, but with
                    // another fallback: with three pets, a stored 5 becomes 0 here and -1 for
                    // idSkin_Pets.
                    case "idSkin_Full":
                        save.idSkin_Full = Int(v, path, "idSkin_Full");
                        break;
                    case "idSkin_Head":
                        save.idSkin_Head = Int(v, path, "idSkin_Head");
                        break;
                    case "idSkin_Clothers":
                        save.idSkin_Clothers = Int(v, path, "idSkin_Clothers");
                        break;
                    case "idSkin_Pets":
                        save.idSkin_Pets = Int(v, path, "idSkin_Pets");
                        break;
                    // If the value is no list at all, the field keeps the new record's list. If
                    // one element is bad, that element alone becomes null and FillNulls removes
                    // it, which moves later skins down by one.
                    case "listSkins_Clothers":
                        save.listSkins_Clothers = Array(v, path, "listSkins_Clothers", Skin);
                        break;
                    case "listSkins_Head":
                        save.listSkins_Head = Array(v, path, "listSkins_Head", Skin);
                        break;
                    case "listSkins_Pets":
                        save.listSkins_Pets = Array(v, path, "listSkins_Pets", Skin);
                        break;
                    // Times go through the same 32-bit reader as the counters, so a value above
                    // 2147483647 is a fault and the field is left unread.
                    case "timeInstall":
                        save.timeInstall = Int(v, path, "timeInstall");
                        break;
                    case "timeLastOpen":
                        save.timeLastOpen = Int(v, path, "timeLastOpen");
                        break;
                    case "daysPlayed":
                        save.daysPlayed = Int(v, path, "daysPlayed");
                        break;
                    case "totalDays":
                        save.totalDays = Int(v, path, "totalDays");
                        break;
                    case "Session_Start":
                        save.Session_Start = Int(v, path, "Session_Start");
                        break;
                    // Entries keep their stored order, which matters because ClampIndices pairs
                    // entry i with level count i.
                    case "list_Minigames":
                        save.list_Minigames = Array(v, path, "list_Minigames", MiniGame);
                        break;
                    case "list_BossFight":
                        save.list_BossFight = Array(v, path, "list_BossFight", BossFight);
                        break;
                    case "firstSessionOpenAds":
                        save.firstSessionOpenAds = Bool(v, path, "firstSessionOpenAds");
                        break;
                    case "indexUnlock":
                        save.indexUnlock = Int(v, path, "indexUnlock");
                        break;
                    case "isFirstPlay":
                        save.isFirstPlay = Bool(v, path, "isFirstPlay");
                        break;
                    case "isFirstOfferDiamond":
                        save.isFirstOfferDiamond = Bool(v, path, "isFirstOfferDiamond");
                        break;
                    case "isFirstTutUnlockMiniGame":
                        save.isFirstTutUnlockMiniGame = Bool(v, path, "isFirstTutUnlockMiniGame");
                        break;
                    case "isFirstTutPlayNewMiniGame":
                        save.isFirstTutPlayNewMiniGame = Bool(v, path, "isFirstTutPlayNewMiniGame");
                        break;
                    case "isFirstTutPlayGame":
                        save.isFirstTutPlayGame = Bool(v, path, "isFirstTutPlayGame");
                        break;
                    case "checkPointStart":
                        save.checkPointStart = Int(v, path, "checkPointStart");
                        break;
                    case "checkPointEnd":
                        save.checkPointEnd = Int(v, path, "checkPointEnd");
                        break;
                    case "firstChangeName":
                        save.firstChangeName = Bool(v, path, "firstChangeName");
                        break;
                    // A stored null is replaced in FillNulls by the entries of
                    // LoopPositions.NewBoxy, and the other loop fields likewise by their own
                    // methods. An empty list is not null, so it goes on as it is to
                    // LoopPositions.Repair.
                    case "m_BoxySave":
                        save.m_BoxySave = Array(v, path, "m_BoxySave", Boxy);
                        break;
                    case "m_IsBoxyTutorial":
                        save.m_IsBoxyTutorial = Bool(v, path, "m_IsBoxyTutorial");
                        break;
                    case "m_IsFirstPlayBoxy":
                        save.m_IsFirstPlayBoxy = Bool(v, path, "m_IsFirstPlayBoxy");
                        break;
                    case "m_CurrentBoxLoopCrazy":
                        save.m_CurrentBoxLoopCrazy = Int(v, path, "m_CurrentBoxLoopCrazy");
                        break;
                    case "m_ColorSave":
                        save.m_ColorSave = Array(v, path, "m_ColorSave", Color);
                        break;
                    case "m_IsColorTutorial":
                        save.m_IsColorTutorial = Bool(v, path, "m_IsColorTutorial");
                        break;
                    case "m_WormSave":
                        save.m_WormSave = Array(v, path, "m_WormSave", Worm);
                        break;
                    case "m_MommySave":
                        save.m_MommySave = Array(v, path, "m_MommySave", Mommy);
                        break;
                    case "m_DCSave":
                        save.m_DCSave = Array(v, path, "m_DCSave", DC);
                        break;
                    case "m_IsDCTutorial":
                        save.m_IsDCTutorial = Bool(v, path, "m_IsDCTutorial");
                        break;
                    case "m_VessaSave":
                        save.m_VessaSave = Array(v, path, "m_VessaSave", VessaBird);
                        break;
                    case "canSpin":
                        save.canSpin = Bool(v, path, "canSpin");
                        break;
                    case "timeWaitingSpin":
                        save.timeWaitingSpin = Int(v, path, "timeWaitingSpin");
                        break;
                    case "lastSpin":
                        save.lastSpin = Int(v, path, "lastSpin");
                        break;
                    case "lastdaySpin":
                        save.lastdaySpin = Int(v, path, "lastdaySpin");
                        break;
                    case "dailyReward":
                        save.dailyReward = Int(v, path, "dailyReward");
                        break;
                    case "canGetDailyReward":
                        save.canGetDailyReward = Bool(v, path, "canGetDailyReward");
                        break;
                    case "countWin":
                        save.countWin = Int(v, path, "countWin");
                        break;
                    case "levelSelect":
                        save.levelSelect = Int(v, path, "levelSelect");
                        break;
                    case "isReplay":
                        save.isReplay = Bool(v, path, "isReplay");
                        break;
                    // One item that is no whole number, null included, makes the whole field keep
                    // the new record's list.
                    case "unlockedInstrumentIds":
                        save.unlockedInstrumentIds = IntList(v, path, "unlockedInstrumentIds");
                        break;
                    // Null items pass here and are taken out by FillNulls; an item of another
                    // kind, such as a number, rejects the whole list.
                    case "stepTutMixBeatComplete":
                        save.stepTutMixBeatComplete = TextList(v, path, "stepTutMixBeatComplete");
                        break;
                }
            }
            catch (GameSaveFormatException e)
            {
                // Catches single values, whole lists of the wrong kind and a bad
                // currentSkinUnlock. Faults inside entries were already recorded deeper down and
                // do not reach this point, so none is reported twice. Other exception types are
                // not caught and end the read.
                Fault(e);
            }
        }

        return save;
    }
}
