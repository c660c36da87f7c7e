using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Spin;

/// <summary>One sector of the lucky wheel; the pet sector turns into a 400 gold sector once that pet is owned.</summary>
public sealed class SectorSpin : MonoBehaviour
{
    /// <summary>The pet the wheel's pet sector gives, and what the sector pays once it is owned.</summary>
    public const int PrizePet = 8;
    public const int GoldInsteadOfPet = 400;

    public SpinSectorType typeSpin;
    public int value;
    public Image? icon;
    public Sprite? iconSpin;
    public Sprite? iconGold;
    public Color iconSpinColour = Color.white;
    public Color iconGoldColour = Color.white;
    public Text? txtValue;

    protected override void Awake()
    {
        ResetSectorSkin();
        if (icon is not null)
        {
            icon.sprite = iconSpin;
            icon.color = iconSpinColour;
            if (typeSpin == SpinSectorType.Diamond)
            {
                icon.transform.DOLocalRotate(new Vector3(0f, 0f, -22f), 0.001f);
            }
        }
    }

    /// <summary>Shows the amount, or "Pet" on the pet sector; a pet already owned (or missing) makes it a gold sector for good.</summary>
    public void ResetSectorSkin()
    {
        if (typeSpin != SpinSectorType.Skin)
        {
            SetText(value.ToString(CultureInfo.InvariantCulture));
            return;
        }

        icon?.transform.DOLocalRotate(new Vector3(0f, 0f, -20f), 0.001f);
        icon?.transform.DOScale(2f, 0.001f);
        SetText("Pet");
        var pets = DataManagerNew.Instance?.gameSave.listSkins_Pets;
        if (pets is null || (pets.Length > PrizePet && !pets[PrizePet].isUnlock))
        {
            return;
        }

        // Owned, or a catalogue too short to hold the prize pet: the sector pays gold instead.
        iconSpin = iconGold;
        iconSpinColour = iconGoldColour;
        typeSpin = SpinSectorType.Gold;
        value = GoldInsteadOfPet;
        icon?.transform.DOLocalRotate(Vector3.Zero, 0.001f);
        icon?.transform.DOScale(1.25f, 0.001f);
        SetText(value.ToString(CultureInfo.InvariantCulture));
        if (icon is not null)
        {
            icon.sprite = iconGold;
            icon.color = iconGoldColour;
        }
    }

    private void SetText(string text)
    {
        if (txtValue is not null)
        {
            txtValue.text = text;
        }
    }
}
