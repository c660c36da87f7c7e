/*
 * Builds the shared mini-game HUD first, then resizes its mission text, rewires its crosshair and
 * hint, and adds the rope game's own widgets to the UI's canvases. The clock text and the cover
 * are left on the UI object, through which the manager reports the time and the end of the start
 * delay.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>The rope game's screen on the shared mini-game HUD: the clock, the hand button and the loading cover.</summary>
public static class RemoveRopeHud
{
    public const string Controls = "Hold right mouse: look   F, Space or left click: reach for a rope   Esc: pause";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    public static void Build(UI_MiniGame_RemoveRope ui, PlyerController player)
    {
        var mission = MiniGameHudRig.Build(ui, UI_MiniGame_RemoveRope.MissionText, player);
        ((RectTransform)mission.transform).sizeDelta = new Vector2(760f, 84f);
        if (mission.m_TxtTutorial is { } missionText)
        {
            missionText.rectTransform.sizeDelta = new Vector2(730f, 70f);
            missionText.fontSize = 30;
        }

        // The test is handed over as a delegate, so each call reads the current view and ropes; it
        // is false while a grab runs or a push is barred.
        if (ui.m_DynamicCanvas?.GetComponentInChildren<CrosshairTint>() is { } tint)
        {
            tint.aimTest = player.AimsAtRopeInTurn;
        }

        var hud = ui.m_StaticCanvas!;
        if (hud.Find("ControlsHint/Text")?.GetComponent<Text>() is { } hint)
        {
            hint.text = Controls;
        }

        var clockBack = UiFactory.CreateImage("TimePanel", hud, Vector2.Zero, new Vector2(200f, 84f), Panel, ProceduralShapes.Pill());
        // A left click pushes a hand only when the pointer is not over UI, so the clock stays out
        // of raycasts.
        clockBack.raycastTarget = false;
        Services.Views.BannerArea.PinUnder(clockBack.rectTransform, 40f);
        var clock = UiFactory.CreateText("TxtTime", clockBack.transform, Vector2.Zero, new Vector2(180f, 72f), "", 46, Palette.Yellow);
        clock.raycastTarget = false;
        clock.fontStyle = FontStyle.Bold;
        ui.txtTime = clock;

        // Runs the same PushHand as the keys, which returns at once while CanPush is false, so
        // repeated taps cannot start a second push.
        var push = UiFactory.CreateButton("BtnPush", hud, Vector2.Zero, new Vector2(150f, 150f), "", Palette.Orange, player.PushHand);
        var face = push.GetComponent<Image>()!;
        face.SetShape(ProceduralShapes.Circle);
        face.rectTransform.Pin(new Vector2(1f, 0f), new Vector2(-140f, 170f));
        UiFactory.CreateText("Label", push.transform, Vector2.Zero, new Vector2(140f, 60f), "PULL", 34, Color.white).raycastTarget = false;

        var cover = UiFactory.CreateImage("LoadingFake", ui.m_PopUpCanvas!, Vector2.Zero, Vector2.Zero, new Color(0.08f, 0.07f, 0.12f, 1f));
        cover.rectTransform.Stretch();
        // Placed first among its siblings so that the canvas's other popups draw over this opaque
        // cover.
        cover.transform.SetAsFirstSibling();
        UiFactory.CreateText("Text", cover.transform, Vector2.Zero, new Vector2(600f, 80f), "Get ready...", 48, Palette.Default).raycastTarget = false;
        ui.LoadingFake = cover.gameObject;
    }
}
