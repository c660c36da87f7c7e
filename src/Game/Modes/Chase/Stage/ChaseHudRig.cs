/*
 * Assembles the on-screen controls and readouts of a chase and connects them to the UI manager and
 * the player. Build makes the two canvases first, then fills the HUD canvas from the drag field
 * upwards, then the popup canvas with the panels from the other half of this class. Each helper
 * creates its widgets and returns the piece that Build must store, except Counter, which writes
 * into the manager and the screen component itself. The player has to exist already, because
 * buttons bind to its methods and it receives the same stick and touch field as the manager.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Modes.Chase.Cameras;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>
/// Builds the chase HUD on the UI's object: the camera drag field on the right half, the stick, the box and camera
/// buttons, the block counter and the clock, the name field, the rivals' marks, the hint, and the popup canvas.
/// </summary>
public static partial class ChaseHudRig
{
    /// <summary>
    /// Also decides the width of the controls pill, since Build creates the hint with this longer
    /// text.
    /// </summary>
    public const string ControlsHint = "WASD: run   Space: jump   F: box   drag right mouse: camera   wheel: zoom   Esc: pause";
    public const string ControlsHintWithoutBox = "WASD: run   Space: jump   drag right mouse: camera   wheel: zoom   Esc: pause";
    public const string Mission = "Carry every block to the red table!";

    /// <summary>
    /// Backing colour shared by the counter pill and the hints; the alpha of 0.78 lets the arena
    /// show through.
    /// </summary>
    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    /// <summary>
    /// Run this once per manager: a second call would add another pair of canvases and point the
    /// manager's fields at the new widgets while the old ones stayed in place.
    /// </summary>
    public static void Build(UIManager ui, PlayerControl player, int rivals, string mission = Mission)
    {
        var (hud, popups) = Canvases(ui);

        // Comes before the buttons so that it lies under them; created later, it would cover those
        // in the right half and take their presses.
        ui.TouchRotation = TouchField(hud.transform);
        player.touchField = ui.TouchRotation;
        ui.joystick = Stick(hud.transform);
        player.joystick = ui.joystick;
        // The box and jump buttons are pinned to the same spot, so they are alternatives for one
        // thumb position. Keep their offsets equal when moving either.
        ui.BtnHideBox = RoundButton(hud.transform, "BtnHideBox", "BOX", Palette.Orange, new Vector2(-200f, 200f), player.PressHideBox).gameObject;
        ui.BtnJump = RoundButton(hud.transform, "BtnJump", "JUMP", Palette.Blue, new Vector2(-200f, 200f), player.PressJump).gameObject;
        // Four bold capitals at the button's own size wrap onto two lines with the real font.
        ui.BtnJump.GetComponentInChildren<Text>(true)!.fontSize = 52;
        // Created without a handler because the one it needs belongs to a component on the button
        // itself, which can only be added once the button exists.
        var camera = RoundButton(hud.transform, "BtnCamera", "CAM", Palette.Teal, new Vector2(-390f, 140f), null, 120f);
        var step = camera.gameObject.AddComponent<ButtonCamera>();
        camera.onClick.AddListener(step.SetCamera);
        // Follows the creation of the buttons, so the manager's button fields are already filled
        // when it runs.
        ui.SetButtonLevel(true);

        MiniGameHudRig.PauseButton(hud, ui);
        var settings = UiFactory.CreateButton("BtnSetting", hud.transform, Vector2.Zero, new Vector2(96f, 96f), "", Palette.Ink, () => ui.ShowSetting(true));
        ((RectTransform)settings.transform).Pin(new Vector2(0f, 1f), new Vector2(196f, -80f));
        // The gear stands in for the empty label. It is left out of raycasts so that the press
        // lands on the button.
        UiFactory.CreateImage("Icon", settings.transform, Vector2.Zero, new Vector2(52f, 52f), Color.white, ProceduralShapes.Gear).raycastTarget = false;

        // Must precede Counter, which stores the block icon and the counter text in this
        // component.
        var screen = hud.gameObject.AddComponent<ScreenGamePlay>();
        screen.BtnSetting = settings.gameObject;
        ui.screenGamePlay = screen;
        Counter(hud.transform, ui, screen);
        ui.mainScreenManager = NameField(hud.transform);
        DeadMarks(hud.transform, rivals);
        // Placed below the counter at -80 and the clock at -165, so a taller readout there needs
        // this offset lowered as well.
        screen.handTutAnim = Hint(hud.transform, mission, new Vector2(0f, -250f), 44, Palette.Yellow, anchorTop: true);
        var controls = Hint(hud.transform, ControlsHint, new Vector2(0f, 52f), 26, Palette.Default, anchorTop: false);
        // The label and both wordings are kept so the text can be swapped without rebuilding the
        // pill. The pill was sized for the longer one: 86 characters at size 26 give 1118 + 80 =
        // 1198, so the 77-character version fits inside.
        ui.txtControlsHint = controls.GetComponentInChildren<Text>(true);
        ui.controlsWithBox = ControlsHint;
        ui.controlsWithoutBox = ControlsHintWithoutBox;

        // Everything from here on goes to the popup canvas, which puts it over the HUD.
        ui.m_PausePanel = PausePanel(popups.transform, ui);
        ui._popUpBonusTimePlay = BonusPopup(popups.transform, ui);
        (ui.PanelLoading, ui.progressBar) = LoadingPanel(popups.transform);
        ui.falseControlPanel = Blocker(popups.transform);
    }

    /// <summary>The HUD canvas and, above it, the popup canvas, made the UI's fixed and popup canvases.</summary>
    internal static (Transform Hud, Transform Popups) Canvases(S_UIMiniGameManager ui)
    {
        // The sorting orders 2 and 20 put popups above the HUD. Both canvases are children of the
        // manager, so they are switched off and destroyed with it.
        var hud = UiFactory.CreateCanvas("HudCanvas", 2);
        hud.transform.SetParent(ui.transform, false);
        var popups = UiFactory.CreateCanvas("PopupCanvas", 20);
        popups.transform.SetParent(ui.transform, false);
        ui.m_StaticCanvas = hud.transform;
        ui.m_PopUpCanvas = popups.transform;
        return (hud.transform, popups.transform);
    }

    /// <summary>The camera drag field: the right half of the screen, under the buttons.</summary>
    internal static S_TouchFieldController TouchField(Transform hud)
    {
        // Fully transparent: the image is there to give the field an area that can be touched, not
        // to be seen.
        var field = UiFactory.CreateImage("TouchRotation", hud, Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0f));
        var rect = field.rectTransform;
        // Anchors from 0.5 to 1 across and 0 to 1 up, with zero offsets, make it follow the screen
        // size: on a canvas 1920 wide it covers 960 to 1920.
        rect.anchorMin = new Vector2(0.5f, 0f);
        rect.anchorMax = new Vector2(1f, 1f);
        rect.offsetMin = Vector2.Zero;
        rect.offsetMax = Vector2.Zero;
        var touch = field.gameObject.AddComponent<S_TouchFieldController>();
        touch.SetAxisNames("Mouse X", "Mouse Y");
        return touch;
    }

    /// <summary>
    /// The movement stick at the bottom left. The border carries the component and takes the
    /// touches, while the ring and knob are left out of raycasts so they do not get in the way of a
    /// drag.
    /// </summary>
    internal static JoystickControll Stick(Transform hud)
    {
        var border = UiFactory.CreateImage("Joystick", hud, Vector2.Zero, new Vector2(300f, 300f), new Color(0.13f, 0.14f, 0.19f, 0.45f), ProceduralShapes.Circle);
        ((RectTransform)border.transform).Pin(Vector2.Zero, new Vector2(230f, 230f));
        UiFactory.CreateImage("Ring", border.transform, Vector2.Zero, new Vector2(300f, 300f), new Color(1f, 1f, 1f, 0.5f), ProceduralShapes.Ring(0.06f)).raycastTarget = false;
        var knob = UiFactory.CreateImage("Knob", border.transform, Vector2.Zero, new Vector2(120f, 120f), new Color(1f, 1f, 1f, 0.85f), ProceduralShapes.Circle);
        knob.raycastTarget = false;
        var stick = border.gameObject.AddComponent<JoystickControll>();
        stick.joystickBorder = border;
        stick.joystickCircle = knob;
        return stick;
    }

    /// <summary>
    /// A square-sized button pinned to the bottom right corner, so offsets run left (negative x)
    /// and up (positive y). Pass null for onClick when the listener is added afterwards.
    /// </summary>
    internal static Button RoundButton(Transform hud, string name, string label, Color colour, Vector2 offset, Action? onClick, float size = 170f)
    {
        var button = UiFactory.CreateButton(name, hud, Vector2.Zero, new Vector2(size, size), label, colour, onClick);
        ((RectTransform)button.transform).Pin(new Vector2(1f, 0f), offset);
        return button;
    }

    /// <summary>The "delivered/blocks" pill at the top with a block icon, and the clock under it.</summary>
    private static void Counter(Transform hud, UIManager ui, ScreenGamePlay screen)
    {
        var pill = UiFactory.CreateImage("Counter", hud, Vector2.Zero, new Vector2(260f, 96f), Panel, ProceduralShapes.Pill());
        pill.raycastTarget = false;
        ((RectTransform)pill.transform).Pin(new Vector2(0.5f, 1f), new Vector2(0f, -80f));
        screen.iconCurrentMap = UiFactory.CreateImage("Icon", pill.transform, new Vector2(-70f, 0f), new Vector2(54f, 54f), Palette.Orange, ProceduralShapes.RoundedRect(0.15f));
        screen.iconCurrentMap.raycastTarget = false;
        // The 0/0 is only a starting text; the reference goes to the screen component so the real
        // count can replace it.
        screen.textTutLevel = UiFactory.CreateText("Text", pill.transform, new Vector2(30f, 0f), new Vector2(150f, 80f), "0/0", 52, Color.white);
        screen.textTutLevel.raycastTarget = false;
        // Starts empty, so no time shows until one is written.
        ui.txtTimePlay = UiFactory.CreateText("TxtTimePlay", hud, Vector2.Zero, new Vector2(240f, 60f), "", 44, Palette.Yellow);
        ui.txtTimePlay.raycastTarget = false;
        ((RectTransform)ui.txtTimePlay.transform).Pin(new Vector2(0.5f, 1f), new Vector2(0f, -165f));
    }

    /// <summary>
    /// The player's name entry at the top left. It shares x = 470 with the rivals' marks, which
    /// hang 90 units lower, so move the two together.
    /// </summary>
    private static MainScreenManager NameField(Transform hud)
    {
        // Typing is limited to PlayerName.MaxLength, keeping the limit in one place with the
        // name's own rules.
        var field = UiFactory.CreateInputField("NamePlayer", hud, Vector2.Zero, new Vector2(380f, 84f), "Your name", PlayerName.MaxLength);
        ((RectTransform)field.transform).Pin(new Vector2(0f, 1f), new Vector2(470f, -80f));
        var manager = field.gameObject.AddComponent<MainScreenManager>();
        manager.NamePlayer = field;
        return manager;
    }
}
