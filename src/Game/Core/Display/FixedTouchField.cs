using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.Core.Display;

/// <summary>
/// A screen area that reads a finger drag: <see cref="TouchDist"/> is this frame's movement, scaled by
/// <see cref="adjusted"/>, while the area is pressed. Needs a raycast target (an image) on its object.
/// </summary>
public sealed class FixedTouchField : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Factor applied to screen positions. Default 0.1.</summary>
    public float adjusted = 0.1f;

    public Vector2 pointerOld;

    public int pointerId;

    public UIEvent pointerDown { get; } = new();

    public UIEvent pointerUp { get; } = new();

    public UIEvent pointerHold { get; } = new();

    /// <summary>This frame's drag movement (zero while not pressed).</summary>
    public Vector2 TouchDist { get; private set; }

    /// <summary>The movement of the last pressed frame; kept after release.</summary>
    public Vector2 LastTouchDist { get; private set; }

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        pointerDown.Invoke();
        IsPressed = true;
        pointerId = eventData.pointerId;
        pointerOld = eventData.position * adjusted;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        pointerUp.Invoke();
        IsPressed = false;
    }

    protected override void Start() => LastTouchDist = Vector2.Zero;

    protected override void Update()
    {
        if (!IsPressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }

        pointerHold.Invoke();
        var position = pointerId == 0 && Input.touchCount > 0 ? Input.GetTouch(0).position : new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        TouchDist = (position * adjusted) - pointerOld;
        pointerOld = position * adjusted;
        LastTouchDist = TouchDist;
    }
}
