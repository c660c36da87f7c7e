using System.Numerics;

namespace MonsterArcade.Engine.Input;

/// <summary>
/// The input of one run. Hosts write raw key, button and pointer states; the loop turns them into per-frame
/// presses and releases. A press is also latched for the fixed steps: exactly one fixed step sees it,
/// whether the frame had no fixed step (it waits for the next) or several.
/// </summary>
public sealed partial class InputState
{
    private const int KeyCount = (int)KeyCode.Count;
    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] pressedPending = new bool[KeyCount];
    private readonly bool[] releasedPending = new bool[KeyCount];
    private readonly bool[] pressedFrame = new bool[KeyCount];
    private readonly bool[] releasedFrame = new bool[KeyCount];
    private readonly bool[] pressedFixed = new bool[KeyCount];
    private readonly bool[] releasedFixed = new bool[KeyCount];
    private readonly Dictionary<string, float> virtualAxes = new(StringComparer.Ordinal);
    private readonly System.Text.StringBuilder typed = new();
    private Vector2 mousePositionRaw;
    private Vector2 lastMousePosition;
    private bool hasMouse;
    private bool anyPending;
    private bool anyFrame;
    private bool anyFixed;
    private float horizontal;
    private float vertical;

    /// <summary>The pointer position in pixels, origin bottom-left.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Pointer movement since the previous frame, in pixels (Y up).</summary>
    public Vector2 MouseDelta { get; private set; }

    public Vector2 ScrollDelta { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public string InputString { get; private set; } = "";

    internal bool InFixedStep { get; set; }

    /// <summary>Sets a key's raw state as the host sees it; transitions are kept until the next frame reads them.</summary>
    public void SetKey(KeyCode key, bool isDown)
    {
        var i = (int)key;
        if (i <= 0 || i >= KeyCount || down[i] == isDown)
        {
            return;
        }

        down[i] = isDown;
        anyPending = true;
        if (isDown)
        {
            pressedPending[i] = true;
        }
        else
        {
            releasedPending[i] = true;
        }
    }

    /// <summary>
    /// A press the host saw happen (a key or click event) whatever the key's state now: it counts for one frame
    /// and one fixed step, and a key already up again is released in the same frame. Call after <see cref="SetKey"/>.
    /// </summary>
    public void LatchPress(KeyCode key)
    {
        var i = (int)key;
        if (i <= 0 || i >= KeyCount || pressedPending[i])
        {
            return;
        }

        pressedPending[i] = true;
        releasedPending[i] |= !down[i];
        anyPending = true;
    }

    public void SetMouseButton(int button, bool isDown) => SetKey(KeyCode.Mouse0 + Math.Clamp(button, 0, 2), isDown);

    /// <summary>Moves the pointer to a pixel position with the origin at the bottom-left.</summary>
    public void SetMousePosition(Vector2 position)
    {
        mousePositionRaw = position;
        if (!hasMouse)
        {
            lastMousePosition = position;
            hasMouse = true;
        }
    }

    public void AddScroll(Vector2 delta) => ScrollDelta += delta;

    public void AddTypedCharacter(char c) => typed.Append(c);

    /// <summary>Writes a virtual axis (an on-screen joystick); it overrides the keyboard while non-zero.</summary>
    public void SetVirtualAxis(string name, float value) => virtualAxes[name] = Math.Clamp(value, -1f, 1f);

    /// <summary>Releases every key and button (focus loss).</summary>
    public void ReleaseAll()
    {
        for (var i = 1; i < KeyCount; i++)
        {
            SetKey((KeyCode)i, false);
        }
    }

    internal void BeginFrame(float unscaledDelta)
    {
        // Most frames change no key: skip the arrays then.
        if (anyFrame)
        {
            Array.Clear(pressedFrame);
            Array.Clear(releasedFrame);
            anyFrame = false;
        }

        if (anyPending)
        {
            for (var i = 0; i < KeyCount; i++)
            {
                pressedFrame[i] = pressedPending[i];
                releasedFrame[i] = releasedPending[i];
                pressedFixed[i] |= pressedPending[i];
                releasedFixed[i] |= releasedPending[i];
                pressedPending[i] = false;
                releasedPending[i] = false;
            }

            anyPending = false;
            anyFrame = true;
            anyFixed = true;
        }

        MousePosition = mousePositionRaw;
        MouseDelta = mousePositionRaw - lastMousePosition;
        lastMousePosition = mousePositionRaw;
        if (typed.Length > 0 || InputString.Length > 0)
        {
            InputString = typed.Length == 0 ? "" : typed.ToString();
            typed.Clear();
        }
        horizontal = Smooth(horizontal, RawAxis(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow), unscaledDelta);
        vertical = Smooth(vertical, RawAxis(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow), unscaledDelta);
    }

    internal void EndFixedStep()
    {
        if (anyFixed)
        {
            Array.Clear(pressedFixed);
            Array.Clear(releasedFixed);
            anyFixed = false;
        }
    }

    internal void EndFrame() => ScrollDelta = Vector2.Zero;

    public bool GetKey(KeyCode key) => Valid(key) && down[(int)key];

    public bool GetKeyDown(KeyCode key) => Valid(key) && (InFixedStep ? pressedFixed[(int)key] : pressedFrame[(int)key]);

    public bool GetKeyUp(KeyCode key) => Valid(key) && (InFixedStep ? releasedFixed[(int)key] : releasedFrame[(int)key]);

    public bool AnyKey()
    {
        for (var i = 1; i < KeyCount; i++)
        {
            if (down[i])
            {
                return true;
            }
        }

        return false;
    }

    public bool AnyKeyDown()
    {
        for (var i = 1; i < KeyCount; i++)
        {
            if (pressedFrame[i])
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A named axis in [-1, 1]: "Horizontal", "Vertical" (smoothed), "Mouse X", "Mouse Y", "Mouse ScrollWheel", or a virtual one.</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => VirtualOr(name, horizontal),
        "Vertical" => VirtualOr(name, vertical),
        "Mouse X" => MouseDelta.X * 0.1f,
        "Mouse Y" => MouseDelta.Y * 0.1f,
        "Mouse ScrollWheel" => ScrollDelta.Y * 0.1f,
        _ => virtualAxes.TryGetValue(name, out var v) ? v : 0f,
    };

    /// <summary>Like <see cref="GetAxis"/> without smoothing: -1, 0 or 1 for keys.</summary>
    public float GetAxisRaw(string name) => name switch
    {
        "Horizontal" => VirtualOr(name, RawAxis(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow)),
        "Vertical" => VirtualOr(name, RawAxis(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow)),
        _ => GetAxis(name),
    };

    private float VirtualOr(string name, float keyboard) =>
        virtualAxes.TryGetValue(name, out var v) && v != 0f ? v : keyboard;

    private float RawAxis(KeyCode pos, KeyCode pos2, KeyCode neg, KeyCode neg2)
    {
        var value = 0f;
        if (down[(int)pos] || down[(int)pos2])
        {
            value += 1f;
        }

        if (down[(int)neg] || down[(int)neg2])
        {
            value -= 1f;
        }

        return value;
    }

    // Like a joystick: eases toward the target at 3 units a second and snaps through zero on reversal.
    private static float Smooth(float current, float target, float dt)
    {
        if (target != 0f && MathF.Sign(target) != MathF.Sign(current) && current != 0f)
        {
            current = 0f;
        }

        var step = 3f * dt;
        return MathF.Abs(target - current) <= step ? target : current + (MathF.Sign(target - current) * step);
    }

    private static bool Valid(KeyCode key) => key > KeyCode.None && key < KeyCode.Count;
}
