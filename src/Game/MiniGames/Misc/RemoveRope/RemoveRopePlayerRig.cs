using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// The shared hand player as the rope game's: hands that reach the ropes, a rope piece in each, and the centre
/// (the thin trigger along the view that takes the ropes).
/// </summary>
public static class RemoveRopePlayerRig
{
    /// <summary>Metres a hand reaches: the ropes on the monster's front.</summary>
    public const float HandReach = 4.8f;

    /// <summary>Metres the centre stretches: through the monster to the ropes behind it.</summary>
    public const float CenterReach = 10f;

    /// <summary>Width of the centre in metres: how near the view a rope must pass to be taken.</summary>
    public const float CenterWidth = 0.18f;

    /// <summary>The centre's layer: ropes taken by touch leave it out of their collisions, so it reaches them.</summary>
    public const int CenterLayer = 10;

    public static PlyerController Build(Vector3 spot, S_MiniGameAudioManager audio)
    {
        var player = HandPlayerSwap.Build<PlyerController>(spot, 0f, audio);
        player.lookSpeedMobile = 0.18f;
        player.SizeIncrease = CenterReach;
        var view = player.m_CameraTrans!;
        player.Cam = view.gameObject;
        player.hightR = player.hightL = HandPlayerRig.EyeHeight;
        player.wideR = player.wideL = HandReach;

        var center = new GameObject("Center") { tag = "Player", layer = CenterLayer };
        center.transform.SetParent(view, false);
        center.transform.localScale = PlyerController.CenterRest;
        var box = center.AddComponent<BoxCollider>();
        box.size = new Vector3(CenterWidth / PlyerController.CenterRest.X, CenterWidth / PlyerController.CenterRest.Y, 1f);
        box.center = new Vector3(0f, 0f, 0.5f);
        box.isTrigger = true;
        box.enabled = false;
        var body = center.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var catcher = center.AddComponent<PlayerCollition>();
        catcher.plyerController = player;
        player.center = center;
        player.ShootingCenter = center;

        foreach (var hand in new[] { player.m_RightHand!, player.m_LeftHand! })
        {
            hand.m_SizeIncrease = S_HandController.RestScale.Z * (HandReach / HandPlayerRig.RestArmLength);
            hand.RopeHand = RopePiece(hand.transform);
            var remove = hand.gameObject.AddComponent<HandRemoveRope>();
            remove.S_HandController = hand;
            remove.playerController = player;
        }

        player.HandRight = player.m_RightHand!.gameObject;
        player.HandLeft = player.m_LeftHand!.gameObject;
        return player;
    }

    /// <summary>A loop of rope held in the fist, hidden until a rope is pulled.</summary>
    private static GameObject RopePiece(Transform hand)
    {
        var rest = S_HandController.RestScale;
        var at = new Vector3(0f, 0f, HandPlayerRig.RestArmLength / rest.Z);
        var size = new Vector3(0.2f / rest.X, 0.2f / rest.Y, 0.2f / rest.Z);
        var piece = Primitives.Create(PrimitiveType.Torus, "RopeHand", hand, at, size, Palette.Orange);
        piece.layer = HandPlayerRig.HandLayer;
        piece.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var keep = piece.AddComponent<UnstretchedPart>();
        keep.restScale = size;
        keep.depthAxis = 1;
        piece.SetActive(false);
        return piece;
    }
}
