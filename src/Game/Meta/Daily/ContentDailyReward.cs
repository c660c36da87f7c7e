using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Daily;

/// <summary>One day card of the daily reward: its amounts, and the marks for today's card and claimed ones.</summary>
public sealed class ContentDailyReward : MonoBehaviour
{
    /// <summary>Skin index of the clothes and the hair the seventh day gives.</summary>
    public const int SkinOfTheWeek = 8;

    public int valueGold;
    public int valueGem;
    public Text? txtValueDay;
    public Text? txtValueGold;
    public Text? txtValueGem;
    public Image? imageCoin;
    public Image? imageDiamond;
    public Image? bg_CurrentDaily;
    public Image? bg_pass;
    public Image? iconPet;
    public DailyCardType typeDaily;

    /// <summary>Shows the day number and the amounts the card pays; no mark.</summary>
    public void InitDaily(int day)
    {
        txtValueGold?.gameObject.SetActive(valueGold > 0);
        imageCoin?.gameObject.SetActive(valueGold > 0);
        txtValueGem?.gameObject.SetActive(valueGem > 0);
        imageDiamond?.gameObject.SetActive(valueGem > 0);
        SetText(txtValueDay, "Day " + day.ToString(CultureInfo.InvariantCulture));
        SetText(txtValueGold, "+" + valueGold.ToString(CultureInfo.InvariantCulture));
        SetText(txtValueGem, "+" + valueGem.ToString(CultureInfo.InvariantCulture));
        bg_CurrentDaily?.gameObject.SetActive(false);
    }

    public void ClaimGold(bool doubled) => DataManagerNew.Instance?.ChangeGold(doubled ? 2 * valueGold : valueGold, "", true);

    public void ClaimGem(bool doubled) => DataManagerNew.Instance?.ChangeDiamond(doubled ? 2 * valueGem : valueGem, "", true);

    /// <summary>Owns and wears the week's clothes and hair.</summary>
    public void ClaimSkin()
    {
        DataManagerNew.Instance?.UnlockSkin(0, SkinOfTheWeek);
        DataManagerNew.Instance?.UnlockSkin(1, SkinOfTheWeek);
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }
}
