/*
 * Fills a canvas with live sample widgets, placed by numbers in code. Build hands over to the
 * static BuildCanvas, which makes the canvas, backdrop and title and then passes the root
 * rectangle to one builder after another. The control handlers keep their state in closures over
 * the widgets made beside them, not in fields, so two canvases built here count clicks and show
 * greetings independently. A label has to be created before the handler that writes to it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.UI.Demo;

/// <summary>
/// "UiDemo": one screen with every widget working — buttons, toggles, a slider, an input field, a scroll view of the
/// procedural shapes, filled images, masks and a tutorial cut-out, a fading canvas group and looping tweens —
/// for checking the UI in the window.
/// </summary>
public sealed partial class UiDemoScene : ISceneBuilder
{
    public const string Name = "UiDemo";

    /// <summary>
    /// The fourth component is alpha: 0.95 leaves the panel slightly see-through.
    /// </summary>
    private static readonly Color Panel = new(0.16f, 0.17f, 0.27f, 0.95f);
    private static readonly Color Accent = new(0.36f, 0.55f, 1f);
    private static readonly Color Green = new(0.3f, 0.8f, 0.45f);
    private static readonly Color Gold = new(1f, 0.78f, 0.2f);
    private static readonly Color Pink = new(0.95f, 0.4f, 0.6f);

    public string SceneName => Name;

    public void Build(Scene scene) => BuildCanvas();

    /// <summary>Builds the demo canvas into the scene being built (another scene may show it too).</summary>
    public static Canvas BuildCanvas(int sortingOrder = 0)
    {
        var canvas = UiFactory.CreateCanvas("UiDemo Canvas", sortingOrder);
        var root = canvas.rectTransform;
        // The zero position and size are placeholders, because Stretch then fits the image to its
        // parent.
        UiFactory.CreateImage("Backdrop", root, Vector2.Zero, Vector2.Zero, new Color(0.08f, 0.08f, 0.14f)).rectTransform.Stretch();
        var title = UiFactory.CreateText("Title", root, new Vector2(0f, 490f), new Vector2(1800f, 80f),
            "<b>Monster Arcade</b> UI  <color=#FFC83D>coins</color> <color=#FF66A3CC>gems</color> <i>and</i> <size=30>small print</size>", 52);
        // The title is display only, so it must not count as a raycast target and make EventSystem
        // report the pointer as over UI.
        title.raycastTarget = false;

        BuildControls(root);
        BuildGallery(root);
        BuildEffects(root);
        BuildTutorial(root, canvas);
        return canvas;
    }

    /// <summary>
    /// Stacks the controls in one column. The eight children are 680 high together and the seven
    /// gaps of 18 add 126, so 806 of the panel's 900 is used; check that sum before adding a row.
    /// </summary>
    private static void BuildControls(RectTransform root)
    {
        var panel = UiFactory.CreateImage("Controls", root, new Vector2(-640f, -20f), new Vector2(560f, 900f), Panel, ProceduralShapes.RoundedRect(0.05f));
        var column = UiFactory.CreateStretched("Column", panel.transform, 24f);
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 18f;
        // With control and expansion off, children keep the sizes given to the factory, while the
        // group decides their positions. That is why they are created at Vector2.Zero.
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        layout.childAlignment = TextAnchor.UpperCenter;

        var clicks = UiFactory.CreateText("Clicks", column, Vector2.Zero, new Vector2(500f, 50f), "Clicks: 0", 34);
        // Captured by the click handler below, so the count lives as long as that handler and
        // starts at 0 for each canvas built.
        var count = 0;
        var play = UiFactory.CreateButton("Play", column, Vector2.Zero, new Vector2(420f, 110f), "PLAY", Green, () =>
        {
            count++;
            clicks.text = $"Clicks: <b>{count}</b>";
        });
        play.onClick.AddListener(() => clicks.transform.DOPunchScale(new Vector3(0.25f), 0.3f).SetUpdate(true));
        var locked = UiFactory.CreateButton("Locked", column, Vector2.Zero, new Vector2(420f, 90f), "LOCKED", Accent);
        locked.interactable = false;
        // The icon lies on top of the button, so it is taken out of raycasts to let the button's
        // own graphic be hit.
        UiFactory.CreateImage("Lock", locked.transform, new Vector2(170f, 0f), new Vector2(50f, 60f), Color.white, ProceduralShapes.Lock).raycastTarget = false;

        // One fixed-size child of the column, so the layout group moves the three toggles as a
        // block and their offsets inside it stay as set here.
        var tabs = UiFactory.CreateRect("Difficulty", column, Vector2.Zero, new Vector2(500f, 220f));
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        string[] names = ["Easy", "Normal", "Hard"];
        for (var i = 0; i < names.Length; i++)
        {
            // Rows are 72 apart: y is 70, -2 and -74. Only the first toggle starts on, which gives
            // the group a single selected member.
            var toggle = UiFactory.CreateToggle(names[i], tabs, new Vector2(0f, 70f - (i * 72f)), names[i], i == 0, Accent);
            toggle.group = group;
        }

        var volume = UiFactory.CreateText("Volume Label", column, Vector2.Zero, new Vector2(500f, 44f), "Music 50%", 30);
        var slider = UiFactory.CreateSlider("Volume", column, Vector2.Zero, new Vector2(440f, 36f), Gold, 0f, 100f, 50f);
        slider.wholeNumbers = true;
        // The listener is added after the slider got its start value, so the label's first text,
        // "Music 50%", is written by hand above. Change both together.
        slider.onValueChanged.AddPersistentListener(v => volume.text = $"Music {v:0}%");

        var nameField = UiFactory.CreateInputField("Name", column, Vector2.Zero, new Vector2(440f, 80f), "Your name...", 12);
        nameField.contentType = ContentType.Name;
        var greeting = UiFactory.CreateText("Greeting", column, Vector2.Zero, new Vector2(500f, 50f), "", 30, Gold);
        // Ending the edit with an empty field clears the greeting instead of greeting nobody.
        nameField.onEndEdit.AddPersistentListener(s => greeting.text = s.Length == 0 ? "" : $"Hello, <b>{s}</b>!");
    }

    /// <summary>
    /// Shows each shape on a clickable card in a scrolling grid. The 24 shapes make 8 rows, which
    /// need 8 * 200 + 7 * 12 + 24 = 1708 of height, well beyond the 900 of the view, so there is
    /// something to scroll.
    /// </summary>
    private static void BuildGallery(RectTransform root)
    {
        var scroll = UiFactory.CreateScrollView("Gallery", root, new Vector2(0f, -20f), new Vector2(600f, 900f));
        var content = scroll.content!;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        // Three columns need 3 * 180 + 2 * 12 + 24 = 588, which just fits the 600 wide view. A
        // wider cell or a fourth column would not.
        grid.cellSize = new Vector2(180f, 200f);
        grid.spacing = new Vector2(12f, 12f);
        grid.padding = new RectOffset(12, 12, 12, 12);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        (ProceduralShape Shape, Color Color)[] shapes =
        [
            (ProceduralShapes.Coin, Gold), (ProceduralShapes.Gem, Pink), (ProceduralShapes.Star(), Gold), (ProceduralShapes.Lock, Color.grey),
            (ProceduralShapes.Heart, Pink), (ProceduralShapes.Ring(), Accent), (ProceduralShapes.Arrow(ArrowDirection.Right), Green),
            (ProceduralShapes.Arrow(ArrowDirection.Up), Green), (ProceduralShapes.Gear, Color.grey), (ProceduralShapes.Home, Accent),
            (ProceduralShapes.Speaker, Accent), (ProceduralShapes.Video, Pink), (ProceduralShapes.Gift, Pink), (ProceduralShapes.Crown, Gold),
            (ProceduralShapes.Check, Green), (ProceduralShapes.Cross, Pink), (ProceduralShapes.Plus, Green), (ProceduralShapes.Play, Green),
            (ProceduralShapes.Pause, Accent), (ProceduralShapes.Badge(ProceduralShapes.Play), Green), (ProceduralShapes.Badge(ProceduralShapes.Gear), Accent),
            (ProceduralShapes.Pill(), Accent), (ProceduralShapes.RoundedRect(), Color.grey), (ProceduralShapes.Circle, Gold),
        ];
        foreach (var (shape, color) in shapes)
        {
            // Created without a size because the grid gives each card its cell size.
            var card = UiFactory.CreateImage(shape.name, content, Vector2.Zero, Vector2.Zero, new Color(0.22f, 0.23f, 0.36f), ProceduralShapes.RoundedRect(0.12f));
            var picture = UiFactory.CreateImage("Picture", card.transform, new Vector2(0f, 18f), new Vector2(120f, 120f), color, shape);
            picture.preserveAspect = true;
            // Lets a press on the picture hit the card behind it, whose button handles the click.
            picture.raycastTarget = false;
            var label = UiFactory.CreateText("Name", card.transform, new Vector2(0f, -72f), new Vector2(170f, 40f), shape.name, 20);
            // Long shape names shrink to fit the label, down to size 10.
            label.resizeTextForBestFit = true;
            label.resizeTextMinSize = 10;
            label.resizeTextMaxSize = 22;
            var button = card.gameObject.AddComponent<Button>();
            button.pressedScale = 0.94f;
            // Must be added before the punch listener: a click first ends the turn still running
            // from an earlier click, then starts a new one. In the other order the kill would hit
            // the new punch.
            button.onClick.AddPersistentListener(() => picture.transform.DOKill(true));
            button.onClick.AddPersistentListener(() => picture.transform.DOPunchRotation(new Vector3(0f, 0f, 25f), 0.4f));
        }
    }
}
