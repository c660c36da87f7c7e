using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>
/// The chase scene's level holder: it picks the rainbow level (the chosen one, else the saved one at the played
/// difficulty, lowered to the table's last), builds it, and answers the scene manager for it. It also keeps the
/// key-and-path level list of older scenes (empty here).
/// </summary>
public sealed class LevelManager : MonoBehaviour, IChaseLevel
{
    public const string LevelKey = "Level";

    public int currentLevel;

    /// <summary>Key-and-path level objects placed in the scene; none in a rainbow scene.</summary>
    public List<GameObject> levels = [];
    public LevelRainbowManager? levelRainbowManager;
    public ModeRainbowLevelConfig? modeRainbowConfig;
    public Prefab? diamondPrefab;
    public MainGamePlayManager? manager;

    /// <summary>Builds the chosen level into this holder (the scene builder sets it).</summary>
    public Func<RainbowLevelData, LevelManager, LevelRainbowManager>? buildLevel;

    private static readonly IReadOnlyList<Transform> NoRivals = [];

    /// <summary>The table held no level: the scene goes home.</summary>
    public bool NoLevel { get; private set; }

    public Transform? PosSpawnPlayer => levelRainbowManager?.PosSpawnPlayer;

    public GameObject? CameraWin => levelRainbowManager?.CameraWin;

    public int CountItem => levelRainbowManager?.iteamManager?.countItem ?? 0;

    public int PutDownCount => (levelRainbowManager?.aIRainbowManager?.currentPosPutdown ?? -1) + 1;

    public IReadOnlyList<Transform> Rivals => levelRainbowManager?.aIRainbowManager?.RivalTransforms ?? NoRivals;

    private Runners.AIRainbowManager? RivalManager => levelRainbowManager?.aIRainbowManager;

    protected override void Awake() => InitLevel_Loop();

    protected override void Start()
    {
        if (NoLevel)
        {
            Debug.LogError("Rainbow levels: the level table is empty; back to the home screen");
            if (GameManager.ins is { } root)
            {
                root.stateHome = HomeState.OpenChooseLevel;
            }

            SceneManager.LoadScene(GameScenes.Home);
        }
    }

    /// <summary>Picks and builds the level once.</summary>
    public void InitLevel_Loop()
    {
        if (levelRainbowManager is not null || NoLevel || modeRainbowConfig is null || buildLevel is null)
        {
            return;
        }

        var level = modeRainbowConfig.Level(LevelIndex(modeRainbowConfig.levelEasy.Length));
        if (level is null)
        {
            NoLevel = true;
            return;
        }

        levelRainbowManager = buildLevel(level, this);
        levelRainbowManager.levelManager = this;
        levelRainbowManager.transform.SetParent(transform, true);
    }

    /// <summary>
    /// The chosen level, else the saved level at the played difficulty (the slot the win popup advances), lowered
    /// to the table's last level; 0 for an empty table.
    /// </summary>
    public static int LevelIndex(int count)
    {
        var chosen = GameManager.ins?.levelChoose ?? -1;
        var index = chosen >= 0 ? chosen : DataManagerNew.Instance?.Func_GetLevelMiniGame() ?? 0;
        return Math.Clamp(index, 0, Math.Max(0, count - 1));
    }

    public void StartLevel() => StartLevelRainbow();

    public void StartLevelRainbow() => levelRainbowManager?.iteamManager?.SetStartAI();

    public Transform? PosSpawnPlayerRainbow() => PosSpawnPlayer;

    public Transform? PosPutdown(bool advance) => RivalManager?.PosPutdown(advance);

    public void CompleteLevel(PlayerControl player)
    {
        var level = levelRainbowManager;
        level?.aIRainbowManager?.CompleteLevel();
        level?.rainbowManager?.SetAllEnemy();
        level?.aIRainbowManager?.SetPosWin(player);
    }

    public void DisableAllEnemies() => levelRainbowManager?.rainbowManager?.SetAllEnemy();

    public void PlayAllSoundMonster() => levelRainbowManager?.rainbowManager?.PlayAllSoundMonster();

    public void SetNameAIActive(bool on) => RivalManager?.SetActiveNameAI(on);

    public void RemoveOrAddItem(bool add, GameObject block) => RivalManager?.RemoveOrAddItem(add, block);

    public GameObject? GetCurrenlevel() => currentLevel >= 0 && currentLevel < levels.Count ? levels[currentLevel] : null;

    /// <summary>
    /// The next key-and-path level, saved under "Level"; after the last one the list starts over at the first, so
    /// the index never leaves the list.
    /// </summary>
    public void NexeLevel()
    {
        currentLevel = levels.Count == 0 ? 0 : (currentLevel + 1) % levels.Count;
        PlayerPrefs.SetInt(LevelKey, currentLevel);
        InitMap();
    }

    /// <summary>Shows only the current key-and-path level.</summary>
    public void InitMap()
    {
        for (var i = 0; i < levels.Count; i++)
        {
            levels[i].SetActive(i == currentLevel);
        }
    }

    public void AgainLevelRainbow()
    {
    }
}
