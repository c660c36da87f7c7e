using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

/// <summary>One note of the row above the keys: shows the colour of a played key, then greys out to be hit.</summary>
public sealed class S_BoxyPianoNoteController : MonoBehaviour
{
    /// <summary>The grey of a note still to be hit, (50, 50, 50) in 8-bit channels.</summary>
    public static readonly Color Gray = new(50f / 255f, 50f / 255f, 50f / 255f, 1f);

    public PianoColor m_CurrentColor;
    public MeshRenderer? m_NoteRenderer;

    /// <summary>Shown in colour.</summary>
    public bool m_IsLightUp;

    /// <summary>Shows the note in <paramref name="color"/> for the key colour <paramref name="key"/>.</summary>
    public void Func_ColorNote(Color color, PianoColor key)
    {
        gameObject.SetActive(true);
        SetColor(color);
        m_CurrentColor = key;
        m_IsLightUp = true;
    }

    public void Func_GrayNote()
    {
        SetColor(Gray);
        m_IsLightUp = false;
    }

    /// <summary>The note's colour now.</summary>
    public Color Shown => m_NoteRenderer?.sharedMaterial?.color ?? Gray;

    private void SetColor(Color color)
    {
        if (m_NoteRenderer?.sharedMaterial is { } material)
        {
            material.color = color;
            material.emissionColor = color == Gray ? new Color(0f, 0f, 0f, 1f) : BoxyTint(color);
            material.emissionEnabled = color != Gray;
        }
    }

    private static Color BoxyTint(Color c) => new(c.r * 0.6f, c.g * 0.6f, c.b * 0.6f, 1f);
}
