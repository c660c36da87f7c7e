using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.Chase.Player;

/// <summary>
/// The movement stick: a pure direction. Any touch off the centre of its frame writes a unit vector to the two
/// virtual axes (full speed that way); the centre gives zero, and letting go writes zero.
/// </summary>
public sealed class JoystickControll : MonoBehaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    /// <summary>Not read: the stick has no partial deflection.</summary>
    public float JoystickMaxDistance = 0.45f;

    /// <summary>The stick's frame: its rectangle is the stick area.</summary>
    public Image? joystickBorder;

    /// <summary>The knob, shown toward the direction held.</summary>
    public Image? joystickCircle;

    public Vector2 stickDirection;
    public string horizontalAxisName = HorizontalAxis;
    public string verticalAxisName = VerticalAxis;

    private VirtualAxis? horizontalAxis;
    private VirtualAxis? verticalAxis;

    /// <summary>True from pointer down to pointer up.</summary>
    public bool isHeld { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        isHeld = true;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!TryDirection(eventData.position, out var direction))
        {
            // Nowhere to measure from: the last direction stands.
            Write(stickDirection);
            return;
        }

        stickDirection = direction;
        Write(direction);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        isHeld = false;
        stickDirection = Vector2.Zero;
        Write(Vector2.Zero);
    }

    /// <summary>The unit direction from the frame's centre to <paramref name="screenPoint"/> (pixels), scaled by the frame's size first.</summary>
    public bool TryDirection(Vector2 screenPoint, out Vector2 direction)
    {
        direction = Vector2.Zero;
        if (joystickBorder is null)
        {
            return false;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        joystickBorder.rectTransform.GetWorldCorners(corners);
        var size = new Vector2(corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
        if (size.X <= 0f || size.Y <= 0f)
        {
            return false;
        }

        var centre = new Vector2(corners[0].X + corners[2].X, corners[0].Y + corners[2].Y) * 0.5f;
        var scaled = (screenPoint - centre) / size;
        direction = scaled.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(scaled);
        return true;
    }

    protected override void OnEnable()
    {
        var hub = VirtualAxisHub.Current;
        verticalAxis = new VirtualAxis(verticalAxisName);
        horizontalAxis = new VirtualAxis(horizontalAxisName);
        hub.RegisterVirtualAxis(verticalAxis);
        hub.RegisterVirtualAxis(horizontalAxis);
    }

    protected override void OnDisable()
    {
        var hub = VirtualAxisHub.Current;
        hub.UnRegisterVirtualAxis(verticalAxisName);
        hub.UnRegisterVirtualAxis(horizontalAxisName);
        verticalAxis = horizontalAxis = null;
        isHeld = false;
        stickDirection = Vector2.Zero;
    }

    private void Write(Vector2 direction)
    {
        horizontalAxis?.Update(direction.X);
        verticalAxis?.Update(direction.Y);
        if (joystickCircle is not null && joystickBorder is not null)
        {
            joystickCircle.rectTransform.anchoredPosition = direction * (joystickBorder.rectTransform.sizeDelta.X * 0.3f);
        }
    }
}
