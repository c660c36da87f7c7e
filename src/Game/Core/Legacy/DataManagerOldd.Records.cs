/*
 * The records hold the state that the rest of the manager loads, changes and stores. Three of
 * them, GameSave, UserData and LevelGameData, are written as JSON straight from their public
 * fields, so a field's name is also its key in the stored text and a renamed field no longer finds
 * its old value. The initial values stand for keys that a stored text lacks.
 */
namespace MonsterArcade.Game.Core.Legacy;

public sealed partial class DataManagerOldd
{
    /// <summary>The legacy play counters, stored under "GameSave_Data".</summary>
    public sealed class GameSave
    {
        public int daysPlayed;
        public int amountRewardWatched;
        public int allLevelWin;
        public int Session_Start;
        public bool triggerCheckPoint;
        public bool firstSessionOpenAds;
    }

    /// <summary>The legacy player record, stored under "USER_DATA".</summary>
    public sealed class UserData
    {
        public float VolumMusic = 1f;
        public float VolumSound = 1f;
        public bool Vibrate = true;
        public string NamePlayer = "#Player41023";
        public int Coin;
        public int Diamond;
        public int currentLevel;
        public int currentShirt;
        public int currentPant;
        /// <summary>
        /// Stays at -1 until a pet is unlocked or set, because InitShop grants index 0 of shirts,
        /// pants and hair but no pet.
        /// </summary>
        public int currentPets = -1;
        public int currentHair;
        public int CurrentSkinProcess;
        public List<int> isUnloockShirt = [];
        public List<int> isUnloockPants = [];
        public List<int> isUnloockPets = [];
        public List<int> isUnloockHair = [];
    }

    /// <summary>The legacy mini-game progress, stored under "LevelGameData".</summary>
    public sealed class LevelGameData
    {
        /// <summary>
        /// Stored as its number, for example 2 for hard, so renumbering MapDifficulty would change
        /// what existing saves mean.
        /// </summary>
        public MapDifficulty typeLevel;
        public int currentLevelPlaying;
        public string currentNameLevel = "";
        public List<int> isUnlockMinigame = [];
        public List<int> isUnlockMapNormal = [];
        public List<int> isUnlockMapHard = [];
        public List<int> isWinMapEasy = [];
        public List<int> isWinMapNormal = [];
        public List<int> isWinMapHard = [];
    }

    public sealed class LegacyNameRecord
    {
        public int id = -1;
        public string name = "";
    }

    public sealed class LegacyRuntimeData
    {
        public float value;
        public int[] values = new int[8];
    }

    public sealed class LegacyBossRow
    {
        public int[] values = [-1, -1, -1, -1, -1, -1, -1, -1];
    }

    public sealed class LegacyLevelRow
    {
        public int[] values = [.. Enumerable.Repeat(-1, 16)];
    }
}
