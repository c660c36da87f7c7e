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
        rig.Home.RunUntilScene(GameScenes.Home);
    }
}
