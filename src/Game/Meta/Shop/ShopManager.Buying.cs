using System.Numerics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Shop;

public sealed partial class ShopManager
{
    /// <summary>Screen point the diamond of an ad unlock flies from.</summary>
    public static readonly Vector2 AdGemOrigin = new(750f, 0f);

    /// <summary>Random unlock on the open page for <see cref="_priceSkinBuy"/> gold.</summary>
    public void BtnBuySkinCategory()
    {
        _HomeManager.BtnSoundClick();
        _HomeManager.SetBtnExitAllInteractable(false);
        var page = OpenPage;
        var data = Data;
        if (data is null || page is null || !page.canBuy)
        {
            // A running sequence gives the exits back itself; anything else must do it here.
            ReleaseExitsUnlessRunning();
            return;
        }

        // Nothing is paid for a page where nothing can be unlocked: pets, or everything owned.
        if (data.gameSave.gold < _priceSkinBuy || !CanUnlockHere(data))
        {
            ReleaseExitsUnlessRunning();
            return;
        }

        SetActiveBtnBuy(false);
        var category = GetNameEventBuy();
        if (!data.ChangeGold(-_priceSkinBuy, "BuySkin_" + category, true))
        {
            SetActiveBtnBuy(true);
            ReleaseExitsUnlessRunning();
            return;
        }

        FirebaseManager.Instance?.Buy_Skin(category, "Gold");
        page.BtnBuySkinRandom();
        _HomeManager.SettextCoin();
        funt_SetBtnBuyInteractable();
    }

    /// <summary>Random unlock on the open page for a rewarded ad, which also pays one diamond.</summary>
    public void BtnBuyRewwardSkinCategory()
    {
        _HomeManager.SetBtnExitAllInteractable(false);
        _HomeManager.BtnSoundClick();
        var category = GetNameEventBuy();
        FirebaseManager.Instance?.AdsReward_ClickButton("skin_" + category);
        var page = OpenPage;
        if (page is null || !page.canBuy || Data is null || CurrentIDCategory == (int)SkinCategory.Pet)
        {
            ReleaseExitsUnlessRunning();
            return;
        }

        _waitingLoadAds?.ShowWaitingAds();

        // The reward belongs to the page the ad was asked for.
        MetaAds.ShowRewardedAd(() => ClaimAdSkin(page, category), "skin_" + category, "skin_" + category,
            () => _HomeManager.SetBtnExitAllInteractable(true));
    }

    private void ClaimAdSkin(SkinManager page, string category)
    {
        SetActiveBtnBuy(false);
        FirebaseManager.Instance?.Buy_Skin(category, "VideoAds");
        page.BtnBuySkinRandom();
        Data?.ChangeDiamond(1, "BuySkin", true);
        _HomeManager.SetGemEffect(AdGemOrigin, 1);
    }

    private bool CanUnlockHere(DataManagerNew data) =>
        CurrentIDCategory != (int)SkinCategory.Pet && data.ListLockedSkin(CurrentIDCategory).Count > 0;

    private void ReleaseExitsUnlessRunning()
    {
        if (!waitRaindom)
        {
            _HomeManager.SetBtnExitAllInteractable(true);
        }
    }

    /// <summary>One diamond icon flies from the gold button to the diamond counter; nothing in the shop calls it.</summary>
    public void Func_SpawnEffectGem()
    {
        var from = BtnBuy is null ? AdGemOrigin : new Vector2(BtnBuy.transform.position.X, BtnBuy.transform.position.Y);
        _HomeManager.SetGemEffect(from, 1);
    }
}
