using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Course;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy;

/// <summary>
/// Starts the swing run: picks the loop for the chosen difficulty (the one after the saved one, or the level picked
/// on the home screen), wires the scene together, builds the course from module templates between the fixed first
/// and end modules, and starts play.
/// </summary>
public sealed class S_ManagerMommyScene : MonoBehaviour
{
    public SceneMommyAndDifficult_S[] m_GameMommyDifficult = [];
    public S_GameMommyManager? m_CurrentMommyManager;
    public DifficultyLevel m_Difficult;
    public S_UIMommyManager? m_UIMommyManager;
    public S_PlayerSwingController? m_PlayerSwing;
    public int m_CurrentLoopIndex;
    public MommyModule_S? m_MommyModule_S;
    public Prefab[] m_MommyModuleObj = [];

    /// <summary>Module kind of each template, by position in <see cref="m_MommyModuleObj"/>.</summary>
    public MommyModuleType[] m_MommyModuleObjType = [];
    public S_MommyModuleMap? m_ModuleBegin;
    public List<S_MommyModuleMap> m_MommyModuleArray = [];
    public S_MommyModuleMap? m_ModuleEnd;

    protected override void Start()
    {
        if (DataManagerNew.Instance is not null && GameManager.ins is { } root)
        {
            m_Difficult = (DifficultyLevel)(int)root.typeLevelLoad;
        }

        Func_LoadScene(m_Difficult);
    }

    public void Func_LoadScene(DifficultyLevel difficulty)
    {
        var index = SavedLoop(difficulty) + 1;
        var chosen = GameManager.ins?.levelChoose ?? -1;
        if (chosen >= 0)
        {
            index = chosen;
        }

        var set = FindSet(difficulty);
        if (set is not null && set.m_MommyModule.Length > 0)
        {
            index = Math.Clamp(index, 0, set.m_MommyModule.Length - 1);
            m_CurrentLoopIndex = index;
            m_MommyModule_S = set.m_MommyModule[index];
            m_CurrentMommyManager?.m_EnemyMommyController?.Func_SetSpeed(m_MommyModule_S.m_MommySpeed);
        }

        var game = m_CurrentMommyManager;
        if (game is not null)
        {
            game.m_ManagerMommy = this;
            game.m_UIMommyManager = m_UIMommyManager;
            game.m_PlayerSwingController = m_PlayerSwing;
        }

        if (m_UIMommyManager is not null)
        {
            m_UIMommyManager.m_GameMommyManager = game;
        }

        if (m_PlayerSwing is not null)
        {
            m_PlayerSwing.m_GameMommyManager = game;
            m_PlayerSwing.m_StopUpdate = false;
        }

        BuildCourse(game);
        game?.Fun_StartPlayGame();
    }

    /// <summary>The loop index kept to the set of <paramref name="difficulty"/> (every set of it, as the save does).</summary>
    public int ClampLoop(DifficultyLevel difficulty, int index)
    {
        for (var i = 0; i < m_GameMommyDifficult.Length; i++)
        {
            var entry = m_GameMommyDifficult[i];
            if (entry.m_DifficultLevel == difficulty && index >= entry.m_GameMommyDiff.m_MommyModule.Length)
            {
                index = entry.m_GameMommyDiff.m_MommyModule.Length - 1;
            }
        }

        return index;
    }

    /// <summary>The last loop won at <paramref name="difficulty"/>; -1 when none (0 - 1 with no save entry, so loop 0 plays).</summary>
    public static int SavedLoop(DifficultyLevel difficulty)
    {
        var save = DataManagerNew.Instance?.gameSave.m_MommySave;
        if (save is not null)
        {
            for (var i = 0; i < save.Length; i++)
            {
                if (save[i].m_DifSave == difficulty)
                {
                    return save[i].m_CurrentMommyLoopIndex;
                }
            }
        }

        return -1;
    }

    /// <summary>Loops in the set of <paramref name="difficulty"/>; 0 when it has none.</summary>
    public int LoopCount(DifficultyLevel difficulty) => FindSet(difficulty)?.m_MommyModule.Length ?? 0;

    private S_MommyDifficult? FindSet(DifficultyLevel difficulty)
    {
        for (var i = 0; i < m_GameMommyDifficult.Length; i++)
        {
            if (m_GameMommyDifficult[i].m_DifficultLevel == difficulty)
            {
                return m_GameMommyDifficult[i].m_GameMommyDiff;
            }
        }

        return null;
    }

    /// <summary>A built module's pipe mouths join the scene's, so a revival re-arms them too.</summary>
    private static void AddPipeTriggers(S_GameMommyManager? game, S_MommyModuleMap module)
    {
        var pipes = module.gameObject.GetComponentsInChildren<Monster.S_TriggerEnemyInPipe>(true);
        if (game is null || pipes.Length == 0)
        {
            return;
        }

        var all = new Monster.S_TriggerEnemyInPipe[game.m_TriggerEnemyInPipe.Length + pipes.Length];
        game.m_TriggerEnemyInPipe.CopyTo(all, 0);
        pipes.CopyTo(all, game.m_TriggerEnemyInPipe.Length);
        game.m_TriggerEnemyInPipe = all;
    }

    private void BuildCourse(S_GameMommyManager? game)
    {
        var previous = m_ModuleBegin;
        var entries = m_MommyModule_S?.m_MommyModuleAndDiamond ?? [];
        for (var e = 0; e < entries.Length; e++)
        {
            for (var t = 0; t < m_MommyModuleObj.Length && t < m_MommyModuleObjType.Length; t++)
            {
                if (m_MommyModuleObjType[t] != entries[e].m_MommyModule)
                {
                    continue;
                }

                var at = previous?.NextModulePos;
                var module = Instantiate(m_MommyModuleObj[t], at?.position ?? transform.position, at?.rotation ?? transform.rotation)
                    .GetComponent<S_MommyModuleMap>();
                if (module is null)
                {
                    continue;
                }

                if (game is not null)
                {
                    module.Func_Init(game, entries[e].m_IsShowDiamond);
                }

                module.gameObject.SetActive(true);
                m_MommyModuleArray.Add(module);
                AddPipeTriggers(game, module);
                previous = module;
            }
        }

        if (m_ModuleEnd is not null && previous?.NextModulePos is { } end)
        {
            m_ModuleEnd.transform.position = end.position;
            m_ModuleEnd.transform.rotation = end.rotation;
        }

        // Colliders are not watched by the navigation bake: the moved end module needs a fresh one.
        FindObjectOfType<NavMeshSurface>()?.MarkDirty();
    }
}
