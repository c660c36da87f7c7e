/*
 * Names the chase's phases, each with a fixed number.
 */
namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

public enum VessaGameState
{
    _0_Playing = 0,
    _1_Pause = 1,
    _2_Losing = 2,
    _3_Winning = 3,
}
