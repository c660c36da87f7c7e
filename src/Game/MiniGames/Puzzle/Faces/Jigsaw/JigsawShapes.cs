namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>
/// What each shape of an arrangement makes of a cell: its type, the colour it sources, its openings, the z angle
/// that turns its pictures into place (pictures are drawn for angle 0 in their family's base orientation), and
/// whether it is a start or an end.
/// </summary>
public static class JigsawShapes
{
    public readonly record struct Row(PipeCellType Type, PipeColor Color, bool L, bool R, bool T, bool B, float Z);

    public static Row Of(JigsawCellShape shape) => shape switch
    {
        JigsawCellShape._0_Curve_RB => new(PipeCellType.Middle, PipeColor.None, false, true, false, true, 270f),
        JigsawCellShape._1_Curve_RT => new(PipeCellType.Middle, PipeColor.None, false, true, true, false, 180f),
        JigsawCellShape._2_Curve_LT => new(PipeCellType.Middle, PipeColor.None, true, false, true, false, 90f),
        JigsawCellShape._3_Curve_LB => new(PipeCellType.Middle, PipeColor.None, true, false, false, true, 0f),
        JigsawCellShape._4_End_L => new(PipeCellType.End, PipeColor.None, true, false, false, false, 180f),
        JigsawCellShape._5_End_T => new(PipeCellType.End, PipeColor.None, false, false, true, false, 270f),
        JigsawCellShape._6_End_R => new(PipeCellType.End, PipeColor.None, false, true, false, false, 0f),
        JigsawCellShape._7_End_B => new(PipeCellType.End, PipeColor.None, false, false, false, true, 90f),
        JigsawCellShape._8_Start_L => new(PipeCellType.Start, PipeColor.A, true, false, false, false, 180f),
        JigsawCellShape._9_Start_T => new(PipeCellType.Start, PipeColor.A, false, false, true, false, 270f),
        JigsawCellShape._10_Start_R => new(PipeCellType.Start, PipeColor.A, false, true, false, false, 0f),
        JigsawCellShape._11_Start_B => new(PipeCellType.Start, PipeColor.A, false, false, false, true, 90f),
        JigsawCellShape._12_Straight_TB => new(PipeCellType.Middle, PipeColor.None, false, false, true, true, 0f),
        JigsawCellShape._13_Straight_RL => new(PipeCellType.Middle, PipeColor.None, true, true, false, false, 90f),
        JigsawCellShape._14_Gross => new(PipeCellType.Middle, PipeColor.None, true, true, true, true, 0f),
        JigsawCellShape._15_Fork_B => new(PipeCellType.Middle, PipeColor.None, true, true, false, true, 0f),
        JigsawCellShape._16_Fork_R => new(PipeCellType.Middle, PipeColor.None, false, true, true, true, 270f),
        JigsawCellShape._17_Fork_L => new(PipeCellType.Middle, PipeColor.None, true, false, true, true, 90f),
        JigsawCellShape._18_Fork_T => new(PipeCellType.Middle, PipeColor.None, true, true, true, false, 180f),
        _ => new(PipeCellType.Blank, PipeColor.None, false, false, false, false, 0f),
    };

    /// <summary>The openings of a shape's pictures at angle 0: curves L and B, ends and starts R, straights T and B, forks R, B and L.</summary>
    public static (bool L, bool R, bool T, bool B) BaseOpenings(JigsawCellShape shape) => shape switch
    {
        <= JigsawCellShape._3_Curve_LB => (true, false, false, true),
        <= JigsawCellShape._11_Start_B => (false, true, false, false),
        JigsawCellShape._12_Straight_TB or JigsawCellShape._13_Straight_RL => (false, false, true, true),
        JigsawCellShape._14_Gross => (true, true, true, true),
        JigsawCellShape._19_Empty => (false, false, false, false),
        _ => (true, true, false, true),
    };
}
