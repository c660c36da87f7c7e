/*
 * Feeds RaylibInput.Poll from a scripted device and checks what the engine's static Input then
 * reports. Each frame polls the device, steps the harness and only then reads the keys. The device
 * keeps two separate states, a queue of presses and a set of keys now down, and the tests differ
 * in which of them they fill.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Raylib.Hosting;
using Raylib_cs;

namespace MonsterArcade.Window.Tests;

/// <summary>The poll of raylib's input, on a scripted device (no window needed): quick taps are not lost.</summary>
public sealed class RaylibInputTests
{
    public static TheoryData<KeyboardKey, KeyCode> QuickTaps => new()
    {
        { KeyboardKey.Grave, KeyCode.BackQuote },
        { KeyboardKey.Backspace, KeyCode.Backspace },
        { KeyboardKey.F, KeyCode.F },
    };

    [Theory]
    [MemberData(nameof(QuickTaps))]
    public void A_key_tapped_down_and_up_between_two_polls_counts_for_one_frame(KeyboardKey tapped, KeyCode key)
    {
        using var harness = new GameHarness();
        var device = new ScriptedDevice();
        var seen = new List<(bool down, bool held, bool up)>();
        for (var frame = 0; frame < 3; frame++)
        {
            if (frame == 0)
            {
                // The key goes into the queue but never into Held, just as a key already released
                // by the time of the poll would look.
                device.Queue.Enqueue((int)tapped);
            }

            RaylibInput.Poll(harness.Input, 720, device);
            harness.Step();
            seen.Add((Input.GetKeyDown(key), Input.GetKey(key), Input.GetKeyUp(key)));
        }

        // The tap's whole life falls in frame 0: down and up are both true while held is false.
        // The next two frames must show nothing, so the tap is not repeated.
        Assert.Equal([(true, false, true), (false, false, false), (false, false, false)], seen);
    }

    [Fact]
    public void A_key_held_across_polls_is_pressed_once()
    {
        using var harness = new GameHarness();
        var device = new ScriptedDevice();
        device.Held.Add(KeyboardKey.Space);
        // A real press shows up in both places, so the poll must not count the queue entry and the
        // held state as two presses.
        device.Queue.Enqueue((int)KeyboardKey.Space);
        var presses = 0;
        for (var frame = 0; frame < 3; frame++)
        {
            RaylibInput.Poll(harness.Input, 720, device);
            harness.Step();
            // Frame 0 adds 1 and the later frames add 0, although the key stays held in all three.
            presses += Input.GetKeyDown(KeyCode.Space) ? 1 : 0;
            Assert.True(Input.GetKey(KeyCode.Space));
        }

        Assert.Equal(1, presses);
    }

    private sealed class ScriptedDevice : IInputDevice
    {
        public Queue<int> Queue { get; } = new();
        public HashSet<KeyboardKey> Held { get; } = [];
        public bool IsKeyDown(KeyboardKey key) => Held.Contains(key);

        /// <summary>
        /// Zero means that no press is waiting, as in raylib, so a caller that reads until zero
        /// comes to an end.
        /// </summary>
        public int GetKeyPressed() => Queue.Count > 0 ? Queue.Dequeue() : 0;

        public int GetCharPressed() => 0;

        public bool IsMouseButtonDown(MouseButton button) => false;

        public bool IsMouseButtonPressed(MouseButton button) => false;

        public Vector2 GetMousePosition() => new(10f, 10f);

        public Vector2 GetMouseWheelMoveV() => Vector2.Zero;
    }
}
