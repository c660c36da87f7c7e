using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI.EventSystems;

/// <summary>
/// The state of the pointer as UI handlers see it. Positions are screen pixels with the origin at the bottom-left.
/// One instance per pointer is reused from frame to frame.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    /// <summary>-1 for the left mouse button (and touches emulated from it).</summary>
    public int pointerId { get; internal set; } = -1;

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the last frame, pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the current press started.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel movement this frame.</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>The object that received the down event (its handler), or null.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object the press first hit, handler or not.</summary>
    public GameObject? rawPointerPress { get; internal set; }

    /// <summary>The object that receives drag events for this press.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The object under the pointer that got the last enter event.</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The graphic currently under the pointer.</summary>
    public Graphic? pointerCurrentRaycast { get; internal set; }

    /// <summary>True while the pointer is down and moved past the drag threshold.</summary>
    public bool dragging { get; internal set; }

    /// <summary>Whether a release now would count as a click.</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>Consecutive clicks within 0.3 s.</summary>
    public int clickCount { get; internal set; }

    /// <summary>Unscaled time of the last click, seconds.</summary>
    public float clickTime { get; internal set; }

    /// <summary>Handlers may clear this to stop a drag starting (the threshold is then ignored).</summary>
    public bool useDragThreshold { get; set; } = true;

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;
}
