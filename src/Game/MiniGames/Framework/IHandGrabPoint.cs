namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// Something an extendable hand takes hold of: a component on a collider tagged "Interact" (the swing and corridor
/// games' grab points). The hand reads the rules below when it touches the collider while stretching.
/// </summary>
public interface IHandGrabPoint
{
    /// <summary>The point accepts a hand only within <see cref="DistanceLimit"/> of the player.</summary>
    bool IsLimitDistance { get; }

    /// <summary>Metres from the player beyond which a limited point is ignored.</summary>
    float DistanceLimit { get; }

    /// <summary>The point accepts a hand at all.</summary>
    bool CheckSwingSwing { get; }

    bool IsTutorialSwing { get; }

    /// <summary>A tutorial point that may be swung from now; one that may not sends the hand back.</summary>
    bool TutorialCanSwing { get; }

    /// <summary>A shot aimed at this point lets the hand pass "NextDoor" blockers on its way.</summary>
    bool PassesBlockers { get; }

    /// <summary>The hand holds the point: the game starts the swing or the pull-up.</summary>
    void Func_StartSwing();
}
