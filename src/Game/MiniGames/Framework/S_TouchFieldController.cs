using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// The drag field that feeds the look: each frame it writes the pointer's movement in pixels into two virtual
/// axes. A finger (or a left press on the field's own raycast target) drags it; on the desktop, holding the right
/// mouse button anywhere drags it too, so the left button stays free to shoot.
/// </summary>
public class S_TouchFieldController : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public Vector2 TouchDistance;
    public Vector2 PointerOld;
    public int m_PointerId;
    public bool Pressed;
    public string horizontalAxisName = "Horizontal";
    public string verticalAxisName = "Vertical";

    private VirtualAxis? m_HorizontalAxis;
    private VirtualAxis? m_VerticalAxis;
    private bool mouseLook;

    /// <summary>Names the two axes the field writes; call before it is enabled (the hand player reads "Mouse X", "Mouse Y").</summary>
    public void SetAxisNames(string horizontal, string vertical)
    {
        var hub = VirtualAxisHub.Current;
        hub.UnRegisterVirtualAxis(horizontalAxisName);
        hub.UnRegisterVirtualAxis(verticalAxisName);
        horizontalAxisName = horizontal;
        verticalAxisName = vertical;
        if (isActiveAndEnabled)
        {
            CreateVirtualAxes();
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        Pressed = true;
        m_PointerId = eventData.pointerId;
        PointerOld = eventData.position;
    }

    public void OnPointerUp(PointerEventData eventData) => Pressed = false;

    protected override void OnEnable() => CreateVirtualAxes();

    protected override void OnDisable()
    {
        var hub = VirtualAxisHub.Current;
        hub.UnRegisterVirtualAxis(horizontalAxisName);
        hub.UnRegisterVirtualAxis(verticalAxisName);
        m_HorizontalAxis = null;
        m_VerticalAxis = null;
    }

    protected override void Update()
    {
        UpdateMouseLook();
        if (Pressed || mouseLook)
        {
            var current = CurrentPointer();
            TouchDistance = current - PointerOld;
            PointerOld = current;
        }
        else
        {
            TouchDistance = Vector2.Zero;
        }

        UpdateVirtualAxes(TouchDistance);
    }

    private void CreateVirtualAxes()
    {
        var hub = VirtualAxisHub.Current;
        hub.UnRegisterVirtualAxis(verticalAxisName);
        hub.UnRegisterVirtualAxis(horizontalAxisName);
        m_HorizontalAxis = new VirtualAxis(horizontalAxisName);
        m_VerticalAxis = new VirtualAxis(verticalAxisName);
        hub.RegisterVirtualAxis(m_HorizontalAxis);
        hub.RegisterVirtualAxis(m_VerticalAxis);
    }

    private void UpdateVirtualAxes(Vector2 value)
    {
        m_HorizontalAxis?.Update(value.X);
        m_VerticalAxis?.Update(value.Y);
    }

    private void UpdateMouseLook()
    {
        var held = !Pressed && Input.GetMouseButton(1);
        if (held && !mouseLook)
        {
            // The drag starts where the button went down: no jump from wherever the pointer was.
            var p = Input.mousePosition;
            PointerOld = new Vector2(p.X, p.Y);
        }

        mouseLook = held;
    }

    private Vector2 CurrentPointer()
    {
        if (Pressed && m_PointerId >= 0 && m_PointerId < Input.touchCount)
        {
            return Input.GetTouch(m_PointerId).position;
        }

        var p = Input.mousePosition;
        return new Vector2(p.X, p.Y);
    }
}
