namespace MonsterArcade.Game.Core.Display;

/// <summary>How a <see cref="Billboard"/> faces the camera.</summary>
public enum BillboardType
{
    LookAtCamera = 0,
    CameraForward = 1,
    CameraForwardReversed = 2,
}
