using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The colour game's tables: the eight plain colours and their glow, and the pictures of every entry.</summary>
public static class ColorTables
{
    /// <summary>How much brighter a colour glows on a screen or a lit button than its plain tone.</summary>
    public const float Glow = 1.2f;

    public static ColorType_S[] Types()
    {
        var rows = new ColorType_S[8];
        for (var i = 0; i < rows.Length; i++)
        {
            var key = (ColorGameColor)i;
            var plain = Plain(key);
            var glow = key == ColorGameColor.Black ? Color.black : new Color(plain.r * Glow, plain.g * Glow, plain.b * Glow, 1f);
            rows[i] = new ColorType_S { m_ColorType = key, m_Color32 = plain, m_ColorHDR = glow };
        }

        return rows;
    }

    /// <summary>Pictures for all eighteen entries, with the mark sprites of the symbols.</summary>
    public static (ColorTexture_S[] textures, ColorSprite_S[] sprites) Pictures()
    {
        var textures = new ColorTexture_S[18];
        var sprites = new List<ColorSprite_S>();
        for (var i = 0; i < textures.Length; i++)
        {
            var key = (ColorGameColor)i;
            var texture = ColorPictures.Texture(key, ColorPictures.IsSymbol(key) ? Color.white : Plain(key));
            textures[i] = new ColorTexture_S { m_Color = key, m_Texture = texture };
            if (ColorPictures.IsSymbol(key))
            {
                sprites.Add(new ColorSprite_S { m_Color = key, m_Sprite = ColorPictures.Sprite(key, texture) });
            }
        }

        return (textures, sprites.ToArray());
    }

    /// <summary>The plain tone of an entry; symbols stand on white.</summary>
    public static Color Plain(ColorGameColor color) => color switch
    {
        ColorGameColor.Red => Palette.Red,
        ColorGameColor.Green => Palette.Green,
        ColorGameColor.Blue => Palette.Blue,
        ColorGameColor.Violet => Palette.Purple,
        ColorGameColor.Yellow => Palette.Yellow,
        ColorGameColor.Black => new Color(20 / 255f, 20 / 255f, 26 / 255f, 1f),
        ColorGameColor.Orange => Palette.Orange,
        _ => new Color(245 / 255f, 243 / 255f, 238 / 255f, 1f),
    };
}
