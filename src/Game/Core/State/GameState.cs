namespace MonsterArcade.Game.Core.State;

/// <summary>The phases of a boss or hide-and-seek round. The numbers are fixed: level data names states by them.</summary>
public enum GameState
{
    None = 0,
    LoadingLevel = 1,
    Preparing = 2,
    PreGame = 3,
    Playing = 4,
    Lose = 5,
    Win = 6,
}
