namespace MonsterArcade.Game.Modes.AI;

/// <summary>The name shown for a state: its class name.</summary>
public static class AIStateName
{
    public static string GetName(IAIState state) => state.GetType().Name;
}
