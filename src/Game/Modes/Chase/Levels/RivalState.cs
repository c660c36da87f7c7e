namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>A path rival's state; it acts in run and findKey, waits in idle to respawn.</summary>
public enum RivalState
{
    idle = 0,
    run = 1,
    die = 2,
    win = 3,
    findKey = 4,
    HideBox = 5,
}
