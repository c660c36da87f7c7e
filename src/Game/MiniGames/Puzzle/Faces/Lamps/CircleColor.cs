namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

/// <summary>The colours of the coloured-lamps face.</summary>
public enum CircleColor
{
    _0_Red = 0,
    _1_Yellow = 1,
    _2_Green = 2,
    _3_Cyan = 3,
    _4_Blue = 4,
    _5_Violet = 5,
}
