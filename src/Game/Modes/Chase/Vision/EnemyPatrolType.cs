namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>How an enemy walks its patrol points.</summary>
public enum EnemyPatrolType
{
    Rewind = 0,
    Loop = 2,
    FacingOnly = 5,
}
