namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>State of a wall shooter play.</summary>
public enum ShooterStatus
{
    win = 0,
    lose = 1,
    revival = 2,
    playing = 3,
}
