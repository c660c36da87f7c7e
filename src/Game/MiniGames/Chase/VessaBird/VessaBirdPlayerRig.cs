/*
 * Assembles the runner and its drone and returns the runner's controller with its references
 * filled in. Build nests the camera under the root and the win effect point under the camera, so
 * both travel with the runner, while the drone from BuildDrone stays a scene object of its own,
 * reached through m_DroneController.
 */
using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.MiniGames.Framework;
using static MonsterArcade.Game.MiniGames.Chase.VessaBird.VessaBirdBlocks;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>Builds the runner (controller, camera along its forward axis, look drag) and its drone.</summary>
public static class VessaBirdPlayerRig
{
    /// <summary>
    /// Measured from the root, not the ground: with the root at PlayerStart's height of 1, the
    /// camera sits 1.7 m up.
    /// </summary>
    public const float EyeHeight = 0.7f;

    /// <summary>With the speed applied to both stick and step, full stick is this squared: 5.8 m/s.</summary>
    public const float SceneMoveSpeed = 2.4f;

    public static S_CharacterVessaBird Build(Vector3 at, S_MiniGameAudioManager audio)
    {
        var root = new GameObject("VessaRunner") { tag = "Respawn" };
        root.transform.position = at;
        var controller = root.AddComponent<CharacterController>();
        controller.height = 1.8f;
        controller.radius = 0.35f;

        var view = new GameObject("Camera");
        view.transform.SetParent(root.transform, false);
        view.transform.localPosition = new Vector3(0f, EyeHeight, 0f);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 72f;
        camera.nearClipPlane = 0.05f;
        view.AddComponent<AudioListener>();

        var player = root.AddComponent<S_CharacterVessaBird>();
        player.controller = controller;
        player.m_CameraTrans = view.transform;
        player.m_AudioManager = audio;
        player.moveSpeed = SceneMoveSpeed;
        player.lookSpeedMobile = 0.2f;
        // A mask with the one bit of TriggerLayer set, not the layer's number. The bird and the
        // drone both carry that layer.
        player.m_IgnoreLayerMark = 1 << TriggerLayer;
        root.AddComponent<S_TouchFieldController>().SetAxisNames("Mouse X", "Mouse Y");
        var vfx = new GameObject("WinVfxPoint");
        vfx.transform.SetParent(view.transform, false);
        // In camera space, so the point stays three metres in front wherever the runner looks.
        vfx.transform.localPosition = new Vector3(0f, 0.3f, 3f);
        player.m_PosVFXWin = vfx.transform;
        // The offset is along world axes: from PlayerStart the drone begins at (0.8, 2.6, 14.5).
        player.m_DroneController = BuildDrone(at + new Vector3(0.8f, 1.6f, 0.5f));
        return player;
    }

    private static S_DroneController BuildDrone(Vector3 at)
    {
        var root = new GameObject("Drone") { tag = "JumpAI", layer = TriggerLayer };
        root.transform.position = at;
        var hit = root.AddComponent<SphereCollider>();
        hit.isTrigger = true;
        hit.radius = 0.3f;
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        Shape(PrimitiveType.Sphere, "Shell", root.transform, Vector3.Zero, new Vector3(0.35f, 0.2f, 0.35f), Palette.Blue, Palette.Blue.WithBrightness(0.4f));
        for (var i = 0; i < 4; i++)
        {
            // The parity of i picks the x side and its half picks the z side: 0 is (-, -), 1 is
            // (+, -), 2 is (-, +) and 3 is (+, +), one rotor per corner.
            var x = i % 2 == 0 ? -0.28f : 0.28f;
            var z = i < 2 ? -0.28f : 0.28f;
            Shape(PrimitiveType.Cylinder, "Rotor", root.transform, new Vector3(x, 0.1f, z), new Vector3(0.22f, 0.01f, 0.22f), Palette.Ink);
        }

        return root.AddComponent<S_DroneController>();
    }
}
