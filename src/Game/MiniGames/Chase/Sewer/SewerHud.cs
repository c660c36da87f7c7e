/*
 * Adds the sewer game's own widgets to the HUD that MiniGameHudRig.Build makes, and stores them in
 * the S_UIDCManager it is given. Build runs the shared rig first, then hangs the clock and hand
 * button on the static canvas and the edge arrow on the dynamic one, so both canvases must be set
 * by that point. BuildTutorial comes last because it needs the finished hand button.
 * SewerScene.Build fills in the tutorial's scene manager afterwards.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>The sewer game's HUD on top of the shared one: countdown, hand button, edge pointer and the tutorial overlay.</summary>
public static class SewerHud
{
    public const string TutorialText = "A monster! Aim at it and shoot your hand";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    public static void Build(S_UIDCManager ui, S_PlayerDapChuot player)
    {
        var mission = MiniGameHudRig.Build(ui, S_UIDCManager.MissionText, player);
        mission.gameObject.SetActive(false);
        ui.m_StaticTutorialShow = mission;
        var hud = ui.m_StaticCanvas!;

        var clockBack = UiFactory.CreateImage("CountDownPanel", hud, Vector2.Zero, new Vector2(220f, 84f), Panel, ProceduralShapes.Pill());
        clockBack.raycastTarget = false;
        Services.Views.BannerArea.PinUnder(clockBack.rectTransform, 40f);
        var clock = UiFactory.CreateText("TxtCountDown", clockBack.transform, Vector2.Zero, new Vector2(200f, 72f), "00:00", 48, Palette.Yellow);
        clock.raycastTarget = false;
        clock.fontStyle = FontStyle.Bold;
        ui.m_TextCountDown = clock;

        var shoot = UiFactory.CreateButton("BtnShoot", hud, Vector2.Zero, new Vector2(150f, 150f), "", Palette.Orange, player.Func_HandShoot);
        var face = shoot.GetComponent<Image>()!;
        face.SetShape(ProceduralShapes.Circle);
        // Anchored to the bottom right corner, 140 units in from the side and 170 up; this
        // replaces the zero position given at creation.
        face.rectTransform.Pin(new Vector2(1f, 0f), new Vector2(-140f, 170f));
        UiFactory.CreateText("Label", shoot.transform, Vector2.Zero, new Vector2(140f, 60f), "HAND", 34, Color.white).raycastTarget = false;

        // The component sits on the canvas object, not on the arrow, so hiding the arrow does not
        // switch the component off with it.
        var pointer = ui.m_DynamicCanvas!.gameObject.AddComponent<SewerEdgePointer>();
        var arrow = UiFactory.CreateImage("EdgeArrow", ui.m_DynamicCanvas, Vector2.Zero, new Vector2(70f, 70f), Palette.Red, ProceduralShapes.Arrow(ArrowDirection.Right));
        arrow.raycastTarget = false;
        arrow.gameObject.SetActive(false);
        pointer.view = player.m_CameraTrans;
        pointer.arrow = arrow.rectTransform;

        ui.m_UIMiniDCTutorial = BuildTutorial(hud, shoot.transform, player, ui);
    }

    private static S_UIMiniDCTutorial BuildTutorial(Transform hud, Transform shoot, S_PlayerDapChuot player, S_UIDCManager ui)
    {
        var overlay = UiFactory.CreateStretched("TutorialUI", hud);
        var panel = UiFactory.CreateImage("Instruction", overlay, Vector2.Zero, new Vector2(860f, 90f), Panel, ProceduralShapes.Pill());
        panel.raycastTarget = false;
        panel.rectTransform.Pin(new Vector2(0.5f, 0f), new Vector2(0f, 170f));
        UiFactory.CreateText("Text", panel.transform, Vector2.Zero, new Vector2(820f, 76f), TutorialText, 36, Color.white).raycastTarget = false;

        var marks = new Image[4];
        for (var i = 0; i < marks.Length; i++)
        {
            // Gives top left, top right, bottom left, bottom right for i = 0 to 3. Mark 0 lands at
            // (-150, 150) and turns by Atan2(-1, 1) = -45°, which swings a right-pointing arrow
            // down towards the centre.
            var corner = new Vector2(i % 2 == 0 ? -1f : 1f, i < 2 ? 1f : -1f);
            var mark = UiFactory.CreateImage("Mark" + i, overlay, corner * 150f, new Vector2(70f, 70f), Palette.Yellow, ProceduralShapes.Arrow(ArrowDirection.Right));
            mark.raycastTarget = false;

            // Each arrow points in at the monster in the middle.
            mark.rectTransform.localRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(-corner.Y, -corner.X) * 180f / MathF.PI);
            marks[i] = mark;
        }

        // Hidden before the component is added, so the fields below are filled by the time the
        // overlay is first shown.
        overlay.gameObject.SetActive(false);
        var tutorial = overlay.gameObject.AddComponent<S_UIMiniDCTutorial>();
        tutorial.m_UITutorial = overlay.gameObject;
        tutorial.m_UIMarkMonster = marks;
        tutorial.m_BtnShoot = shoot;
        tutorial.m_PlayerDC = player;
        tutorial.m_UIDCController = ui;
        return tutorial;
    }
}
