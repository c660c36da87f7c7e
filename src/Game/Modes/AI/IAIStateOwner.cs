namespace MonsterArcade.Game.Modes.AI;

/// <summary>A monster whose states switch it to the next state themselves.</summary>
public interface IAIStateOwner
{
    void ChangeState(IAIState next);
}
