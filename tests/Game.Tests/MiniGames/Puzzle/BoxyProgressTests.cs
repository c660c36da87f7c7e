/*
 * Seeds two progress values for the hard difficulty, enters the puzzle box through the difficulty
 * chooser, and checks the level played and both values afterwards. The saved index names the last
 * level won, the stored level the next one to play, so in step they differ by one.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>The puzzle box's own progress and the catalogue's stored level, brought into step when a level starts.</summary>
public class BoxyProgressTests
{
    private static readonly int Last = BoxyShippedLevels.Last(DifficultyLevel._2_Hard);

    /// <summary>
    /// The level played is the larger of saved + 1 and stored, capped at Last: 2 and 0 give 3, -1
    /// and 4 give 4. A saved index beyond the last level is brought back to Last.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Starts => new()
    {
        // saved index, stored level -> level played, saved index after, stored level after
        { -1, 0, 0, -1, 0 },
        { 2, 0, 3, 2, 3 },
        { -1, 4, 4, 3, 4 },
        { Last, Last + 1, Last, Last, Last + 1 },
        { Last + 6, 3, Last, Last, Last + 1 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_start_plays_the_level_after_the_larger_progress_and_lowers_neither(int saved, int stored, int played, int savedAfter, int storedAfter)
    {
        var game = 0;
        using var rig = new BoxyRig(prepare: (save, root) =>
        {
            // Found inside prepare, where the root is at hand, and kept for the last assertion.
            game = root.miniGames.FindIndex(g => g.nameLevelLoad == PuzzleBoxScene.Name);
            save.m_BoxySave[BoxyProgress.EntryIndex(save, DifficultyLevel._2_Hard)].m_CurrentMiniGameIndex = saved;
            save.list_Minigames[game].levelMapMiniGame[2] = stored;
            // Both modes are unlocked so that the chooser lets the test into hard, slot 2 of the
            // stored levels.
            save.list_Minigames[game].isUnlockNomal = true;
            save.list_Minigames[game].isUnlockHard = true;
        });
        var save = rig.Save;
        var entry = BoxyProgress.EntryIndex(save, DifficultyLevel._2_Hard);

        rig.Enter(MapDifficulty.hard);
        Assert.Equal(played, S_ManagerBoxyScene.CurrentLevelIndex);
        Assert.Equal(savedAfter, save.m_BoxySave[entry].m_CurrentMiniGameIndex);
        Assert.Equal(storedAfter, rig.Data.Func_GetLevelMiniGameById(game, 2));
    }
}
