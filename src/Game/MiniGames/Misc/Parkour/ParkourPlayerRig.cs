using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Cameras;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Stage;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>Builds the parkour runner (the chase runner's dressable body on a capsule) and its orbit camera.</summary>
public static class ParkourPlayerRig
{
    /// <summary>Layers that are neither the runner's own nor the triggers': what the ground probe and the camera see.</summary>
    public static int SolidMask => ~((1 << ChasePlayerRig.PlayerLayer) | (1 << WormBlocks.TriggerLayer));

    public static PlayerParKourController Build(Transform spawn)
    {
        var root = new GameObject("PlayerParkour") { tag = ParkourTags.Player, layer = ChasePlayerRig.PlayerLayer };
        root.transform.SetPositionAndRotation(spawn.position, spawn.rotation);
        var body = root.AddComponent<Rigidbody>();
        body.mass = 1f;
        body.freezeRotation = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, ChasePlayerRig.Height * 0.5f, 0f);
        capsule.radius = ChasePlayerRig.Radius;
        capsule.height = ChasePlayerRig.Height;

        var player = root.AddComponent<PlayerParKourController>();
        player.rb = body;
        player.groundMask = SolidMask;
        var runner = ChaseRunnerModel.Build("Runner", root.transform);
        runner.InitSkin();
        player.modelPlayer = runner.gameObject;
        var animation = root.AddComponent<PlayerAnimation>();
        animation.playerAnim = runner.GetComponent<Animator>();
        player.playerAnimation = animation;
        player.CameraLookAt = ChasePlayerRig.Anchor(root.transform, "CameraLookAt", new Vector3(0f, 1.2f, 0f));
        return player;
    }

    /// <summary>The orbit camera's pivot and its camera, trailing <paramref name="player"/>.</summary>
    public static CamPivotController Camera(PlayerParKourController player)
    {
        var pivot = new GameObject("CameraParkour");
        pivot.transform.position = player.transform.position + new Vector3(0f, 2.2f, 0f);
        pivot.AddComponent<AudioListener>();
        var view = new GameObject("CameraPlay") { tag = "MainCamera" };
        view.transform.SetParent(pivot.transform, false);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 400f;
        camera.depth = 1f;
        var orbit = pivot.AddComponent<CamPivotController>();
        orbit.PlayerTarget = player;
        orbit.mCamera = camera;
        orbit.CameraCollisionLayer = SolidMask;
        return orbit;
    }
}
