using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Modes.Chase.UI;

public sealed partial class UIManager
{
    /// <summary>Seconds from a death to the revival offer.</summary>
    public const float RevivalOfferDelay = 0.5f;

    private static readonly WaitForSeconds OfferWait = new(RevivalOfferDelay);

    private Coroutine? countdown;
    private bool revivalAdOpen;
    private bool loseShown;

    /// <summary>The lose flow has run in this scene (it runs once).</summary>
    public bool IsLoseShown => loseShown;

    /// <summary>The player died: the revival countdown the first time, the lose popup after a revival.</summary>
    public void SetUpPopUpWhenPlayDie()
    {
        // On the way home behind the loading panel: nothing may stop the trip (the offer would end its routine).
        if (leaving)
        {
            return;
        }

        m_settingManager?.gameObject.SetActive(false);
        Manager?.SetStateGame(ChaseGameState.Revival);
        StopAllCoroutines();
        countdown = null;
        m_LoseCoroutine = null;
        if (!reviveOne)
        {
            countdown = StartCoroutine(ChaseRevivalCountdownRoutine());
        }
        else
        {
            ShowLose();
            revivalCountdownArmed = false;
        }
    }

    /// <summary>The revival popup's revive button: the rewarded ad, with the game nearly stopped and the countdown held.</summary>
    public void BtnRevival()
    {
        if (revivalAdOpen || loseShown)
        {
            return;
        }

        var map = GameManager.ins?._String_Minigame_Map() ?? "";
        FirebaseManager.Instance?.AdsReward_ClickButton("Revivel_" + map);
        loadingAds?.ShowWaitingAds();
        Time.timeScale = 0.01f;
        revivalAdOpen = true;
        if (MaxInstances.ins is not { } ads)
        {
            OnRevivalAdClosed();
            return;
        }

        ads.ShowRewardedAd(OnRevivalAdRewarded, RevivalPlacement, RevivalPlacement, OnRevivalAdClosed);
    }

    public override void Func_BtnRevival() => BtnRevival();

    /// <summary>The revival popup's refusal. Replaces the shell's own, which knows nothing of the chase flow.</summary>
    public new void BtnShowLose()
    {
        ShowLose();
        revivalCountdownArmed = false;
    }

    /// <summary>The key-and-path and kill-volume lose: the same single lose flow as every other.</summary>
    public void ShowLosePopUp() => ShowLose();

    /// <summary>
    /// The one lose flow: the lose popup, the interstitial, "Level_Lose" and the checkpoint end, once per scene.
    /// A level whose blocks are all delivered is not lost: the pending win completes instead.
    /// </summary>
    public void ShowLose()
    {
        if (loseShown || leaving)
        {
            return;
        }

        var manager = Manager;
        if (manager is { levelCompleted: true })
        {
            RevivalPopUp?.SetActive(false);
            _popUpBonusTimePlay?.SetActive(false);
            Time.timeScale = 1f;
            manager.SetStateGame(ChaseGameState.Playing);
            return;
        }

        loseShown = true;
        StopCountdown();
        manager?.SetStateGame(ChaseGameState.Lose);
        revivalCountdownArmed = false;
        m_settingManager?.gameObject.SetActive(false);
        SetShowLose();
    }

    private void OnRevivalAdRewarded()
    {
        revivalAdOpen = false;
        StopCountdown();
        SetUIDelayPlayAgain();
        ResumeAfterRevival();
        revivalCountdownArmed = false;
        FirebaseManager.Instance?.Level_Revive("Revive" + (GameManager.ins?._String_Minigame_Map() ?? ""));
        DataManagerNew.Instance?.ChangeGold(RevivalGold, "Revival", true, true);
        Time.timeScale = 1f;
        reviveOne = true;
        Manager?.SetStateGame(ChaseGameState.Playing);
    }

    /// <summary>The ad was missing, failed or closed early: time runs again and the countdown goes on.</summary>
    private void OnRevivalAdClosed()
    {
        revivalAdOpen = false;
        loadingAds?.DisableWaitingAds();
        Time.timeScale = 1f;
        falseControlPanel?.SetActive(false);
        if (!loseShown)
        {
            LoseLevelePopUp?.SetActive(false);
        }
    }

    private void ResumeAfterRevival()
    {
        falseControlPanel?.SetActive(false);
        LoseLevelePopUp?.SetActive(false);
        RevivalPopUp?.SetActive(false);
        Manager?.RevivalPlayer();
        PlaySound_bg();
    }

    private void StopCountdown()
    {
        if (countdown is not null)
        {
            StopCoroutine(countdown);
            countdown = null;
        }
    }

    /// <summary>The offer half a second after the death, then 200 bar steps of 0.02 s; the ad holds the count.</summary>
    private IEnumerator ChaseRevivalCountdownRoutine()
    {
        Manager?.SetStateGame(ChaseGameState.Revival);
        yield return OfferWait;
        Func_OpenRevivalOffer(ReviveCounterStart);
        var owed = 0f;
        while (true)
        {
            while (revivalAdOpen)
            {
                yield return null;
            }

            if (reviveProcess is not null)
            {
                reviveProcess.fillAmount += ReviveFillStep;
            }

            // A step is owed every 0.02 s of game time, not every second frame, so 200 steps take 4 s at any rate.
            owed -= ReviveStepSeconds;
            while (owed < 0f)
            {
                yield return null;
                if (!revivalAdOpen)
                {
                    owed += Time.deltaTime;
                }
            }

            if (m_ReviveCounter <= 0f)
            {
                break;
            }

            m_ReviveCounter -= ReviveCounterStep;
        }

        countdown = null;
        if (revivalCountdownArmed)
        {
            ShowLose();
        }
        else
        {
            revivalCountdownArmed = true;
        }
    }
}
