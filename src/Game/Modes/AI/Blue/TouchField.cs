using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// A screen area that reports how far the finger pressing it moved since the last frame, in pixels. It follows
/// the touch of the finger that pressed it (by its finger id), or the mouse when no such touch exists.
/// </summary>
public sealed class TouchField : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    private Vector2 lastPosition;
    private int pointerId = -1;

    public Vector2 Direction { get; private set; }

    public bool IsTouching { get; private set; }

    public event Action? OnTouchStart;

    public event Action? OnTouchEnd;

    public void OnPointerDown(PointerEventData eventData)
    {
        IsTouching = true;
        pointerId = eventData.pointerId;
        lastPosition = eventData.position;
        OnTouchStart?.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        IsTouching = false;
        OnTouchEnd?.Invoke();
    }

    protected override void OnDisable()
    {
        IsTouching = false;
        Direction = Vector2.Zero;
    }

    protected override void Update()
    {
        if (!IsTouching)
        {
            Direction = Vector2.Zero;
            return;
        }

        var position = PointerPosition();
        Direction = position - lastPosition;
        lastPosition = position;
    }

    // The touch list is ordered by arrival, not by finger: the pressing finger is found by its id.
    private Vector2 PointerPosition()
    {
        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.fingerId == pointerId)
            {
                return touch.position;
            }
        }

        var mouse = Input.mousePosition;
        return new Vector2(mouse.X, mouse.Y);
    }
}
