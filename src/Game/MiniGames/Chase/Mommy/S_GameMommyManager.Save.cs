using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy;

public sealed partial class S_GameMommyManager
{
    /// <summary>Stores the loop after the saved one (kept to the last loop of the set) for the difficulty played.</summary>
    public void Func_Save()
    {
        var data = DataManagerNew.Instance;
        if (data is null || m_ManagerMommy is null)
        {
            return;
        }

        var difficulty = m_ManagerMommy.m_Difficult;
        var save = data.gameSave.m_MommySave;
        var entry = save is null ? -1 : Array.FindIndex(save, e => e.m_DifSave == difficulty);
        if (entry < 0)
        {
            return;
        }

        var index = Math.Max(save![entry].m_CurrentMommyLoopIndex, -1) + 1;
        index = m_ManagerMommy.ClampLoop(difficulty, index);
        save[entry].m_CurrentMommyLoopIndex = index;
        data.SaveGame();
    }
}
