/*
 * Builds the shared hand player, then swaps its plain player component for the swing one on the
 * same object. The references and look settings are read into locals, the plain component is
 * destroyed, and the new one is filled from the locals. Last, the hands are pointed at the new
 * component.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

/// <summary>The shared hand player's body and hands with the swing run's player component in place of the plain one.</summary>
public static class MommyPlayerRig
{
    public static S_PlayerSwingController Build(Vector3 at, S_MiniGameAudioManager audio)
    {
        var plain = HandPlayerRig.Build(at, 0f, audio);
        var go = plain.gameObject;
        var controller = plain.controller;
        var camera = plain.m_CameraTrans;
        var right = plain.m_RightHand;
        var left = plain.m_LeftHand;
        var vfx = plain.m_PosVFXWin;
        var ignore = plain.m_IgnoreLayerMark;
        var look = plain.lookSpeedMobile;
        var yaw = plain.rotationX;
        // Destroyed at once, not at the end of the frame, so the object does not carry two player
        // components together. The values above have to be read before this.
        EngineObject.DestroyImmediate(plain);

        // Only the fields listed here carry over; another one set by HandPlayerRig would need its
        // own copy, or it keeps its default.
        var player = go.AddComponent<S_PlayerSwingController>();
        player.controller = controller;
        player.m_CameraTrans = camera;
        player.m_RightHand = right;
        player.m_LeftHand = left;
        player.m_PosVFXWin = vfx;
        player.m_IgnoreLayerMark = ignore;
        player.lookSpeedMobile = look;
        player.rotationX = yaw;
        player.m_AudioManager = audio;
        player.m_Force = MommyGrabPoints.ReleaseForce;
        player.m_StartLookAtEnemy = true;
        if (right is not null)
        {
            // The hand still refers to the destroyed plain component until this line. A missing
            // hand is skipped.
            right.m_PlayerController = player;
        }

        if (left is not null)
        {
            left.m_PlayerController = player;
        }

        return player;
    }
}
