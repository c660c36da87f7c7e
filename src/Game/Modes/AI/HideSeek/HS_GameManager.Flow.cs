using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

// The timed parts of a match: the hiding countdown and its zoom, the two ends and the revival.
public sealed partial class HS_GameManager
{
    private IEnumerator HideCountdownRoutine()
    {
        for (var s = 1; s <= (int)HidingSeconds; s++)
        {
            yield return new WaitForSeconds(1f);
            if (textToHide is not null)
            {
                textToHide.text = ((int)HidingSeconds - s).ToString(CultureInfo.InvariantCulture) + "s";
            }
        }

        textToHide?.transform.parent?.gameObject.SetActive(false);
        textTimePlay?.transform.parent?.gameObject.SetActive(true);
        hidingOver = true;

        // A player caged during the countdown has no clock running: the revival starts it.
        if (status == HideSeekGameStatus.Play)
        {
            CancelInvoke(nameof(HiderTimerTick));
            Invoke(nameof(HiderTimerTick), 1f);
        }
    }

    private IEnumerator HideSeekZoomInRoutine()
    {
        for (var i = 0; i < ZoomFrames; i++)
        {
            if (cmc_Cam is not null)
            {
                cmc_Cam.fieldOfView -= 1f;
            }

            yield return null;
        }
    }

    private IEnumerator HideSeekLoseRoutine()
    {
        status = HideSeekGameStatus.Lose;
        CancelInvoke(nameof(HiderTimerTick));
        levelCr?.Endgame(false);

        // Nothing of the play UI can be pressed under the popups.
        gamePlayUI?.SetActive(false);
        yield return new WaitForSeconds(EndDelay);
        if (gui is null)
        {
            Debug.LogWarning("Hide and seek: no UI to show the lose popup");
            yield break;
        }

        if (isRevival)
        {
            gui.staticUi?.SetActive(false);
            gui.ShowLose();
        }
        else
        {
            gui.Func_ShowLoseAlert();
        }
    }

    private IEnumerator HideSeekReviveRoutine()
    {
        player?.Revive();
        gamePlayUI?.SetActive(true);
        yield return new WaitForSeconds(1f);
        status = HideSeekGameStatus.Play;

        // The clock goes on from where the capture stopped it, in the same second the match does; before the
        // hiding countdown is over, the countdown starts it.
        if (hidingOver)
        {
            HiderTimerTick();
        }
    }

    private IEnumerator HideSeekWinRoutine()
    {
        status = HideSeekGameStatus.Win;
        CancelInvoke(nameof(HiderTimerTick));
        levelCr?.Endgame(true);
        gamePlayUI?.SetActive(false);
        player?.EndGame(true);
        yield return new WaitForSeconds(EndDelay);
        gui?.Func_ShowWinAlert(0, true);
    }
}
