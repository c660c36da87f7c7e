using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>One mark of the row: a frame and its inside, which shows a colour, a symbol or the wrong sign.</summary>
public sealed class S_MarkSelected : MonoBehaviour
{
    public const float OpenFrameAlpha = 0.6f;

    public Image? m_MarkSelectedParent;
    public Image? m_MarkSelected;
    public Sprite? m_MarkSelectedSprite;
    public Sprite? m_MarkSelectedWrong;
    public bool m_IsSetColor;

    /// <summary>The frame's own colour, which the wrong sign turns red until the row is set up again.</summary>
    public Color FrameColor = Palette.Default;

    /// <summary>Empty: a dim frame and the inside in <paramref name="color"/>.</summary>
    public void Func_SetUpColorBegin(Color color)
    {
        if (m_MarkSelectedParent is { } frame)
        {
            frame.color = new Color(FrameColor.r, FrameColor.g, FrameColor.b, frame.color.a);
        }

        FrameAlpha(OpenFrameAlpha);
        Inside(m_MarkSelectedSprite, color);
        m_IsSetColor = false;
    }

    public void Func_SetColor(Color color)
    {
        FrameAlpha(1f);
        Inside(m_MarkSelectedSprite, color);
        m_IsSetColor = true;
    }

    public void Func_SetSprite(Sprite? sprite)
    {
        Inside(sprite, Color.white);
        m_IsSetColor = true;
    }

    /// <summary>The wrong sign: a white cross on red in a red frame, so it reads as no colour of the game, white least of all.</summary>
    public void Func_SetSelectedWrong()
    {
        FrameAlpha(1f);
        if (m_MarkSelectedParent is { } frame)
        {
            frame.color = WrongColor;
        }

        Inside(m_MarkSelectedWrong, WrongColor);
        m_IsSetColor = true;
    }

    /// <summary>The tint of the wrong sign and its frame.</summary>
    public static Color WrongColor => Palette.Red;

    public void Func_SetUp(Color color) => Inside(m_MarkSelectedSprite, color);

    private void FrameAlpha(float alpha)
    {
        if (m_MarkSelectedParent is { } frame)
        {
            var c = frame.color;
            frame.color = new Color(c.r, c.g, c.b, alpha);
        }
    }

    private void Inside(Sprite? sprite, Color color)
    {
        if (m_MarkSelected is { } inside)
        {
            inside.sprite = sprite;
            inside.color = color;
        }
    }
}
