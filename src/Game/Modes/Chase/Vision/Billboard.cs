using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>Turns its object to the main camera each frame, with the world's down as its up (alert marks, icons).</summary>
public sealed class Billboard : MonoBehaviour
{
    protected override void Update()
    {
        if (Camera.main is { } camera)
        {
            transform.LookAt(camera.transform.position, -Vector3.UnitY);
        }
    }
}
