using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The small picture of one symbol in the mark row.</summary>
[Serializable]
public struct ColorSprite_S
{
    public ColorGameColor m_Color;
    public Sprite? m_Sprite;
}
