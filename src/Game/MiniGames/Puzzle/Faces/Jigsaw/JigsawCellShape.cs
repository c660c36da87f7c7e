namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>The shape of one cell in a board's arrangement; <see cref="JigsawShapes"/> says what each one is.</summary>
public enum JigsawCellShape
{
    _0_Curve_RB = 0,
    _1_Curve_RT = 1,
    _2_Curve_LT = 2,
    _3_Curve_LB = 3,
    _4_End_L = 4,
    _5_End_T = 5,
    _6_End_R = 6,
    _7_End_B = 7,
    _8_Start_L = 8,
    _9_Start_T = 9,
    _10_Start_R = 10,
    _11_Start_B = 11,
    _12_Straight_TB = 12,
    _13_Straight_RL = 13,

    /// <summary>The cross, open on all four sides.</summary>
    _14_Gross = 14,
    _15_Fork_B = 15,
    _16_Fork_R = 16,
    _17_Fork_L = 17,
    _18_Fork_T = 18,
    _19_Empty = 19,
}
