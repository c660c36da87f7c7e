using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Core;

/// <summary>
/// The root of the running game: lives in the first scene, survives every scene load, holds the catalogues and
/// the choice being played, and runs the start sequence that ends in the home scene.
/// </summary>
public sealed partial class GameManager : MonoBehaviour
{
    public bool _quickLoad;

    /// <summary>
    /// A scene launched on its own (the command line's --scene): the boot loads it in place of the home, with
    /// the save and the services up and no loading bar. Null for a normal start.
    /// </summary>
    public string? standaloneScene;
    public bool isCheat = true;
    public bool isTut = true;
    public long bundleVesionGame = 10;
    public LoadingManager? loadingManager;
    public UIConfig? uIConfig;
    public List<DataSkin> arrayDataSkin_Clothers = [];
    public List<DataSkin> arrayDataSkin_Head = [];
    public List<DataSkin> arrayDataSkin_Pets = [];
    public List<MinigameConfig> miniGames = [];
    public List<BossFightConfig> bossFights = [];
    public Prefab? AIPrefab;
    public GameObject? debugConsole;

    /// <summary>JSON text of the rival-name list.</summary>
    public string? ListNameJson;

    public bool useDiamondOffer = true;
    public MapDifficulty typeLevelLoad = MapDifficulty.easy;
    public bool isIOS;
    public bool isStartPlay;

    /// <summary>Play time in seconds accumulated while <see cref="isStartPlay"/> is set.</summary>
    public float ingame_Duration;

    public int dieCount;

    /// <summary>Interstitial spacing in seconds; no decision reads it.</summary>
    public float timeShowInter = 15f;

    public HomeState stateHome = HomeState.defaul;

    /// <summary>The boss fight started from the boss menu, until the home screen is entered again; empty otherwise.</summary>
    public string bossFightPlaying = "";
    public int countCheckLevelInternet;

    /// <summary>How many catalogue entries, from the first, are playable: never more than have a built scene.</summary>
    public int countPlayAble;

    public int sessionHome;
    public int m_BoxyArrowSave = -1;
    public bool canShowUpdate = true;
    public int countShowRate;
    public int levelChoose = -1;
    public LevelRemoveRopeConfig? levelRemoveRopeConfig;
    public Mini_Game_Shoot_Config? Data_Mini_Game_Shoot;

    // Whether each catalogue loaded; the save leaves the lists of a catalogue that did not load untouched.
    internal bool miniGameCatalogueLoaded;
    internal bool skinCatalogueLoaded;
    internal bool bossFightCatalogueLoaded;

    private List<string> nameConfigs = [];
    private List<AINameRecord> records = [];

    /// <summary>The one live root, or null (a second root does not replace the first).</summary>
    public static GameManager? ins => InstanceRegistry.Get<GameManager>();

    /// <summary>Rival names parsed from <see cref="ListNameJson"/>, in file order.</summary>
    public IReadOnlyList<string> NameConfigs => nameConfigs;

    public IReadOnlyList<AINameRecord> rawNames => records;

    protected override void Awake()
    {
        if (ins is null)
        {
            InstanceRegistry.Set(this);
        }

        if (debugConsole.IsAlive())
        {
            debugConsole.SetActive(isCheat);
        }

        SetDebugLog();
        isIOS = Application.platform is RuntimePlatform.IPhonePlayer or RuntimePlatform.OSXPlayer;

        // The engine has no vertical sync to switch off: the window host never waits for it.
        Application.targetFrameRate = 60;
        DontDestroyOnLoad(gameObject);
        LoadNameList();
        countPlayAble = PlayableCount(countPlayAble);
    }

    protected override void Start() => StartCoroutine(BootRoutine());

    protected override void Update()
    {
        if (isStartPlay)
        {
            ingame_Duration += Time.deltaTime;
        }
    }

    /// <summary>Turns the debug log on exactly when <see cref="isCheat"/> is set.</summary>
    public void SetDebugLog() => Debug.enabled = isCheat;

    public void SetDieCount(bool reset) => dieCount = reset ? 0 : dieCount + 1;

    public void SetIngameDuration(bool start, bool reset)
    {
        if (reset)
        {
            ingame_Duration = 0f;
        }

        isStartPlay = start;
    }

    private void LoadNameList()
    {
        (records, nameConfigs) = RivalNames.Parse(ListNameJson);
    }

    // Entries from the first whose scene is registered; a catalogue entry waiting for its scene is not playable.
    private int PlayableCount(int designed)
    {
        var registry = Engine.Runtime.EngineRuntime.Current.Scenes.Registry;
        var built = 0;
        while (built < miniGames.Count && registry.Contains(miniGames[built].nameLevelLoad))
        {
            built++;
        }

        return Math.Min(designed, built);
    }
}
