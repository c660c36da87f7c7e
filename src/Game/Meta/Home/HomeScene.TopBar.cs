/*
 * Builds the home screen's fixed controls: the bar with the two currency counters and the player's
 * name, and the column of buttons down the left. BuildTopBar stores the counter texts and icons on
 * UIHomeManager, where later steps find them; BuildFlights needs the icons, so the bar is built
 * before it. BuildSideButtons connects each button to an action and passes two badges to
 * NotiButtonManager.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Meta.EndGame.Templates;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

using MonsterArcade.Game.Meta.BossFight;
using MonsterArcade.Game.Meta.Offers;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class HomeScene
{
    // Counters and the name along the top; the banner keeps the top right corner.
    private static void BuildTopBar(RectTransform panel, UIHomeManager home)
    {
        // Pinned to the top edge across the whole width, so that a window taller or wider than 16:9 opens no gap
        // above it; the counters keep their places about its middle.
        var bar = Child(panel, "TopBar", Vector2.Zero, new Vector2(0f, 100f));
        // With the side anchors at 0 and 1, the bar's width is the panel's width plus its own size
        // of 0, so it follows the panel, while the height stays at 100.
        bar.anchorMin = new Vector2(0f, 1f);
        bar.anchorMax = new Vector2(1f, 1f);
        // The pivot is on the top edge, so position zero puts that edge against the panel's top
        // and the bar hangs down from it.
        bar.pivot = new Vector2(0.5f, 1f);
        bar.anchoredPosition = Vector2.Zero;
        var strip = bar.gameObject.AddComponent<Image>();
        strip.color = HomePalette.Bar;
        strip.raycastTarget = false;

        // Gold spans -850 to -550, gems -510 to -210 and the name field -100 to 340, so a wider
        // counter soon meets its neighbour.
        var gold = Counter(bar, "Gold", -700f, ProceduralShapes.Coin, PopupPalette.Gold);
        var gem = Counter(bar, "Diamond", -360f, ProceduralShapes.Gem, PopupPalette.GemTint);
        home._coin = gold.text;
        home._Diamond = gem.text;
        // BuildFlights reads this array by index, gem first and gold second; keep the order the
        // same in both places.
        home.curencyVector = [gem.icon, gold.icon];

        var name = UiFactory.CreateInputField("PlayerName", bar, new Vector2(120f, 0f), new Vector2(440f, 70f), "Your name", 48);
        name.onEndEdit.AddPersistentListener(home.ChangeName);
        home.namePlayer = name;
    }

    private static (Text text, RectTransform icon) Counter(RectTransform bar, string name, float x, ProceduralShape shape, Color tint)
    {
        var pill = Child(bar, name, new Vector2(x, 0f), new Vector2(300f, 72f));
        var face = pill.gameObject.AddComponent<Image>();
        face.SetShape(ProceduralShapes.Pill(0.5f));
        face.color = PopupPalette.PanelDark;
        face.raycastTarget = false;
        var icon = Icon(pill, "Icon", shape, new Vector2(-110f, 0f), 64f, tint);
        var text = Label(pill, "Value", "0", new Vector2(30f, 0f), new Vector2(200f, 64f), 44, Color.white);
        // Left alignment keeps the first digit beside the icon as the number grows. The icon ends
        // at -78 and the text box starts at -70.
        text.alignment = TextAnchor.MiddleLeft;
        return (text, icon.rectTransform);
    }

    // The column of buttons on the left.
    private static void BuildSideButtons(RectTransform panel, UIHomeManager home)
    {
        // The meta screens are attached after the whole home is built, so the buttons look them up when pressed.
        HomeScreenLink? Link() => home.GetComponent<HomeScreenLink>();
        var badges = panel.gameObject.AddComponent<NotiButtonManager>();
        // The buttons step down by 115 and are 96 high, which leaves 19 between them; a new one
        // has to keep to this step.
        var shop = SideButton(panel, "BtnShop", "Shop", 330f, PopupPalette.Pet, home.BtnOpenShop);
        badges.notiBtnShop = BadgeOn(shop);
        // The link is looked up at the moment of the tap, and if there is none the tap does
        // nothing.
        var spin = SideButton(panel, "BtnSpin", "Spin", 215f, PopupPalette.Home, () => Link()?.OpenSpin());
        badges.notiBtnSpin = BadgeOn(spin);
        // Passing true includes inactive objects in the search, so the chooser is found while it
        // is hidden.
        SideButton(panel, "BtnBoss", "Boss", 100f, PopupPalette.Stop, () => home.GetComponentInChildren<BossFight_ModeChooser>(true)?.Open());
        SideButton(panel, "BtnSetting", "Settings", -15f, PopupPalette.Muted, () => home.ShowSetting(false));
        SideButton(panel, "BtnReward", "+200", -130f, PopupPalette.Ad, home.Func_GetRewardDiamond);
        // The tap listener only calls the home manager's click-sound method; the button itself is
        // passed on to HomeOffers to be set up as an offer.
        HomeOffers.AddCoinOffer(SideButton(panel, "BtnOfferCoin", "+500", -245f, PopupPalette.Gold, home.BtnSoundClick));
        HomeOffers.AddGemOffer(SideButton(panel, "BtnOfferGem", "+2", -360f, PopupPalette.GemTint, home.BtnSoundClick));
    }

    private static GameObject BadgeOn(Button button)
    {
        // The button's corner is at (120, 48) from its middle, so a 34-unit dot centred at (110,
        // 36) sticks out a little past both edges.
        var dot = UiFactory.CreateImage("Badge", button.transform, new Vector2(110f, 36f), new Vector2(34f, 34f), HomePalette.Badge, ProceduralShapes.Circle);
        dot.raycastTarget = false;
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }
}
