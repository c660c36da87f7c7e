/*
 * Feeds one frame of raylib input into the engine's state through a device interface, which lets a
 * caller supply another source than the window. A poll copies held keys, drains the key press
 * queue, then handles buttons, pointer, wheel and typed characters. The key table is built once
 * and read both ways: as a list for held states, and as a dictionary for codes coming off the
 * queue.
 */
using System.Numerics;
using MonsterArcade.Engine.Input;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Hosting;

/// <summary>
/// Copies raylib's keyboard and mouse into the run's <see cref="InputState"/> once a frame. The state does the
/// rest (axis smoothing, latching for fixed steps, touches from the left button); this maps keys, flips the
/// mouse to the engine's bottom-left origin, and latches the presses of raylib's queues, so that a key tapped
/// down and up between two polls still counts for one frame.
/// </summary>
internal static class RaylibInput
{
    /// <summary>
    /// Must stay above ByRaylib: static initialisers run in textual order, and that one reads this
    /// array.
    /// </summary>
    private static readonly (KeyCode Key, KeyboardKey Raylib)[] Keys = BuildKeys();
    /// <summary>
    /// ToDictionary throws on a repeated key, so a raylib key may appear only once in the table.
    /// </summary>
    private static readonly Dictionary<int, KeyCode> ByRaylib = Keys.ToDictionary(k => (int)k.Raylib, k => k.Key);
    /// <summary>
    /// The position here is the button number given to the state and the offset from Mouse0: 0
    /// left, 1 right, 2 middle.
    /// </summary>
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public static void Poll(InputState state, int screenHeight) => Poll(state, screenHeight, RaylibDevice.Instance);

    public static void Poll(InputState state, int screenHeight, IInputDevice device)
    {
        foreach (var (key, rl) in Keys)
        {
            state.SetKey(key, device.IsKeyDown(rl));
        }

        // Reads until the queue answers 0; keys missing from the table are taken off and dropped.
        for (var k = device.GetKeyPressed(); k != 0; k = device.GetKeyPressed())
        {
            if (ByRaylib.TryGetValue(k, out var key))
            {
                state.LatchPress(key);
            }
        }

        for (var b = 0; b < Buttons.Length; b++)
        {
            state.SetMouseButton(b, device.IsMouseButtonDown(Buttons[b]));
            if (device.IsMouseButtonPressed(Buttons[b]))
            {
                state.LatchPress(KeyCode.Mouse0 + b);
            }
        }

        var mouse = device.GetMousePosition();
        // With a height of 720, a mouse 100 pixels below the top edge becomes y = 620.
        state.SetMousePosition(new Vector2(mouse.X, screenHeight - mouse.Y));
        var wheel = device.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            state.AddScroll(wheel);
        }

        for (var c = device.GetCharPressed(); c != 0; c = device.GetCharPressed())
        {
            // A char holds one UTF-16 unit, so code points beyond that range are skipped; the cast
            // would cut them to a different character.
            if (c < 0x10000)
            {
                state.AddTypedCharacter((char)c);
            }
        }
    }

    private static (KeyCode, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.Insert, KeyboardKey.Insert), (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End),
            (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown), (KeyCode.UpArrow, KeyboardKey.Up),
            (KeyCode.DownArrow, KeyboardKey.Down), (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt), (KeyCode.Comma, KeyboardKey.Comma),
            (KeyCode.Period, KeyboardKey.Period), (KeyCode.Slash, KeyboardKey.Slash), (KeyCode.Minus, KeyboardKey.Minus),
            (KeyCode.Equals, KeyboardKey.Equal), (KeyCode.KeypadEnter, KeyboardKey.KpEnter), (KeyCode.BackQuote, KeyboardKey.Grave),
        };
        // Digits, letters and function keys are paired by offset, which relies on both enums
        // numbering each run consecutively: i = 3 pairs Alpha3 with raylib's Three.
        for (var i = 0; i < 10; i++)
        {
            list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        }

        for (var i = 0; i < 26; i++)
        {
            list.Add((KeyCode.A + i, KeyboardKey.A + i));
        }

        // Covers F1 to F12, the last at i = 11.
        for (var i = 0; i < 12; i++)
        {
            list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        }

        return [.. list];
    }
}
