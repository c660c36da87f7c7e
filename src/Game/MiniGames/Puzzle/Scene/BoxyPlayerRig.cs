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

    /// <summary>Degrees the view starts below level: from the spawn this aims at the lower middle of a face.</summary>
    public const float StartPitch = 6f;

    public static S_BoxyCharacterController Build(Vector3 position, float viewYaw, S_MiniGameAudioManager audio)
    {
        var player = HandPlayerSwap.Build<S_BoxyCharacterController>(position, viewYaw, audio);
        player.m_SpeedLookAt = SpeedLookAt;
        return player;
    }
}
