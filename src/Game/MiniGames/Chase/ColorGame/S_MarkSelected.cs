using MonsterArcade.Engine.Core;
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

    /// <summary>Empty: a dim frame and the inside in <paramref name="color"/>.</summary>
    public void Func_SetUpColorBegin(Color color)
    {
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

    public void Func_SetSelectedWrong()
    {
        Inside(m_MarkSelectedWrong, Color.white);
        m_IsSetColor = true;
    }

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
