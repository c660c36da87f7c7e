/*
 * Selects how a drone target acts on movers: start, stop or destruction.
 */
namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

public enum TriggerMoveState
{
    _0_Start = 0,
    _1_Stop = 1,
    _2_Destruction = 2,
}
