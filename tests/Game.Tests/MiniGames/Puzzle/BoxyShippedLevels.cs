using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>The shipped records as the scene loads them, so tests about the last level follow the data as levels are added.</summary>
internal static class BoxyShippedLevels
{
    /// <summary>Index of the last level of <paramref name="difficulty"/>.</summary>
    public static int Last(DifficultyLevel difficulty) =>
        PuzzleBoxScene.LoadData(PuzzleBoxScene.Rules(BoxyRooms.Templates().Length)).For(difficulty)!.LevelCount - 1;
}
