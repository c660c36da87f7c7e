/*
 * Turns one stored element into a skin, mini-game or boss-fight entry. Each reader starts from a
 * newly made entry, walks the object's keys in stored order and assigns the ones it knows through
 * the typed value readers, so a missing key leaves the new entry's value in place. A value of the
 * wrong kind is caught per key and recorded through Fault, and the loop goes on. An element that
 * is no object throws from Members, outside that catch, and is dealt with by the caller. Absent
 * texts and lists leave here as null and are filled by GameSaveNormaliser afterwards.
 */
using System.Text.Json;

namespace MonsterArcade.Game.Core.Save;

internal static partial class GameSaveReader
{
    /// <summary>
    /// Serves the three skin lists and the single currentSkinUnlock. In a list, Array catches the
    /// throw for a non-object and leaves a gap; for currentSkinUnlock, ReadRecord catches it and
    /// the field keeps the new record's skin.
    /// </summary>
    private static Skin_Save Skin(JsonElement e, string path)
    {
        var skin = new Skin_Save();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            try
            {
                switch (property.Name)
                {
                    case "keyID":
                        skin.keyID = Text(v, path, "keyID");
                        break;
                    case "IDText":
                        skin.IDText = Int(v, path, "IDText");
                        break;
                    case "isUnlock":
                        skin.isUnlock = Bool(v, path, "isUnlock");
                        break;
                    case "isBuy":
                        skin.isBuy = Bool(v, path, "isBuy");
                        break;
                    case "amountVideAds":
                        skin.amountVideAds = Int(v, path, "amountVideAds");
                        break;
                    case "play1Game_Unlock1Time":
                        skin.play1Game_Unlock1Time = Bool(v, path, "play1Game_Unlock1Time");
                        break;
                }
            }
            catch (GameSaveFormatException ex)
            {
                // The throw came before the assignment, so this key alone is lost: with
                // amountVideAds stored as "3", the field stays as new Skin_Save() made it and the
                // other keys are still read.
                Fault(ex);
            }
        }

        return skin;
    }

    /// <summary>
    /// The path is the entry's place in the record, such as list_Minigames[2], so a bad id is
    /// reported as list_Minigames[2].id.
    /// </summary>
    private static MiniGame_Save MiniGame(JsonElement e, string path)
    {
        var game = new MiniGame_Save();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            try
            {
                switch (property.Name)
                {
                    case "id":
                        game.id = Int(v, path, "id");
                        break;
                    case "keyID":
                        game.keyID = Text(v, path, "keyID");
                        break;
                    case "isUnlock":
                        game.isUnlock = Bool(v, path, "isUnlock");
                        break;
                    case "isUnlockNomal":
                        game.isUnlockNomal = Bool(v, path, "isUnlockNomal");
                        break;
                    case "isUnlockHard":
                        game.isUnlockHard = Bool(v, path, "isUnlockHard");
                        break;
                    case "isUnlockCrazy":
                        game.isUnlockCrazy = Bool(v, path, "isUnlockCrazy");
                        break;
                    case "currentDiamonOffer":
                        game.currentDiamonOffer = Int(v, path, "currentDiamonOffer");
                        break;
                    // A list is read whole or not at all: [1, "x"] makes IntList throw, so the new
                    // entry's list stays rather than a list holding just the 1.
                    case "isPassMap":
                        game.isPassMap = IntList(v, path, "isPassMap");
                        break;
                    case "isFirstStartMap":
                        game.isFirstStartMap = IntList(v, path, "isFirstStartMap");
                        break;
                    // Null and short arrays pass without a fault, because NormaliseEntry later
                    // pads them with zeros to CounterSlots.
                    case "numberOfStartsMap":
                        game.numberOfStartsMap = IntArray(v, path, "numberOfStartsMap");
                        break;
                    case "numberOfEndsMap":
                        game.numberOfEndsMap = IntArray(v, path, "numberOfEndsMap");
                        break;
                    case "isFirstWinMap":
                        game.isFirstWinMap = IntList(v, path, "isFirstWinMap");
                        break;
                    case "dieCount":
                        game.dieCount = IntArray(v, path, "dieCount");
                        break;
                    // Levels are taken as stored, even when negative or past the last one;
                    // ClampIndices limits them once the level counts are known.
                    case "levelMapMiniGame":
                        game.levelMapMiniGame = IntArray(v, path, "levelMapMiniGame");
                        break;
                    case "listLevelWin":
                        game.listLevelWin = IntList(v, path, "listLevelWin");
                        break;
                }
            }
            catch (GameSaveFormatException ex)
            {
                Fault(ex);
            }
        }

        return game;
    }

    /// <summary>
    /// The id here is a text, unlike the number of the same name in a mini-game entry, so a stored
    /// 3 is a fault.
    /// </summary>
    private static BossFight_Save BossFight(JsonElement e, string path)
    {
        var fight = new BossFight_Save();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            try
            {
                switch (property.Name)
                {
                    case "id":
                        fight.id = Text(v, path, "id");
                        break;
                    case "isLocked":
                        fight.isLocked = Bool(v, path, "isLocked");
                        break;
                    case "firstPlay":
                        fight.firstPlay = Bool(v, path, "firstPlay");
                        break;
                    case "unlockedLevelCount":
                        fight.unlockedLevelCount = Int(v, path, "unlockedLevelCount");
                        break;
                }
            }
            catch (GameSaveFormatException ex)
            {
                Fault(ex);
            }
        }

        return fight;
    }
}
