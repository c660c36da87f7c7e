using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Meta.Daily;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Meta.Offers;
using MonsterArcade.Game.Meta.Shop;
using MonsterArcade.Game.Meta.Spin;

namespace MonsterArcade.Game.Meta;

/// <summary>
/// Joins the home controller to the shop, the daily reward, the lucky spin and the offers: it is the home screen
/// they talk to, builds them on the home canvas, and opens them for the home's buttons.
/// </summary>
public sealed class HomeScreenLink : MonoBehaviour, IMetaHome
{
    public UIHomeManager? home;

    /// <summary>
    /// Links <paramref name="home"/> (on its canvas) to the meta screens: builds them hidden, hands the daily
    /// reward to the home's start, and answers the spin badge. Call once the home canvas and character exist.
    /// </summary>
    public static HomeScreenLink Attach(UIHomeManager home)
    {
        var link = home.GetComponent<HomeScreenLink>() ?? home.gameObject.AddComponent<HomeScreenLink>();
        link.home = home;
        var canvas = home.transform;
        SkinShopPopup.Create(canvas, home.playerModel?.gameObject);
        home.dailyReward = DailyRewardPopup.Create(canvas).gameObject;
        LuckySpinPopup.Create(canvas);
        if (home.GetComponentInChildren<NotiButtonManager>(true) is { } badges)
        {
            badges.spinDue = () => LuckySpinPopup.Create(canvas).Bool_CheckCountTime();
        }

        return link;
    }

    public ShopManager OpenShop()
    {
        BtnSoundClick();
        return SkinShopPopup.Open(transform);
    }

    public WheelSpinManager OpenSpin()
    {
        BtnSoundClick();
        return LuckySpinPopup.Open(transform);
    }

    public DailyRewardController OpenDaily() => DailyRewardPopup.Open(transform);

    public GameObject OpenOffers()
    {
        BtnSoundClick();
        return OffersPopup.Open(transform);
    }

    public void BtnSoundClick() => home?.BtnSoundClick();

    public void SoundSkin_Random() => home?.SoundSkin_Random();

    public void SoundSkin_Unlock() => home?.SoundSkin_Unlock();

    public void SettextCoin() => home?.SettextCoin();

    public void SetBtnExitAllInteractable(bool on) => home?.SetBtnExitAllInteractable(on);

    public void SetGoldEffect(Vector2 from, int amount) => home?.SetGoldEffect(from, amount);

    public void SetGemEffect(Vector2 from, int amount) => home?.SetGemEffect(from, amount);

    public void ShowDefaultHome(bool on) => home?.defaulHomeUI?.SetActive(on);

    public void SetInputLock(bool on) => home?.tutHomeManager?.panelBlock?.SetActive(on);

    public void RefreshCatalogue() => home?.levelChoose?.Func_ResetProgessBtnChooseMiniGame();

    protected override void Awake() => MetaDressing.Redressed += DressHomeCharacter;

    protected override void OnDestroy() => MetaDressing.Redressed -= DressHomeCharacter;

    private void DressHomeCharacter() => home?.playerModel?.InitSkin();
}
