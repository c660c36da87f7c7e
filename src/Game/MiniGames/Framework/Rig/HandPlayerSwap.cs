using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>The shared hand-player rig carrying a game's own player component in place of the shared one.</summary>
public static class HandPlayerSwap
{
    public static T Build<T>(Vector3 position, float viewYaw, S_MiniGameAudioManager? audio)
        where T : S_PlayerHandController
    {
        var shared = HandPlayerRig.Build(position, viewYaw, audio);
        var player = shared.gameObject.AddComponent<T>();
        player.controller = shared.controller;
        player.m_CameraTrans = shared.m_CameraTrans;
        player.m_AudioManager = shared.m_AudioManager;
        player.m_IgnoreLayerMark = shared.m_IgnoreLayerMark;
        player.lookSpeedMobile = shared.lookSpeedMobile;
        player.m_PosVFXWin = shared.m_PosVFXWin;
        player.m_RightHand = shared.m_RightHand;
        player.m_LeftHand = shared.m_LeftHand;
        player.rotationX = shared.rotationX;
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
