using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>Turns a player built by <see cref="HandPlayerRig"/> into a game's own kind of hand player.</summary>
public static class HandPlayerSwap
{
    /// <summary>
    /// Replaces <paramref name="rigged"/> on its object with a <typeparamref name="T"/> carrying the same parts and
    /// settings, the hands pointing at it. Call while the scene is being built, before anything wakes.
    /// </summary>
    public static T As<T>(S_PlayerHandController rigged)
        where T : S_PlayerHandController
    {
        var player = rigged.gameObject.AddComponent<T>();
        player.controller = rigged.controller;
        player.m_CameraTrans = rigged.m_CameraTrans;
        player.m_AudioManager = rigged.m_AudioManager;
        player.m_IgnoreLayerMark = rigged.m_IgnoreLayerMark;
        player.lookSpeedMobile = rigged.lookSpeedMobile;
        player.m_PosVFXWin = rigged.m_PosVFXWin;
        player.m_RightHand = rigged.m_RightHand;
        player.m_LeftHand = rigged.m_LeftHand;
        player.rotationX = rigged.rotationX;
        player.rotationY = rigged.rotationY;
        if (player.m_RightHand is not null)
        {
            player.m_RightHand.m_PlayerController = player;
        }

        if (player.m_LeftHand is not null)
        {
            player.m_LeftHand.m_PlayerController = player;
        }

        EngineObject.DestroyImmediate(rigged);
        return player;
    }
}
