namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>What a wall monster is doing: clinging and counting down, falling off, or jumping at the player.</summary>
public enum EnemyActionStatus
{
    cling = 0,
    fall = 1,
    attack = 2,
}
