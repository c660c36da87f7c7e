using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Puzzle.Scene;

/// <summary>The puzzle box's player: the shared hand-player rig, carrying the mode's own player component.</summary>
internal static class BoxyPlayerRig
{
    /// <summary>The player's look-at speed; the revival turns back to the box at it.</summary>
    public const float SpeedLookAt = 3f;

    public static S_BoxyCharacterController Build(Vector3 position, float viewYaw, S_MiniGameAudioManager audio)
    {
        var shared = HandPlayerRig.Build(position, viewYaw, audio);
        var player = shared.gameObject.AddComponent<S_BoxyCharacterController>();
        player.controller = shared.controller;
        player.m_CameraTrans = shared.m_CameraTrans;
        player.m_AudioManager = shared.m_AudioManager;
        player.m_IgnoreLayerMark = shared.m_IgnoreLayerMark;
        player.lookSpeedMobile = shared.lookSpeedMobile;
        player.m_PosVFXWin = shared.m_PosVFXWin;
        player.m_RightHand = shared.m_RightHand;
        player.m_LeftHand = shared.m_LeftHand;
        player.rotationX = shared.rotationX;
        player.m_SpeedLookAt = SpeedLookAt;
        Reown(player.m_RightHand, player);
        Reown(player.m_LeftHand, player);

        // The shared rig's own player component would move and shoot a second time each frame.
        EngineObject.DestroyImmediate(shared);
        return player;
    }

    private static void Reown(S_HandController? hand, S_PlayerHandController player)
    {
        if (hand is not null)
        {
            hand.m_PlayerController = player;
        }
    }
}
