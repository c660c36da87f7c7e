namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>Which device's models a <see cref="ChangeModelDevice"/> shows.</summary>
public enum DeviceModelType
{
    Ios = 0,
    None = 1,
    Android = 2,
}
