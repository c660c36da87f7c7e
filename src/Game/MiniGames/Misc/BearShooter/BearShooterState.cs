namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>Where a bear shooter play stands: under way, won at the goal, or caught by a bear.</summary>
public enum BearShooterState
{
    Playing = 0,
    Won = 1,
    Caught = 2,
}
