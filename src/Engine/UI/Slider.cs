/*
 * Turns pointer positions into a clamped number and mirrors that number in the anchors of a fill
 * and a handle. A press or drag goes through FollowPointer, which converts the screen position to
 * a fraction and assigns normalizedValue; that maps it into the range and hands it to Set. Set is
 * the one method that assigns valueField, and it redraws before it raises the event. UpdateVisuals
 * works the other way, from the stored value back to a fraction and then to anchors.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along the slider.
/// <see cref="fillRect"/> stretches to the value and <see cref="handleRect"/> sits at it; the pointer is measured
/// against the handle's parent (or the fill's, or the slider's own rectangle). Changes raise
/// <see cref="onValueChanged"/>.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [SerializeField]
    private float valueField;
    [SerializeField]
    private float minField;
    [SerializeField]
    private float maxField = 1f;
    [SerializeField]
    private bool wholeField;
    [SerializeField]
    private RectTransform? fillField;
    [SerializeField]
    private RectTransform? handleField;

    public UIEvent<float> onValueChanged { get; } = new();

    [field: SerializeField]
    public SliderDirection direction { get; set; } = SliderDirection.LeftToRight;

    public RectTransform? fillRect
    {
        get => fillField;
        set
        {
            fillField = value;
            UpdateVisuals();
        }
    }

    public RectTransform? handleRect
    {
        get => handleField;
        set
        {
            handleField = value;
            UpdateVisuals();
        }
    }

    /// <summary>Default 0.</summary>
    public float minValue
    {
        get => minField;
        set
        {
            minField = value;
            // Runs the stored value through Set again, so moving a bound can change the value and
            // raise onValueChanged. With value 0 and maximum 10, setting the minimum to 5 moves
            // the value to 5 and notifies.
            Set(valueField, true);
        }
    }

    /// <summary>Default 1.</summary>
    public float maxValue
    {
        get => maxField;
        set
        {
            maxField = value;
            Set(valueField, true);
        }
    }

    /// <summary>Round the value to whole numbers.</summary>
    public bool wholeNumbers
    {
        get => wholeField;
        set
        {
            wholeField = value;
            Set(valueField, true);
        }
    }

    /// <summary>The value, clamped to the range (and rounded with <see cref="wholeNumbers"/>).</summary>
    public float value
    {
        get => valueField;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float normalizedValue
    {
        // A range narrower than 1e-6 reads as 0 instead of dividing by almost nothing. An inverted
        // range still works: minimum 10, maximum 0 and value 2.5 give 0.75.
        get => MathF.Abs(maxField - minField) < 1e-6f ? 0f : Math.Clamp((valueField - minField) / (maxField - minField), 0f, 1f);
        // Goes through the value property, so rounding and the change event apply here too.
        set => this.value = minField + ((maxField - minField) * Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable())
        {
            FollowPointer(eventData.position);
        }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            FollowPointer(eventData.position);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // The anchors are otherwise written only when a property is set, so the stored value has
        // to be applied here.
        UpdateVisuals();
    }

    private void FollowPointer(Vector2 screen)
    {
        // The handle's anchors are fractions of its parent, so measuring in that same rectangle
        // puts the handle under the pointer.
        var area = handleField?.parent as RectTransform ?? fillField?.parent as RectTransform ?? transform as RectTransform;
        if (area is null)
        {
            return;
        }

        var local = area.InverseTransformPoint(new Vector3(screen, 0f));
        var r = area.rect;
        var horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        // Distance from the left or bottom edge as a fraction: with xMin -100 and width 200, a
        // local X of 50 gives 0.75. An empty rectangle gives 0. The result may lie outside 0 to 1
        // when the pointer leaves the area; normalizedValue clamps it.
        var t = horizontal
            ? (r.width > 0f ? (local.X - r.xMin) / r.width : 0f)
            : (r.height > 0f ? (local.Y - r.yMin) / r.height : 0f);
        if (direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom)
        {
            t = 1f - t;
        }

        normalizedValue = t;
    }

    private void Set(float v, bool notify)
    {
        // The bounds are sorted because Math.Clamp throws when its minimum exceeds its maximum,
        // which can happen while the two are being set one after the other. NaN and infinities
        // become the lower bound.
        var lo = MathF.Min(minField, maxField);
        var hi = MathF.Max(minField, maxField);
        var clamped = float.IsFinite(v) ? Math.Clamp(v, lo, hi) : lo;
        if (wholeField)
        {
            // Midpoints round to the even neighbour, so 2.5 becomes 2.
            clamped = MathF.Round(clamped);
        }

        if (clamped == valueField)
        {
            // The value is unchanged, but a new bound may have altered its fraction of the range,
            // so the visuals are refreshed without an event.
            UpdateVisuals();
            return;
        }

        // Stored before the event is raised, so a listener reads the new value, and one that
        // assigns the same value again stops at the equality check above.
        valueField = clamped;
        UpdateVisuals();
        if (notify)
        {
            onValueChanged.Invoke(clamped);
        }
    }

    private void UpdateVisuals()
    {
        var t = normalizedValue;
        var horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var reverse = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (fillField.IsAlive())
        {
            // Starts as a full stretch; only the axis along the slider is narrowed below. At a
            // fraction of 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed.
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (horizontal)
            {
                (min.X, max.X) = reverse ? (1f - t, 1f) : (0f, t);
            }
            else
            {
                (min.Y, max.Y) = reverse ? (1f - t, 1f) : (0f, t);
            }

            fillField.anchorMin = min;
            fillField.anchorMax = max;
        }

        if (handleField.IsAlive())
        {
            // Both anchors on the sliding axis take this one point, while the other axis spans the
            // whole parent.
            var p = reverse ? 1f - t : t;
            var min = handleField.anchorMin;
            var max = handleField.anchorMax;
            if (horizontal)
            {
                (min.X, max.X) = (p, p);
                (min.Y, max.Y) = (0f, 1f);
            }
            else
            {
                (min.Y, max.Y) = (p, p);
                (min.X, max.X) = (0f, 1f);
            }

            handleField.anchorMin = min;
            handleField.anchorMax = max;
        }
    }
}
