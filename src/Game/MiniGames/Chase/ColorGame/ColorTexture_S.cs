using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The picture the screens show for one colour or symbol.</summary>
[Serializable]
public struct ColorTexture_S
{
    public ColorGameColor m_Color;
    public Texture? m_Texture;
}
