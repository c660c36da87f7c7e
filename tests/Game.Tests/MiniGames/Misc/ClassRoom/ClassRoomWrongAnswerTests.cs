/*
 * Follows a wrong answer through the teacher's attack, the revival offer and the loss, and checks
 * which desk counts as chosen as the student moves. The first test runs the whole chain: wrong
 * answer, attack, rewarded ad, same question again, second wrong answer, loss. Values such as the
 * fog and the question are recorded before the mistake, because the revival has to bring them
 * back.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;
using MonsterArcade.Game.Tests.Meta;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.ClassRoom;

public class ClassRoomWrongAnswerTests
{
    [Fact]
    public void A_wrong_answer_sends_the_teacher_then_a_revival_asks_again_and_a_second_wrong_answer_loses()
    {
        using var rig = new ClassRoomRig(MapDifficulty.normal);
        rig.StartLesson();
        rig.WaitForQuestion();
        // The attack overwrites this global setting, so its value is kept to compare after the
        // revival.
        var fog = RenderSettings.fogDensity;
        var question = rig.Manager.currentQuestion!;
        var index = rig.Manager.idCurrentQuestion;
        // The desk is noted before answering, for the later checks on its mark and on where the
        // teacher stops.
        var chosen = rig.WrongDesk;
        rig.AnswerWrong();
        Assert.True(rig.Manager.listBtnAnswer[chosen].iconFalse!.activeSelf);
        Assert.False(rig.Student.playerColorController!.enabled);

        // The teacher rushes to the front of the chosen desk and strikes: the fog closes in.
        rig.Harness.RunUntil(() => rig.Teacher.Attacks == 1, 60 * 5, "the teacher's attack");
        Assert.Equal("Attack", rig.Teacher.State);
        Assert.Equal(ClassDeskBuilder.X(chosen), rig.Teacher.transform.position.X, 2);
        Assert.Equal(EnemyClassroom.AttackFog, RenderSettings.fogDensity);
        // During the attack the board is empty and the question only hidden, not replaced; the
        // revival shows this same object again.
        Assert.Equal("", rig.Board.textTut!.text);
        Assert.False(question.gameObject.activeSelf);

        // The offer opens 3.7 s after the confirm: 1.5 + (1 - 0.1) + (1 + 0.3).
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 3, "the revival offer");
        var gold = rig.Save.gold;
        var ad = rig.Home.Fakes.Ads.FakeRewarded;
        // The ad has to be loaded before the button is pressed, and finishing it with the reward
        // is what triggers the revival.
        ad.CompleteLoad();
        rig.Ui.Func_BtnRevival();
        new FakeRewarded(ad).Finish(rewarded: true);
        rig.Harness.Step(2);

        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        // Watching the ad also pays 100 gold on top of bringing the player back.
        Assert.Equal(gold + 100, rig.Save.gold);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(fog, RenderSettings.fogDensity);
        Assert.Equal("Idle", rig.Teacher.State);
        Assert.Equal(TeacherBuilder.Start, rig.Teacher.transform.position);
        // The revival repeats the question instead of building another or moving on, so both the
        // object and the index stay the same.
        Assert.Same(question, rig.Manager.currentQuestion);
        Assert.True(question.gameObject.activeSelf);
        Assert.Equal(index, rig.Manager.idCurrentQuestion);
        Assert.False(rig.Manager.listBtnAnswer[chosen].iconFalse!.activeSelf);
        Assert.True(rig.Student.canAnswer);
        Assert.True(rig.Student.playerColorController!.enabled);
        rig.Harness.RunUntil(() => rig.Board.textTut!.text == question.textTut && rig.Board.cvGroup!.alpha >= 1f, 60 * 3, "the question back on the board");

        // Still standing on the wrong desk: confirm again.
        rig.Confirm();
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 6, "the lose popup");
        // The second mistake goes straight to the lose popup: the revival is offered once in a
        // play.
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.Single(rig.Home.Events("Level_Lose"));
        Assert.False(rig.WinShown);
    }

    [Fact]
    public void Leaving_the_offer_to_run_out_loses()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        rig.StartLesson();
        rig.AnswerWrong();
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 6, "the revival offer");
        // Nobody touches the offer here; it must close itself and lose within the twelve seconds
        // allowed.
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 12, "the lose popup");
        Assert.Equal(0, DataManagerNew.Instance!.Func_GetLevelMiniGameById(rig.Card, 0));
    }

    [Fact]
    public void Stepping_from_one_desk_straight_onto_the_next_keeps_the_next_one_chosen()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        rig.StartLesson();
        rig.WaitForQuestion();
        var desks = rig.Manager.listBtnAnswer;
        rig.StandOn(0);
        Assert.Same(desks[0], rig.Student.prepareAnswer);

        // One step from pad A to pad B: the exit from A and the entry into B come in the same physics step.
        rig.StandOn(1);
        // If the exit from A were handled last and cleared the choice regardless, the student
        // would stand on B with nothing chosen.
        Assert.Same(desks[1], rig.Student.prepareAnswer);
        Assert.True(desks[1].IsChosen);
        Assert.False(desks[0].IsChosen);

        // Walking down the line between two desks stands in both; stepping off one onto the other keeps the other.
        rig.Teleport(new Vector3(0f, 1f, 0.5f));
        rig.Harness.Step(3);
        rig.Harness.HoldKey(KeyCode.W);
        // Walking W from Z 0.5 along X 0 brings the student between desks 1 and 2. Either may be
        // the chosen one at that point, so only a choice of some kind is asserted.
        rig.Harness.StepSeconds(0.85);
        rig.Harness.ReleaseKey(KeyCode.W);
        Assert.NotNull(rig.Student.prepareAnswer);
        rig.Harness.HoldKey(KeyCode.A);
        rig.Harness.StepSeconds(0.3);
        rig.Harness.ReleaseKey(KeyCode.A);
        rig.Harness.Step(3);
        // Moving left leaves desk 2's pad while still on desk 1's, so desk 1 must be chosen
        // whichever of them was before.
        Assert.Same(desks[1], rig.Student.prepareAnswer);
        Assert.True(desks[1].IsChosen);
        Assert.False(desks[2].IsChosen);

        // Off every desk nothing is chosen, and a confirm does nothing.
        rig.Teleport(new Vector3(0f, 1f, 0f));
        rig.Harness.Step(3);
        Assert.Null(rig.Student.prepareAnswer);
        rig.Confirm();
        // The answer is still open, so the confirm made away from the desks was not taken as a
        // wrong answer.
        Assert.True(rig.Student.canAnswer);
    }
}
