namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>A computer hider: free, caged, or stopped at the end of the match.</summary>
public enum HiderStatus
{
    Able = 0,
    Lock = 1,
    End = 2,
}
