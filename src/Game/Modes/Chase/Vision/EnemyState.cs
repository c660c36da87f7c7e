namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>What an enemy of the vision family is doing; the values are stored, so they are fixed.</summary>
public enum EnemyState
{
    None = 0,
    Patrol = 2,
    Alert = 5,
    Chase = 10,
    Confused = 15,
    Wait = 20,
}
