using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Offers;

/// <summary>The home gem offer: the diamonds it shows, for every completed rewarded ad.</summary>
public sealed class T_OfferGemManager : MonoBehaviour
{
    public int _countDiamond = 2;
    /// <summary>The home screen the flight lands on; null to look it up on the canvas when the reward arrives.</summary>
    public IMetaHome? uIHomeManager;
    public RectTransform? originEffect_1;
    public Text? _txtCoundDiamond;

    /// <summary>Placement texts of the offer's ad; empty by default.</summary>
    public string placement = "";

    protected override void Start()
    {
        if (_txtCoundDiamond is not null)
        {
            _txtCoundDiamond.text = "+" + _countDiamond.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Func_GetRewardDiamond() => MetaAds.ShowRewardedAd(ClaimGemReward, placement, placement, null);

    // The panel promises diamonds, so it pays the amount it shows, in diamonds.
    private void ClaimGemReward()
    {
        DataManagerNew.Instance?.ChangeDiamond(_countDiamond, "OfferGemHome", true);
        (uIHomeManager ?? MetaHome.Find(transform)).SetGemEffect(originEffect_1 is null ? default : MetaUi.ScreenPoint(originEffect_1), _countDiamond);
    }
}
