using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Display;

/// <summary>Spins its object about a local axis by a fixed angle every frame (so the rate follows the frame rate).</summary>
public sealed class Rotation : MonoBehaviour
{
    public float x;
    public float y;
    public float z;

    /// <summary>Degrees per frame. Default 3.</summary>
    public float speedRotate = 3f;

    protected override void Update()
    {
        var axis = new Vector3(x, y, z);

        // No axis set in the scene: nothing to turn about.
        if (axis.LengthSquared() > 1e-12f)
        {
            transform.Rotate(axis, speedRotate, Space.Self);
        }
    }
}
