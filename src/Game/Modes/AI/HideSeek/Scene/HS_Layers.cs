namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>The physics layers of the house.</summary>
public static class HS_Layers
{
    /// <summary>Walls and tall furniture: they block walking and sight.</summary>
    public const int Obstacle = 12;

    public const int Hider = 13;
    public const int Player = 14;
    public const int Seeker = 15;

    /// <summary>Cages and caging zones: triggers only.</summary>
    public const int Zone = 16;

    /// <summary>The train: ridden, never baked into the floor's obstacles.</summary>
    public const int Train = 17;

    public const int ObstacleMask = 1 << Obstacle;
    public const int ActorMask = (1 << Hider) | (1 << Player) | (1 << Seeker);

    /// <summary>What a hider's fan sees: walls and seekers (never other hiders, never itself).</summary>
    public const int HiderView = ObstacleMask | (1 << Seeker);

    /// <summary>What a seeker's fan sees: walls, hiders and the player (never other seekers, never itself).</summary>
    public const int SeekerView = ObstacleMask | (1 << Hider) | (1 << Player);
}
