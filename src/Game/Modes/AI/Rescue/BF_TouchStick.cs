using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// A floating stick for the finger (the mouse on the desktop): press anywhere free on the screen, drag, and the
/// seeker runs that way; the ring and knob show where. Widgets above it keep their own presses.
/// </summary>
public sealed class BF_TouchStick : MonoBehaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public VariableJoystick? joystick;
    public RectTransform? ring;
    public RectTransform? knob;

    /// <summary>Drag in screen pixels that gives a full push.</summary>
    public float radius = 90f;

    private Vector2 origin;

    protected override void OnEnable() => Release();

    protected override void OnDisable() => Release();

    public void OnPointerDown(PointerEventData eventData)
    {
        origin = eventData.position;
        if (joystick is not null)
        {
            joystick.IsTouching = true;
        }

        ring?.gameObject.SetActive(true);
        if (ring is not null)
        {
            ring.position = new Vector3(origin.X, origin.Y, 0f);
        }

        Push(eventData.position);
    }

    public void OnDrag(PointerEventData eventData) => Push(eventData.position);

    public void OnPointerUp(PointerEventData eventData) => Release();

    private void Push(Vector2 at)
    {
        var offset = at - origin;
        if (offset.Length() > radius)
        {
            offset = Vector2.Normalize(offset) * radius;
        }

        joystick?.SetValues(offset.X / radius, offset.Y / radius);
        if (knob is not null)
        {
            knob.position = new Vector3(origin.X + offset.X, origin.Y + offset.Y, 0f);
        }
    }

    private void Release()
    {
        joystick?.SetValues(0f, 0f);
        if (joystick is not null)
        {
            joystick.IsTouching = false;
        }

        ring?.gameObject.SetActive(false);
    }
}
