/*
 * Builds the played course and keeps the loop progress of the bird chase. Func_LoadModule turns
 * the stored loop into an index, takes that loop's module ids from the entry found by Entry, and
 * clones the matching templates end to end, filling the module list and the mover list that the
 * rest of the class starts and stops. Func_Save runs on a win and moves the stored loop on, which
 * the next load reads back through SavedLoop.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

public sealed partial class S_VessaBirdGameManager
{
    /// <summary>Chains the played loop's modules from the start piece and puts the end piece after the last one.</summary>
    public void Func_LoadModule(DifficultyLevel difficulty)
    {
        // The save holds the loop last won, so play is one further: a stored -1 gives index 0, a
        // stored 0 gives index 1.
        m_CurrentLoopIndex = SavedLoop(difficulty) + 1;
        var entry = Entry(difficulty);
        if (entry is null || entry.m_VessaBirdDifInfor.m_LoopModule.Length == 0)
        {
            Debug.LogError("Bird chase: no course for difficulty " + difficulty + "; only the start and end pieces are played");
            PlaceEnd(m_ModuleBegin);
            return;
        }

        var loops = entry.m_VessaBirdDifInfor.m_LoopModule;
        if (m_CurrentLoopIndex >= loops.Length)
        {
            // Past the end the last loop is replayed: with 3 loops, a stored 3 gives 4 and is cut
            // to 2.
            m_CurrentLoopIndex = loops.Length - 1;
        }

        // Only a damaged save can go below -1; it plays the first loop.
        m_CurrentLoopIndex = Math.Max(0, m_CurrentLoopIndex);
        m_CurrentLoopModule = loops[m_CurrentLoopIndex];
        m_VessaBirdController?.Func_SetSpeed(entry.m_VessaBirdDifInfor.m_EnemySpeed);
        m_VessaModuleArray ??= [];
        var attach = m_ModuleBegin;
        foreach (var id in m_CurrentLoopModule.m_VessaBirdModule)
        {
            // An id that matches no template adds nothing, and the next module attaches where the
            // last built one ended.
            foreach (var template in m_VessaBirdModuleArray)
            {
                if (template.m_VessaModule != id || attach?.m_NextModulePos is not { } at)
                {
                    continue;
                }

                var built = Instantiate(template.gameObject, at.position, at.rotation).GetComponent<S_VessaBirdModule>()!;
                built.gameObject.name = template.gameObject.name;
                // The checkpoint and track marks get their managers before the module is switched
                // on, and are registered in course order.
                built.Func_Init(this);
                built.gameObject.SetActive(true);
                m_MoveController.AddRange(built.m_MoveController);
                m_VessaModuleArray.Add(built);
                attach = built;
            }
        }

        PlaceEnd(attach);
    }

    /// <summary>Advances the saved loop of the played difficulty by one, held to the table's loop count.</summary>
    public void Func_Save()
    {
        var count = Entry(m_CurrentDifficult)?.m_VessaBirdDifInfor.m_LoopModule.Length ?? 0;
        // With 3 loops the stored value climbs to 3 and stays there; without a table entry the
        // count is 0 and caps it at 0.
        var value = Math.Min(SavedLoop(m_CurrentDifficult) + 1, count);
        var data = DataManagerNew.Instance;
        var save = data?.gameSave.m_VessaSave;
        if (data is null || save is null)
        {
            return;
        }

        // When the save has no entry for this difficulty, nothing is changed or written.
        for (var i = 0; i < save.Length; i++)
        {
            if (save[i].m_DifSave == m_CurrentDifficult)
            {
                save[i].m_CurrentVessaBirdLoopIndex = value;
                data.SaveGame();
                return;
            }
        }
    }

    /// <summary>The stored loop of <paramref name="difficulty"/>; 0 when the save has no entry for it.</summary>
    public static int SavedLoop(DifficultyLevel difficulty)
    {
        foreach (var entry in DataManagerNew.Instance?.gameSave.m_VessaSave ?? [])
        {
            if (entry.m_DifSave == difficulty)
            {
                return entry.m_CurrentVessaBirdLoopIndex;
            }
        }

        return 0;
    }

    public DifAndVessaInfor_S? Entry(DifficultyLevel difficulty)
    {
        foreach (var entry in m_DifficultInfor)
        {
            if (entry.m_DifficultLevel == difficulty)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>
    /// Moves the existing end piece instead of cloning it; it stays where it is when it or the
    /// attach point is missing.
    /// </summary>
    private void PlaceEnd(S_VessaBirdModule? attach)
    {
        if (m_ModuleEnd is not null && attach?.m_NextModulePos is { } at)
        {
            m_ModuleEnd.transform.SetPositionAndRotation(at.position, at.rotation);
        }
    }
}
