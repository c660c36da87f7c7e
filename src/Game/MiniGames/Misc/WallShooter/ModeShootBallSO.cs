namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>The wall shooter's designer data: one level list per difficulty, easy first.</summary>
public sealed class ModeShootBallSO
{
    public const string File = "WallShooter/levels.json";

    public List<ModeShootBall> listModeData = [];
}
