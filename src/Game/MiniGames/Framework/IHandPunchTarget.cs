namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// Something an extendable hand punches back: a component on a collider tagged "Enemy" (the sewer monsters' trigger
/// part forwards to its monster). The hand then returns.
/// </summary>
public interface IHandPunchTarget
{
    /// <param name="withEffect">Spawn the monster's effect and sound; the hand always asks for it.</param>
    void Func_PunchedBack(bool withEffect);
}
