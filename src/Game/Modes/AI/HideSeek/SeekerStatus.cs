namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>A seeker: waiting out the hiding time, searching, chasing, caging, or stopped at the end.</summary>
public enum SeekerStatus
{
    Prepare = 0,
    Find = 1,
    Follow = 2,
    Attack = 3,
    End = 4,
}
