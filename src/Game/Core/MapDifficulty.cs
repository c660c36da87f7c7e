namespace MonsterArcade.Game.Core;

/// <summary>The difficulty being played. The value names are analytics vocabulary.</summary>
public enum MapDifficulty
{
    easy = 0,
    normal = 1,
    hard = 2,
    crazy = 3,
}
