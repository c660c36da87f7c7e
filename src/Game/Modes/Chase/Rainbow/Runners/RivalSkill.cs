namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

/// <summary>A noob wanders into blocks; a pro runs for the nearest one and hides when it sees a monster.</summary>
public enum RivalSkill
{
    noob = 0,
    pro = 1,
}
