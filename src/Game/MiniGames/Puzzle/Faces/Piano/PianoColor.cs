namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

/// <summary>The key colours of the floor piano; the number in a name is not its value from yellow on.</summary>
public enum PianoColor
{
    _0_Blue = 0,
    _1_Green = 1,
    _3_Yellow = 2,
    _4_Red = 3,
    _5_Violet = 4,
}
