/*
 * Checks how a classroom lesson is chosen and how its opening behaves. The level tests compare the
 * manager's indexes with a saved level, a picked level or a bank too short for the choice. The
 * others start the lesson and watch the debug button, the first-play hint, the choose button's
 * delay and the walking keys. Most of the timing checks step to just before a moment and then past
 * it, so the order of the steps matters.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.ClassRoom;

public class ClassRoomLessonTests
{
    /// <summary>
    /// The saved level 15 is one past the last index, 14, and wraps to 0. A pick wins over the
    /// save: saved 0 with pick 6 plays 6.
    /// </summary>
    public static TheoryData<int, int, int, bool> Levels => new()
    {
        // saved level, picked level (-1 none), level played, last level
        { 0, -1, 0, false },
        { 4, -1, 4, false },
        { 14, -1, 14, true },
        { 15, -1, 0, false },
        { 0, 6, 6, false },
        { 0, 14, 14, true },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_follows_the_save_wrapping_past_the_last_or_the_pick(int saved, int picked, int played, bool last)
    {
        // The callback changes the save while the home screen is being set up, before the
        // classroom opens, so the manager finds the level when it loads. Index 2 is the hard
        // difficulty's slot.
        using var rig = new ClassRoomRig(MapDifficulty.hard, picked, prepare: (save, root) =>
        {
            var card = root.miniGames.FindIndex(m => m.nameLevelLoad == ClassRoomScene.Name);
            save.list_Minigames[card].levelMapMiniGame[2] = saved;
        });
        Assert.Equal(2, rig.Manager.difficultyIndex);
        Assert.Equal(played, rig.Manager.levelIndex);
        Assert.Equal(last, rig.Manager.maxLevel);
        // The very object from the bank is expected, which rules out a built-in level with the
        // same index.
        Assert.Same(rig.Manager.classData.listClassOfType[2].listDataClass[played], rig.Manager.dataClass);
    }

    public static TheoryData<string, int, int, int> OutOfRange => new()
    {
        // the fault, levels in the one difficulty the bank has, picked level, level played
        { "a picked level past the list plays the last", 3, 9, 2 },
        { "a difficulty past the bank plays the bank's last", 2, -1, 0 },
        { "a difficulty without levels plays the built-in one", 0, -1, 0 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_bank_shorter_than_the_choice_plays_a_level_it_has(string fault, int levels, int picked, int played)
    {
        _ = fault;
        // The rig first opens the classroom with its usual bank; the short bank is put in
        // afterwards and LoadQuestionSet is called again by hand.
        using var rig = new ClassRoomRig(MapDifficulty.crazy);
        var type = new TypeClassData();
        for (var i = 0; i < levels; i++)
        {
            type.listDataClass.Add(ClassRoomBank.FallbackLevel(0));
        }

        // The pick must be set before LoadQuestionSet runs, since that call turns it into a level
        // index.
        GameManager.ins!.levelChoose = picked;
        rig.Manager.classData = new ClassRoomSO { listClassOfType = [type] };
        rig.Manager.LoadQuestionSet();
        Assert.Equal(0, rig.Manager.difficultyIndex);
        Assert.Equal(played, rig.Manager.levelIndex);
        Assert.NotEmpty(rig.Manager.dataClass!.listQuestion);
        // With 3 levels the pick 9 plays index 2, which is the last; with 2 levels index 0 is not.
        // With none, Math.Max counts the built-in level as one, so index 0 is the last.
        Assert.Equal(played == Math.Max(levels, 1) - 1, rig.Manager.maxLevel);
    }

    [Fact]
    public void The_debug_button_names_the_right_desk_and_answers_only_while_an_answer_is_open()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        var cheat = rig.Manager.cheatBtn!;
        Assert.True(cheat.gameObject.activeSelf);
        rig.StartLesson();
        rig.WaitForQuestion();
        Assert.Equal(BtnChoseAnswer.Letters[rig.Manager.currentQuestion!.idAnswer], rig.Manager.textBtnCheat!.text);

        // Three presses in a row: one right answer, one step on.
        rig.Home.Tap(cheat);
        rig.Home.Tap(cheat);
        rig.Home.Tap(cheat);
        // The first press closes the answer, which is what makes the other two presses do nothing.
        Assert.False(rig.Student.canAnswer);
        rig.Harness.RunUntil(() => rig.Manager.idCurrentQuestion > 0, 60 * 3, "the right answer to count");
        // Two more seconds give a wrongly counted second press time to advance the index before it
        // is checked.
        rig.Harness.StepSeconds(2);
        Assert.Equal(1, rig.Manager.idCurrentQuestion);
    }

    [Fact]
    public void The_first_play_turns_to_the_desks_shows_the_hint_then_the_choose_button_and_ok_lets_the_student_walk()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy, firstPlay: true);
        var tut = rig.Manager.tutClass!;
        rig.StartLesson();
        rig.Harness.StepSeconds(3.4f);
        Assert.False(tut.btnUiChose!.activeSelf);
        rig.Harness.RunUntil(() => tut.IsShowing, 60 * 3, "the hint card");
        Assert.True(tut.btnUiChose.activeSelf);
        // The key is stored as soon as the hint shows, without waiting for OK, so a player who
        // leaves at this point has still used up the first play.
        Assert.Equal(1, PlayerPrefs.GetInt(ClassManager.FirstPlayKey, 0));
        Assert.False(rig.Student.playerColorController!.enabled);

        rig.Home.Tap(tut.tutUi!.transform.Find("BtnOk")!.GetComponent<Engine.UI.Button>()!);
        Assert.False(tut.IsShowing);
        // The button grows and shrinks while the hint is up; a scale of 1 shows that closing the
        // hint also ended the pulse.
        Assert.Equal(1f, tut.btnUiChose.transform.localScale.X, 3);
        Assert.True(rig.Student.playerColorController.enabled, "the student walks again after the hint (mended: the hint kept the walking off)");

        var start = rig.Student.transform.position;
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.StepSeconds(0.5f);
        rig.Harness.ReleaseKey(KeyCode.W);
        // The board lies toward smaller Z, so walking to it makes the start's Z the larger one.
        Assert.True(start.Z - rig.Student.transform.position.Z > 1f, "the student walks toward the board");
    }

    [Fact]
    public void A_later_play_shows_the_choose_button_three_and_a_half_seconds_after_the_start_and_no_hint()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        var tut = rig.Manager.tutClass!;
        rig.StartLesson();
        rig.Harness.StepSeconds(3.4f);
        Assert.False(tut.btnUiChose!.activeSelf);
        // The steps of 3.4 and 0.2 seconds fall on either side of the 3.5 second delay.
        rig.Harness.StepSeconds(0.2f);
        Assert.True(tut.btnUiChose.activeSelf);
        Assert.False(tut.IsShowing);
    }

    [Fact]
    public void The_authoring_key_S_is_a_walking_key_in_play_and_leaves_the_bank_alone_departure()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        rig.StartLesson();
        rig.WaitForQuestion();
        var template = rig.Manager.currentTemplate!;
        var right = template.idAnswer;
        // The live question is given a different right desk from its template. If S copied the
        // live question into the bank, the template's answer would change and the check below
        // would fail.
        rig.Manager.currentQuestion!.idAnswer = (right + 1) % 4;
        var z = rig.Student.transform.position.Z;
        rig.Harness.HoldKey(KeyCode.S);
        rig.Harness.StepSeconds(0.3f);
        rig.Harness.ReleaseKey(KeyCode.S);
        Assert.Equal(right, template.idAnswer);
        Assert.True(rig.Student.transform.position.Z > z, "S walks the student back");
    }
}
