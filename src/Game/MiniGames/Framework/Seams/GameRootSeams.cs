/*
 * Keeps the state that games share with the home screen: popup templates, home state, chosen
 * level, gold and save counters. GameManager.ins and DataManagerNew.Instance search for their
 * component on each access, so a caller must expect null and should hold the result rather than
 * look it up repeatedly. Gold changes and SaveGame are separate steps.
 */
using MonsterArcade.Engine.Core;

// Stand-ins for the game root's types until they land on main; deleted at that merge.
namespace MonsterArcade.Game.Core;

public enum HomeState
{
    defaul = 0,
    OpenChooseLevel = 1,
}

public static class GameScenes
{
    public const string Home = "HomeScene";
}

public sealed class UIConfig : MonoBehaviour
{
    public Prefab? PopUpShowRevival;
    public Prefab? PopUpShowLose;
    public Prefab? PopUpShowWin;
    public Prefab? PopUpSetting;
    public Prefab? PopUpOfferGem;
}

public sealed class GameManager : MonoBehaviour
{
    public UIConfig? uIConfig;
    public HomeState stateHome = HomeState.defaul;
    public int levelChoose = -1;

    public static GameManager? ins => FindObjectOfType<GameManager>();

    public string _String_Minigame_Map() => "Framework_Level_0";
}

public sealed class GameSave
{
    public bool isFirstPlay = true;
    public int gold;
}

public sealed class DataManagerNew : MonoBehaviour
{
    public GameSave gameSave = new();

    public static DataManagerNew? Instance => FindObjectOfType<DataManagerNew>();

    public int Saves { get; private set; }

    public List<string> CheckpointEnds { get; } = [];

    public bool SaveGame()
    {
        Saves++;
        return true;
    }

    public void EventCheckPointEndGame(string result) => CheckpointEnds.Add(result);

    public void SetCountDieByIdMiniGame(string stage) => _ = stage;

    /// <summary>
    /// The amount is added with its sign: 100 gold and a change of -30 leave 70. It does not call
    /// SaveGame, so Saves stays as it was.
    /// </summary>
    public bool ChangeGold(int amount, string reason, bool logEvent, bool flag = true)
    {
        _ = (reason, logEvent, flag);
        gameSave.gold += amount;
        return true;
    }
}
