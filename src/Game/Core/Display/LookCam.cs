using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Core.Display;

/// <summary>Takes the main camera's orientation after every update, so a label or sprite always faces the screen.</summary>
public sealed class LookCam : MonoBehaviour
{
    public Camera? targetCamera;

    protected override void Awake() => targetCamera = Camera.main;

    protected override void LateUpdate()
    {
        if (!targetCamera.IsAlive())
        {
            return;
        }

        var cam = targetCamera.transform;
        transform.LookAt(transform.position + cam.forward, cam.up);
    }
}
