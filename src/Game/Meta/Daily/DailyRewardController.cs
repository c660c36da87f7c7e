using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Meta.Daily;

/// <summary>
/// The seven-day reward panel: the card of the next unclaimed day pays once, or twice after a rewarded ad
/// with a 100 gold bonus; the claim is saved at once and the panel closes itself a second later.
/// </summary>
public sealed class DailyRewardController : MonoBehaviour
{
    public const int Days = 7;
    public const int FlightIcons = 3;
    public const int DoubledBonus = 100;
    public const float CloseSeconds = 1f;

    public List<ContentDailyReward> contentDailyRewards = [];
    public IMetaHome iHomeManager = MetaHome.Find(null);

    /// <summary>Flight start points: entry 0 the doubled claim's bonus, entry d + 1 card d.</summary>
    public List<RectTransform> rectTransforms = [];

    public Button? btnClaim;
    public Button? btnClaimX2;

    /// <summary>Shown in place of the claim buttons when today's reward is taken or the week is over.</summary>
    public GameObject? comeBack;

    // Set from the press that claims until the panel closes: one claim per opening, whatever arrives late.
    private bool claimed;

    private static DataManagerNew? Data => DataManagerNew.Instance;

    protected override void OnEnable()
    {
        claimed = false;
        FillCards();
    }

    /// <summary>Claims today's card once.</summary>
    public void BtnClaimDailyReward()
    {
        if (!CanClaim())
        {
            return;
        }

        Claim(doubled: false);
    }

    /// <summary>Claims today's card twice, plus a bonus, after a rewarded ad; nothing when the ad does not reward.</summary>
    public void BtnClaimDailyReward_X2()
    {
        if (!CanClaim())
        {
            return;
        }

        MetaAds.ShowRewardedAd(ClaimDailyRewardX2, "Daily_rw_x2", "Daily_rw_x2", null);
    }

    public void SetInitBtnClaim()
    {
    }

    /// <summary>Counts the claim, saves, locks the home screen and closes the panel after a second.</summary>
    public void SetCompleteDailyReward()
    {
        claimed = true;
        iHomeManager.SetInputLock(true);
        if (Data is { } data)
        {
            data.gameSave.dailyReward += 1;
            data.gameSave.canGetDailyReward = false;
            data.SaveGame();
        }

        StartCoroutine(CloseDailyRewardRoutine());
    }

    private void ClaimDailyRewardX2()
    {
        if (!CanClaim())
        {
            return;
        }

        Claim(doubled: true);
        Data?.ChangeGold(DoubledBonus, "Daily_rw_x2", true);
        iHomeManager.SetGoldEffect(Origin(0), 1);
    }

    private bool CanClaim() => !claimed && Data is { } data && data.gameSave.canGetDailyReward;

    private void Claim(bool doubled)
    {
        var d = Data?.gameSave.dailyReward ?? -1;
        var icons = doubled ? 2 * FlightIcons : FlightIcons;
        if (d >= 0 && d < Days - 1 && d < contentDailyRewards.Count)
        {
            contentDailyRewards[d].ClaimGold(doubled);
            iHomeManager.SetGoldEffect(Origin(d + 1), icons);
        }
        else if (d == Days - 1 && d < contentDailyRewards.Count)
        {
            var card = contentDailyRewards[d];
            card.ClaimGem(doubled);
            card.ClaimGold(doubled);
            card.ClaimSkin();
            iHomeManager.SetGoldEffect(Origin(Days), icons);
            MetaDressing.RedressCharacters();
            MetaDressing.ShowOnShopPreview(1, ContentDailyReward.SkinOfTheWeek);
            MetaDressing.ShowOnShopPreview(0, ContentDailyReward.SkinOfTheWeek);
        }

        SetCompleteDailyReward();
    }

    private IEnumerator CloseDailyRewardRoutine()
    {
        yield return new WaitForSeconds(CloseSeconds);
        iHomeManager.ShowDefaultHome(true);
        iHomeManager.SetInputLock(false);
        iHomeManager.RefreshCatalogue();
        gameObject.SetActive(false);
    }

    // The marks follow the save each time the panel opens, so a reopened panel shows the day now due.
    private void FillCards()
    {
        var save = Data?.gameSave;
        var next = save?.dailyReward ?? 0;
        for (var i = 0; i < contentDailyRewards.Count; i++)
        {
            var card = contentDailyRewards[i];
            card.InitDaily(i + 1);
            card.bg_CurrentDaily?.gameObject.SetActive(i == next);
            card.bg_pass?.gameObject.SetActive(i < next);
        }

        var open = save is not null && save.canGetDailyReward;
        btnClaim?.gameObject.SetActive(open);
        btnClaimX2?.gameObject.SetActive(open);
        comeBack?.SetActive(!open);
    }

    private Vector2 Origin(int entry) =>
        entry >= 0 && entry < rectTransforms.Count ? MetaUi.ScreenPoint(rectTransforms[entry]) : Vector2.Zero;
}
