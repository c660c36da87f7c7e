/*
 * Measures and places children in a row or a column with one algorithm, written in terms of a main
 * and a cross axis that follow from MainAxis. CalculatePreferred adds sizes up along the main axis
 * and takes the largest across it. Arrange first totals sizes and flexible weights, then walks the
 * children again to place them, because the spare room must be known before the first position.
 * Both get child sizes from ChildSize, so they measure alike.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Lines children up along one axis with <see cref="spacing"/> between them. With child control on an axis the group
/// sets the children's size on it (preferred size, plus spare room by flexible weight or, with force expand, shared
/// evenly); without, their own size is kept.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>Canvas units between neighbours; default 0.</summary>
    [field: SerializeField]
    public float spacing { get; set; }

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool childControlWidth { get; set; } = true;

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool childControlHeight { get; set; } = true;

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool childForceExpandWidth { get; set; } = true;

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool childForceExpandHeight { get; set; } = true;

    /// <summary>Lay the children out last to first.</summary>
    [field: SerializeField]
    public bool reverseArrangement { get; set; }

    /// <summary>
    /// Must be 0 (horizontal) or 1 (vertical), since Arrange takes the cross axis as 1 - MainAxis.
    /// </summary>
    private protected abstract int MainAxis { get; }

    /// <summary>
    /// Children of 50, 80 and 60 with spacing 10 and no padding give 210 along the main axis and 80
    /// across it.
    /// </summary>
    internal override float CalculatePreferred(RectTransform rt, int axis)
    {
        CollectChildren(rt);
        var pad = axis == 0 ? padding.horizontal : padding.vertical;
        var total = 0f;
        var max = 0f;
        foreach (var c in children)
        {
            var s = ChildSize(c, axis);
            total += s;
            max = MathF.Max(max, s);
        }

        if (axis == MainAxis)
        {
            return pad + total + (spacing * Math.Max(0, children.Count - 1));
        }

        return pad + max;
    }

    internal override void Arrange(RectTransform rt)
    {
        CollectChildren(rt);
        if (children.Count == 0)
        {
            return;
        }

        var size = rt.Size;
        var main = MainAxis;
        var cross = 1 - main;
        var innerMain = (main == 0 ? size.X - padding.horizontal : size.Y - padding.vertical);
        var innerCross = (cross == 0 ? size.X - padding.horizontal : size.Y - padding.vertical);
        var controlMain = main == 0 ? childControlWidth : childControlHeight;
        var controlCross = cross == 0 ? childControlWidth : childControlHeight;
        var expandMain = main == 0 ? childForceExpandWidth : childForceExpandHeight;
        var expandCross = cross == 0 ? childForceExpandWidth : childForceExpandHeight;

        var used = spacing * (children.Count - 1);
        var flexTotal = 0f;
        foreach (var c in children)
        {
            used += ChildSize(c, main);
            flexTotal += LayoutUtility.GetFlexibleSize(c, main);
        }

        // Clamped at 0, so children that need more than the room keep their size and run past the
        // far edge instead of shrinking.
        var spare = MathF.Max(0f, innerMain - used);
        var (hf, vf) = Text.AlignmentFactors(childAlignment);
        var alignMain = main == 0 ? hf : vf;
        var alignCross = cross == 0 ? hf : vf;
        // Flexible weights take precedence over even sharing: 60 spare with weights 1 and 2 adds
        // 20 and 40, while three children without weights get 20 each under force expand. The
        // main-axis alignment applies only when nothing takes up the spare room.
        var shareEach = controlMain && expandMain && flexTotal <= 0f ? spare / children.Count : 0f;
        var startOffset = controlMain && (flexTotal > 0f || expandMain) ? 0f : spare * alignMain;
        if (!controlMain && expandMain)
        {
            // Uncontrolled children keep their size but spread over the room.
            startOffset = 0f;
            // Here the share becomes empty space around each child, half before and half after it:
            // 60 spare over three children puts the first one 10 in.
            shareEach = spare / children.Count;
        }

        var pos = (main == 0 ? padding.left : padding.top) + startOffset;
        for (var k = 0; k < children.Count; k++)
        {
            // Reversing changes only which child comes next; positions still grow from the left or
            // top.
            var c = children[reverseArrangement ? children.Count - 1 - k : k];
            var s = ChildSize(c, main);
            var extra = 0f;
            if (controlMain)
            {
                extra = flexTotal > 0f ? spare * LayoutUtility.GetFlexibleSize(c, main) / flexTotal : shareEach;
            }

            var mainSize = s + extra;
            var crossPreferred = ChildSize(c, cross);
            // A controlled child is capped at the inner size, but an uncontrolled one may exceed
            // it, which makes the alignment offset below negative.
            var crossSize = controlCross ? (expandCross ? innerCross : MathF.Min(crossPreferred, innerCross)) : crossPreferred;
            var crossPos = (cross == 0 ? padding.left : padding.top) + ((innerCross - crossSize) * alignCross);
            var mainPos = pos + (!controlMain && expandMain ? (shareEach - 0f) * 0.5f : 0f);
            if (main == 0)
            {
                Place(c, mainPos, crossPos, mainSize, crossSize);
            }
            else
            {
                Place(c, crossPos, mainPos, crossSize, mainSize);
            }

            pos += mainSize + spacing + (!controlMain && expandMain ? shareEach : 0f);
        }
    }

    /// <summary>
    /// A controlled axis asks for the preferred size, as Arrange will overwrite the current one; an
    /// uncontrolled axis trusts the size the child already has.
    /// </summary>
    private float ChildSize(RectTransform c, int axis)
    {
        var control = axis == 0 ? childControlWidth : childControlHeight;
        return control ? LayoutUtility.GetPreferredSize(c, axis) : (axis == 0 ? c.Size.X : c.Size.Y);
    }
}
