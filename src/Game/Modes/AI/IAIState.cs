namespace MonsterArcade.Game.Modes.AI;

/// <summary>One behaviour of a boss-mode monster: entered once, ticked every frame while current, exited when left.</summary>
public interface IAIState
{
    void Enter();

    void Tick();

    void Exit();
}
