using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.UI;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>
/// Start-up of the puzzle-box scene: picks the difficulty's record, the level and a room, wires the mode's
/// manager, UI and player together and starts the level. Without a save manager or a game root (a scene built
/// on its own, as in a test) it plays the difficulty and level set in the scene.
/// </summary>
public sealed class S_ManagerBoxyScene : MonoBehaviour
{
    /// <summary>The start-up of the running scene (one per run), or null.</summary>
    public static S_ManagerBoxyScene? m_instance => InstanceRegistry.Get<S_ManagerBoxyScene>();

    public BoxyDiffultInfor[] m_BoxyDifficultInfor = [];
    public S_GameBoxyManager? m_CurrentBoxyManager;
    public DifficultyLevel m_Difficult;
    public S_UIBoxyManager? m_UIBoxyManager;
    public S_BoxyCharacterController? m_PlayerBoxy;

    /// <summary>The rooms a level can be played in.</summary>
    public Prefab[] m_MapScene = [];

    public Core.Save.Boxy_SaveDif_S m_BoxySave = new() { m_CurrentMiniGameIndex = -1 };
    public int m_CurrentLevelIndex;

    /// <summary>Level played when there is no game root to choose one; -1 follows the saved progress.</summary>
    public int m_LevelWithoutRoot = -1;

    /// <summary>The room made for this level, once started.</summary>
    public GameObject? m_Map;

    /// <summary>The level index of the running scene, 0 when none runs.</summary>
    public static int CurrentLevelIndex => m_instance?.m_CurrentLevelIndex ?? 0;

    protected override void Awake()
    {
        if (m_instance is null)
        {
            InstanceRegistry.Set(this);
        }
        else
        {
            Destroy(gameObject);
        }
    }

    protected override void Start()
    {
        var root = GameManager.ins;
        if (DataManagerNew.Instance is not null && root is not null)
        {
            m_Difficult = (DifficultyLevel)Math.Clamp((int)root.typeLevelLoad, 0, 3);
        }

        Func_LoadScene((int)m_Difficult);
    }

    /// <summary>Starts a level of <paramref name="difficulty"/>.</summary>
    public void Func_LoadScene(int difficulty)
    {
        var record = Func_GetCurrenDiffInfor();
        if (record is null || record.LevelCount == 0)
        {
            Debug.LogError($"Puzzle box: no record for {(DifficultyLevel)difficulty}; the level cannot start");
            return;
        }

        var data = DataManagerNew.Instance;
        if (data is not null)
        {
            BoxyProgress.SyncWithCatalogue(data, PuzzleBoxScene.Name, record.m_DifficultLevel, record.LevelCount);
            m_BoxySave = BoxyProgress.Entry(data.gameSave, (DifficultyLevel)difficulty);
        }

        if (m_CurrentBoxyManager is not null)
        {
            if (m_UIBoxyManager is not null)
            {
                m_UIBoxyManager.m_GameBoxyManager = m_CurrentBoxyManager;
            }

            m_CurrentBoxyManager.m_UIBoxyManager = m_UIBoxyManager;
            m_CurrentBoxyManager.m_BoxyCharacterController = m_PlayerBoxy;
        }

        var chosen = GameManager.ins?.levelChoose ?? m_LevelWithoutRoot;
        var level = chosen >= 0 ? chosen : m_BoxySave.m_CurrentMiniGameIndex + 1;
        m_CurrentLevelIndex = Math.Clamp(level, 0, record.LevelCount - 1);
        var chosenLevel = record.m_BoxyMiniGameList[m_CurrentLevelIndex];
        record.m_BoxyMiniGame = chosenLevel.m_BoxyMiniGame;
        MakeMap(chosenLevel.m_MapScene);
        m_CurrentBoxyManager?.Func_StartSetUp(record);
        if (m_PlayerBoxy is not null)
        {
            m_PlayerBoxy.m_StopUpdate = false;
        }
    }

    /// <summary>The record of the played difficulty, or null.</summary>
    public S_BoxyPuzzDifficult? Func_GetCurrenDiffInfor()
    {
        foreach (var entry in m_BoxyDifficultInfor)
        {
            if (entry.m_DifficultLevel == m_Difficult)
            {
                return entry.m_DifficultInfor;
            }
        }

        return null;
    }

    private void MakeMap(int[] maps)
    {
        if (maps.Length == 0 || m_MapScene.Length == 0)
        {
            return;
        }

        var pick = maps.Length == 1 ? maps[0] : maps[Rng.Range(0, maps.Length)];
        if (pick < 0 || pick >= m_MapScene.Length)
        {
            Debug.LogError($"Puzzle box: room {pick} does not exist; room 0 is used");
            pick = 0;
        }

        m_Map = Instantiate(m_MapScene[pick]);
    }
}
