namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>How the tutorial hand points: sliding from its rest to the target again and again, or resting on it.</summary>
public enum HandTutStep
{
    step1 = 0,
    step2 = 1,
}
