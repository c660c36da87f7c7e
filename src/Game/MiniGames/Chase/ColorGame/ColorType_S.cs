using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>One row of the colour table: the plain colour (made from 8-bit channels) and the glow used for emission.</summary>
[Serializable]
public struct ColorType_S
{
    public ColorGameColor m_ColorType;
    public Color m_Color32;
    public Color m_ColorHDR;
}
