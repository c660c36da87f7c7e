using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>
/// The puzzle box's saved progress per difficulty, and keeping it in step with the catalogue's stored level,
/// which the win title, the map label and the gem offer read. Neither is ever lowered: the larger one wins.
/// </summary>
public static class BoxyProgress
{
    /// <summary>Position of the save entry of <paramref name="difficulty"/>, or -1.</summary>
    public static int EntryIndex(GameSave save, DifficultyLevel difficulty)
    {
        var entries = save.m_BoxySave;
        if (entries is null)
        {
            return -1;
        }

        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].m_DifSave == difficulty)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The saved entry of <paramref name="difficulty"/>, or a fresh one (index -1) when the save has none.</summary>
    public static Boxy_SaveDif_S Entry(GameSave save, DifficultyLevel difficulty)
    {
        var i = EntryIndex(save, difficulty);
        return i >= 0 ? save.m_BoxySave[i] : new Boxy_SaveDif_S { m_DifSave = difficulty, m_CurrentMiniGameIndex = -1 };
    }

    /// <summary>
    /// Brings the box's index and the catalogue's stored level of the current mini-game together at
    /// <paramref name="difficulty"/>: levels won = the larger of (index + 1) and the stored level, at most
    /// <paramref name="levelCount"/>. Only when the current mini-game is the puzzle box. No save.
    /// </summary>
    public static void SyncWithCatalogue(DataManagerNew data, string sceneName, DifficultyLevel difficulty, int levelCount)
    {
        var save = data.gameSave;
        var games = GameManager.ins?.miniGames;
        var current = save.currentMiniGame;
        if (games is null || current < 0 || current >= games.Count || games[current].nameLevelLoad != sceneName)
        {
            return;
        }

        if (games[current].countLevelMax != levelCount)
        {
            Debug.LogWarning($"Puzzle box: the catalogue counts {games[current].countLevelMax} levels, the records {levelCount}");
        }

        var d = (int)difficulty;
        var stored = data.Func_GetLevelMiniGameById(current, d);
        var entry = EntryIndex(save, difficulty);
        var index = entry >= 0 ? save.m_BoxySave[entry].m_CurrentMiniGameIndex : -1;
        var won = Math.Clamp(Math.Max(index + 1, stored), 0, levelCount);
        if (entry >= 0)
        {
            save.m_BoxySave[entry].m_CurrentMiniGameIndex = won - 1;
        }

        var levels = save.list_Minigames[current].levelMapMiniGame;
        if (d < levels.Length && levels[d] < won)
        {
            levels[d] = won;
        }
    }
}
