using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Cameras;

/// <summary>Turns its parent (a world-space label such as a rival's name tag) to face the same way as the player's camera.</summary>
public sealed class AutoRotateUI : MonoBehaviour
{
    public Transform? cameraTransform;

    protected override void Start() => cameraTransform ??= MainGamePlayManager.instance?.cameraManager?.GetCameraPlayer();

    protected override void FixedUpdate() => Face();

    /// <summary>The parent looks along the camera's forward with the camera's up.</summary>
    public void Face()
    {
        var label = transform.parent;
        if (label is null || cameraTransform is null)
        {
            return;
        }

        var rotation = cameraTransform.rotation;
        label.rotation = Quaternion.LookRotation(Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
    }
}
