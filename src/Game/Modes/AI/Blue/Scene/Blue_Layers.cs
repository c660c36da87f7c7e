namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>The physics layers of the block-delivery arena.</summary>
public static class Blue_Layers
{
    /// <summary>Fences and trees.</summary>
    public const int Obstacle = 12;

    /// <summary>The collectors' bodies: what the club hits.</summary>
    public const int Monster = 13;

    public const int Player = 14;

    /// <summary>Spawners and the table: triggers only.</summary>
    public const int Item = 15;

    public const int MonsterMask = 1 << Monster;
}
