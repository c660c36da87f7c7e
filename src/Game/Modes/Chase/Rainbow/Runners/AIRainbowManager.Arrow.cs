using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

public sealed partial class AIRainbowManager
{
    /// <summary>
    /// The player's guide arrow: hidden once every block is down (and while the player is out of play), red at the
    /// table when no block is free, else green at the nearest free block.
    /// </summary>
    public void UpdatePlayerArrow()
    {
        var player = gamePlayManager?.player;
        if (player?.ArrowTut is null)
        {
            return;
        }

        var playing = player.statePlayer is ChasePlayerState.Run or ChasePlayerState.HideBox;
        var show = playing && currentPosPutdown < CountItem - 1 && (iteamManager?.Placed ?? false);
        if (player.ArrowTut.activeSelf != show)
        {
            player.ArrowTut.SetActive(show);
        }

        if (!show)
        {
            return;
        }

        if (IteamAvaiables.Count == 0)
        {
            player.SetTutRainbow(posRed, ArrowToTable);
        }
        else
        {
            player.SetTutRainbow(GetTargetItemAvaiable(player.transform.position)?.transform, ArrowToBlock);
        }
    }
}
