using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>One tutorial step: its id and what it shows.</summary>
public sealed class StepTutorial
{
    public string idStepTut = "";
    public GameObject? stepTutorial;
}
