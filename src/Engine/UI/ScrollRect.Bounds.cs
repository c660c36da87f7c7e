/*
 * Measures the content against the view and converts between scroll positions and content moves.
 * The work is done in the view's local space from ContentBounds, which is computed afresh on each
 * call, so results follow the content's current place and size. CalculateOffset gives the
 * correction that dragging, the wheel and LateUpdate apply at the ends, while Extents feeds the
 * normalized getters and setters.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

public partial class ScrollRect
{
    private RectTransform View => viewportField ?? (RectTransform)transform;

    private Rect ViewRect => View.rect;

    /// <summary>The content's bounds in the viewport's space, grown to the view's size when smaller (about its pivot).</summary>
    private Rect ContentBounds()
    {
        if (content is null)
        {
            return default;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        var view = View;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var p = view.InverseTransformPoint(corners[i]);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }

        var viewSize = ViewRect.size;
        var size = max - min;
        var pivot = content.pivot;
        // Small content is padded to the view's size, split by its pivot, so it has no room to
        // scroll: 60 high in a view of 100 with pivot Y 1 gets all 40 below it.
        for (var axis = 0; axis < 2; axis++)
        {
            var excess = (axis == 0 ? viewSize.X : viewSize.Y) - (axis == 0 ? size.X : size.Y);
            if (excess > 0f)
            {
                var pv = axis == 0 ? pivot.X : pivot.Y;
                if (axis == 0)
                {
                    min.X -= excess * pv;
                    max.X += excess * (1f - pv);
                }
                else
                {
                    min.Y -= excess * pv;
                    max.Y += excess * (1f - pv);
                }
            }
        }

        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to be inside the ends.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted || content is null)
        {
            return Vector2.Zero;
        }

        var bounds = ContentBounds();
        var view = ViewRect;
        var min = bounds.min + delta;
        var max = bounds.max + delta;
        var offset = Vector2.Zero;
        // A gap at either end is closed by a move the other way: with the view at 0 to 100,
        // content moved to 20 to 320 gives -20.
        if (horizontal)
        {
            if (min.X > view.xMin)
            {
                offset.X = view.xMin - min.X;
            }
            else if (max.X < view.xMax)
            {
                offset.X = view.xMax - max.X;
            }
        }

        if (vertical)
        {
            if (max.Y < view.yMax)
            {
                offset.Y = view.yMax - max.Y;
            }
            else if (min.Y > view.yMin)
            {
                offset.Y = view.yMin - min.Y;
            }
        }

        return offset;
    }

    private (float ContentSize, float ViewSize, float ContentMin, float ViewMin) Extents(int axis)
    {
        var bounds = ContentBounds();
        var view = ViewRect;
        return axis == 0
            ? (bounds.width, view.width, bounds.xMin, view.xMin)
            : (bounds.height, view.height, bounds.yMin, view.yMin);
    }

    private float GetNormalized(int axis)
    {
        var (contentSize, viewSize, contentMin, viewMin) = Extents(axis);
        // With nothing to scroll the division below would be by about zero, so the answer is one
        // end or the other.
        if (contentSize <= viewSize + 0.001f)
        {
            return viewMin > contentMin ? 1f : 0f;
        }

        // Share of the hidden length that lies before the view: content from -50 to 250 in a view
        // from 0 to 100 gives 50 / 200 = 0.25.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (content is null)
        {
            return;
        }

        var (contentSize, viewSize, contentMin, viewMin) = Extents(axis);
        // Inverse of GetNormalized: 0.25 with 200 hidden puts the content's lower edge 50 below
        // the view's.
        var targetMin = viewMin - (value * (contentSize - viewSize));
        var shift = targetMin - contentMin;
        if (MathF.Abs(shift) < 0.001f)
        {
            return;
        }

        var p = content.anchoredPosition;
        if (axis == 0)
        {
            p.X += shift;
        }
        else
        {
            p.Y += shift;
        }

        content.anchoredPosition = p;
        // Ends any coasting, which would otherwise carry the content off the position just set.
        velocityField = Vector2.Zero;
    }

    private Vector2 ToViewLocal(Vector2 screen)
    {
        var p = View.InverseTransformPoint(new Vector3(screen, 0f));
        return new Vector2(p.X, p.Y);
    }
}
