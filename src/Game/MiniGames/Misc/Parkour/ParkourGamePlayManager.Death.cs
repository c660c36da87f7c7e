using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

public sealed partial class ParkourGamePlayManager
{
    /// <summary>Pitch, degrees, the camera turns to after a revival.</summary>
    public const float RevivalPitch = 20f;

    /// <summary>
    /// The player touched a death: no star yet loses at once, the first death with a star offers the one revival,
    /// a later one loses without an offer. A dead or winning player, or an ended run, cannot die.
    /// </summary>
    public void PlayerDied()
    {
        if (Ended || player is null || player.statePlayer != PlayerState.playing)
        {
            return;
        }

        player.statePlayer = PlayerState.die;
        var ui = miniParkourUI_Manager;
        UiController?.SetActive(false);
        if ((Level?.countCr ?? 0) == 0)
        {
            EndLost();
            ui?.SetShowLose();
        }
        else if (!reviveOne)
        {
            stateGame = ChaseGameState.Revival;
            ui?.Func_ShowLoseAlert();
        }
        else
        {
            EndLost();
            ui?.Func_ShowLoseOnlyAlert();
        }

        player.playerAnimation?.SetDeath();
    }

    /// <summary>The revival ad paid: back to play at the checkpoint, 1 m above it, facing its way.</summary>
    public void RevivePlayer()
    {
        if (Ended || player is null)
        {
            return;
        }

        stateGame = ChaseGameState.Playing;
        player.statePlayer = PlayerState.playing;
        var point = CheckPoint ?? player.transform;
        player.Place(point.position + new Vector3(0f, 1f, 0f), point.rotation);
        cameraParkour?.ResetCamra(point.eulerAngles.Y);
        UiController?.SetActive(true);
        reviveOne = true;
    }

    private void EndLost()
    {
        Ended = true;
        stateGame = ChaseGameState.Lose;
        if (player?.rb is { } body)
        {
            body.velocity = Vector3.Zero;
        }
    }
}
