namespace MonsterArcade.Game.Core.Config;

/// <summary>Levels needed at the difficulty below before normal, hard and crazy may be unlocked.</summary>
public sealed class CountUnlockMap
{
    public int countNormal;
    public int countHard;
    public int countCrazy;
}
