/*
 * Hands each read to raylib's static functions and holds no state, so one shared instance is
 * enough.
 */
using System.Numerics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Hosting;

/// <summary>The window's keyboard and mouse, straight from raylib.</summary>
internal sealed class RaylibDevice : IInputDevice
{
    public static readonly RaylibDevice Instance = new();

    public bool IsKeyDown(KeyboardKey key) => RL.IsKeyDown(key);

    /// <summary>
    /// Each call takes a key off raylib's queue, so a second reader in the same frame would miss
    /// it.
    /// </summary>
    public int GetKeyPressed() => RL.GetKeyPressed();

    public int GetCharPressed() => RL.GetCharPressed();

    public bool IsMouseButtonDown(MouseButton button) => RL.IsMouseButtonDown(button);

    public bool IsMouseButtonPressed(MouseButton button) => RL.IsMouseButtonPressed(button);

    public Vector2 GetMousePosition() => RL.GetMousePosition();

    public Vector2 GetMouseWheelMoveV() => RL.GetMouseWheelMoveV();
}
