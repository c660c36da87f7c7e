using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Timing;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.EndGame;

// The pet bar that opens the popup, the pet offer, and the ad and hint steps that run beside it.
public sealed partial class ShowWinManager
{
    /// <summary>Seconds the bar takes to grow by one win, and when no pet is being earned.</summary>
    public const float PetBarSeconds = 2f;
    public const float NoPetBarSeconds = 0.1f;

    /// <summary>Seconds after the popup opens before the interstitial step runs.</summary>
    public const float InterstitialDelay = 1.25f;

    /// <summary>Whether the running pass ends in the pet offer (this win earns the pet being earned).</summary>
    public bool OffersPet { get; private set; }

    private void StartPetProgress()
    {
        var data = Data;
        data?.SetIDProgessLoop();
        var save = data?.gameSave;
        var petId = save?.idProgressSkin ?? -1;
        var earning = PetExists(petId);
        if (earning)
        {
            var icon = PetIcons.For(GameManager.ins?.Func_GetImageIcon(2, petId) ?? "");
            SetPetIcon(skinprocess, icon);
            SetPetIcon(skinProcessBg, icon);
            SetPetIcon(skinGet, icon);
        }

        PopUpProgessSkin?.SetActive(earning);
        showPopUpGetSkin?.SetActive(false);
        txtLoadSkin?.gameObject.SetActive(true);
        PopUpWin?.SetActive(false);
        btnContinue?.SetActive(false);
        btnHome?.SetActive(false);

        var need = Math.Max(1, toClaim);
        var progress = save?.progressSkin ?? 0;
        var last = Math.Clamp((float)progress / need, 0f, 1f);
        if (skinprocess is not null)
        {
            skinprocess.fillAmount = last;
        }

        WritePercent(last);
        RefreshTexts();
        DelayCall.Run(this, InterstitialDelay, ShowInterstitialStep);

        // "At least": a record already at or past the count still earns its pet on this win.
        var target = (float)(progress + 1) / need;
        OffersPet = earning && target >= 1f;
        var shown = Math.Min(target, 1f);
        var seconds = earning ? PetBarSeconds : NoPetBarSeconds;
        if (skinprocess is not null)
        {
            var bar = skinprocess;
            Tween.To(() => bar.fillAmount, v => bar.fillAmount = v, shown, seconds).SetTarget(this);
        }

        Tween.Float(last, shown, seconds, WritePercent).SetTarget(this).OnComplete(EndPetProgress);
    }

    private void EndPetProgress()
    {
        if (OffersPet)
        {
            showPopUpGetSkin?.SetActive(true);
            FirebaseManager.Instance?.AdsReward_ShowButton("Button_GetSkin_Pet");
        }
        else
        {
            OpenRewardPanel();
            AdvancePetProgress();
        }

        btnHome?.SetActive(true);
        PopUpProgessSkin?.SetActive(false);
        Func_CheckAndSetTutUnlock();
    }

    private void OpenRewardPanel()
    {
        PopUpWin?.SetActive(true);
        if (!OffersPet)
        {
            FirebaseManager.Instance?.AdsReward_ShowButton("Button_MutilReward_Gold");
        }

        btnContinue?.SetActive(false);
        if (continueShower is not null)
        {
            StopCoroutine(continueShower);
        }

        continueShower = StartCoroutine(ShowContinueLater());
    }

    private IEnumerator ShowContinueLater()
    {
        yield return new WaitForSecondsRealtime(continueDelay);
        continueShower = null;
        if (!leaving)
        {
            btnContinue?.SetActive(true);
        }
    }

    /// <summary>One more win towards the pet being earned; the pet after it is next once the count is reached.</summary>
    private void AdvancePetProgress()
    {
        var data = Data;
        if (data is null || data.GetListlockedSkinPets().Count == 0)
        {
            return;
        }

        var save = data.gameSave;
        save.progressSkin += 1;
        if (save.progressSkin >= Math.Max(1, toClaim))
        {
            save.progressSkin = 0;
            save.idProgressSkin += 1;
        }

        data.SaveGame();
    }

    /// <summary>Claims the earned pet through a rewarded ad.</summary>
    public void BtnClaimSkin()
    {
        if (petSettled || Data is not { } data)
        {
            return;
        }

        FirebaseManager.Instance?.AdsReward_ClickButton("PopupWin_ClaimSkin_id_" + data.gameSave.progressSkin.ToString(CultureInfo.InvariantCulture));
        MaxInstances.ins?.ShowRewardedAd(ClaimSkinRewarded, "PopupWin_ClaimSkin ", "PopupWin_ClaimSkin", null);
    }

    private void ClaimSkinRewarded()
    {
        if (petSettled || Data is not { } data)
        {
            return;
        }

        petSettled = true;
        var petId = data.gameSave.idProgressSkin;
        if (PetExists(petId))
        {
            data.UnlockSkin(2, petId);
        }

        showPopUpGetSkin?.SetActive(false);
        FirebaseManager.Instance?.AdsReward_ShowButton("Button_MutilReward_Gold");
        RefreshTexts();
        AdvancePetProgress();
        OpenRewardPanel();
    }

    /// <summary>Declines the earned pet: on to the reward panel.</summary>
    public void CloseOfferSKin()
    {
        if (petSettled)
        {
            return;
        }

        petSettled = true;
        showPopUpGetSkin?.SetActive(false);
        OpenRewardPanel();
        AdvancePetProgress();
        FirebaseManager.Instance?.AdsReward_ShowButton("Button_MutilReward_Gold");
    }

    /// <summary>An interstitial after most wins from the third; not on the rate popup's wins of a player who has not rated.</summary>
    private void ShowInterstitialStep()
    {
        var data = Data;
        if (data is null)
        {
            return;
        }

        var save = data.gameSave;
        var ratePrompt = save.countWin is 4 or 8 && save.starRate < 0;
        if (save.countWin >= 3 && !ratePrompt)
        {
            loadingAds?.ShowWaittingAdsInter();
            MaxInstances.ins?.ShowInterstitial(static () => { }, "", false);
        }

        if (save.isFirstPlay)
        {
            save.isFirstPlay = false;
            data.SaveGame();
        }
    }

    /// <summary>Sends a new player home to unlock a mini-game once the first one is past its first levels (100 gold each time).</summary>
    public void Func_CheckAndSetTutUnlock()
    {
        var data = Data;
        if (data is null || data.Func_GetLevelMiniGame(0) <= 1 || !data.gameSave.isFirstTutUnlockMiniGame)
        {
            return;
        }

        blockUI?.SetActive(true);
        data.ChangeGold(100, "TutBonus", true);
        DelayCall.Run(this, 0.45f, SetTutUnLockMiniGame);
    }

    public void SetTutUnLockMiniGame()
    {
        blockUI?.SetActive(false);
        TutUnlockMinigame?.SetActive(true);

        // The hint's bonus is already paid: the popup's counter shows it with the hint, not only after leaving.
        curencyController?.SetTxtGold();
    }

    // Only a pet that exists and is still locked can be offered.
    private static bool PetExists(int petId)
    {
        var pets = Data?.gameSave.listSkins_Pets;
        return pets is not null && petId >= 0 && petId < pets.Length && !pets[petId].isUnlock;
    }

    private static void SetPetIcon(Image? image, Engine.UI.Shapes.ProceduralShape icon)
    {
        image?.SetShape(icon);
    }

    private void WritePercent(float value)
    {
        if (txtLoadSkin is not null)
        {
            var percent = MathF.Round(value * 100f, MidpointRounding.ToEven);
            txtLoadSkin.text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
