/*
 * Carries a spin from the button press to the paid prize. Func_Spin and SpinByAd both lead to
 * Turn, which fixes the winning sector before the wheel moves; Stop then shows the prize and runs
 * the callback of that kind of spin. ShowPrize records the prize as owed, and ClaimPrize pays it
 * and clears the record. The flags turning and prizePending, shared with the rest of the class,
 * keep a new spin from starting until the last prize is claimed.
 */
using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Spin;

public sealed partial class WheelSpinManager
{
    /// <summary>The free spin; refused while one is not due or the wheel is busy.</summary>
    public void Func_Spin()
    {
        // The pattern also fails when there is no save, so a free spin needs a loaded record.
        if (turning || prizePending || Save is not { canSpin: true } save)
        {
            return;
        }

        // The buttons stay unclickable until a claim turns them on again, while the block panel
        // goes away when the wheel stops.
        SetCanClickSpin(false);
        panelBlock?.SetActive(true);
        var r = Rng.Range(80, 110);
        FirebaseManager.Instance?.LuckySpin(false);
        // A record with no earlier free spin turns 84 sectors; from sector 0 that lands on 84 % 8
        // = 4.
        Turn(save.lastSpin > 0 ? r : FirstSpinSectors, OnFreeSpinStopped);
    }

    /// <summary>A spin paid by a rewarded ad; nothing starts when the ad does not reward.</summary>
    public void Func_Spin_Reward()
    {
        if (turning || prizePending)
        {
            return;
        }

        MetaAds.ShowRewardedAd(SpinByAd, "Spin_Rw", "Spin_Rw", null);
    }

    private void SpinByAd()
    {
        // Checked again because the state may have changed between the ad request and its reward.
        if (turning || prizePending)
        {
            return;
        }

        SetCanClickSpin(false);
        panelBlock?.SetActive(true);
        Turn(Rng.Range(80, 110), OnAdSpinStopped);
    }

    private void Turn(int sectors, Action stopped)
    {
        turning = true;
        tmp = sectors * _angleRotation;
        // Turning by n sectors moves the index n places on, modulo the eight sectors: from 6, a
        // turn of 84 gives (6 + 4) % 8 = 2. The angle is added to the wheel's current one, so
        // index and picture stay in step.
        indexSectorGet = Math.Abs((indexSectorGet + (sectors % 8)) % 8);
        // With no wheel to animate, the spin ends at once and still gives its prize.
        if (spinWheel is null)
        {
            Stop(stopped);
            return;
        }

        var start = spinWheel.eulerAngles;
        // FastBeyond360 keeps the full turns; 84 sectors are 3780 degrees, or ten and a half
        // turns.
        spinWheel.DORotate(new Vector3(start.X, start.Y, start.Z + tmp), TurnSeconds, RotateMode.FastBeyond360)
            .SetEase(Ease.InOutQuint)
            .OnComplete(() => Stop(stopped));
    }

    private void Stop(Action stopped)
    {
        turning = false;
        // Comes before the callback, so the prize is on record as owed before a free spin is saved
        // as used.
        ShowPrize();
        stopped();
    }

    private void ShowPrize()
    {
        if (indexSectorGet < 0 || indexSectorGet >= listSector.Count)
        {
            return;
        }

        var sector = listSector[indexSectorGet];
        if (iconGet is not null)
        {
            iconGet.sprite = sector.iconSpin;
            iconGet.color = sector.iconSpinColour;
            iconGet.transform.localScale = new Vector3(sector.typeSpin == SpinSectorType.Skin ? 2f : 1f);
        }

        if (valueGet is not null)
        {
            valueGet.text = sector.typeSpin == SpinSectorType.Skin ? "New" : "+ " + sector.value.ToString(CultureInfo.InvariantCulture);
        }

        // Copied because ResetSectorSkin can later change the sector; the claim pays what was
        // shown.
        valueSpin = sector.value;
        typeSpin = sector.typeSpin;
        prizePending = true;
        OwedSpinPrize.Owe(typeSpin, valueSpin);
        popUpClaim?.SetActive(true);
        SetBtnRwX2();
    }

    private void OnFreeSpinStopped()
    {
        // Must precede CheckCountTIme, which works out the new wait from this stamp.
        SetCountTime();
        panelBlock?.SetActive(false);
        if (Save is { } save)
        {
            save.canSpin = false;
        }

        SetActiveBtnSpin();
        CheckCountTIme();
        SetTxtCoundTIme();
        SetActiveBtnSpin();
        DataManagerNew.Instance?.SaveGame();
        // Set after the countdown is renewed, so Update does not take the old, expired one for the
        // end of the wait.
        isCounting = true;
    }

    /// <summary>
    /// Leaves canSpin and the time stamp alone, so an ad spin does not restart the free wait.
    /// </summary>
    private void OnAdSpinStopped()
    {
        panelBlock?.SetActive(false);
        SetActiveBtnSpin();
        iHomeManager.SettextCoin();
        FirebaseManager.Instance?.LuckySpin(true);
    }

    /// <summary>Takes the prize once.</summary>
    public void BtnClaim()
    {
        popUpClaim?.SetActive(false);
        SetCanClickSpin(true);
        ClaimPrize(1);
    }

    /// <summary>Takes the prize twice after a rewarded ad; the popup stays open when the ad does not reward.</summary>
    public void BtnClaimReward()
    {
        // A pet can only be unlocked once, so it is never doubled.
        if (!prizePending || typeSpin == SpinSectorType.Skin)
        {
            return;
        }

        MetaAds.ShowRewardedAd(() =>
        {
            ClaimPrize(2);
            popUpClaim?.SetActive(false);
            SetCanClickSpin(true);
        }, "Claim_Spin_X2", "Claim_Spin_X2", null);
    }

    private void ClaimPrize(int times)
    {
        // Whichever claim comes second finds the flag cleared and pays nothing.
        if (!prizePending)
        {
            return;
        }

        prizePending = false;
        var from = valueGet is null ? Vector2.Zero : MetaUi.ScreenPoint(valueGet);
        if (DataManagerNew.Instance is { } data)
        {
            OwedSpinPrize.Pay(data, typeSpin, valueSpin * times);
        }

        // Cleared after the payment, so a quit before it leaves the prize owed for the next start.
        OwedSpinPrize.Clear();
        switch (typeSpin)
        {
            case SpinSectorType.Gold:
                iHomeManager.SetGoldEffect(from, 5);
                break;
            case SpinSectorType.Diamond:
                iHomeManager.SetGemEffect(from, valueSpin * times);
                break;
            case SpinSectorType.Skin:
                MetaDressing.ShowOnShopPreview(2, SectorSpin.PrizePet);
                MetaDressing.RedressCharacters();
                break;
        }

        if (indexSectorGet >= 0 && indexSectorGet < listSector.Count)
        {
            // A pet just won now counts as owned, so its sector turns into 400 gold.
            listSector[indexSectorGet].ResetSectorSkin();
        }

        iHomeManager.RefreshCatalogue();
    }
}
