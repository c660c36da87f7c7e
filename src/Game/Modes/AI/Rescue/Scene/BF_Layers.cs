namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>The physics layers of the rescue arena.</summary>
public static class BF_Layers
{
    /// <summary>Walls and crates: they block sight and cut the view cone.</summary>
    public const int Obstacle = 12;

    /// <summary>The monsters' bodies: what the cone sees and the swing hits.</summary>
    public const int Monster = 13;

    /// <summary>The seeker's reveal zone.</summary>
    public const int Player = 14;

    public const int ObstacleMask = 1 << Obstacle;
    public const int MonsterMask = 1 << Monster;
}
