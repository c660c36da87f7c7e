using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Cameras;

/// <summary>What the orbit camera follows: a body, the point it trails, and a body that turns with the camera's yaw.</summary>
public interface IOrbitTarget
{
    Transform transform { get; }

    /// <summary>The point the pivot trails; null trails the body itself.</summary>
    Transform? LookAt { get; }

    /// <summary>The orbit turned this frame (set by the orbit camera), so the last step of a drag is followed too.</summary>
    bool CameraDragged { get; set; }

    void PlayerRotateFollowCam(Vector3 euler);
}
