/*
 * Creates the chase's on-screen controls in one call and wires them to the objects that use them.
 * Build first lays down the shared HUD, then adds its own widgets to the same canvas, leaving
 * references in the screen, the player and the distance track.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>Builds the bird chase's screen on the shared mini-game HUD: drone button, joystick, race bars, hint.</summary>
public static class VessaBirdHudRig
{
    public const string Mission = "Run from the bird and reach the end!";
    public const string DroneHint = "Aim at an orange target and fire the drone";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    public static void Build(S_UIVessaBird ui, S_CharacterVessaBird player, S_DistanceTrackManager track)
    {
        ui.m_StaticTutorialShow = MiniGameHudRig.Build(ui, Mission);
        ui.m_StaticTutorialShow.Func_ShowTutorial(Mission);
        ui.m_MissionText = Mission;
        // Read after the shared HUD is built; the canvas must exist by now, as everything below is
        // parented to it.
        var hud = ui.m_StaticCanvas!;
        // A press goes straight to the player's Func_ClickBtn, so the player must exist before the
        // HUD is built.
        var button = UiFactory.CreateButton("BtnDrone", hud, Vector2.Zero, new Vector2(230f, 150f), "DRONE", Palette.Blue, player.Func_ClickBtn);
        MiniGameHudRig.Anchor(button.transform, new Vector2(1f, 0f), new Vector2(-170f, 190f));
        var stick = new GameObject("JoystickMove");
        stick.AddComponent<RectTransform>();
        stick.transform.SetParent(hud, false);
        player.variableJoystick = stick.AddComponent<VariableJoystick>();

        var hint = UiFactory.CreateImage("DroneHint", hud, Vector2.Zero, new Vector2(900f, 90f), Panel, ProceduralShapes.Pill());
        // Neither the panel nor its text catches touches, so the hint does not block input beneath
        // it.
        hint.raycastTarget = false;
        MiniGameHudRig.Anchor(hint.transform, new Vector2(0.5f, 0f), new Vector2(0f, 200f));
        UiFactory.CreateText("Text", hint.transform, Vector2.Zero, new Vector2(860f, 76f), DroneHint, 38, Palette.Yellow).raycastTarget = false;
        // Starts hidden; m_TutManager keeps the reference through which it can be shown.
        hint.gameObject.SetActive(false);
        ui.m_TutManager = hint.gameObject;

        var bars = UiFactory.CreateRect("DistanceTrack", hud, Vector2.Zero, new Vector2(640f, 70f));
        MiniGameHudRig.Anchor(bars, new Vector2(0.5f, 1f), new Vector2(0f, -150f));
        // The player's bar sits 28 units above the bird's, and both share one anchored parent.
        track.m_CharacterSlider = MiniGameHudRig.TrackBar(bars, "PlayerBar", new Vector2(0f, 14f), Palette.Blue);
        track.m_EnemySlider = MiniGameHudRig.TrackBar(bars, "BirdBar", new Vector2(0f, -14f), Palette.Red);
    }
}
