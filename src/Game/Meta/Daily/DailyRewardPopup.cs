/*
 * Builds the daily reward panel in code and wires it to a DailyRewardController, which does the
 * claiming and closing. Open passes Build to MetaUi.Open, while Create first looks for a child of
 * the canvas with the panel's name and builds only when none is found. Build fills two controller
 * lists whose order is a contract: card d sits at contentDailyRewards[d] and its flight start at
 * rectTransforms[d + 1], after the x2 button at entry 0. The cards leave here with blank labels
 * and no claim state; the controller's FillCards sets that whenever the panel is enabled.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Meta.Daily;

/// <summary>Builds and opens the daily reward on a home canvas: six day cards in two rows and the big seventh day.</summary>
public static class DailyRewardPopup
{
    /// <summary>
    /// Create finds an existing panel by this name, and the paths below are joined from it. They
    /// repeat the object names given in Build and BuildCard as plain strings, so renaming an object
    /// there means changing its path here.
    /// </summary>
    public const string Name = "DailyReward";
    public const string Panel = Name + "/Panel";
    public const string Claim = Panel + "/BtnClaim";
    public const string ClaimX2 = Panel + "/BtnClaimX2";
    public const string Close = Panel + "/Close";

    /// <summary>Gold of days 1 to 7 and the diamonds of day 7 (it also gives clothes and hair 8).</summary>
    public static readonly int[] Gold = [100, 150, 200, 250, 300, 400, 500];
    /// <summary>
    /// Only the last day gets these; a gem count above zero is also what switches BuildCard to the
    /// large layout.
    /// </summary>
    public const int WeekGems = 5;

    /// <summary>Path of the card of day <paramref name="day"/> (1-7) under the canvas.</summary>
    public static string Card(int day) => Panel + "/Day" + day;

    /// <summary>Opens the panel on <paramref name="canvas"/>, building it the first time.</summary>
    public static DailyRewardController Open(Transform canvas) => MetaUi.Open(canvas, Name, Build);

    /// <summary>Builds the screen on <paramref name="canvas"/> hidden, for a scene that shows it itself; once per canvas.</summary>
    public static DailyRewardController Create(Transform canvas) => canvas.Find(Name)?.GetComponent<DailyRewardController>() ?? Build(canvas);

    /// <summary>
    /// The controller is added before the buttons because its methods are their click handlers, and
    /// its home manager is set before CloseScreen receives it as an argument.
    /// </summary>
    private static DailyRewardController Build(Transform canvas)
    {
        var root = MetaUi.Screen(Name, canvas);
        MetaUi.Backdrop(root);
        var controller = root.gameObject.AddComponent<DailyRewardController>();
        controller.iHomeManager = MetaHome.Find(canvas);
        var panel = MetaUi.Card("Panel", root, new Vector2(0f, -40f), new Vector2(1500f, 920f)).rectTransform;
        MetaUi.Title(panel, new Vector2(0f, 405f), "DAILY REWARD");
        MetaUi.CloseScreen(panel, new Vector2(700f, 430f), root.gameObject, controller.iHomeManager);

        var x2 = MetaUi.IconButton("BtnClaimX2", panel, new Vector2(240f, -380f), new Vector2(420f, 120f), "CLAIM x2", Palette.Green, ProceduralShapes.Video, Palette.Default, controller.BtnClaimDailyReward_X2);
        // Has to be the first entry added: the controller starts the doubled claim's bonus flight
        // from entry 0, and each card is looked up one place after its index.
        controller.rectTransforms.Add((RectTransform)x2.transform);
        controller.btnClaimX2 = x2;
        controller.btnClaim = UiFactory.CreateButton("BtnClaim", panel, new Vector2(-240f, -380f), new Vector2(360f, 120f), "CLAIM", Palette.Orange, controller.BtnClaimDailyReward);
        controller.comeBack = MetaUi.Label("ComeBack", panel, new Vector2(0f, -380f), new Vector2(1000f, 80f), "Come back tomorrow for the next reward", 40, Palette.Stone).gameObject;

        for (var day = 1; day <= DailyRewardController.Days; day++)
        {
            var last = day == DailyRewardController.Days;
            // Days 1 to 6 fill a grid of three columns and two rows. Day 5 gives column 1 and row
            // 1, so x = -520 + 300 = -220 and y = 170 - 300 = -130. Day 7 would give row 2, but
            // its fixed position to the right replaces the grid cell.
            var column = (day - 1) % 3;
            var row = (day - 1) / 3;
            var position = last ? new Vector2(470f, 20f) : new Vector2(-520f + (column * 300f), 170f - (row * 300f));
            var size = last ? new Vector2(420f, 580f) : new Vector2(270f, 270f);
            // Gold is indexed by day - 1, so it needs at least as many entries as there are days,
            // or building throws.
            var card = BuildCard(panel, day, position, size, Gold[day - 1], last ? WeekGems : 0);
            controller.contentDailyRewards.Add(card);
            // Day 7 lands at entry 7, which is the one the controller asks for with Origin(Days).
            controller.rectTransforms.Add((RectTransform)card.transform);
        }

        return controller;
    }

    private static ContentDailyReward BuildCard(RectTransform panel, int day, Vector2 position, Vector2 size, int gold, int gems)
    {
        // The transparent root carries the card component and the name that Card(day) resolves to.
        // It is 16 units larger than the face in both directions, like the glow, which leaves an 8
        // unit rim around the face for marking the current day.
        var current = UiFactory.CreateImage("Day" + day, panel, position, size + new Vector2(16f, 16f), Color.clear);
        current.raycastTarget = false;
        var glow = UiFactory.CreateImage("Current", current.transform, Vector2.Zero, size + new Vector2(16f, 16f), Palette.Yellow, ProceduralShapes.RoundedRect(0.14f));
        var face = UiFactory.CreateImage("Face", current.transform, Vector2.Zero, size, MetaUi.Tile, ProceduralShapes.RoundedRect(0.12f));
        face.raycastTarget = false;
        var card = current.gameObject.AddComponent<ContentDailyReward>();
        card.valueGold = gold;
        card.valueGem = gems;
        card.bg_CurrentDaily = glow;
        // Offsets are measured from the card's centre, so the day label sits 40 below the top
        // edge: y = 95 on a 270 high card and 250 on the 580 high one.
        var top = size.Y * 0.5f;
        card.txtValueDay = MetaUi.Label("DayLabel", current.transform, new Vector2(0f, top - 40f), new Vector2(size.X, 56f), "", 40, Palette.Default);
        // The layout follows the gem count rather than the day number. The large card moves coin
        // and gold up to make room for the gems and the outfit below.
        var big = gems > 0;
        card.imageCoin = MetaUi.Icon("Coin", current.transform, new Vector2(0f, big ? 140f : 20f), size.X * (big ? 0.3f : 0.34f), MetaUi.Gold, ProceduralShapes.Coin);
        card.txtValueGold = MetaUi.Label("Gold", current.transform, new Vector2(0f, big ? 50f : -70f), new Vector2(size.X, 56f), "", 44, MetaUi.Gold);
        // Gem icon and label are created even when gems is 0, so the card's fields are filled on
        // small cards too.
        card.imageDiamond = MetaUi.Icon("Gem", current.transform, new Vector2(-60f, -50f), size.X * 0.24f, MetaUi.Gem, ProceduralShapes.Gem);
        card.txtValueGem = MetaUi.Label("Gems", current.transform, new Vector2(60f, -50f), new Vector2(200f, 56f), "", 44, MetaUi.Gem);
        if (big)
        {
            MetaUi.Icon("Outfit", current.transform, new Vector2(0f, -160f), 90f, Palette.Teal, ProceduralShapes.Gift);
            MetaUi.Label("Bonus", current.transform, new Vector2(0f, -235f), new Vector2(size.X, 48f), "+ new outfit", 32, Palette.Teal);
        }

        // Created after the card's other content so that it lies over it. The check is its child,
        // so FillCards shows or hides both with one call for days before the next one due.
        var pass = UiFactory.CreateImage("Pass", current.transform, Vector2.Zero, size, MetaUi.Shade, ProceduralShapes.RoundedRect(0.12f));
        pass.raycastTarget = false;
        MetaUi.Icon("Check", pass.transform, Vector2.Zero, size.X * 0.4f, Palette.Green, ProceduralShapes.Check);
        card.bg_pass = pass;
        pass.gameObject.SetActive(false);
        return card;
    }
}
