/*
 * Holds padding as four whole numbers, one per side, and adds up opposite sides on each read, so
 * the horizontal and vertical totals follow a later change to a side.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>Padding in canvas units on each side.</summary>
[Serializable]
public sealed class RectOffset
{
    public RectOffset()
    {
    }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    [field: SerializeField]
    public int left { get; set; }

    [field: SerializeField]
    public int right { get; set; }

    [field: SerializeField]
    public int top { get; set; }

    [field: SerializeField]
    public int bottom { get; set; }

    public int horizontal => left + right;

    public int vertical => top + bottom;
}
