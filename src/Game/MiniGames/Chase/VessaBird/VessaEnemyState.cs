namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

public enum VessaEnemyState
{
    _0_Chase = 0,
    _1_Stop = 1,

    // Stored value 2: the name keeps its old spelling.
    _3_Dead = 2,
}
