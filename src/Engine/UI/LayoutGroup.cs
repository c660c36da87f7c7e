using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Base of the layout groups: arranges the active children of its rectangle each canvas pass (children that are
/// inactive or marked to ignore layout are left alone). Children are anchored to the group's top-left corner.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private protected readonly List<RectTransform> children = new(16);

    /// <summary>Inner padding, canvas units.</summary>
    [field: SerializeField]
    public RectOffset padding { get; set; } = new();

    /// <summary>Where the children sit when they do not fill the group. Default upper left.</summary>
    [field: SerializeField]
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    internal abstract void Arrange(RectTransform rt);

    internal abstract float CalculatePreferred(RectTransform rt, int axis);

    internal virtual float CalculateMin(RectTransform rt, int axis) => axis == 0 ? padding.horizontal : padding.vertical;

    private protected void CollectChildren(RectTransform rt)
    {
        children.Clear();
        for (var i = 0; i < rt.childCount; i++)
        {
            if (rt.GetChild(i) is RectTransform c && c.gameObject.activeSelf && !LayoutUtility.Ignored(c))
            {
                children.Add(c);
            }
        }
    }

    /// <summary>Places a child by its top-left corner (x right, y down from the group's top-left), canvas units.</summary>
    private protected static void Place(RectTransform child, float x, float y, float width, float height)
    {
        var topLeft = new Vector2(0f, 1f);
        if (child.anchorMin != topLeft)
        {
            child.anchorMin = topLeft;
        }

        if (child.anchorMax != topLeft)
        {
            child.anchorMax = topLeft;
        }

        var size = new Vector2(width, height);
        if (child.sizeDelta != size)
        {
            child.sizeDelta = size;
        }

        var p = child.pivot;
        var ap = new Vector2(x + (p.X * width), -(y + ((1f - p.Y) * height)));
        if (child.anchoredPosition != ap)
        {
            child.anchoredPosition = ap;
        }
    }
}
