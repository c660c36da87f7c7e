namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

/// <summary>What a rainbow rival is doing.</summary>
public enum RainbowRivalState
{
    start = 0,
    idle = 1,
    Finding = 2,
    FindingRed = 3,
    die = 4,
    victory = 5,
}
