/*
 * Adds the corridor run's own widgets to the shared mini-game HUD and wires them to the objects
 * that use them. Build first lets the shared rig lay out the HUD, then fills the fields of the UI
 * controller, the player, the manager and the distance track with what the private helpers return.
 * The alert and the light flash live on a canvas of their own, while the hand button, joystick,
 * hints and race bars go on the static canvas. The alert, flash, hints, race bars and mission
 * intro are all handed over inactive, so other code has to switch them on.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Meta.EndGame.Templates;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>Builds the corridor run's screen on the shared mini-game HUD: alert, light-lose flash, hand button, race bars, tutorial hints.</summary>
public static class WormHudRig
{
    /// <summary>
    /// Used for the shared HUD, the static tutorial and the mission intro alike, so a new wording
    /// changes all three.
    /// </summary>
    public const string Mission = "Run from the caterpillar and reach the exit!";
    public const string AlertText = "LIGHTS ON - DON'T MOVE!";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    public static void Build(S_UIWormController ui, S_PlayerWormController player, S_GameWormManager manager, S_DistanceTrackManager track)
    {
        // Has to come first: the static, dynamic and pop-up canvases are read below without a null
        // check and must be set by the time this call returns.
        ui.m_StaticTutorialShow = MiniGameHudRig.Build(ui, Mission, player);
        ui.m_StaticTutorialShow.Func_ShowTutorial(Mission);
        ui.m_CanvasStatic = ui.m_StaticCanvas!.gameObject;
        ui.m_CanvasDynamic = ui.m_DynamicCanvas!.gameObject;

        var overlay = UiFactory.CreateCanvas("AlertCanvas", 3);
        overlay.transform.SetParent(ui.transform, false);
        // Refers to the whole alert canvas, so switching it off hides the alert and the flash
        // together.
        ui.m_OffScreen = overlay.gameObject;
        ui.m_UIAlertStopMove = BuildAlert(overlay.transform);
        ui.m_LightLooseEffect = BuildLightLoose(overlay.transform);

        var hud = ui.m_StaticCanvas;
        var button = UiFactory.CreateButton("BtnHand", hud, Vector2.Zero, new Vector2(230f, 150f), "HAND", Palette.Orange, player.Func_ActiveHand);
        // Anchored to the bottom right corner, 170 units in from the side and 190 up.
        MiniGameHudRig.Anchor(button.transform, new Vector2(1f, 0f), new Vector2(-170f, 190f));
        ui.m_ShootBtn = button;
        var stick = new GameObject("JoystickMove");
        stick.AddComponent<RectTransform>();
        stick.transform.SetParent(hud, false);
        ui.m_JoystickMove = stick;
        ui.m_Joystick = stick.AddComponent<VariableJoystick>();
        // The player and the UI controller share this one joystick, so the player reads the same
        // stick that the UI shows or hides.
        player.variableJoystick = ui.m_Joystick;

        // Needs the hand button made above, because the overlay pulses that button's transform.
        ui.m_GrapeTutorialUI = BuildTutorial(hud, button.transform);
        manager.m_DistanceTrackObject = BuildTrack(hud, track);

        var mission = MissionIntroTemplate.Build(ui.m_PopUpCanvas!, Mission);
        mission.timeShow_TutCamera = 0f;
        mission.gameObject.SetActive(false);
        ui.m_TutManager = mission;
    }

    /// <summary>
    /// The alert component sits on the root, with the tint and the sign as separate children. Root
    /// and children all start inactive, so activating the root alone shows nothing.
    /// </summary>
    private static S_UIAlertStopMove BuildAlert(Transform canvas)
    {
        var root = UiFactory.CreateStretched("AlertStopMove", canvas);
        var alert = root.gameObject.AddComponent<S_UIAlertStopMove>();
        var tint = UiFactory.CreateImage("Tint", root, Vector2.Zero, Vector2.Zero, new Color(0.85f, 0.1f, 0.05f, 0.22f), AlertVignette);
        tint.rectTransform.Stretch();
        // Keeps the full-screen tint from catching touches meant for the controls while the alert
        // is up.
        tint.raycastTarget = false;
        tint.gameObject.SetActive(false);
        alert.m_AlertBackGround = tint;
        var sign = UiFactory.CreateImage("Sign", root, Vector2.Zero, new Vector2(760f, 130f), Panel, ProceduralShapes.Pill());
        sign.raycastTarget = false;
        MiniGameHudRig.Anchor(sign.transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 170f));
        var text = UiFactory.CreateText("Text", sign.transform, Vector2.Zero, new Vector2(720f, 110f), AlertText, 52, Palette.Yellow);
        text.raycastTarget = false;
        sign.gameObject.SetActive(false);
        alert.m_AlertImage = sign.gameObject;
        root.gameObject.SetActive(false);
        return alert;
    }

    /// <summary>
    /// The alert's tint: red bands that fade from the screen's edges inward and leave the middle clear, so the corridor
    /// and the caterpillar stay in sight while it blinks.
    /// </summary>
    public static ProceduralShape AlertVignette { get; } = BuildVignette();

    /// <summary>
    /// Builds each band as a rectangular frame of four boxes in 0 to 1 coordinates. The bands touch
    /// without overlapping and fade inward from 0.85 to 0.12, and the area from 0.22 to 0.78 on
    /// both axes stays empty.
    /// </summary>
    private static ProceduralShape BuildVignette()
    {
        (float from, float to, float alpha)[] bands = [(0f, 0.04f, 0.85f), (0.04f, 0.09f, 0.55f), (0.09f, 0.15f, 0.3f), (0.15f, 0.22f, 0.12f)];
        var parts = new List<ShapePart>();
        foreach (var (a, b, alpha) in bands)
        {
            var tone = new System.Numerics.Vector4(1f, 1f, 1f, alpha);
            // For the band 0.04 to 0.09, these two strips run from 0.04 to 0.96 along opposite
            // edges and so own the corners.
            parts.Add(ShapePart.Box(a, a, 1f - a, b, tone));
            parts.Add(ShapePart.Box(a, 1f - b, 1f - a, 1f - a, tone));
            // The side strips stop at the inner edge b, here from 0.09 to 0.91. Running them the
            // full height would draw the corners twice and make them denser.
            parts.Add(ShapePart.Box(a, b, b, 1f - b, tone));
            parts.Add(ShapePart.Box(1f - b, b, 1f - a, 1f - b, tone));
        }

        return new ProceduralShape("AlertVignette", parts);
    }

    /// <summary>
    /// Covers the whole canvas but ignores touches, so input still gets through during the flash.
    /// </summary>
    private static GameObject BuildLightLoose(Transform canvas)
    {
        var flash = UiFactory.CreateImage("LightLooseEffect", canvas, Vector2.Zero, Vector2.Zero, new Color(1f, 0.95f, 0.85f, 0.55f));
        flash.rectTransform.Stretch();
        flash.raycastTarget = false;
        flash.gameObject.SetActive(false);
        return flash.gameObject;
    }

    private static WormGrabTutorialOverlay BuildTutorial(Transform hud, Transform button)
    {
        var root = UiFactory.CreateStretched("GrabTutorial", hud);
        var overlay = root.gameObject.AddComponent<WormGrabTutorialOverlay>();
        overlay.m_Phase1 = Hint(root, "Phase1", WormGrabTutorialOverlay.Phase1Text);
        overlay.m_Phase2 = Hint(root, "Phase2", WormGrabTutorialOverlay.Phase2Text);
        overlay.m_ShootButton = button;
        return overlay;
    }

    /// <summary>
    /// Both hints are anchored to the same spot above the bottom edge, so showing one without
    /// hiding the other would lay their texts over each other.
    /// </summary>
    private static GameObject Hint(Transform root, string name, string text)
    {
        var panel = UiFactory.CreateImage(name, root, Vector2.Zero, new Vector2(980f, 100f), Panel, ProceduralShapes.Pill());
        panel.raycastTarget = false;
        MiniGameHudRig.Anchor(panel.transform, new Vector2(0.5f, 0f), new Vector2(0f, 200f));
        UiFactory.CreateText("Text", panel.transform, Vector2.Zero, new Vector2(940f, 84f), text, 40, Palette.Yellow).raycastTarget = false;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private static GameObject BuildTrack(Transform hud, S_DistanceTrackManager track)
    {
        var root = UiFactory.CreateRect("DistanceTrack", hud, Vector2.Zero, new Vector2(640f, 70f));
        MiniGameHudRig.Anchor(root, new Vector2(0.5f, 1f), new Vector2(0f, -150f));
        // The two bars share one rect, the player's 14 units above its middle and the
        // caterpillar's 14 below, which makes the gap between the runners easy to compare.
        track.m_CharacterSlider = MiniGameHudRig.TrackBar(root, "PlayerBar", new Vector2(0f, 14f), Palette.Blue);
        track.m_EnemySlider = MiniGameHudRig.TrackBar(root, "CaterpillarBar", new Vector2(0f, -14f), Palette.Red);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
