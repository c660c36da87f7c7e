namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// Something an extendable hand presses by touching it: the puzzle faces' buttons, lamps, keys and cells, the colour
/// room's buttons. The crosshair reads <see cref="CanPress"/> to tell the player a shot would act now.
/// </summary>
public interface IHandPressTarget
{
    /// <summary>A hand touching it now would press it.</summary>
    bool CanPress { get; }
}
