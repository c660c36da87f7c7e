namespace MonsterArcade.Game.Modes.Chase.Monsters;

/// <summary>The hugging monster's state; the order is fixed (written by the level and the scene manager too).</summary>
public enum CuddoState
{
    Intro = 0,
    Idle = 1,
    Run = 2,
    Kill = 3,
    endMap = 4,
    catchedPlayer = 5,
    TargetPlayer = 6,
    Stop = 7,
}
