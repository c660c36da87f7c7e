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

    /// <summary>Follows the save every frame (a screen's own counters), instead of only when told.</summary>
    public bool live;

    private (int gold, int diamond) shown = (int.MinValue, int.MinValue);

    protected override void Awake() => diamon = Save?.diamond ?? 0;

    protected override void Update()
    {
        if (!live || Save is not { } save || shown == (save.gold, save.diamond))
        {
            return;
        }

        shown = (save.gold, save.diamond);
        SetTxtCurency();
    }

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
