namespace MonsterArcade.Game.Modes.Chase.Cameras;

/// <summary>Which of the player's cameras is in use.</summary>
public enum CameraView
{
    View_1st = 0,
    View_3st = 1,
}
