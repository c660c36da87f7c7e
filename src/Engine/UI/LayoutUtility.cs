/*
 * Picks one size per axis from the components found on the element. A LayoutElement value of zero
 * or more wins over what an enabled LayoutGroup works out, and a Text is asked only for the
 * preferred size, after both.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>The sizes layout reads from an element, axis 0 horizontal and 1 vertical, in canvas units.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rt, int axis)
    {
        var le = rt.GetComponent<LayoutElement>();
        var v = axis == 0 ? le?.minWidth : le?.minHeight;
        // Fails for a missing element as well as for the unset -1, while a minimum of 0 counts as
        // set and hides the group's own.
        if (v is >= 0f)
        {
            return v.Value;
        }

        var group = rt.GetComponent<LayoutGroup>();
        return group is not null && group.enabled ? group.CalculateMin(rt, axis) : 0f;
    }

    public static float GetPreferredSize(RectTransform rt, int axis)
    {
        var le = rt.GetComponent<LayoutElement>();
        var v = axis == 0 ? le?.preferredWidth : le?.preferredHeight;
        if (v is >= 0f)
        {
            // A preferred size below the minimum is raised to it: 50 with a minimum of 80 gives
            // 80.
            return Math.Max(v.Value, GetMinSize(rt, axis));
        }

        var group = rt.GetComponent<LayoutGroup>();
        if (group is not null && group.enabled)
        {
            return group.CalculatePreferred(rt, axis);
        }

        var text = rt.GetComponent<Text>();
        if (text is not null && text.enabled)
        {
            return axis == 0 ? text.preferredWidth : text.preferredHeight;
        }

        return GetMinSize(rt, axis);
    }

    public static float GetFlexibleSize(RectTransform rt, int axis)
    {
        var le = rt.GetComponent<LayoutElement>();
        var v = axis == 0 ? le?.flexibleWidth : le?.flexibleHeight;
        return v is > 0f ? v.Value : 0f;
    }

    internal static bool Ignored(RectTransform rt) => rt.GetComponent<LayoutElement>() is { ignoreLayout: true, enabled: true };
}
