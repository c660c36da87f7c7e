using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.EndGame;

// The rewarded multiplier: the arrow freezes on a zone, a completed ad multiplies the bonus.
public sealed partial class ShowWinManager
{
    /// <summary>Seconds of the count-up after the multiplier ad.</summary>
    public const float CountUpSeconds = 1.5f;

    private Tween? countUp;

    /// <summary>The bonus drawn at the win, before any multiplier.</summary>
    public int DrawnBonus => drawnBonus;

    /// <summary>Coins the player is owed: the drawn bonus, plus the multiplier's extra once its ad has paid.</summary>
    public int OwedCoins => multiplied ? drawnBonus + multipliedExtra : drawnBonus;

    /// <summary>Diamonds the player is owed: those shown, plus the one a paid multiplier adds.</summary>
    public int OwedDiamonds => multiplied ? baseDiamonds + 1 : diamon;

    /// <summary>Watches a rewarded ad for the multiplier under the arrow, which stops where it is.</summary>
    public void BtnRewardCoin()
    {
        if (multiplied || leaving)
        {
            return;
        }

        FirebaseManager.Instance?.AdsReward_ClickButton("PopupWin_MultiReward");
        loadingAds?.ShowWaitingAds();
        if (arrow is not null && arrow.GetComponent<RewardArrowSweep>() is { } sweep)
        {
            sweep.enabled = false;
        }

        MaxInstances.ins?.ShowRewardedAd(MultiplierRewarded, "PopupWin_MultiReward", "PopupWin_Multireward", null);
    }

    private void MultiplierRewarded()
    {
        if (multiplied)
        {
            return;
        }

        // What is owed is fixed here; the count-up only shows it.
        multiplied = true;
        multipliedExtra = rwCoin;
        baseDiamonds = diamon;
        BtnRw?.gameObject.SetActive(false);
        if (paid)
        {
            // The player left while the ad ran: the difference is paid on its own.
            Data?.ChangeGold(multipliedExtra, "WinLevel", true);
            Data?.ChangeDiamond(1, "WinLevel", true);
            CoinBonus = OwedCoins;
            diamon = OwedDiamonds;
            RefreshTexts();
            return;
        }

        OweBonus();
        UpdateCoinClaim();
    }

    /// <summary>Counts the shown bonus up to the multiplied total.</summary>
    public void UpdateCoinClaim()
    {
        var from = CoinBonus;
        var to = OwedCoins;
        soundAddCoin?.PlaySound();
        countUp = Tween.To(() => from, v =>
            {
                from = v;
                if (txtClaimCoin is not null)
                {
                    txtClaimCoin.text = v.ToString(CultureInfo.InvariantCulture);
                }
            }, to, CountUpSeconds)
            .SetTarget(this)
            .OnComplete(EndCountUp);
    }

    private void EndCountUp()
    {
        countUp = null;
        soundAddCoin?.Pause();
        CoinBonus = OwedCoins;
        diamon = OwedDiamonds;
        RefreshTexts();
        if (!leaving)
        {
            btnContinue?.SetActive(true);
        }
    }

    // Leaving mid-count settles the shown figures at once.
    private void FinishCountUp()
    {
        if (countUp is { } running)
        {
            countUp = null;
            running.Kill();
            soundAddCoin?.Pause();
        }

        if (multiplied)
        {
            CoinBonus = OwedCoins;
            diamon = OwedDiamonds;
            RefreshTexts();
        }
    }
}
