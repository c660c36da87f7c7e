namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>The kind of a puzzle face of the box. The value names are also the death-count texts.</summary>
public enum BoxyMiniGameType
{
    _0_DeathlyLight = 0,
    _1_ArrowOfFate = 1,
    _2_CircleOfDestiny = 2,
    _3_PianoCursed = 3,
    _4_MysticMaze = 4,
    _5_ClawsCarnage = 5,

    /// <summary>No face: marks the end of a level's chain.</summary>
    _6_Win = 6,
    _7_Jigsaw = 7,
}
