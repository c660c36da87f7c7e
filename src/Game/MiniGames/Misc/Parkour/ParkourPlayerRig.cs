using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Cameras;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Stage;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>Builds the parkour runner (the chase runner's dressable body on a capsule) and its orbit camera.</summary>
public static class ParkourPlayerRig
{
    /// <summary>What the ground probe sees: neither the runner's own layer nor the triggers'.</summary>
    public static int SolidMask => ChaseCameraRig.SolidMask;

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

    /// <summary>The orbit camera's pivot and its camera, trailing <paramref name="player"/>, seeing the whole course.</summary>
    public static CamPivotController Camera(PlayerParKourController player)
    {
        var orbit = ChaseCameraRig.Orbit("CameraParkour", "CameraPlay", player);
        orbit.mCamera!.farClipPlane = 400f;
        orbit.mCamera.depth = 1f;
        return orbit;
    }
}
