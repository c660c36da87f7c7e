namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// The rope game's first-person player, found among a hand's parents: a hand that has come back hands control of
/// the ropes and the view back to it.
/// </summary>
public interface IRopeHandPlayer
{
    /// <summary>The player may push a hand.</summary>
    bool CanPush { get; set; }

    /// <summary>Degrees per unit of look drag.</summary>
    float lookSpeedMobile { get; set; }

    /// <summary>Lets the ropes that nothing lies on collide again (the rope manager's reset).</summary>
    void resetRopeCollition();

    /// <summary>Ends the hold pose of the hand in use.</summary>
    void setAnimHold();

    /// <summary>Stops the player's tweens and shrinks its centre marker.</summary>
    void BackCenter();
}
