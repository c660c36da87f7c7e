namespace MonsterArcade.Game.Core.Audio;

/// <summary>What the audio manager last did to the game's sound; recorded and logged only.</summary>
public enum SoundState
{
    None = 0,
    Play = 1,
    Pause = 2,
}
