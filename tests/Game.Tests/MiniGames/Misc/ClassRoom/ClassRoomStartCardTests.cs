/*
 * Guards the two overlays a player meets at the start of a lesson against layout trouble: the
 * pause opened over the lesson card, and the choose button that pulses during the first-play hint.
 * Both drive the real screen through the rig's taps and key presses.
 */
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.ClassRoom;

public class ClassRoomStartCardTests
{
    [Fact]
    public void Esc_on_the_lesson_card_shows_a_pause_whose_home_button_takes_the_tap()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        Assert.True(rig.Harness.FindComponent<ClassLessonStart>().gameObject.activeInHierarchy);
        rig.Harness.PressKey(KeyCode.Escape);
        rig.Harness.Step(2);
        var pause = rig.Ui.m_PausePanel!;
        Assert.True(pause.activeInHierarchy);

        // The pause's Home lies where the card's START lies: the tap must reach the pause, not start the lesson.
        rig.Home.Tap(pause.transform.Find("Card/BtnHome")!);
        // Reaching the home scene proves that the pause took the tap, since START would have
        // stayed in the classroom.
        rig.Home.RunUntilScene(GameScenes.Home);
    }

    [Fact]
    public void The_first_play_hint_pulses_the_choose_button_without_pushing_it_off_the_window()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy, firstPlay: true);
        rig.Harness.Runtime.ScreenWidth = 1280;
        rig.Harness.Runtime.ScreenHeight = 720;
        rig.StartLesson();
        var choose = rig.Manager.tutClass!.btnUiChose!;
        // The pulse peaks near 1.5 times the normal size, so the box is measured there, where it
        // reaches furthest.
        rig.Harness.RunUntil(() => choose.activeInHierarchy && choose.transform.localScale.X > 1.495f, 60 * 40, "the CHOOSE button at its widest");
        rig.Harness.Step();
        var box = choose.GetComponent<Engine.UI.Graphic>()!.screenRect;
        // Half a pixel of rounding is allowed on each side of the 1280 by 720 window.
        Assert.True(box.xMax <= 1280.5f && box.xMin >= -0.5f && box.yMin >= -0.5f && box.yMax <= 720.5f, "CHOOSE at " + box);
    }
}
