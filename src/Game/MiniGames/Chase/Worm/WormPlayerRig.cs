using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The shared hand player, carrying the corridor run's own player component.</summary>
public static class WormPlayerRig
{
    /// <summary>Push of letting go in this corridor: enough to clear a crate wall, not to fly down the track.</summary>
    public const float SceneForce = 8f;

    public static S_PlayerWormController Build(Vector3 at, S_MiniGameAudioManager audio)
    {
        var shared = HandPlayerRig.Build(at, 180f, audio);
        var root = shared.gameObject;
        var player = root.AddComponent<S_PlayerWormController>();
        player.controller = shared.controller;
        player.m_CameraTrans = shared.m_CameraTrans;
        player.m_AudioManager = audio;
        player.m_IgnoreLayerMark = shared.m_IgnoreLayerMark;
        player.lookSpeedMobile = shared.lookSpeedMobile;
        player.m_PosVFXWin = shared.m_PosVFXWin;
        player.m_RightHand = shared.m_RightHand;
        player.m_LeftHand = shared.m_LeftHand;
        player.rotationX = shared.rotationX;
        player.m_Force = SceneForce;
        foreach (var hand in new[] { shared.m_RightHand, shared.m_LeftHand })
        {
            if (hand is not null)
            {
                hand.m_PlayerController = player;
            }
        }

        EngineObject.DestroyImmediate(shared);
        return player;
    }
}
