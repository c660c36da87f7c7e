/*
 * Builds the inactive win popup as a prefab, with ShowWinManager on its root. Build creates
 * widgets from back to front, stores them in the manager's fields and wires the buttons to its
 * methods; the helpers each add one group or overlay. The order matters twice: the reward flights
 * look up icons made earlier, and later overlays cover earlier ones. The pet bar is left active
 * while the pet offer, the reward panel and the overlays start hidden, so the manager decides what
 * follows.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.UI;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>
/// Builds the win popup: title and counters over a rounded panel that holds, one at a time, the pet bar, the
/// pet offer and the reward panel (multiplier strip with its arrow, the ad button, the bonus, Home and Continue);
/// above them the rate popup, the unlock hint, the input blocker, the no-internet popup and the loading panel.
/// </summary>
public static class WinPopupTemplate
{
    public const string Name = "PopUpShowWin";

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject root)
    {
        var rt = Root(root);
        var win = root.AddComponent<ShowWinManager>();
        win.bg_PopupWin = Backdrop(rt, "Backdrop");
        // Comes after the backdrop so the counters are not dimmed, and before the flights, which
        // end at its icons.
        win.curencyController = CurrencyBar.Build(rt);
        win.titleWin = Title(rt, "WIN LEVEL 1", PopupPalette.Win);

        var panel = PoppingPanel(rt, "Panel", new Vector2(0f, -35f), new Vector2(1120f, 620f), PopupPalette.Panel);
        // The three groups fill the same panel and would overlap if shown together, so keep one
        // active at a time.
        BuildProgress(panel, win);
        BuildPetOffer(panel, win);
        BuildReward(panel, win);

        // Home and Continue belong to the root, not the panel, so they do not depend on which
        // group is showing. Their top edge at y = -360 clears the panel's bottom at -345.
        var home = Button(rt, "BtnHome", "HOME", new Vector2(-270f, -425f), new Vector2(440f, 130f), PopupPalette.Home, ProceduralShapes.Home);
        home.onClick.AddPersistentListener(win.BtnBackHomeLevel);
        win.btnHome = home.gameObject;
        root.AddComponent<BackKey>().Answer(home);
        var next = Button(rt, "BtnContinue", "CONTINUE", new Vector2(270f, -425f), new Vector2(440f, 130f), PopupPalette.Go, ProceduralShapes.Play);
        next.onClick.AddPersistentListener(win.BtnContinue);
        win.btnContinue = next.gameObject;
        win.soundAddCoin = Voice(rt, "SoundAddCoin", "soundAddCoin");
        // An object with no image that just marks a position for the manager.
        win.claimPet = Child(rt, "ClaimPetOrigin", new Vector2(0f, 60f), new Vector2(10f));
        var counters = win.curencyController.transform;
        // These lookups go by name and need BuildReward and CurrencyBar.Build to have run.
        // Renaming "Reward", "ClaimCoin", "ClaimDiamond" or a child "Icon" breaks them at run
        // time, since the ! operator only silences the compiler.
        var reward = panel.Find("Reward")!;
        win.effectGold = RewardFlight.Build(rt, "EffectGold", ProceduralShapes.Coin, PopupPalette.Gold, reward.Find("ClaimCoin/Icon")!, counters.Find("Gold/Icon")!);
        win.effectGem = RewardFlight.Build(rt, "EffectGem", ProceduralShapes.Gem, PopupPalette.GemTint, reward.Find("ClaimDiamond/Icon")!, counters.Find("Diamond/Icon")!);

        // From here on, order decides what covers what. The blocker lies over Home, Continue and
        // the rate popup, but under the no-internet popup, whose buttons therefore stay tappable.
        // The loading panel comes last and covers the rest.
        win.popUp_Rate = RatePopupTemplate.Build(rt);
        win.TutUnlockMinigame = BuildUnlockHint(rt);
        win.blockUI = Blocker(rt);
        win.PopUpCheckInternet = BuildNoInternet(rt, win);
        BuildLoading(rt, win);
        root.SetActive(false);
    }

    /// <summary>
    /// Shows pet progress as a picture filling up from a faint silhouette, with a percentage below.
    /// </summary>
    private static void BuildProgress(RectTransform panel, ShowWinManager win)
    {
        var group = Fill(panel, "ProgressSkin");
        Label(group, "Caption", "NEW PET", new Vector2(0f, 230f), new Vector2(600f, 80f), 56, PopupPalette.Ink);
        var shadow = Icon(group, "PetShadow", PetIcons.For(""), new Vector2(0f, 10f), 300f, new Color(0.3f, 0.25f, 0.4f, 0.35f));
        // Same icon, place and size as the shadow, so the coloured part lines up with the
        // silhouette. Change both together.
        var fill = Icon(group, "PetFill", PetIcons.For(""), new Vector2(0f, 10f), 300f, Color.white);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Vertical;
        fill.fillAmount = 0f;
        win.skinProcessBg = shadow;
        win.skinprocess = fill;
        win.txtLoadSkin = Label(group, "Percent", "0%", new Vector2(0f, -210f), new Vector2(400f, 100f), 80, PopupPalette.Pet);
        win.PopUpProgessSkin = group.gameObject;
    }

    /// <summary>
    /// Offers the new pet, with claim and decline wired to the manager; hidden until the manager
    /// shows the group.
    /// </summary>
    private static void BuildPetOffer(RectTransform panel, ShowWinManager win)
    {
        var group = Fill(panel, "GetSkin");
        Label(group, "Caption", "YOU GOT A NEW PET!", new Vector2(0f, 235f), new Vector2(900f, 80f), 56, PopupPalette.Ink);
        win.skinGet = Icon(group, "Pet", PetIcons.For(""), new Vector2(0f, 40f), 280f, Color.white);
        var claim = Button(group, "BtnClaimPet", "CLAIM", new Vector2(0f, -150f), new Vector2(480f, 130f), PopupPalette.Ad, ProceduralShapes.Video);
        claim.onClick.AddPersistentListener(win.BtnClaimSkin);
        var decline = Button(group, "BtnNoThanks", "No thanks", new Vector2(0f, -258f), new Vector2(300f, 70f), PopupPalette.Muted);
        decline.onClick.AddPersistentListener(win.CloseOfferSKin);
        // Sits on the group, not the root, so it is active only along with the offer. The root has
        // its own, which answers with Home.
        group.gameObject.AddComponent<BackKey>().Answer(decline);
        group.gameObject.SetActive(false);
        win.showPopUpGetSkin = group.gameObject;
    }

    /// <summary>
    /// Builds the multiplier strip with its arrow, the ad button and the two reward amounts. Build
    /// relies on the names given here when it connects the flights.
    /// </summary>
    private static void BuildReward(RectTransform panel, ShowWinManager win)
    {
        var group = Fill(panel, "Reward");
        const float zoneWidth = 150f;
        // Feeds both the labels and the arrow's sweep, so what is shown matches what is scored.
        // PopupPalette.Zones must have at least as many colours, or the loop runs past its end.
        var zones = new[] { 2, 3, 4, 3, 2 };
        var strip = Child(group, "Zones", new Vector2(0f, 160f), new Vector2(zoneWidth * zones.Length, 100f));
        for (var i = 0; i < zones.Length; i++)
        {
            // Centres the zones on the strip: with five, i = 0 gives -300, 2 gives 0 and 4 gives
            // 300. Each is drawn 8 units narrower than its slot to leave a gap.
            var x = (i - ((zones.Length - 1) * 0.5f)) * zoneWidth;
            var zone = Child(strip, "Zone" + i, new Vector2(x, 0f), new Vector2(zoneWidth - 8f, 96f)).gameObject.AddComponent<Image>();
            zone.SetShape(ProceduralShapes.RoundedRect(0.25f));
            zone.color = PopupPalette.Zones[i];
            zone.raycastTarget = false;
            Label(zone.transform, "Label", "x" + zones[i], Vector2.Zero, new Vector2(zoneWidth, 96f), 52, Color.white);
        }

        var arrowRect = Child(strip, "Arrow", new Vector2(0f, 95f), new Vector2(70f, 80f));
        var arrowImage = arrowRect.gameObject.AddComponent<Image>();
        arrowImage.SetShape(ProceduralShapes.Arrow(ArrowDirection.Down));
        arrowImage.color = PopupPalette.PanelRim;
        arrowImage.raycastTarget = false;
        var anim = arrowRect.gameObject.AddComponent<AnimRewardCoin>();
        // The references form a chain: the sweep knows this component, which knows the manager.
        anim.showWinManager = win;
        var sweep = arrowRect.gameObject.AddComponent<RewardArrowSweep>();
        sweep.zoneMultipliers = zones;
        // Equals the width of the strip above, 5 * 150 = 750, so the sweep and the drawn zones
        // agree.
        sweep.stripWidth = zoneWidth * zones.Length;
        sweep.reward = anim;
        win.arrow = arrowRect.gameObject;

        var ad = Button(group, "BtnRw", "0", new Vector2(0f, 10f), new Vector2(520f, 130f), PopupPalette.Ad, ProceduralShapes.Video);
        ad.onClick.AddPersistentListener(win.BtnRewardCoin);
        // Sits at the right end of the button, opposite the video icon that Button places on the
        // left.
        Icon(ad.transform, "Coin", ProceduralShapes.Coin, new Vector2(190f, 0f), 70f, PopupPalette.Gold);
        win.BtnRw = ad;
        // The caption is the label to rewrite when the amount on the ad button changes.
        win.txtRwCoin = Caption(ad);

        // Each row is four times its height, 360 units wide. Centres at -150 and 230 put the rows
        // at -330 to 30 and 50 to 410, so they do not touch.
        win.txtClaimCoin = Amount(group, "ClaimCoin", ProceduralShapes.Coin, PopupPalette.Gold, new Vector2(-150f, -150f), 90f);
        win.txtDiamond = Amount(group, "ClaimDiamond", ProceduralShapes.Gem, PopupPalette.GemTint, new Vector2(230f, -150f), 90f);
        group.gameObject.SetActive(false);
        win.PopUpWin = group.gameObject;
    }

    /// <summary>
    /// Builds a hint that points at Home. It shares that button's x of -270, and its arrow hangs
    /// below the panel to reach the button's top edge; move them together.
    /// </summary>
    private static GameObject BuildUnlockHint(RectTransform rt)
    {
        var hint = PoppingPanel(rt, "TutUnlockMinigame", new Vector2(-270f, -272f), new Vector2(780f, 110f), PopupPalette.PanelDark);
        Label(hint, "Text", "Unlock a new mini-game at home!", Vector2.Zero, new Vector2(740f, 90f), 40, Color.white);
        var arrow = Child(hint, "Arrow", new Vector2(0f, -78f), new Vector2(56f, 56f)).gameObject.AddComponent<Image>();
        arrow.SetShape(ProceduralShapes.Arrow(ArrowDirection.Down));
        arrow.color = PopupPalette.Win;
        arrow.raycastTarget = false;
        hint.gameObject.SetActive(false);
        return hint.gameObject;
    }

    /// <summary>A clear full-screen image that swallows taps while a transition runs.</summary>
    internal static GameObject Blocker(RectTransform rt)
    {
        var block = Fill(rt, "BlockUI").gameObject.AddComponent<Image>();
        block.color = Color.clear;
        block.gameObject.SetActive(false);
        return block.gameObject;
    }

    /// <summary>
    /// Covers the popup when the connection is missing and offers a retry or the way home.
    /// </summary>
    private static GameObject BuildNoInternet(RectTransform rt, ShowWinManager win)
    {
        var dim = Backdrop(rt, "PopUpCheckInternet");
        var panel = PoppingPanel(dim.transform, "Panel", Vector2.Zero, new Vector2(860f, 480f), PopupPalette.Panel);
        Label(panel, "Title", "NO INTERNET", new Vector2(0f, 150f), new Vector2(800f, 90f), 64, PopupPalette.Lose);
        Label(panel, "Text", "Please check your connection.", new Vector2(0f, 50f), new Vector2(800f, 70f), 40, PopupPalette.Ink);
        var retry = Button(panel, "BtnRetry", "TRY AGAIN", new Vector2(170f, -120f), new Vector2(340f, 120f), PopupPalette.Go);
        // Retry calls the same method as Continue, so a second attempt takes the same path as the
        // first.
        retry.onClick.AddPersistentListener(win.BtnContinue);
        var home = Button(panel, "BtnHome", "HOME", new Vector2(-190f, -120f), new Vector2(300f, 120f), PopupPalette.Home, ProceduralShapes.Home);
        home.onClick.AddPersistentListener(win.BtnBackHomeLevel);
        dim.gameObject.AddComponent<BackKey>().Answer(home);
        dim.gameObject.SetActive(false);
        return dim.gameObject;
    }

    /// <summary>
    /// Builds the full-screen loading panel and gives the manager both the panel and its progress
    /// bar.
    /// </summary>
    private static void BuildLoading(RectTransform rt, ShowWinManager win)
    {
        var panel = Fill(rt, "PanelLoading").gameObject.AddComponent<Image>();
        panel.color = PopupPalette.PanelDark;
        Label(panel.transform, "Text", "LOADING...", new Vector2(0f, 80f), new Vector2(800f, 100f), 72, Color.white);
        var bar = Bar(panel.transform, "Bar", new Vector2(0f, -60f), new Vector2(900f, 56f), PopupPalette.Win);
        // Bar returns the fill, so its parent is the track, which surely exists. The component
        // goes on the track and is handed the fill to drive.
        win.progressBar = bar.transform.parent!.gameObject.AddComponent<ProgressBar>();
        win.progressBar.image = bar;
        panel.gameObject.SetActive(false);
        win.PanelLoading = panel.gameObject;
    }
}
