using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Offers;

/// <summary>The home coin offer: gold for every completed rewarded ad.</summary>
public sealed class T_OfferCoinManager : MonoBehaviour
{
    public const int FlightIcons = 5;

    public int _countCoin = 500;
    /// <summary>The home screen the flight lands on; null to look it up on the canvas when the reward arrives.</summary>
    public IMetaHome? uIHomeManager;
    public RectTransform? originEffect_1;
    public Text? _txtCoundCoin;

    /// <summary>Placement texts of the offer's ad; empty by default.</summary>
    public string placement = "";

    protected override void Start()
    {
        if (_txtCoundCoin is not null)
        {
            _txtCoundCoin.text = "+" + _countCoin.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Func_GetCoinRw() => MetaAds.ShowRewardedAd(ClaimCoinReward, placement, placement, null);

    private void ClaimCoinReward()
    {
        DataManagerNew.Instance?.ChangeGold(_countCoin, "OfferCoinHome", true);
        (uIHomeManager ?? MetaHome.Find(transform)).SetGoldEffect(originEffect_1 is null ? default : MetaUi.ScreenPoint(originEffect_1), FlightIcons);
    }
}
