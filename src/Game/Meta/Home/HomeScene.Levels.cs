/*
 * Builds the level-select screen as a hidden panel and returns its LevelSelect component with the
 * references filled in. BuildLevelSelect lays out the panel, the buttons and the
 * sideways-scrolling grid; PageArrow makes the two arrows beside the grid. The grid starts without
 * tiles: LevelButton is handed over as the factory that makes one tile inside the content it is
 * given. Build calls this after BuildCards, because home.levelChoose has to be set by then.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Meta.EndGame.Templates;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class HomeScene
{
    private static readonly Vector2 LevelSize = new(180f, 150f);
    private const float LevelGap = 18f;
    private const int LevelPad = 16;

    // Five whole columns fit the viewport: a cut column read as clipped, and the page arrows show that it goes on.
    private const int VisibleColumns = 5;
    /// <summary>
    /// Five columns come to 32 + 5 * 180 + 4 * 18 = 1004 units. Static fields are initialised in
    /// textual order, so LevelSize has to stay above this line; below it, its width would still
    /// read as 0 here.
    /// </summary>
    private static readonly float GridWidth = (2 * LevelPad) + (VisibleColumns * LevelSize.X) + ((VisibleColumns - 1) * LevelGap);

    // The level grid: title, back and modes buttons, and levels in columns of four that scroll sideways, with
    // page arrows while there are levels out of view.
    private static LevelSelect BuildLevelSelect(RectTransform root, UIHomeManager home)
    {
        var panel = Fill(root, "LevelSelect");
        panel.gameObject.AddComponent<Image>().color = PopupPalette.Backdrop;
        var select = panel.gameObject.AddComponent<LevelSelect>();
        select.uiHomeManager = home;
        var body = Panel(panel, "Body", new Vector2(0f, -20f), new Vector2(1240f, 900f), PopupPalette.Panel);
        select._title = Label(body, "Title", "", new Vector2(0f, 380f), new Vector2(800f, 80f), 56, PopupPalette.Ink);

        var back = Tap(Button(panel, "BtnExit", "Back", new Vector2(-780f, 400f), new Vector2(220f, 90f), PopupPalette.Home, ProceduralShapes.Home), select.BtnExit);
        // The level list keeps a reference to this button, so home.levelChoose must already be set
        // or this line throws.
        home.levelChoose!.BtnExit = back.gameObject;
        back.gameObject.SetActive(false);
        Tap(Button(body, "BtnModes", "Modes", new Vector2(440f, 380f), new Vector2(240f, 84f), PopupPalette.Go), select.BtnModes);

        // The 700 height holds four rows: 4 * 150 + 3 * 18 + 2 * 16 = 686. Raise it together with
        // the row count, the tile height or the gap.
        var scroll = UiFactory.CreateScrollView("Grid", panel, new Vector2(0f, -60f), new Vector2(GridWidth, 700f), vertical: false);
        var grid = scroll.content!.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = LevelSize;
        grid.spacing = new Vector2(LevelGap, LevelGap);
        grid.padding = new RectOffset(LevelPad, LevelPad, LevelPad, LevelPad);
        // Column by column, so that scrolling right reveals the later levels in order.
        grid.startAxis = GridLayoutGroup.Axis.Vertical;
        // With four fixed rows filled downwards, the tile at index 5 lands in the second column,
        // second row, and a full view of five columns shows 20 tiles.
        grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
        grid.constraintCount = 4;
        select.scrollRect = scroll;
        select._rectlistLevel = scroll.content;
        // A method is stored here, not a finished object: calling it with the content rect creates
        // a new tile there.
        select.prefabBtn = LevelButton;
        // The arrows stand at 586 either side of the middle and are 64 wide, so their inner edges
        // are at 554, clear of the grid's half width of 502.
        select.pageLeft = PageArrow(panel, "BtnPageLeft", -586f, ArrowDirection.Left, () => select.Page(-1));
        select.pageRight = PageArrow(panel, "BtnPageRight", 586f, ArrowDirection.Right, () => select.Page(1));
        panel.gameObject.SetActive(false);
        return select;
    }

    private static GameObject PageArrow(RectTransform panel, string name, float x, ArrowDirection direction, Action onClick)
    {
        var button = Tap(Button(panel, name, "", new Vector2(x, -60f), new Vector2(64f, 140f), PopupPalette.Go), onClick);
        Icon(button.transform, "Arrow", ProceduralShapes.Arrow(direction), Vector2.Zero, 44f, Color.white);
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    private static BtnChooseLevel LevelButton(RectTransform content)
    {
        // The name takes the child count before the tile is added, so in an empty content the
        // first tile is "Level0" and the next "Level1".
        var button = Tile(content, "Level" + content.childCount, Vector2.Zero, LevelSize, 0.18f, PopupPalette.PanelDark);
        var rt = (RectTransform)button.transform;
        var level = rt.gameObject.AddComponent<BtnChooseLevel>();
        level.button = button;
        button.onClick.AddPersistentListener(level.Func_ChooseAndPlay);

        var current = Fill(rt, "Current");
        var glow = current.gameObject.AddComponent<Image>();
        glow.SetShape(ProceduralShapes.Ring(0.08f));
        glow.color = HomePalette.Current;
        // The ring is stretched over the tile, so it stays out of raycasts and leaves the tap to
        // the tile's own face.
        glow.raycastTarget = false;
        level.bgCurrent = current.gameObject;
        level.iconLevel = UiFactory.CreateImage("Icon", rt, new Vector2(-44f, 18f), new Vector2(76f, 76f), Color.white);
        level.iconLevel.raycastTarget = false;
        level.imageStar = Icon(rt, "Star", ProceduralShapes.Star(), new Vector2(44f, 18f), 64f, HomePalette.Current);
        level._TextLevel = Label(rt, "Text", "", new Vector2(0f, -46f), new Vector2(170f, 44f), 32, Color.white);
        level._TextLevel.raycastTarget = false;
        var lockShade = LockShade(rt, 0.18f, new Vector2(0f, 12f), 70f);
        level._ImageLock = lockShade.gameObject;
        return level;
    }
}
