namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>Where a corridor run stands. Pause is declared for the stored vocabulary; the run never enters it.</summary>
public enum WormGameState
{
    _0_Playing = 0,
    _1_Pause = 1,
    _2_Tutorial = 2,
    _3_Win = 3,
    _4_Loose = 4,
}
