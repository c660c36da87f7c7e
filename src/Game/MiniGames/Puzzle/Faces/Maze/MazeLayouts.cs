using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

/// <summary>
/// The prepared mazes, drawn as the player sees them before any turn: '#' a wall block, '.' a corridor,
/// 'S' where the ball starts, 'E' the way out in the outer wall. Each comes with its shortest solution,
/// which the records' turn budgets and tutorials are checked against.
/// </summary>
public static class MazeLayouts
{
    public const int Size = 9;

    public static readonly string[][] Grids =
    [
        [
            "#########",
            "#S......#",
            "#######.#",
            "#######.#",
            "#.......#",
            "#.#######",
            "#.#######",
            "#.#######",
            "#E#######",
        ],
        [
            "#########",
            "#S......#",
            "#######.#",
            "#.......#",
            "#.#######",
            "#.......#",
            "#######.#",
            "#######.#",
            "#######E#",
        ],
        [
            "#########",
            "#...S...#",
            "#.#####.#",
            "#.#...#.#",
            "#.#.#.#.#",
            "#...#...#",
            "#####.###",
            "#.....###",
            "#E#######",
        ],
    ];

    private const MazeTurnDirection L = MazeTurnDirection._0_Left;
    private const MazeTurnDirection R = MazeTurnDirection._1_Right;

    /// <summary>The shortest way out of each maze, turn by turn.</summary>
    public static readonly MazeTurnDirection[][] Solutions =
    [
        [R, L, L, R],
        [R, L, L, R, R, L],
        [R, L, L, R, L, R],
    ];

    public static int Count => Grids.Length;
}
