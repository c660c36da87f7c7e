namespace MonsterArcade.Game.Modes.Chase;

/// <summary>The chase modes' monster kinds; the value is stored in level data, so the order is fixed.</summary>
public enum EnemyType
{
    Cuddo_Ver_1 = 0,
    Rainbow = 1,
    Orange = 2,
    Purple = 3,
    green = 4,
    blue = 5,
}
