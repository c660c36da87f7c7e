namespace MonsterArcade.Engine.Ropes;

/// <summary>How the drawn rope is placed between physics steps.</summary>
public enum RopeInterpolation
{
    None = 0,
    Interpolate = 1,
    Extrapolate = 2,
}
