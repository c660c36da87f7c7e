using System.Numerics;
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
        var player = HandPlayerSwap.Build<S_PlayerWormController>(at, 180f, audio);
        player.m_Force = SceneForce;
        return player;
    }
}
