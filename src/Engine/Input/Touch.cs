using System.Numerics;

namespace MonsterArcade.Engine.Input;

/// <summary>One touch; on the desktop it is emulated from the left mouse button. Pixels, origin bottom-left.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
    public int tapCount;
}
