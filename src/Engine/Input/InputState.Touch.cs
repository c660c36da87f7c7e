/*
 * Emulates one finger from the left mouse button and pointer, reading the per-frame state that
 * BeginFrame fills.
 */
namespace MonsterArcade.Engine.Input;

public sealed partial class InputState
{
    /// <summary>1 while the left button is held or was released this frame; 0 otherwise.</summary>
    public int TouchCount => down[(int)KeyCode.Mouse0] || releasedFrame[(int)KeyCode.Mouse0] || pressedFrame[(int)KeyCode.Mouse0] ? 1 : 0;

    public Touch GetTouch(int index)
    {
        _ = index;
        // Press is tested before release, so a click that goes down and up within one frame
        // reports Began, with no Ended on the next.
        var phase = pressedFrame[(int)KeyCode.Mouse0]
            ? TouchPhase.Began
            : releasedFrame[(int)KeyCode.Mouse0]
                ? TouchPhase.Ended
                : MouseDelta.LengthSquared() > 0f ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch
        {
            fingerId = 0,
            position = MousePosition,
            deltaPosition = MouseDelta,
            phase = phase,
            tapCount = 1,
        };
    }
}
