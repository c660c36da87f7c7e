using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// The on-screen move stick's values, each in -1..1, written by the stick's widget. On the desktop there is none
/// and the keyboard axes drive the walk; a scene without a stick leaves both at 0.
/// </summary>
public class VariableJoystick : MonoBehaviour
{
    private float horizontal;
    private float vertical;

    public float Horizontal => horizontal;

    public float Vertical => vertical;

    /// <summary>A finger (or the mouse) holds the stick, whatever its deflection.</summary>
    public bool IsTouching { get; set; }

    public void SetValues(float h, float v)
    {
        horizontal = Math.Clamp(h, -1f, 1f);
        vertical = Math.Clamp(v, -1f, 1f);
    }
}
