namespace MonsterArcade.Game.Core.Save;

/// <summary>Saved progress of one catalogue mini-game, matched to the catalogue by <see cref="keyID"/>.</summary>
public sealed class MiniGame_Save
{
    /// <summary>Length of the per-difficulty stored level: one entry for each of easy, normal, hard and crazy.</summary>
    public const int LevelSlots = 4;

    /// <summary>Length of the per-difficulty counters kept by the record.</summary>
    public const int CounterSlots = 10;

    public int id;
    public string keyID = "";
    public bool isUnlock;
    public bool isUnlockNomal;
    public bool isUnlockHard;
    public bool isUnlockCrazy;
    public int currentDiamonOffer;
    public List<int> isPassMap = [];
    public List<int> isFirstStartMap = [];
    public int[] numberOfStartsMap = new int[CounterSlots];
    public int[] numberOfEndsMap = new int[CounterSlots];
    public List<int> isFirstWinMap = [];
    public int[] dieCount = new int[CounterSlots];

    // Four long, not three: crazy (3) indexes it like every other difficulty.
    public int[] levelMapMiniGame = new int[LevelSlots];
    public List<int> listLevelWin = [];

    public MiniGame_Save()
    {
    }

    public MiniGame_Save(int id, string keyID)
    {
        this.id = id;
        this.keyID = keyID;
    }
}
