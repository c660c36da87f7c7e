namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>The player: blinking after a revival (no seeker targets it), free, or caged.</summary>
public enum HideSeekPlayerStatus
{
    invisible = 0,
    Able = 1,
    Lock = 2,
}
