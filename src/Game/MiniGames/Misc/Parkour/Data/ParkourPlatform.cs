namespace MonsterArcade.Game.MiniGames.Misc.Parkour.Data;

/// <summary>A floating block of the course: its centre and size in metres; a breakable one falls to a creeper's blast.</summary>
public sealed class ParkourPlatform
{
    public float[] at = [0f, 0f, 0f];
    public float[] size = [4f, 1f, 4f];
    public bool breakable;
}
