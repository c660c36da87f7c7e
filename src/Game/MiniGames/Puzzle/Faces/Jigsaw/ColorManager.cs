/*
 * Mixes a list of single colours into one combined value and splits such a value back into its
 * parts, both as static calls that need no instance, while the cell background colours belong to
 * the component that intance holds from Awake to OnDestroy.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>How water colours mix and part, and the cells' background colours.</summary>
public sealed class ColorManager : MonoBehaviour
{
    public static ColorManager? intance;

    public Color normalCellBGColor = new(1f, 1f, 1f, 1f);
    public Color hintCellBGColor = new(1f, 1f, 1f, 1f);

    public static PipeColor MixPipeColor(List<PipeColor>? colors)
    {
        if (colors is null || colors.Count == 0)
        {
            return PipeColor.None;
        }

        var a = colors.Contains(PipeColor.A);
        var b = colors.Contains(PipeColor.B);
        var c = colors.Contains(PipeColor.C);
        if (colors.Count > 2 && a && b && c)
        {
            return PipeColor.ABC;
        }

        if (colors.Count > 1)
        {
            // Two different single colours are needed here: [A, C] gives AC, while [A, A] or [AB,
            // C] gives None because Contains looks for the single values.
            return a && b ? PipeColor.AB : a && c ? PipeColor.AC : c && b ? PipeColor.BC : PipeColor.None;
        }

        return colors[0];
    }

    public static List<PipeColor> SeprateColor(PipeColor color) => color switch
    {
        PipeColor.A or PipeColor.B or PipeColor.C => [color],
        PipeColor.AB => [PipeColor.A, PipeColor.B],
        PipeColor.AC => [PipeColor.A, PipeColor.C],
        PipeColor.BC => [PipeColor.B, PipeColor.C],
        PipeColor.ABC => [PipeColor.A, PipeColor.B, PipeColor.C],
        _ => [],
    };

    protected override void Awake() => intance = this;

    protected override void OnDestroy()
    {
        // Leaves the field alone when another instance woke later and took it over.
        if (intance == this)
        {
            intance = null;
        }
    }
}
