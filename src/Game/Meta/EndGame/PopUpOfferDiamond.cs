using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>
/// The gem offer of a game: 300 gold free the very first time, afterwards 300 for a rewarded ad or 100 with an
/// interstitial. The game all but stops while it is open; each claim starts it again and closes the popup.
/// </summary>
public sealed class PopUpOfferDiamond : MonoBehaviour
{
    public const float PausedTimeScale = 0.001f;

    public GameObject? btnClaim;
    public GameObject? btnReward;
    public GameObject? btnFirstClaim;

    private bool claimed;

    protected override void OnEnable()
    {
        claimed = false;
        RefreshButtons();
        PauseGame();
    }

    // Closed any other way (the scene ends, the game hides it): the game must not stay all but stopped.
    protected override void OnDisable()
    {
        if (Time.timeScale == PausedTimeScale)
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

    /// <summary>The free first claim: 300 gold, once per record.</summary>
    public void Funt_FirstOfferDiamond()
    {
        var data = DataManagerNew.Instance;
        if (claimed || data is null || !data.gameSave.isFirstOfferDiamond)
        {
            return;
        }

        claimed = true;
        UnPause();
        data.gameSave.isFirstOfferDiamond = false;
        data.ChangeGold(300, "claim offer 300 gold", true);
        gameObject.SetActive(false);
        SetCompleteGet();
    }

    /// <summary>300 gold after a completed rewarded ad; nothing when the ad does not pay.</summary>
    public void Funt_RewardDiamon()
    {
        if (claimed)
        {
            return;
        }

        MaxInstances.ins?.ShowRewardedAd(ClaimRewardedOffer, "claim offer rw x3 gem", "claim offer rw x3 gem", null);
    }

    private void ClaimRewardedOffer()
    {
        if (claimed)
        {
            return;
        }

        claimed = true;
        UnPause();
        DataManagerNew.Instance?.ChangeGold(300, "claim offer 300 gold", true);
        gameObject.SetActive(false);
        SetCompleteGet();
    }

    /// <summary>100 gold with an interstitial, paid whether or not the ad shows.</summary>
    public void Funt_ClaimDiamon()
    {
        if (claimed)
        {
            return;
        }

        claimed = true;
        MaxInstances.ins?.ShowInterstitial(static () => { }, "OfferDiamond", false);
        DataManagerNew.Instance?.ChangeGold(100, "claim offer 100 gold", true);
        UnPause();
        SetCompleteGet();
        gameObject.SetActive(false);
    }

    /// <summary>The next gem offer of this mini-game comes one level later.</summary>
    public void SetCompleteGet() => DataManagerNew.Instance?.SetCurrentLevelOffer();

    public void PauseGame() => Time.timeScale = PausedTimeScale;

    public void UnPause() => Time.timeScale = 1f;
}
