/*
 * Holds the game manager, the save holder and the save data in memory; both behaviours register
 * themselves with the current game services in Awake, and the static accessors look them up there.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core;

// Temporary: the game root's real types replace these when they land.
public sealed class GameManager : MonoBehaviour
{
    public static GameManager? ins => Services.GameServices.Current.Get<GameManager>();
    public bool isIOS;
    public int countCheckLevelInternet;

    protected override void Awake() => Services.GameServices.Current.Set(this);
}

public sealed class DataManagerNew : MonoBehaviour
{
    public static DataManagerNew? Instance => Services.GameServices.Current.Get<DataManagerNew>();

    public GameSave gameSave = new();

    public int Saves { get; private set; }

    protected override void Awake() => Services.GameServices.Current.Set(this);

    /// <summary>
    /// Counts the call and writes nothing to storage.
    /// </summary>
    public void SaveGame() => Saves++;
}

public sealed class GameSave
{
    /// <summary>
    /// -1 lies outside the 1 to 5 that the rate popup stores, so it can mark a save without a
    /// rating.
    /// </summary>
    public int starRate = -1;
    public int amountWin_AfterShowInter;
    public int amountLose_AfterShowInter;
    public int totalStar;
    public int levelStart;
    public int daysPlayed = 1;
    public int Session_Start;
    public bool firstSessionOpenAds = true;
}
