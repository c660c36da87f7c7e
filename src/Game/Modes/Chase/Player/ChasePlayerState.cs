namespace MonsterArcade.Game.Modes.Chase.Player;

/// <summary>What the chase runner is doing; the rules that follow from it live on <see cref="PlayerControl"/>.</summary>
public enum ChasePlayerState
{
    Run = 0,
    Death = 1,
    Win = 2,
    Introl = 3,
    HideBox = 4,

    /// <summary>Kept for the stored numbering; the revival's safety is its own timer (<see cref="PlayerControl.IsImmortal"/>).</summary>
    immortal = 5,
}
