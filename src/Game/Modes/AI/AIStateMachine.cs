namespace MonsterArcade.Game.Modes.AI;

/// <summary>
/// The small state machine every boss-mode monster runs. A switch exits the current state before it enters the
/// next, even when both are the same object (a state re-entered picks afresh). A state may switch from inside its
/// own <see cref="IAIState.Tick"/>: the switch happens at once and the rest of that tick still runs.
/// </summary>
public sealed class AIStateMachine
{
    public const string NotInitialized = "Not Initialized";

    /// <summary>The current state; null until the first switch.</summary>
    public IAIState? currentState { get; private set; }

    /// <summary>False until the first switch has completed, and while a switch is under way.</summary>
    public bool isRunning { get; private set; }

    public void ChangeState(IAIState next)
    {
        ArgumentNullException.ThrowIfNull(next);
        currentState?.Exit();
        isRunning = false;
        currentState = next;
        next.Enter();
        isRunning = true;
    }

    /// <summary>Ticks the current state once; nothing before the first switch or during one.</summary>
    public void Tick()
    {
        if (isRunning && currentState is { } state)
        {
            state.Tick();
        }
    }

    public string GetCurrentStateName() => currentState is null ? NotInitialized : AIStateName.GetName(currentState);
}
