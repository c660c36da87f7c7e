namespace MonsterArcade.Game.MiniGames.Misc.Parkour.Data;

/// <summary>A gate (its base centre) and the point it sends the player to.</summary>
public sealed class ParkourGate
{
    public float[] at = [0f, 0f, 0f];
    public float[] to = [0f, 0f, 0f];
}
