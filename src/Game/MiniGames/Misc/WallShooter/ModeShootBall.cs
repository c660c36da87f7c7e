namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>The levels of one difficulty, in play order.</summary>
public sealed class ModeShootBall
{
    public List<ShootBallSO> modeData = [];
}
