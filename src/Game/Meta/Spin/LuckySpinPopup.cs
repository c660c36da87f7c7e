using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Meta.Spin;

/// <summary>Builds and opens the lucky spin on a home canvas: the wheel on the left, the spin buttons and countdown on the right.</summary>
public static partial class LuckySpinPopup
{
    public const string Name = "LuckySpin";
    public const string Panel = Name + "/Panel";
    public const string FreeSpin = Panel + "/BtnSpin";
    public const string AdSpin = Panel + "/BtnSpinAd";
    public const string Countdown = Panel + "/Countdown";
    public const string Claim = Name + "/PopUpClaim/BtnClaim";
    public const string ClaimX2 = Name + "/PopUpClaim/BtnClaimX2";
    public const string Close = Panel + "/Close";
    private const float WheelSize = 760f;

    /// <summary>The wheel's sectors in the order they pass the pointer: kind and amount.</summary>
    public static readonly (SpinSectorType type, int value)[] Sectors =
    [
        (SpinSectorType.Gold, 100), (SpinSectorType.Diamond, 2), (SpinSectorType.Gold, 50), (SpinSectorType.Skin, 0),
        (SpinSectorType.Gold, 200), (SpinSectorType.Diamond, 3), (SpinSectorType.Gold, 300), (SpinSectorType.Diamond, 5),
    ];

    /// <summary>Path of sector <paramref name="index"/> under the canvas.</summary>
    public static string Sector(int index) => $"{Panel}/Wheel/Sector{index}";

    /// <summary>Opens the lucky spin on <paramref name="canvas"/>, building it the first time.</summary>
    public static WheelSpinManager Open(Transform canvas) => MetaUi.Open(canvas, Name, Build);

    /// <summary>Builds the screen on <paramref name="canvas"/> hidden, for a scene that shows it itself; once per canvas.</summary>
    public static WheelSpinManager Create(Transform canvas) => canvas.Find(Name)?.GetComponent<WheelSpinManager>() ?? Build(canvas);

    private static WheelSpinManager Build(Transform canvas)
    {
        var root = MetaUi.Screen(Name, canvas);
        MetaUi.Backdrop(root);
        var manager = root.gameObject.AddComponent<WheelSpinManager>();
        manager.iHomeManager = MetaHome.Find(canvas);
        var panel = MetaUi.Card("Panel", root, new Vector2(0f, -40f), new Vector2(1500f, 920f)).rectTransform;
        MetaUi.Title(panel, new Vector2(330f, 330f), "LUCKY SPIN", 80);
        // The wheel cannot be left while it turns or while its prize waits to be claimed.
        MetaUi.CloseScreen(panel, new Vector2(700f, 430f), root.gameObject, manager.iHomeManager, () => !manager.IsTurning && !manager.PrizePending);
        BuildWheel(manager, panel);

        var free = UiFactory.CreateButton("BtnSpin", panel, new Vector2(330f, -60f), new Vector2(440f, 140f), "FREE SPIN", Palette.Green, manager.Func_Spin);
        var ad = MetaUi.IconButton("BtnSpinAd", panel, new Vector2(330f, -60f), new Vector2(440f, 140f), "SPIN", Palette.Purple, ProceduralShapes.Video, Palette.Default, manager.Func_Spin_Reward);
        manager.buttonSpins = [free.gameObject, ad.gameObject];
        manager.txt_ready = MetaUi.Label("Ready", panel, new Vector2(330f, 150f), new Vector2(560f, 60f), "Next free spin in", 40, Palette.Default).gameObject;
        var countdown = MetaUi.Label("Countdown", panel, new Vector2(330f, 80f), new Vector2(560f, 80f), "", 64, Palette.Yellow);
        countdown.fontStyle = FontStyle.Bold;
        manager.txt_TimeWaiting = countdown;
        MetaUi.Label("Rule", panel, new Vector2(330f, -230f), new Vector2(600f, 50f), "One free spin every 3 hours", 32, Palette.Stone);

        var block = UiFactory.CreateImage("PanelBlock", root, Vector2.Zero, Vector2.Zero, Color.clear);
        block.rectTransform.Stretch();
        block.gameObject.SetActive(false);
        manager.panelBlock = block.gameObject;
        BuildClaim(manager, root);
        return manager;
    }

    private static void BuildWheel(WheelSpinManager manager, RectTransform panel)
    {
        UiFactory.CreateImage("Rim", panel, new Vector2(-330f, -20f), new Vector2(WheelSize + 50f, WheelSize + 50f), Palette.Yellow, ProceduralShapes.Circle).raycastTarget = false;
        var wheel = UiFactory.CreateRect("Wheel", panel, new Vector2(-330f, -20f), new Vector2(WheelSize, WheelSize));
        manager.spinWheel = wheel;
        var wedge = Wedge();
        for (var i = 0; i < Sectors.Length; i++)
        {
            manager.listSector.Add(BuildSector(wheel, i, wedge));
        }

        UiFactory.CreateImage("Hub", panel, new Vector2(-330f, -20f), new Vector2(130f, 130f), Palette.Yellow, ProceduralShapes.Star(8, 0.7f)).raycastTarget = false;
        UiFactory.CreateImage("Pointer", panel, new Vector2(-330f, (WheelSize * 0.5f) + 20f), new Vector2(90f, 110f), Palette.Red, ProceduralShapes.Arrow(ArrowDirection.Down)).raycastTarget = false;
    }

    private static SectorSpin BuildSector(RectTransform wheel, int index, ProceduralShape wedge)
    {
        var (type, value) = Sectors[index];

        // Sector i sits i steps clockwise from the pointer, so turning the wheel one step brings the next one up.
        var holder = UiFactory.CreateRect("Sector" + index, wheel, Vector2.Zero, new Vector2(WheelSize, WheelSize));
        holder.localRotation = Quaternion.Euler(0f, 0f, -45f * index);
        var face = UiFactory.CreateImage("Face", holder, Vector2.Zero, new Vector2(WheelSize, WheelSize), index % 2 == 0 ? Palette.Purple : MetaUi.Tile, wedge);
        face.raycastTarget = false;
        var sector = holder.gameObject.AddComponent<SectorSpin>();
        sector.typeSpin = type;
        sector.value = value;
        (sector.iconSpin, sector.iconSpinColour) = PrizeIcon(type);
        (sector.iconGold, sector.iconGoldColour) = PrizeIcon(SpinSectorType.Gold);
        // The pet picture is shown at twice its size, so it starts at half.
        sector.icon = MetaUi.Icon("Icon", holder, new Vector2(0f, WheelSize * 0.3f), type == SpinSectorType.Skin ? 42f : 90f, sector.iconSpinColour, ProceduralShapes.Circle);
        sector.txtValue = MetaUi.Label("Value", holder, new Vector2(0f, WheelSize * 0.17f), new Vector2(160f, 60f), "", 44, Palette.Default);
        return sector;
    }

    /// <summary>The picture of a prize kind: a coin, a gem, or the prize pet's paw as on the win screen.</summary>
    public static (Sprite sprite, Color colour) PrizeIcon(SpinSectorType type) => type switch
    {
        SpinSectorType.Gold => (Sprite.Create(ProceduralShapes.Coin), MetaUi.Gold),
        SpinSectorType.Diamond => (Sprite.Create(ProceduralShapes.Gem), MetaUi.Gem),
        _ => (Sprite.Create(EndGame.PetIcons.For(Core.GameManager.ins?.Func_GetImageIcon(2, SectorSpin.PrizePet) ?? "")), Color.white),
    };

    // A 45 degree slice pointing up from the centre of the picture.
    private static ProceduralShape Wedge()
    {
        var parts = new List<ShapePart>();
        ProceduralShapes.AddArc(parts, new Vector2(0.5f), 0.5f, 0f, 67.5f, 112.5f, 8, ShapePart.Base, true);
        return new ProceduralShape("Wedge45", parts);
    }

    private static void BuildClaim(WheelSpinManager manager, RectTransform root)
    {
        var popup = UiFactory.CreateRect("PopUpClaim", root, Vector2.Zero, Vector2.Zero);
        popup.Stretch();
        MetaUi.Backdrop(popup);
        var card = MetaUi.Card("Card", popup, Vector2.Zero, new Vector2(760f, 640f)).rectTransform;
        MetaUi.Title(card, new Vector2(0f, 240f), "YOU WON!");
        manager.iconGet = MetaUi.Icon("Prize", card, new Vector2(0f, 70f), 160f, Color.white, ProceduralShapes.Circle);
        manager.valueGet = MetaUi.Label("PrizeValue", card, new Vector2(0f, -60f), new Vector2(600f, 80f), "", 64, Palette.Yellow);
        var claim = UiFactory.CreateButton("BtnClaim", popup, new Vector2(-170f, -220f), new Vector2(300f, 110f), "CLAIM", Palette.Orange, manager.BtnClaim);
        // Esc takes the prize once, as CLAIM does (never the doubling ad); shown after the wheel, it answers first.
        popup.gameObject.AddComponent<Core.UI.BackKey>().button = claim;
        manager.rwClaim = MetaUi.IconButton("BtnClaimX2", popup, new Vector2(170f, -220f), new Vector2(320f, 110f), "x2", Palette.Green, ProceduralShapes.Video, Palette.Default, manager.BtnClaimReward);
        manager.popUpClaim = popup.gameObject;
        popup.gameObject.SetActive(false);
    }
}
