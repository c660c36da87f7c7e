using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

/// <summary>The point light's colour for one lamp colour.</summary>
[Serializable]
public struct ColorLight_S
{
    public CircleColor m_Color;
    public Color m_ColorLight;
}
