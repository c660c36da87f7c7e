using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

/// <summary>The colour of the light and the note sprites for one key colour.</summary>
[Serializable]
public struct PianoColorLight_S
{
    public PianoColor m_PianoColorType;
    public Color m_ColorLight;
}
