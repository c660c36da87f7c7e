using System.Numerics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.AI;

/// <summary>Where a top-down runner is pushed, each axis -1..1: the on-screen stick while it is held, else the keyboard.</summary>
public static class StickInput
{
    public static Vector2 Read(VariableJoystick? joystick)
    {
        var stick = joystick is null ? Vector2.Zero : new Vector2(joystick.Horizontal, joystick.Vertical);
        if (stick.LengthSquared() < 1e-4f)
        {
            stick = new Vector2(Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical"));
        }

        return stick.LengthSquared() > 1f ? Vector2.Normalize(stick) : stick;
    }
}
