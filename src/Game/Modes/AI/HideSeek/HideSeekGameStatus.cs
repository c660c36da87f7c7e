namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>The match's phase: waiting for the start button, playing, lost or won.</summary>
public enum HideSeekGameStatus
{
    Prepare = 0,
    Play = 1,
    Lose = 2,
    Win = 3,
}
