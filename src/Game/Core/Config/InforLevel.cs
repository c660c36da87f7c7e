namespace MonsterArcade.Game.Core.Config;

/// <summary>One rope-removal level: anchor points on each side and its countdown.</summary>
public sealed class InforLevel
{
    public string Level = "";
    public int PointLeft;
    public int PointRight;
    public int CountRope;
    public int Miunites;
    public int Seconds;
}
