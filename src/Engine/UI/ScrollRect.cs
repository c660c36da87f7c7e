/*
 * Turns drags and wheel movement into changes of the content's anchored position. OnBeginDrag
 * records where pointer and content started, and OnDrag derives each new position from that pair.
 * LateUpdate springs back or coasts while no drag runs, samples the speed while one does, and
 * raises the change event. These moves go through SetContentPosition, which keeps a switched-off
 * axis at its current value; setting a normalized position writes to the content directly.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="content"/> inside <see cref="viewport"/> (default its own rectangle,
/// clipped by a <see cref="RectMask2D"/> it adds when the viewport has no mask). Released content keeps its speed
/// and slows by <see cref="decelerationRate"/> per second (inertia); past the ends it springs back in about
/// <see cref="elasticity"/> seconds, or stops there when clamped. Time is real time, so scrolling works while the
/// game is paused. The content is expected to be a direct child of the viewport.
/// </summary>
public partial class ScrollRect : MonoBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [SerializeField]
    private RectTransform? viewportField;
    /// <summary>
    /// Pointer (in view space) and content position at the start of the drag; measuring from these
    /// keeps damping at the ends from adding up between events.
    /// </summary>
    private Vector2 pointerStartLocal;
    private Vector2 contentStartPosition;
    private Vector2 previousPosition;
    private Vector2 velocityField;
    private bool dragging;
    /// <summary>
    /// NaN marks that no position has been seen yet, so the first LateUpdate with content records
    /// one without raising the event.
    /// </summary>
    private Vector2 lastNormalized = new(float.NaN);

    [field: SerializeField]
    public RectTransform? content { get; set; }

    /// <summary>The visible window; null means this object's own rectangle.</summary>
    public RectTransform? viewport
    {
        get => viewportField;
        set
        {
            viewportField = value;
            EnsureClipping();
        }
    }

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool horizontal { get; set; } = true;

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool vertical { get; set; } = true;

    /// <summary>Default <see cref="MovementType.Elastic"/>.</summary>
    [field: SerializeField]
    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Spring-back time past the ends, seconds; default 0.1.</summary>
    [field: SerializeField]
    public float elasticity { get; set; } = 0.1f;

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second; default 0.135.</summary>
    [field: SerializeField]
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch; default 40.</summary>
    [field: SerializeField]
    public float scrollSensitivity { get; set; } = 40f;

    /// <summary>Content speed, canvas units per second.</summary>
    public Vector2 velocity
    {
        get => velocityField;
        set => velocityField = value;
    }

    /// <summary>Raised with <see cref="normalizedPosition"/> whenever the content moved.</summary>
    public UIEvent<Vector2> onValueChanged { get; } = new();

    public bool isDragging => dragging;

    /// <summary>Scroll position per axis in [0, 1]: 0 left / bottom, 1 right / top (outside while overstretched).</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    /// <summary>Stops the content where it is.</summary>
    public void StopMovement() => velocityField = Vector2.Zero;

    /// <summary>
    /// Stops coasting content before a drag begins, so old speed is not blended into the new
    /// drag's.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocityField = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled)
        {
            return;
        }

        pointerStartLocal = ToViewLocal(eventData.position);
        contentStartPosition = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content is null || !isActiveAndEnabled)
        {
            return;
        }

        var pointerDelta = ToViewLocal(eventData.position) - pointerStartLocal;
        var position = contentStartPosition + pointerDelta;
        // The offset is the overshoot of the wanted position, reversed, so adding it lands on the
        // end. Elastic content then gets a damped part of the overshoot back: 50 past the end of a
        // view of 100 shows as about 21.6.
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            var view = ViewRect.size;
            if (offset.X != 0f)
            {
                position.X -= RubberDelta(offset.X, view.X);
            }

            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, view.Y);
            }
        }

        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled)
        {
            return;
        }

        var delta = eventData.scrollDelta;

        // Wheel up shows what is above: the content moves down.
        delta.Y *= -1f;
        // A view that scrolls one way takes the larger wheel axis, so a sideways wheel still moves
        // a vertical list.
        if (vertical && !horizontal && MathF.Abs(delta.X) > MathF.Abs(delta.Y))
        {
            delta.Y = delta.X;
        }

        if (horizontal && !vertical && MathF.Abs(delta.Y) > MathF.Abs(delta.X))
        {
            delta.X = delta.Y;
        }

        var position = content.anchoredPosition + (delta * scrollSensitivity);
        // Only clamped content is held at the ends here; elastic content may pass them, and
        // LateUpdate springs it back.
        if (movementType == MovementType.Clamped)
        {
            position += CalculateOffset(position - content.anchoredPosition);
        }

        SetContentPosition(position);
    }

    protected internal override void Awake() => EnsureClipping();

    /// <summary>
    /// A drag flag left set would keep LateUpdate from springing or coasting once the object is
    /// enabled again.
    /// </summary>
    protected internal override void OnDisable()
    {
        dragging = false;
        velocityField = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (content is null)
        {
            return;
        }

        var dt = Time.unscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocityField != Vector2.Zero) && dt > 0f)
        {
            var position = content.anchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? velocityField.X : velocityField.Y;
                var p = axis == 0 ? position.X : position.Y;
                if (movementType == MovementType.Elastic && off != 0f)
                {
                    // The spring starts from the current speed and updates it through v, so a
                    // fling past the end slows and returns smoothly. The floor keeps the smoothing
                    // time above zero when elasticity is 0.
                    p = Mathf.SmoothDamp(p, p + off, ref v, MathF.Max(0.001f, elasticity), dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                }
                else if (inertia)
                {
                    // Raising the rate to the power dt makes the slowing independent of frame
                    // rate: at 0.135, a speed of 1000 falls to about 367 after half a second, in
                    // however many frames.
                    v *= MathF.Pow(Math.Clamp(decelerationRate, 0f, 1f), dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }

                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }

                if (axis == 0)
                {
                    position.X = p;
                    velocityField.X = v;
                }
                else
                {
                    position.Y = p;
                    velocityField.Y = v;
                }
            }

            // Inertia may have carried clamped content past an end; it is put back and loses its
            // speed on that axis only.
            if (movementType == MovementType.Clamped)
            {
                var clamp = CalculateOffset(position - content.anchoredPosition);
                position += clamp;
                if (clamp.X != 0f)
                {
                    velocityField.X = 0f;
                }

                if (clamp.Y != 0f)
                {
                    velocityField.Y = 0f;
                }
            }

            SetContentPosition(position);
        }

        if (dragging && inertia && dt > 0f)
        {
            // Blends towards the speed measured over this frame, so one jerky frame before release
            // does not set the whole throw. At dt 0.02 the new speed weighs 0.2; from 0.1 seconds
            // up it replaces the old one.
            var newVelocity = (content.anchoredPosition - previousPosition) / dt;
            velocityField = Vector2.Lerp(velocityField, newVelocity, MathF.Min(1f, dt * 10f));
        }

        // Must follow the speed measurement above. It runs without a drag too, so a drag's first
        // frame is measured from the frame before it.
        previousPosition = content.anchoredPosition;
        var normalized = normalizedPosition;
        // Compared once per frame, so several moves in a frame raise one event, and a change in
        // content or view size can raise it too.
        if (normalized != lastNormalized)
        {
            var first = float.IsNaN(lastNormalized.X);
            lastNormalized = normalized;
            if (!first)
            {
                onValueChanged.Invoke(normalized);
            }
        }
    }

    /// <summary>
    /// Damped overshoot with the sign of the input; it grows ever more slowly and does not exceed
    /// the view's size, however far the pointer goes.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / MathF.Max(1f, viewSize)) + 1f))) * viewSize * MathF.Sign(overStretching);

    private void SetContentPosition(Vector2 position)
    {
        if (content is null)
        {
            return;
        }

        var current = content.anchoredPosition;
        if (!horizontal)
        {
            position.X = current.X;
        }

        if (!vertical)
        {
            position.Y = current.Y;
        }

        if (position != current)
        {
            content.anchoredPosition = position;
        }
    }

    /// <summary>
    /// Adds a mask only where there is none, so it can run for Awake and again for each new
    /// viewport; a former viewport keeps its mask.
    /// </summary>
    private void EnsureClipping()
    {
        var view = viewportField ?? transform as RectTransform;
        if (view is not null && view.GetComponent<RectMask2D>() is null && view.GetComponent<Mask>() is null)
        {
            view.gameObject.AddComponent<RectMask2D>();
        }
    }
}
