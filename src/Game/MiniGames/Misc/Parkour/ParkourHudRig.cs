/*
 * Assembles the run's screen on two canvases and hands the pieces to the objects that drive them.
 * The player receives the look area and stick it polls, while the manager receives the objects it
 * shows and hides as the run moves from intro to play to win. Nothing here runs per frame: buttons
 * call back into the player, manager or UI, and the star counter refreshes itself.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Modes.Chase.Stage;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>
/// Builds the parkour screen: the controls (stick, jump button, look area), the star counter and the hints, the
/// intro's start button, and the popup canvas with the pause panel.
/// </summary>
public static class ParkourHudRig
{
    public const string Mission = "Collect the stars or reach the finish arch - don't fall in the lava!";
    public const string ControlsHint = "WASD: run   Space: jump   drag right mouse: camera   wheel: zoom   Esc: pause";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    /// <summary>
    /// Must run before the manager's Start, which hides the controls and start button through the
    /// fields assigned here.
    /// </summary>
    public static void Build(MiniParkourUI_Manager ui, ParkourGamePlayManager manager, PlayerParKourController player)
    {
        var (hud, popups) = ChaseHudRig.Canvases(ui);
        ui.m_PausePanel = MiniGameHudRig.BuildPausePanel(popups, ui);

        // The controls show only while playing.
        var controls = UiFactory.CreateRect("UiController", hud, Vector2.Zero, Vector2.Zero);
        controls.Stretch();
        player.touchfield = ChaseHudRig.TouchField(controls);
        player.joystick = ChaseHudRig.Stick(controls);
        // PressJump only latches the press; the next physics step spends it, and only a grounded
        // runner jumps.
        var jump = ChaseHudRig.RoundButton(controls, "BtnJump", "", Palette.Blue, new Vector2(-200f, 200f), player.PressJump);
        UiFactory.CreateImage("Icon", jump.transform, new Vector2(0f, 4f), new Vector2(86f, 86f), Color.white, ProceduralShapes.Arrow(ArrowDirection.Up)).raycastTarget = false;
        var camera = ChaseHudRig.RoundButton(controls, "BtnCamera", "CAM", Palette.Teal, new Vector2(-390f, 140f), null, 120f);
        // The camera is looked up at click time, so a press does nothing while the manager has
        // none.
        camera.onClick.AddListener(() => manager.cameraParkour?.SetDistanceCamera(2f));
        ChaseHudRig.Hint(controls, ControlsHint, new Vector2(0f, 52f), 26, Palette.Default, anchorTop: false);
        manager.UiController = controls.gameObject;

        MiniGameHudRig.PauseButton(hud, ui);

        var counter = StarCounter(hud);
        var mission = ChaseHudRig.Hint(hud, Mission, new Vector2(0f, -175f), 34, Palette.Yellow, anchorTop: true);
        // Hidden only by the star-count win, after WinDelay; reaching the finish leaves both on
        // screen.
        manager.listUiOff.Add(counter);
        manager.listUiOff.Add(mission);

        // Shown by ShowIntro and hidden again by StartGame, however play begins.
        var start = UiFactory.CreateButton("BtnEndIntro", hud, Vector2.Zero, new Vector2(300f, 110f), "GO!", Palette.Green, manager.EndIntro);
        ((RectTransform)start.transform).Pin(new Vector2(0.5f, 0f), new Vector2(0f, 170f));
        manager.btnEndIntro = start.gameObject;
    }

    /// <summary>The "collected/toWin" pill at the top with a star mark.</summary>
    private static GameObject StarCounter(Transform hud)
    {
        var pill = UiFactory.CreateImage("StarCounter", hud, Vector2.Zero, new Vector2(260f, 96f), Panel, ProceduralShapes.Pill());
        pill.raycastTarget = false;
        pill.rectTransform.Pin(new Vector2(0.5f, 1f), new Vector2(0f, -80f));
        UiFactory.CreateImage("Icon", pill.transform, new Vector2(-70f, 0f), new Vector2(60f, 60f), Palette.Yellow, ProceduralShapes.Star()).raycastTarget = false;
        var text = UiFactory.CreateText("TxtStar", pill.transform, new Vector2(30f, 0f), new Vector2(150f, 80f), "0/0", 52, Color.white);
        text.raycastTarget = false;
        // Its level stays unset, so StarUI reads the manager's course; its shown values start at
        // -1, so "0/0" is replaced on the first update that finds one.
        pill.gameObject.AddComponent<StarUI>().textStar = text;
        return pill.gameObject;
    }
}
