using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.Meta.EndGame.Templates;
using MonsterArcade.Game.Meta.Home;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.BossFight;

/// <summary>
/// Builds the boss-fight panel on the home canvas, hidden: "BossMenu/Body/Modes" (the fight buttons in
/// "Modes/List/Viewport/Content") and "BossMenu/Body/Levels", plus its two price popups.
/// </summary>
public static class BossFightMenu
{
    public const string Name = "BossMenu";

    private static readonly Vector2 ModeSize = new(380f, 480f);
    private static readonly Vector2 LevelSize = new(260f, 320f);

    public static BossFight_ModeChooser Build(RectTransform canvas, UIHomeManager home)
    {
        var panel = Fill(canvas, Name);
        panel.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop;
        var body = PoppingPanel(panel, "Body", Vector2.Zero, new Vector2(1500f, 860f), PopupPalette.Panel);
        var chooser = panel.gameObject.AddComponent<BossFight_ModeChooser>();
        chooser.homeManager = home;
        var close = Button(body, "BtnClose", "", new Vector2(690f, 370f), new Vector2(90f, 90f), PopupPalette.Stop, ProceduralShapes.Cross);
        close.onClick.AddPersistentListener(chooser.Exit);
        panel.gameObject.AddComponent<BackKey>().button = close;

        var modes = Child(body, "Modes", Vector2.Zero, new Vector2(1500f, 860f));
        Label(modes, "Title", "Boss Fights", new Vector2(0f, 360f), new Vector2(900f, 90f), 60, PopupPalette.Ink);
        var list = Row(modes, ModeSize);
        chooser.scrollRect = list;
        chooser.modeRoot = modes.gameObject;
        chooser.displayRoot = list.content;
        chooser.displayPrefab = ModeButton;

        var levels = Child(body, "Levels", Vector2.Zero, new Vector2(1500f, 860f));
        var levelChooser = levels.gameObject.AddComponent<BossFight_LevelChooser>();
        levelChooser.homeManager = home;
        levelChooser.title = Label(levels, "Title", "", new Vector2(0f, 360f), new Vector2(900f, 90f), 60, PopupPalette.Ink);
        var row = Row(levels, LevelSize);
        levelChooser.scrollRect = row;
        levelChooser.displayRoot = row.content;
        levelChooser.displayPrefab = LevelButton;
        var back = Button(levels, "BtnBack", "Back", new Vector2(-600f, 370f), new Vector2(220f, 90f), PopupPalette.Home, ProceduralShapes.Arrow(ArrowDirection.Left));
        back.onClick.AddPersistentListener(chooser.BackToModes);
        // Shown after the panel, so Esc in a fight's levels goes back to the fights first.
        levels.gameObject.AddComponent<BackKey>().button = back;
        levels.gameObject.SetActive(false);
        chooser.levelChooser = levelChooser;

        chooser.buyPopUp = PricePopup(canvas, "BossBuyPopUp", "Unlock this boss fight?", true);
        chooser.lockPopUp = PricePopup(canvas, "BossLockPopUp", "Collect more diamonds to unlock", false);
        panel.gameObject.SetActive(false);
        return chooser;
    }

    // A one-row horizontal list in the middle of the panel.
    private static ScrollRect Row(RectTransform parent, Vector2 cell)
    {
        var scroll = UiFactory.CreateScrollView("List", parent, new Vector2(0f, -40f), new Vector2(1400f, cell.Y + 60f), vertical: false);
        scroll.vertical = false;
        var grid = scroll.content!.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = new Vector2(30f, 0f);
        grid.padding = new RectOffset(24, 24, 22, 22);
        grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
        grid.constraintCount = 1;
        grid.childAlignment = TextAnchor.MiddleLeft;
        return scroll;
    }

    private static BossFight_ModeDisplay ModeButton(Transform parent)
    {
        var button = HomeScene.Tile(parent, "Boss Button", Vector2.Zero, ModeSize, 0.12f, PopupPalette.PanelDark);
        var display = button.gameObject.AddComponent<BossFight_ModeDisplay>();
        display.button = button;
        var rt = (RectTransform)button.transform;
        display.image = Icon(rt, "Image", ProceduralShapes.Crown, new Vector2(0f, 90f), 200f, PopupPalette.Win);
        display.nameText = Label(rt, "Name", "", new Vector2(0f, 200f), new Vector2(340f, 60f), 40, Color.white);

        var progress = Child(rt, "Progress", new Vector2(0f, -150f), new Vector2(340f, 80f));
        Icon(progress, "Star", ProceduralShapes.Star(), new Vector2(-70f, 0f), 56f, PopupPalette.Gold);
        display.levelCounter = Label(progress, "Counter", "0/0", new Vector2(40f, 0f), new Vector2(180f, 70f), 44, Color.white);

        var locked = Child(rt, "Lock", new Vector2(0f, -120f), new Vector2(340f, 160f));
        Icon(locked, "Padlock", ProceduralShapes.Lock, new Vector2(0f, 50f), 70f, Color.white);
        Icon(locked, "Gem", ProceduralShapes.Gem, new Vector2(-90f, -20f), 44f, PopupPalette.GemTint);
        display.lockCounter = Label(locked, "Counter", "0/0", new Vector2(30f, -20f), new Vector2(220f, 50f), 36, Color.white);
        display.progressBar = Bar(locked, "Bar", new Vector2(0f, -70f), new Vector2(300f, 30f), PopupPalette.GemTint);
        display.lockRoot = locked.gameObject;

        var soon = Child(rt, "Soon", new Vector2(0f, -130f), new Vector2(340f, 100f));
        var soonFace = soon.gameObject.AddComponent<Image>();
        soonFace.SetShape(ProceduralShapes.Pill(0.5f));
        soonFace.color = PopupPalette.Muted;
        soonFace.raycastTarget = false;
        Label(soon, "Text", "Coming soon!", Vector2.Zero, new Vector2(320f, 80f), 38, Color.white);
        soon.gameObject.SetActive(false);
        display.soonRoot = soon.gameObject;
        button.gameObject.SetActive(false);
        return display;
    }

    private static BossFight_LevelDisplay LevelButton(Transform parent)
    {
        var button = HomeScene.Tile(parent, "Level Button", Vector2.Zero, LevelSize, 0.12f, PopupPalette.Home);
        var display = button.gameObject.AddComponent<BossFight_LevelDisplay>();
        display.button = button;
        var rt = (RectTransform)button.transform;
        var border = UiFactory.CreateImage("Border", rt, Vector2.Zero, LevelSize + new Vector2(24f), PopupPalette.Win, ProceduralShapes.RoundedRect(0.12f));
        border.raycastTarget = false;
        border.transform.SetAsFirstSibling();
        display.border = border.gameObject;
        display.icon = Icon(rt, "Icon", ProceduralShapes.Badge(ProceduralShapes.Crown), new Vector2(0f, 30f), 150f, PopupPalette.Light);
        display.levelText = Label(rt, "Level", "Level 1", new Vector2(0f, -110f), new Vector2(240f, 60f), 38, Color.white);
        display.tick = Icon(rt, "Tick", ProceduralShapes.Check, new Vector2(90f, 120f), 60f, PopupPalette.Go);

        var locked = Child(rt, "Lock", Vector2.Zero, LevelSize);
        var shade = locked.gameObject.AddComponent<Image>();
        shade.SetShape(ProceduralShapes.RoundedRect(0.12f));
        shade.color = PopupPalette.Backdrop;
        shade.raycastTarget = false;
        Icon(locked, "Padlock", ProceduralShapes.Lock, new Vector2(0f, 20f), 90f, Color.white);
        display.lockRoot = locked.gameObject;
        button.gameObject.SetActive(false);
        return display;
    }

    // The price popups: a question, the price beside a gem, and Unlock/No or a single OK.
    private static ShowPopUp PricePopup(RectTransform canvas, string name, string message, bool ask)
    {
        var popup = Fill(canvas, name);
        popup.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop;
        var box = PoppingPanel(popup, "Body", Vector2.Zero, new Vector2(760f, 440f), PopupPalette.Panel);
        var text = Label(box, "Message", message, new Vector2(0f, 130f), new Vector2(680f, 110f), 42, PopupPalette.Ink);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        Icon(box, "Gem", ProceduralShapes.Gem, new Vector2(-60f, 10f), 80f, PopupPalette.GemTint);
        var shower = popup.gameObject.AddComponent<ShowPopUp>();
        shower.popUpText = Label(box, "Price", "0", new Vector2(40f, 10f), new Vector2(200f, 80f), 60, PopupPalette.Ink);
        if (ask)
        {
            shower.yesButton = Button(box, "BtnYes", "Unlock", new Vector2(150f, -130f), new Vector2(260f, 90f), PopupPalette.Go);
            shower.noButton = Button(box, "BtnNo", "No", new Vector2(-150f, -130f), new Vector2(220f, 90f), PopupPalette.Stop);
        }
        else
        {
            shower.noButton = Button(box, "BtnOk", "OK", new Vector2(0f, -130f), new Vector2(240f, 90f), PopupPalette.Go);
        }

        popup.gameObject.AddComponent<BackKey>().button = shower.noButton;
        popup.gameObject.SetActive(false);
        return shower;
    }
}
