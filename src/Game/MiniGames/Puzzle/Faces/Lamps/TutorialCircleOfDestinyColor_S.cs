using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

/// <summary>A pointer marker and the lamp colour it points at; shown while active.</summary>
[Serializable]
public struct TutorialCircleOfDestinyColor_S
{
    public GameObject? m_Target;
    public CircleColor m_Color;
}
