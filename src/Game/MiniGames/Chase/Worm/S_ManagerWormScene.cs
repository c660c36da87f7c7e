/*
 * Chooses which loop of modules to play, builds the corridor from it and hands control to the game
 * manager. Start settles the difficulty and calls Func_LoadScene, which resolves the loop index,
 * then runs Wire, Chain and the manager's Func_Start in that order. The manager reads
 * m_CurrentLoopIndex and the loop table back from here when it sets its light times and speeds, so
 * both must be settled before it starts.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// The corridor run's start-up: picks the loop from the saved progress of the chosen difficulty (or the level picked
/// on the home screen), chains that loop's modules between the start and finish pieces, wires everything to the game
/// manager and starts it.
/// </summary>
public sealed class S_ManagerWormScene : MonoBehaviour
{
    public SceneWormAndDifficult_S[] m_GameWormDifficult = [];
    public S_GameWormManager? m_CurrentWormManager;
    public DifficultyLevel m_Difficult;
    public S_UIWormController? m_UIWormManager;
    public S_PlayerWormController? m_PlayerWorm;
    public int m_CurrentLoopIndex;
    public WormModule_S? m_WormModule_S;
    public S_WormModuleMap[] m_WormModuleObj = [];
    public S_WormModuleMap? m_ModuleBegin;
    public List<S_WormModuleMap>? m_WormModuleArray;
    public S_WormModuleMap? m_ModuleEnd;

    protected override void Start()
    {
        if (DataManagerNew.Instance is not null && GameManager.ins is { } root)
        {
            // The cast goes by number, so the values of typeLevelLoad must line up with those of
            // DifficultyLevel. Without both managers the value set on the component stands.
            m_Difficult = (DifficultyLevel)(int)root.typeLevelLoad;
        }

        Func_LoadScene(m_Difficult);
    }

    public void Func_LoadScene(DifficultyLevel difficulty)
    {
        m_CurrentLoopIndex = SavedIndex(difficulty) + 1;
        // A picked level is used as the index itself, without the step of one added to the saved
        // value; a negative levelChoose means nothing was picked.
        if (GameManager.ins is { levelChoose: >= 0 } root)
        {
            m_CurrentLoopIndex = root.levelChoose;
        }

        var manager = m_CurrentWormManager;
        var entry = Entry(difficulty);
        if (entry is not null && entry.m_GameWormDif.m_WormModule.Length > 0)
        {
            var loops = entry.m_GameWormDif.m_WormModule;
            // The last loop repeats once the table is used up: a stored 2 gives 3, which a table
            // of 3 loops holds to 2.
            if (m_CurrentLoopIndex >= loops.Length)
            {
                m_CurrentLoopIndex = loops.Length - 1;
            }

            // A negative index can only come from a damaged save; the first loop is the sane one.
            m_CurrentLoopIndex = Math.Max(0, m_CurrentLoopIndex);
            m_WormModule_S = loops[m_CurrentLoopIndex];
            if (manager is not null)
            {
                manager.m_DifficultMode = entry.m_GameWormDif;
            }
        }
        else
        {
            // Here the index is not held to a table, and m_WormModule_S and the manager's
            // m_DifficultMode keep what they had.
            Debug.LogWarning("Corridor run: no loop table for " + difficulty + "; the scene's own loop is played");
        }

        if (manager is null)
        {
            Debug.LogError("Corridor run: the scene has no game manager");
            return;
        }

        // Wiring comes first because Chain passes the manager to each module and Func_Start uses
        // the player, UI and loop index set here.
        Wire(manager);
        Chain(manager);
        manager.Func_Start();
        // Set last, so the manager's Update moves the progress bars only after Func_Start has had
        // the chance to set them up.
        manager.m_CanUpdate = true;
    }

    /// <summary>The stored last-won loop of <paramref name="difficulty"/>; 0 when the save has no entry for it.</summary>
    public static int SavedIndex(DifficultyLevel difficulty)
    {
        // Func_Save also counts on from this value, so a change here shifts both the loop played
        // and the loop stored.
        var save = DataManagerNew.Instance?.gameSave.m_WormSave;
        if (save is not null)
        {
            foreach (var entry in save)
            {
                if (entry.m_DifSave == difficulty)
                {
                    return entry.m_CurrentWormLoopIndex;
                }
            }
        }

        return 0;
    }

    public SceneWormAndDifficult_S? Entry(DifficultyLevel difficulty)
    {
        foreach (var entry in m_GameWormDifficult)
        {
            if (entry.m_DifficultLevel == difficulty)
            {
                return entry;
            }
        }

        return null;
    }

    private void Wire(S_GameWormManager manager)
    {
        manager.m_ManagerWormScene = this;
        if (m_UIWormManager is not null)
        {
            m_UIWormManager.m_GameWormManager = manager;
        }

        manager.m_UIWormController = m_UIWormManager;
        manager.m_VariableJoystick = m_PlayerWorm?.variableJoystick;
        manager.m_PlayerWormController = m_PlayerWorm;
        manager.m_DifficultLevel = m_Difficult;
        if (m_PlayerWorm is not null)
        {
            m_PlayerWorm.m_GameWormManager = manager;
            // Func_Start comes later and may stop the player again for the intro turn; with the
            // intro switched off, the player is free from here on.
            m_PlayerWorm.m_StopUpdate = false;
        }
    }

    private void Chain(S_GameWormManager manager)
    {
        m_WormModuleArray ??= [];
        // Each module is joined to the m_NextModulePos of the piece before it, beginning with the
        // start piece.
        var previous = m_ModuleBegin;
        foreach (var slot in m_WormModule_S?.m_WormModuleAndDiamond ?? [])
        {
            foreach (var template in m_WormModuleObj)
            {
                // A slot whose type matches no template adds nothing, and the next module joins
                // the last piece placed.
                if (template.m_WormModuleType != slot.m_WormModule)
                {
                    continue;
                }

                var at = previous?.m_NextModulePos;
                var module = at is null ? Instantiate(template) : Instantiate(template, at.position, at.rotation);
                // Initialised before it is activated, so a copy of an inactive template already
                // has its manager when it is switched on.
                module.Func_Init(manager, slot.m_IsShowDiamond);
                module.gameObject.SetActive(true);
                m_WormModuleArray.Add(module);
                previous = module;
            }
        }

        // The finish piece is moved, not copied; when no module was placed it joins the start
        // piece directly.
        if (m_ModuleEnd is not null && previous?.m_NextModulePos is { } end)
        {
            m_ModuleEnd.transform.position = end.position;
            m_ModuleEnd.transform.rotation = end.rotation;
        }
    }
}
