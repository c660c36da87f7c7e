using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

public sealed partial class S_GameColorManager
{
    /// <summary>The plain colour of <paramref name="color"/>: symbols stand on white; NONE is pure red.</summary>
    public Color Func_GetColor(ColorGameColor color) =>
        color == ColorGameColor.NONE ? new Color(1f, 0f, 0f, 1f) : TypeRow(TableKey(color)).m_Color32;

    /// <summary>The glow of <paramref name="color"/> for emission, mapped like <see cref="Func_GetColor"/>.</summary>
    public Color Func_GetColorHDR(ColorGameColor color) => TypeRow(TableKey(color)).m_ColorHDR;

    public Sprite? Func_GetSpriteColor(ColorGameColor color)
    {
        var table = m_ColorSprite;
        for (var i = 0; i < table.Length; i++)
        {
            if (table[i].m_Color == color)
            {
                return table[i].m_Sprite;
            }
        }

        return table.Length > 0 ? table[0].m_Sprite : null;
    }

    public Texture? Func_GetTextureColor(ColorGameColor color)
    {
        var table = m_ColorTexture;
        for (var i = 0; i < table.Length; i++)
        {
            if (table[i].m_Color == color)
            {
                return table[i].m_Texture;
            }
        }

        return table.Length > 0 ? table[0].m_Texture : null;
    }

    /// <summary>White and every symbol (and anything past them) read the white row; plain colours their own.</summary>
    private static ColorGameColor TableKey(ColorGameColor color) => (int)color < 8 && (int)color >= 0 ? color : ColorGameColor.White;

    private ColorType_S TypeRow(ColorGameColor key)
    {
        var table = m_ColorType;
        for (var i = 0; i < table.Length; i++)
        {
            if (table[i].m_ColorType == key)
            {
                return table[i];
            }
        }

        return table.Length > 0 ? table[0] : new ColorType_S { m_ColorType = key, m_Color32 = Color.white, m_ColorHDR = Color.white };
    }
}
