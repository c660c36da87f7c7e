/*
 * Works out how many columns and rows the children need, then gives each child one cell of equal
 * size. CalculatePreferred and Arrange both call CollectChildren before they read the inherited
 * children list, and both take their counts from Counts, so measured size and placement agree for
 * the same width. Arrange numbers cells from the upper left and mirrors the indices for the other
 * corners.
 */
using System.Numerics;

using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Places children in cells of <see cref="cellSize"/> (canvas units), filling rows (or columns) from
/// <see cref="startCorner"/>; the column or row count is flexible (as many as fit) or fixed by <see cref="constraint"/>.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    /// <summary>Default (100, 100).</summary>
    [field: SerializeField]
    public Vector2 cellSize { get; set; } = new(100f, 100f);

    [field: SerializeField]
    public Vector2 spacing { get; set; }

    [field: SerializeField]
    public Corner startCorner { get; set; }

    /// <summary>Fill rows first (horizontal, the default) or columns first.</summary>
    [field: SerializeField]
    public Axis startAxis { get; set; }

    [field: SerializeField]
    public Constraint constraint { get; set; }

    /// <summary>The fixed column or row count; default 2.</summary>
    [field: SerializeField]
    public int constraintCount { get; set; } = 2;

    /// <summary>
    /// In flexible mode the counts follow the current width, so the height holds only for that
    /// width. Five children in two fixed columns, with cells of 100, spacing 10 and no padding,
    /// need 3 * 100 + 2 * 10 = 320 in height.
    /// </summary>
    internal override float CalculatePreferred(RectTransform rt, int axis)
    {
        CollectChildren(rt);
        var (cols, rows) = Counts(rt.Size.X, children.Count);
        return axis == 0
            ? padding.horizontal + (cols * cellSize.X) + (Math.Max(0, cols - 1) * spacing.X)
            : padding.vertical + (rows * cellSize.Y) + (Math.Max(0, rows - 1) * spacing.Y);
    }

    internal override void Arrange(RectTransform rt)
    {
        CollectChildren(rt);
        var n = children.Count;
        if (n == 0)
        {
            return;
        }

        var size = rt.Size;
        var (cols, rows) = Counts(size.X, n);
        var usedW = (cols * cellSize.X) + (Math.Max(0, cols - 1) * spacing.X);
        var usedH = (rows * cellSize.Y) + (Math.Max(0, rows - 1) * spacing.Y);
        var (hf, vf) = Text.AlignmentFactors(childAlignment);
        // The alignment factor splits the leftover room: 300 wide, no padding, 210 used and a
        // factor of 0.5 start at 45. The leftover turns negative when the cells outgrow the
        // rectangle.
        var x0 = padding.left + ((size.X - padding.horizontal - usedW) * hf);
        var y0 = padding.top + ((size.Y - padding.vertical - usedH) * vf);
        var right = startCorner is Corner.UpperRight or Corner.LowerRight;
        var bottom = startCorner is Corner.LowerLeft or Corner.LowerRight;
        for (var i = 0; i < n; i++)
        {
            int col, row;
            if (startAxis == Axis.Horizontal)
            {
                col = i % cols;
                row = i / cols;
            }
            else
            {
                row = i % rows;
                col = i / rows;
            }

            // With three columns, column 0 becomes 2, so a partly filled row sits against the
            // right side.
            if (right)
            {
                col = cols - 1 - col;
            }

            if (bottom)
            {
                row = rows - 1 - row;
            }

            Place(children[i], x0 + (col * (cellSize.X + spacing.X)), y0 + (row * (cellSize.Y + spacing.Y)), cellSize.X, cellSize.Y);
        }
    }

    /// <summary>
    /// Both counts are at least 1, which the divisions in Arrange rely on. Adding c - 1 rounds up:
    /// 7 children in 3 columns give 3 rows.
    /// </summary>
    private (int Cols, int Rows) Counts(float width, int n)
    {
        n = Math.Max(1, n);
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                {
                    var c = Math.Max(1, constraintCount);
                    return (c, (n + c - 1) / c);
                }

            case Constraint.FixedRowCount:
                {
                    var r = Math.Max(1, constraintCount);
                    return ((n + r - 1) / r, r);
                }

            default:
                {
                    // One spacing is added because n cells have n - 1 gaps: 320 wide with cells of
                    // 100 and spacing 10 gives 330 / 110 = 3.
                    var inner = width - padding.horizontal + spacing.X;
                    var c = Math.Max(1, (int)MathF.Floor((inner + 0.001f) / MathF.Max(1f, cellSize.X + spacing.X)));
                    // Columns beyond the child count would count as used width and shift the
                    // alignment.
                    c = Math.Min(c, n);
                    return (c, (n + c - 1) / c);
                }
        }
    }
}
