/*
 * Resizes a RectTransform to the minimum or preferred size that LayoutUtility reports, separately
 * for each axis that is not Unconstrained.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>Sizes its rectangle to its content (a layout group's children or a text) on the chosen axes, each canvas pass.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    [field: SerializeField]
    public FitMode horizontalFit { get; set; }

    [field: SerializeField]
    public FitMode verticalFit { get; set; }

    /// <summary>
    /// Width goes first, so content whose height depends on its width is measured at the new width.
    /// A difference of 0.001 or less leaves the rectangle untouched, which avoids setting a size
    /// again for rounding noise.
    /// </summary>
    internal void Apply(RectTransform rt)
    {
        if (horizontalFit != FitMode.Unconstrained)
        {
            var w = horizontalFit == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, 0) : LayoutUtility.GetPreferredSize(rt, 0);
            if (MathF.Abs(rt.Size.X - w) > 0.001f)
            {
                rt.SetSizeWithCurrentAnchors(RectTransformAxis.Horizontal, w);
            }
        }

        if (verticalFit != FitMode.Unconstrained)
        {
            var h = verticalFit == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, 1) : LayoutUtility.GetPreferredSize(rt, 1);
            if (MathF.Abs(rt.Size.Y - h) > 0.001f)
            {
                rt.SetSizeWithCurrentAnchors(RectTransformAxis.Vertical, h);
            }
        }
    }
}
