namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>
/// The prepared pipe boards, row by row from the top-left, with the fewest turns that solve each and one way to do it; the records'
/// step budgets are checked against them. Board 0 is the tutorial's: turn (1, 0) once, then (1, 1) twice.
/// </summary>
public static class JigsawBoards
{
    public readonly record struct Board(int Cols, int Rows, JigsawCellShape[] Cells, int FewestTurns, (int x, int y)[] Solution);

    private const JigsawCellShape Empty = JigsawCellShape._19_Empty;

    public static readonly Board[] All =
    [
        new(3, 2,
        [
            JigsawCellShape._10_Start_R, JigsawCellShape._0_Curve_RB, Empty,
            Empty, JigsawCellShape._3_Curve_LB, JigsawCellShape._4_End_L,
        ], 3, [(1, 0), (1, 1), (1, 1)]),
        new(4, 3,
        [
            JigsawCellShape._10_Start_R, JigsawCellShape._12_Straight_TB, JigsawCellShape._0_Curve_RB, Empty,
            Empty, JigsawCellShape._14_Gross, JigsawCellShape._13_Straight_RL, Empty,
            JigsawCellShape._6_End_R, JigsawCellShape._12_Straight_TB, JigsawCellShape._0_Curve_RB, Empty,
        ], 6, [(1, 0), (2, 0), (2, 1), (2, 2), (2, 2), (1, 2)]),
        new(3, 3,
        [
            JigsawCellShape._10_Start_R, JigsawCellShape._17_Fork_L, JigsawCellShape._4_End_L,
            Empty, JigsawCellShape._13_Straight_RL, JigsawCellShape._1_Curve_RT,
            Empty, JigsawCellShape._5_End_T, Empty,
        ], 4, [(1, 0), (1, 0), (1, 0), (1, 1)]),
    ];

    public static int Count => All.Length;
}
