namespace MonsterArcade.Game.MiniGames.Misc.Parkour.Data;

/// <summary>A jump block standing on a platform (its base centre), and the height of the one jump it throws.</summary>
public sealed class ParkourJumpPad
{
    public float[] at = [0f, 0f, 0f];
    public float jumpHeight = 2f;
}
