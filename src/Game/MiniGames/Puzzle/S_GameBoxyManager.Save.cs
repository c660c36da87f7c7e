using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle;

public sealed partial class S_GameBoxyManager
{
    /// <summary>
    /// Saves the won level at the played difficulty. The stored index is the last level won, so it becomes the
    /// larger of the saved index and the level just played: replaying an earlier level does not advance it, and
    /// the last level keeps it at the last level.
    /// </summary>
    public void Func_SaveBoxy()
    {
        var data = DataManagerNew.Instance;
        var record = m_BoxyPuzzDifficult;
        if (data is null || record is null)
        {
            return;
        }

        var save = data.gameSave;
        var levels = record.LevelCount;
        var entry = BoxyProgress.EntryIndex(save, record.m_DifficultLevel);
        var saved = entry >= 0 ? save.m_BoxySave[entry].m_CurrentMiniGameIndex : -1;
        var next = Math.Clamp(Math.Max(saved, m_PlayedLevelIndex), -1, Math.Min(levels, record.m_CrazyInfor.Length) - 1);
        if (next >= levels - 1)
        {
            save.m_IsBoxyTutorial = false;
        }

        if (entry >= 0)
        {
            save.m_IsFirstPlayBoxy = false;
            save.m_BoxySave[entry].m_CurrentMiniGameIndex = next;
        }

        data.SaveGame();
    }
}
