using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Offers;

/// <summary>
/// The gem-offer popup of a mini-game: the game nearly stops while it is open; it pays 300 gold free the very
/// first time, then 300 gold after a rewarded ad or 100 gold with an interstitial. Each claim moves the
/// mini-game's next offer one level on.
/// </summary>
public sealed class PopUpOfferDiamond : MonoBehaviour
{
    /// <summary>The time scale under the popup.</summary>
    public const float OfferTimeScale = 0.001f;

    public const int FirstGold = 300;
    public const int RewardedGold = 300;
    public const int InterstitialGold = 100;

    public GameObject? btnClaim;
    public GameObject? btnReward;
    public GameObject? btnFirstClaim;

    // One claim per showing, whatever answers late.
    private bool claimed;

    protected override void OnEnable()
    {
        claimed = false;
        RefreshButtons();
        PauseGame();
    }

    // A popup closed without a claim must not leave the game crawling; an interstitial's pause is its own.
    protected override void OnDisable()
    {
        if (Time.timeScale == OfferTimeScale)
        {
            UnPause();
        }
    }

    public void RefreshButtons()
    {
        var first = DataManagerNew.Instance?.gameSave.isFirstOfferDiamond ?? false;
        btnFirstClaim?.SetActive(first);
        btnReward?.SetActive(!first);
        btnClaim?.SetActive(!first);
    }

    /// <summary>The free first claim.</summary>
    public void Funt_FirstOfferDiamond()
    {
        if (claimed || DataManagerNew.Instance is not { } data || !data.gameSave.isFirstOfferDiamond)
        {
            return;
        }

        claimed = true;
        UnPause();
        data.gameSave.isFirstOfferDiamond = false;
        data.ChangeGold(FirstGold, "claim offer 300 gold", true);
        gameObject.SetActive(false);
        SetCompleteGet();
    }

    /// <summary>The claim after a rewarded ad; nothing is paid, and the popup stays, when the ad does not reward.</summary>
    public void Funt_RewardDiamon()
    {
        if (!claimed)
        {
            MetaAds.ShowRewardedAd(ClaimRewardedOffer, "claim offer rw x3 gem", "claim offer rw x3 gem", null);
        }
    }

    /// <summary>The claim with an interstitial: paid at once whether or not an interstitial could be shown.</summary>
    public void Funt_ClaimDiamon()
    {
        if (claimed)
        {
            return;
        }

        claimed = true;
        MetaAds.ShowInterstitial(null, "OfferDiamond", false);
        DataManagerNew.Instance?.ChangeGold(InterstitialGold, "claim offer 100 gold", true);
        UnPause();
        SetCompleteGet();
        gameObject.SetActive(false);
    }

    public void SetCompleteGet() => DataManagerNew.Instance?.SetCurrentLevelOffer();

    public void PauseGame() => Time.timeScale = OfferTimeScale;

    public void UnPause() => Time.timeScale = 1f;

    private void ClaimRewardedOffer()
    {
        if (claimed)
        {
            return;
        }

        claimed = true;
        UnPause();
        DataManagerNew.Instance?.ChangeGold(RewardedGold, "claim offer 300 gold", true);
        gameObject.SetActive(false);
        SetCompleteGet();
    }
}
