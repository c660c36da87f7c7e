/*
 * Builds the skin shop's object tree under a canvas and wires it to a ShopManager. Open goes
 * through Create, which reuses the shop already on the canvas and calls Build only when there is
 * none. Build lays out the preview, the card, the tabs, a page per category and the two buy
 * buttons; BuildPage and BuildSkinButton fill each page's grid. A category number (0 clothes, 1
 * hair, 2 pets) ties together the tab names, the chosen marks, the skin counts and the pages, so
 * their order must agree.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Meta.Shop;

/// <summary>
/// Builds and opens the skin shop on a home canvas: the page card on the right, the turning preview on a small
/// stage on the left where the home character stands (the character steps aside while the shop is open).
/// </summary>
public static partial class SkinShopPopup
{
    /// <summary>
    /// Create finds an existing shop by this name, and the paths below repeat the object names
    /// given in the build methods, so a rename must be made in both places.
    /// </summary>
    public const string Name = "SkinShop";
    public const string Panel = Name + "/Panel";
    public const string BuyGold = Panel + "/BtnBuy";
    public const string BuyAd = Panel + "/BtnBuyAds";
    public const string Exit = Panel + "/Close";
    public const int Columns = 5;
    /// <summary>
    /// Cell plus Gap gives a pitch of 172, so five columns span 5 * 150 + 4 * 22 = 838 of the
    /// grid's 960 width.
    /// </summary>
    private const float Cell = 150f;
    private const float Gap = 22f;

    /// <summary>
    /// Indexed by category. Each entry is the tab's object name, which Tab puts in its path, and in
    /// upper case its caption.
    /// </summary>
    private static readonly string[] TabNames = ["Clothes", "Hair", "Pet"];

    /// <summary>Path of the tab of <paramref name="category"/> under the canvas.</summary>
    public static string Tab(int category) => Panel + "/Tabs/" + TabNames[category];

    /// <summary>Path of skin button <paramref name="index"/> of page <paramref name="category"/> under the canvas.</summary>
    public static string Skin(int category, int index) => $"{Panel}/Page{category}/Grid/Skin{index}";

    /// <summary>Opens the shop on <paramref name="canvas"/>, building it the first time.</summary>
    public static ShopManager Open(Transform canvas)
    {
        var shop = Create(canvas);
        // Paired with ShowDefaultHome(true) in the close handler, which brings the home back.
        shop._HomeManager.ShowDefaultHome(false);
        shop.SetLightShop(false);
        // One call per category, made before the shop is activated; a further category would need
        // its own call.
        shop.SetSkin(0);
        shop.SetSkin(1);
        shop.SetSkin(2);
        shop.gameObject.SetActive(true);
        // Later siblings draw on top, so this lifts the shop over anything added to the canvas
        // since it was built.
        shop.transform.SetAsLastSibling();
        return shop;
    }

    /// <summary>
    /// Builds the shop on <paramref name="canvas"/> hidden, once per canvas. The preview stands in place of
    /// <paramref name="homeCharacter"/> (by default the scene's dressed character), which steps aside while the shop is open.
    /// </summary>
    public static ShopManager Create(Transform canvas, GameObject? homeCharacter = null) =>
        canvas.Find(Name)?.GetComponent<ShopManager>() ?? Build(canvas, homeCharacter);

    /// <summary>
    /// Runs only when Create finds no shop, so homeCharacter has no effect on later calls for the
    /// same canvas.
    /// </summary>
    private static ShopManager Build(Transform canvas, GameObject? homeCharacter)
    {
        var root = MetaUi.Screen(Name, canvas);
        var shop = root.gameObject.AddComponent<ShopManager>();
        shop._HomeManager = MetaHome.Find(canvas);
        // The true argument includes inactive objects, so a loading screen that is hidden at this
        // moment is still found.
        shop._waitingLoadAds = EngineObject.FindObjectOfType<Services.LoadingAdsManager>(true);
        BuildPreview(shop, homeCharacter);

        var panel = MetaUi.Card("Panel", root, new Vector2(400f, -40f), new Vector2(1040f, 920f)).rectTransform;
        MetaUi.Title(panel, new Vector2(0f, 410f), "SKINS");
        // The back key is given the close button itself, so both ways out run the same handler.
        root.gameObject.AddComponent<Core.UI.BackKey>().button = MetaUi.Close(panel, new Vector2(470f, 430f), () =>
        {
            // Read before ExitShop runs, so the test below uses the state at the moment of the
            // press.
            var wasOpen = !shop.waitRaindom;
            shop.ExitShop();
            // ExitShop may leave the shop active; the home returns only when the shop has really
            // closed.
            if (wasOpen && !shop.gameObject.activeSelf)
            {
                shop._HomeManager.ShowDefaultHome(true);
            }
        });
        // The home's counters are hidden with the home panel: the shop shows its own while the player buys.
        EndGame.Templates.CurrencyBar.BuildTopLeft(root);
        BuildTabs(shop, panel);
        var data = GameManager.ins;
        // Without a GameManager the counts are 0, and three empty pages are still built.
        int[] counts = [data?.arrayDataSkin_Clothers.Count ?? 0, data?.arrayDataSkin_Head.Count ?? 0, data?.arrayDataSkin_Pets.Count ?? 0];
        for (var c = 0; c < counts.Length; c++)
        {
            var page = BuildPage(panel, c, counts[c]);
            page.shopManager = shop;
            // Pages are added in category order, so a page's place in skinManagers equals its
            // category.
            shop.skinManagers.Add(page);
        }

        // The price caption is written once, from _priceSkinBuy as it stands during the build.
        shop.BtnBuy = MetaUi.IconButton("BtnBuy", panel, new Vector2(-230f, -380f), new Vector2(400f, 120f),
            shop._priceSkinBuy.ToString(System.Globalization.CultureInfo.InvariantCulture), Palette.Orange, ProceduralShapes.Coin, MetaUi.Gold, shop.BtnBuySkinCategory);
        shop.BtnBuyAds = MetaUi.IconButton("BtnBuyAds", panel, new Vector2(230f, -380f), new Vector2(400f, 120f),
            "RANDOM", Palette.Green, ProceduralShapes.Video, Palette.Default, shop.BtnBuyRewwardSkinCategory).gameObject;
        MetaUi.Label("Hint", panel, new Vector2(0f, -290f), new Vector2(900f, 50f), "Unlock a random skin from this page", 30, Palette.Stone);
        return shop;
    }

    private static void BuildTabs(ShopManager shop, RectTransform panel)
    {
        var tabs = UiFactory.CreateRect("Tabs", panel, new Vector2(0f, 300f), new Vector2(960f, 110f));
        for (var c = 0; c < TabNames.Length; c++)
        {
            // A for loop has a single variable shared by its lambdas; without this copy each tab
            // would pass 3, the value of c after the loop.
            var category = c;
            // Gives -310, 0 and 310, which is centred for three tabs only.
            var x = (c - 1) * 310f;
            // Made before the button and 20 wider and 16 taller, so it lies behind and shows as a
            // yellow rim.
            var chosen = UiFactory.CreateImage("Chosen" + c, tabs, new Vector2(x, 0f), new Vector2(300f, 104f), Palette.Yellow, ProceduralShapes.Pill());
            chosen.raycastTarget = false;
            shop.imageBgCategoryChoosing.Add(chosen.gameObject);
            UiFactory.CreateButton(TabNames[c], tabs, new Vector2(x, 0f), new Vector2(280f, 88f), TabNames[c].ToUpperInvariant(), MetaUi.Tile, () => shop.BtnCategory(category));
        }
    }

    /// <summary>
    /// Each page takes the same spot on the panel, so pages overlap and only one should be visible
    /// at a time.
    /// </summary>
    private static SkinManager BuildPage(RectTransform panel, int category, int count)
    {
        var page = UiFactory.CreateRect("Page" + category, panel, new Vector2(0f, 20f), new Vector2(960f, 480f));
        var manager = page.gameObject.AddComponent<SkinManager>();
        manager.IDCategorySkin = category;
        var grid = UiFactory.CreateRect("Grid", page, Vector2.Zero, new Vector2(960f, 480f));
        manager.rectTransform = grid;
        manager.rectTranformSkin = [Vector2.Zero, Vector2.Zero];
        // Rounds up: 7 skins give (7 + 4) / 5 = 2 rows. Max keeps an empty page at one row.
        var rows = Math.Max(1, (count + Columns - 1) / Columns);
        for (var i = 0; i < count; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            // Centres the grid on the page. Columns 0 to 4 fall at x = -344, -172, 0, 172 and 344;
            // with two rows, row 0 is at y = 86 and row 1 at -86, so the index runs left to right
            // and top to bottom.
            var position = new Vector2((column - ((Columns - 1) * 0.5f)) * (Cell + Gap), (((rows - 1) * 0.5f) - row) * (Cell + Gap));
            manager.btnBuySkins.Add(BuildSkinButton(grid, category, i, position));
        }

        return manager;
    }

    private static BtnBuySkin BuildSkinButton(RectTransform grid, int category, int index, Vector2 position)
    {
        var frame = UiFactory.CreateImage("Skin" + index, grid, position, new Vector2(Cell, Cell), MetaUi.Tile, ProceduralShapes.RoundedRect(0.18f));
        var highlight = UiFactory.CreateImage("Highlight", frame.transform, Vector2.Zero, new Vector2(Cell + 14f, Cell + 14f), Palette.Yellow, ProceduralShapes.RoundedRect(0.2f));
        highlight.raycastTarget = false;
        // Keeps the highlight under the icon and the lock shade, which share its parent.
        highlight.transform.SetAsFirstSibling();
        highlight.gameObject.SetActive(false);
        var icon = MetaUi.Icon("Icon", frame.transform, Vector2.Zero, Cell * 0.66f, Color.white, ProceduralShapes.Circle);
        var shade = UiFactory.CreateImage("Lock", frame.transform, Vector2.Zero, new Vector2(Cell, Cell), MetaUi.Shade, ProceduralShapes.RoundedRect(0.18f));
        // The shade covers the whole frame; ignoring raycasts lets a press on a locked skin reach
        // the frame's button.
        shade.raycastTarget = false;
        MetaUi.Icon("LockIcon", shade.transform, Vector2.Zero, Cell * 0.42f, Palette.Default, ProceduralShapes.Lock);
        var skin = frame.gameObject.AddComponent<BtnBuySkin>();
        skin.id = index;
        skin.idCategory = category;
        skin.icon = icon;
        skin.highlight = highlight.gameObject;
        skin.lockImage = shade.gameObject;
        // BuildPage adds the SkinManager to the page before it fills the grid, so the search
        // upwards finds it. The true argument matters because the shop may be inactive while it is
        // built.
        skin.skinManager = grid.GetComponentInParent<SkinManager>(true);
        var button = frame.gameObject.AddComponent<Button>();
        button.pressedScale = 0.94f;
        button.onClick.AddPersistentListener(skin.BtnChooseSkin);
        return skin;
    }
}
