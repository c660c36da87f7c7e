using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Currency;

/// <summary>Writes the saved gold and diamond counts into two labels; the win and lose popups carry one.</summary>
public sealed class CurencyController : MonoBehaviour
{
    public Text? txtCurrentCoin;
    public Text? txtCurrentDiamond;

    /// <summary>The diamond count when this component woke.</summary>
    public int diamon;

    protected override void Awake() => diamon = Save?.diamond ?? 0;

    public void SetTxtGold()
    {
        if (txtCurrentCoin is not null)
        {
            txtCurrentCoin.text = (Save?.gold ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetTxtDiamond()
    {
        if (txtCurrentDiamond is not null)
        {
            txtCurrentDiamond.text = (Save?.diamond ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetTxtCurency()
    {
        SetTxtGold();
        SetTxtDiamond();
    }

    /// <summary>Shows the diamond count of the moment this component woke.</summary>
    public void SetTxtDiamondPet()
    {
        if (txtCurrentDiamond is not null)
        {
            txtCurrentDiamond.text = diamon.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static Core.Save.GameSave? Save => DataManagerNew.Instance?.gameSave;
}
