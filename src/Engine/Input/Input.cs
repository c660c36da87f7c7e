using System.Numerics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Input;

/// <summary>
/// Keyboard, mouse and emulated touch of the current run. Axes "Horizontal" and "Vertical" come from WASD
/// and the arrows; the mouse stands in for one finger. Positions are pixels with the origin bottom-left.
/// </summary>
public static class Input
{
    private static InputState State
    {
        get
        {
            var runtime = EngineRuntime.Current;
            runtime.InputState.InFixedStep = runtime.Time.inFixedTimeStep;
            return runtime.InputState;
        }
    }

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    public static bool GetMouseButton(int button) => State.GetKey(KeyCode.Mouse0 + Math.Clamp(button, 0, 2));

    public static bool GetMouseButtonDown(int button) => State.GetKeyDown(KeyCode.Mouse0 + Math.Clamp(button, 0, 2));

    public static bool GetMouseButtonUp(int button) => State.GetKeyUp(KeyCode.Mouse0 + Math.Clamp(button, 0, 2));

    public static float GetAxis(string axisName) => State.GetAxis(axisName);

    public static float GetAxisRaw(string axisName) => State.GetAxisRaw(axisName);

    public static bool anyKey => State.AnyKey();

    public static bool anyKeyDown => State.AnyKeyDown();

    /// <summary>The pointer in pixels, origin bottom-left (z is 0).</summary>
    public static Vector3 mousePosition
    {
        get
        {
            var p = State.MousePosition;
            return new Vector3(p.X, p.Y, 0f);
        }
    }

    public static Vector2 mouseScrollDelta => State.ScrollDelta;

    public static string inputString => State.InputString;

    public static int touchCount => State.TouchCount;

    public static bool touchSupported => false;

    public static bool mousePresent => true;

    public static Touch GetTouch(int index) => State.GetTouch(index);

    /// <summary>Writes a virtual axis (an on-screen joystick); it overrides the keyboard while non-zero.</summary>
    public static void SetVirtualAxis(string axisName, float value) => State.SetVirtualAxis(axisName, value);
}
