using System.Numerics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Hosting;

/// <summary>What the input poll reads of raylib: the held states and the queues of what happened since the last poll.</summary>
internal interface IInputDevice
{
    bool IsKeyDown(KeyboardKey key);

    /// <summary>The next key of the press queue, or 0 when it is empty.</summary>
    int GetKeyPressed();

    /// <summary>The next character typed, or 0 when there is none.</summary>
    int GetCharPressed();

    bool IsMouseButtonDown(MouseButton button);

    bool IsMouseButtonPressed(MouseButton button);

    Vector2 GetMousePosition();

    Vector2 GetMouseWheelMoveV();
}
