using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;

/// <summary>
/// The classroom's screen on the shared mini-game HUD: the mission line, the CHOOSE button, the question banner,
/// the first-play hint card, the lesson's start card and the debug answer button.
/// </summary>
public static class ClassRoomHudRig
{
    public const string Mission = "Walk to the desk with the right answer!";
    public const string Controls = "WASD: walk   Hold right mouse: look   Space or CHOOSE: answer   Esc: pause";
    public const string HintText = "Stand on the desk with the right answer,\nthen press SPACE or CHOOSE.";
    public const string StartText = "Read the question on the board.\nWalk onto the desk with the right answer\nand press SPACE or CHOOSE.\nA wrong answer wakes the teacher!";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.86f);

    public static void Build(Gui gui, ClassManager manager, StudentController student, S_PlayerHandController player)
    {
        var mission = MiniGameHudRig.Build(gui, Mission, player);
        mission.Func_ShowTutorial(Mission);
        var hud = gui.m_StaticCanvas!;
        gui.staticUi = hud.gameObject;

        // Walking needs no aim (the shell shows its canvas again after a revival, so the crosshair itself goes), and the
        // shared controls line speaks of hands.
        gui.m_DynamicCanvas?.Find("Crosshair")?.gameObject.SetActive(false);
        if (hud.Find("ControlsHint/Text")?.GetComponent<Text>() is { } controls)
        {
            controls.text = Controls;
        }

        var stick = new GameObject("JoystickMove");
        stick.AddComponent<RectTransform>();
        stick.transform.SetParent(hud, false);
        player.variableJoystick = stick.AddComponent<VariableJoystick>();

        var choose = UiFactory.CreateButton("BtnChoose", hud, Vector2.Zero, new Vector2(260f, 120f), "CHOOSE", Palette.Green, student.ClickChoseAnswer);
        // Far enough in that the first-play pulse (half as big again) stays inside the window.
        MiniGameHudRig.Anchor(choose.transform, new Vector2(1f, 0f), new Vector2(-220f, 200f));
        choose.gameObject.SetActive(false);

        var cheat = UiFactory.CreateButton("BtnCheat", hud, Vector2.Zero, new Vector2(96f, 72f), "A", Palette.Purple);
        MiniGameHudRig.Anchor(cheat.transform, new Vector2(0f, 1f), new Vector2(80f, -190f));
        manager.cheatBtn = cheat;
        manager.textBtnCheat = cheat.GetComponentInChildren<Text>();

        var wave = new GameObject("WaveUI").AddComponent<WaveUI>();
        wave.transform.SetParent(hud, false);
        var banner = UiFactory.CreateImage("Banner", hud, Vector2.Zero, new Vector2(560f, 130f), Panel, ProceduralShapes.Pill());
        banner.raycastTarget = false;
        MiniGameHudRig.Anchor(banner.transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 120f));
        wave.text = UiFactory.CreateText("Text", banner.transform, Vector2.Zero, new Vector2(520f, 110f), "", 72, Palette.Yellow);
        wave.text.raycastTarget = false;
        banner.gameObject.SetActive(false);
        wave.parent = banner.gameObject;
        manager.waveUI = wave;

        var tut = new GameObject("TutClass").AddComponent<TutClassManager>();
        tut.transform.SetParent(hud, false);
        tut.student = student;
        tut.btnUiChose = choose.gameObject;
        tut.tutUi = HintCard(hud, tut);
        manager.tutClass = tut;

        StartCard(gui.m_PopUpCanvas ?? hud, manager, student).mission = mission.gameObject;
    }

    private static GameObject HintCard(Transform hud, TutClassManager tut)
    {
        var card = UiFactory.CreateImage("HintCard", hud, Vector2.Zero, new Vector2(900f, 230f), Panel, ProceduralShapes.RoundedRect(0.16f));
        MiniGameHudRig.Anchor(card.transform, new Vector2(0.5f, 0f), new Vector2(0f, 330f));
        UiFactory.CreateText("Text", card.transform, new Vector2(-70f, 0f), new Vector2(700f, 190f), HintText, 38, Palette.Default).raycastTarget = false;
        UiFactory.CreateButton("BtnOk", card.transform, new Vector2(360f, 0f), new Vector2(130f, 100f), "OK", Palette.Blue, tut.EndTut);
        card.gameObject.SetActive(false);
        return card.gameObject;
    }

    /// <summary>The card that opens the lesson; the student waits at the back until it is pressed.</summary>
    private static ClassLessonStart StartCard(Transform canvas, ClassManager manager, StudentController student)
    {
        var dim = UiFactory.CreateImage("StartLesson", canvas, Vector2.Zero, Vector2.Zero, new Color(0.04f, 0.06f, 0.05f, 0.55f));
        dim.rectTransform.Stretch();

        // Below the pause panel on the same canvas: Esc on the card must show a pause that can be pressed.
        dim.transform.SetAsFirstSibling();
        var card = UiFactory.CreateImage("Card", dim.transform, new Vector2(0f, -20f), new Vector2(860f, 560f), Palette.Default, ProceduralShapes.RoundedRect(0.1f));
        UiFactory.CreateText("Title", card.transform, new Vector2(0f, 200f), new Vector2(760f, 90f), "CLASSROOM QUIZ", 64, Palette.Ink).fontStyle = FontStyle.Bold;
        UiFactory.CreateText("Text", card.transform, new Vector2(0f, 20f), new Vector2(780f, 240f), StartText, 38, Palette.Ink).raycastTarget = false;
        var starter = dim.gameObject.AddComponent<ClassLessonStart>();
        starter.manager = manager;
        starter.student = student;
        UiFactory.CreateButton("BtnStart", card.transform, new Vector2(0f, -190f), new Vector2(360f, 110f), "START", Palette.Green, starter.Begin);
        return starter;
    }
}
