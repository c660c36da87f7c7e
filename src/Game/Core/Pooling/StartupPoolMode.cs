namespace MonsterArcade.Game.Core.Pooling;

/// <summary>When a pool component builds its start-up pools.</summary>
public enum StartupPoolMode
{
    Awake = 0,
    Start = 1,
    CallManually = 2,
}
