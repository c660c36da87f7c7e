/*
 * Assembles the HUD from code and hands the pieces to the scene's S_UIMiniGameManager. Build makes
 * three canvases under the manager, fills each through a helper, then stores the canvases and the
 * pause panel in the manager's fields. The buttons call the manager's own methods, so the class
 * keeps no state between calls. The crosshair is the one part that changes by itself, through the
 * CrosshairTint put on it. PauseButton, BuildPausePanel, Anchor and TrackBar are public, so a HUD
 * can also be put together piece by piece.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>
/// Builds a first-person mini-game's HUD on <paramref name="ui"/>'s object: the crosshair (the moving canvas), the
/// pause button, mission text and controls line (the fixed canvas), and the popup canvas with the pause panel.
/// </summary>
public static class MiniGameHudRig
{
    /// <summary>
    /// Only a label: no input is read here, so a changed key binding needs this text changed by
    /// hand.
    /// </summary>
    public const string ControlsHint = "Hold right mouse: look   WASD: walk   F or left click: shoot   Esc: pause";

    /// <summary>
    /// Shared by the controls line and the mission text; the alpha of 0.78 lets the scene show
    /// through both.
    /// </summary>
    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    /// <summary>Canvases and panels made for <paramref name="ui"/>; its canvas fields are set too.</summary>
    /// <param name="player">The hand player whose aim the crosshair shows; without one it stays white.</param>
    public static S_StaticTutorialShow Build(S_UIMiniGameManager ui, string missionText, S_PlayerHandController? player = null)
    {
        // Each call creates new canvases without looking for earlier ones, so a second call for
        // the same manager would stack another HUD on the first.
        var dynamicCanvas = UiFactory.CreateCanvas("DynamicCanvas", 1);
        dynamicCanvas.transform.SetParent(ui.transform, false);
        BuildCrosshair(dynamicCanvas.transform, player);

        var staticCanvas = UiFactory.CreateCanvas("StaticCanvas", 2);
        staticCanvas.transform.SetParent(ui.transform, false);
        PauseButton(staticCanvas.transform, ui);
        var hintBack = UiFactory.CreateImage("ControlsHint", staticCanvas.transform, Vector2.Zero, new Vector2(1180f, 56f), Panel, ProceduralShapes.Pill());
        // Labels are taken out of pointer hits so that they do not catch clicks, which are also
        // the shoot and look controls.
        hintBack.raycastTarget = false;
        Anchor(hintBack.transform, new Vector2(0.5f, 0f), new Vector2(0f, 52f));
        var hint = UiFactory.CreateText("Text", hintBack.transform, Vector2.Zero, new Vector2(1140f, 48f), ControlsHint, 26, Palette.Default);
        hint.raycastTarget = false;
        var mission = BuildMission(staticCanvas.transform, missionText);

        var popupCanvas = UiFactory.CreateCanvas("PopupCanvas", 20);
        popupCanvas.transform.SetParent(ui.transform, false);
        ui.m_PausePanel = BuildPausePanel(popupCanvas.transform, ui);

        ui.m_DynamicCanvas = dynamicCanvas.transform;
        ui.m_StaticCanvas = staticCanvas.transform;
        ui.m_PopUpCanvas = popupCanvas.transform;
        return mission;
    }

    private static void BuildCrosshair(Transform canvas, S_PlayerHandController? player)
    {
        // The ring and the tint get the same idle colour, so nothing jumps on the first frame.
        // CrosshairTint returns early without a player and leaves the ring as created here.
        var idle = new Color(1f, 1f, 1f, 0.9f);
        var ring = UiFactory.CreateImage("Crosshair", canvas, Vector2.Zero, new Vector2(52f, 52f), idle, ProceduralShapes.Ring(0.14f));
        ring.raycastTarget = false;
        // The tint writes only the ring's colour, so the dot stays yellow whether or not a target
        // is in view.
        var dot = UiFactory.CreateImage("Dot", ring.transform, Vector2.Zero, new Vector2(10f, 10f), Palette.Yellow, ProceduralShapes.Circle);
        dot.raycastTarget = false;
        var tint = ring.gameObject.AddComponent<CrosshairTint>();
        tint.player = player;
        tint.ring = ring;
        tint.idle = idle;
        tint.onTarget = Palette.Green;
    }

    private static S_StaticTutorialShow BuildMission(Transform canvas, string missionText)
    {
        var panel = UiFactory.CreateImage("MissionPanel", canvas, Vector2.Zero, new Vector2(880f, 84f), Panel, ProceduralShapes.Pill());
        panel.raycastTarget = false;
        // Anchor y 1 is the top edge and offsets grow upwards, so -70 hangs the panel below the
        // edge; the controls line uses anchor y 0 with +52 to sit above the bottom.
        Anchor(panel.transform, new Vector2(0.5f, 1f), new Vector2(0f, -70f));
        var text = UiFactory.CreateText("TxtMission", panel.transform, Vector2.Zero, new Vector2(840f, 70f), missionText, 34, Color.white);
        text.raycastTarget = false;
        // The component sits on the panel and holds its text, so the caller can reach the mission
        // line through the returned object.
        var show = panel.gameObject.AddComponent<S_StaticTutorialShow>();
        show.m_TxtTutorial = text;
        return show;
    }

    /// <summary>The pause button in the top-left corner of <paramref name="canvas"/>.</summary>
    public static Button PauseButton(Transform canvas, S_UIMiniGameManager ui)
    {
        var pause = UiFactory.CreateButton("BtnPause", canvas, Vector2.Zero, new Vector2(96f, 96f), "", Palette.Ink, ui.Func_TogglePause);
        Anchor(pause.transform, new Vector2(0f, 1f), new Vector2(80f, -80f));
        UiFactory.CreateImage("Icon", pause.transform, Vector2.Zero, new Vector2(44f, 44f), Color.white, ProceduralShapes.Pause).raycastTarget = false;
        return pause;
    }

    /// <summary>
    /// Builds the panel hidden and returns its root, the dimmed backdrop; activating that one
    /// object shows the card and buttons with it.
    /// </summary>
    public static GameObject BuildPausePanel(Transform canvas, S_UIMiniGameManager ui)
    {
        var dim = UiFactory.CreateImage("PausePanel", canvas, Vector2.Zero, Vector2.Zero, new Color(0.05f, 0.05f, 0.08f, 0.7f));
        // The backdrop is created with zero size because stretching it to the canvas sets its
        // extent.
        dim.rectTransform.Stretch();
        var card = UiFactory.CreateImage("Card", dim.transform, Vector2.Zero, new Vector2(560f, 520f), Palette.Default, ProceduralShapes.RoundedRect(0.12f));
        UiFactory.CreateText("Title", card.transform, new Vector2(0f, 170f), new Vector2(480f, 90f), "PAUSED", 64, Palette.Ink);
        // Buttons are 96 high and 120 apart, which leaves gaps of 24. The lowest reaches down to
        // -248, just inside the card's edge at -260, so a fourth button needs a taller card.
        UiFactory.CreateButton("BtnResume", card.transform, new Vector2(0f, 40f), new Vector2(400f, 96f), "Resume", Palette.Green, ui.Func_UnPauseGame);
        UiFactory.CreateButton("BtnReplay", card.transform, new Vector2(0f, -80f), new Vector2(400f, 96f), "Replay", Palette.Orange, ui.Func_TryAgain);
        UiFactory.CreateButton("BtnHome", card.transform, new Vector2(0f, -200f), new Vector2(400f, 96f), "Home", Palette.Blue, ui.Func_LoadHome);
        dim.gameObject.SetActive(false);
        return dim.gameObject;
    }

    /// <summary>Pins a widget to one point of its parent (anchor min = max) at an offset in canvas units.</summary>
    public static void Anchor(Transform t, Vector2 anchor, Vector2 offset) => ((RectTransform)t).Pin(anchor, offset);

    /// <summary>A read-only progress bar of the distance track (runner or chaser), 620 by 18 canvas units.</summary>
    public static Slider TrackBar(Transform root, string name, Vector2 at, Color color)
    {
        var slider = UiFactory.CreateSlider(name, root, at, new Vector2(620f, 18f), color, 0f, 1f, 0f);
        // Blocks dragging by the player; code can still set the value, as S_DistanceTrackManager
        // does when it eases its sliders towards a share of the track.
        slider.interactable = false;
        return slider;
    }
}
