namespace MonsterArcade.Game.MiniGames.Misc.Parkour.Data;

/// <summary>A patrol monster: the loop of points it walks (feet positions) and its speed in metres per second.</summary>
public sealed class ParkourCreeper
{
    public float[][] path = [];
    public float speed = 2f;
    public float valueBoomb = 5f;
}
