/*
 * Runs the explanations that follow a right answer and checks that each ends once and lets the
 * lesson go on. Every test replaces the bank's level with a small hand-made one through the rig's
 * Play, which must happen before StartLesson, then answers and waits for the teacher, the next
 * question or the win popup. End counters on the explanation objects and the manager's time-out
 * counter show whether an explanation finished by itself or had to be cut off.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.ClassRoom;

public class ClassRoomExplanationTests
{
    /// <summary>
    /// The right answer is an index into the four answers, so the default 1 means "2". Tests that
    /// pass another index only move the right desk; the rig follows the index and not the sum.
    /// </summary>
    private static QuestionRecord Question(ExplanationRecord? tut, int right = 1, string image = "") => new()
    {
        textTut = "What is 1 + 1?",
        image = image,
        idAnswer = right,
        listTextAnswer = ["1", "2", "3", "4"],
        tut = tut,
    };

    /// <summary>
    /// Durations are short so that each kind ends well inside the waiting limits. The path of one
    /// point has no stretch to travel, yet must still raise its end.
    /// </summary>
    public static TheoryData<string, ExplanationRecord> Kinds => new()
    {
        { "circles", new ExplanationRecord { kind = ExplanationRecord.Circles, circles = 2, time = 0.5f, caption = "1 + 1 = 2" } },
        { "picture", new ExplanationRecord { kind = ExplanationRecord.Picture, from = [-400f, 0f], to = [380f, 0f], timeMove = 1f, circles = 2, time = 0.4f } },
        { "steps", new ExplanationRecord { kind = ExplanationRecord.Steps, path = [[-300f, 0f], [0f, 0f], [300f, 0f]], timeMove = 0.5f, circles = 1 } },
        { "water", new ExplanationRecord { kind = ExplanationRecord.Water, timeFill = 1f, circles = 2, time = 0.3f } },
        { "count", new ExplanationRecord { kind = ExplanationRecord.Count, count = 3, shape = "apple" } },
        { "find way", new ExplanationRecord { kind = ExplanationRecord.FindWay, path = [[-400f, 0f], [0f, 0f], [400f, 0f]], timeMove = 1.5f } },
        { "find way of one point", new ExplanationRecord { kind = ExplanationRecord.FindWay, path = [[0f, 0f]], timeMove = 1f } },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_explanation_plays_on_the_board_ends_once_and_the_last_one_wins(string kind, ExplanationRecord tut)
    {
        _ = kind;
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        // A single question makes its explanation the last one too, so its end must lead to the
        // win and not to another question.
        rig.Play(new ListQuestionSO { listQuestion = [Question(tut, image: "apple:2")] });
        rig.StartLesson();
        rig.AnswerRight();
        // The question is taken now, while it is still the current one; its explanation object is
        // needed after the lesson has moved on.
        var question = rig.Manager.currentQuestion!;
        var explanation = question.tut!;
        rig.Harness.RunUntil(() => explanation.activeSelf, 60 * 3, "the explanation to start");
        // Picture and circles are left out of this check; every other kind must hide the board's
        // face while it plays.
        if (tut.kind is not ExplanationRecord.Picture and not ExplanationRecord.Circles)
        {
            Assert.False(rig.Board.faceBoard!.gameObject.activeSelf);
        }

        rig.Harness.RunUntil(() => rig.Teacher.State == "True", 60 * 20, "the teacher's nod after the explanation");
        rig.Harness.RunUntil(() => rig.WinShown, 60 * 4, "the win popup");
        Assert.Equal(0, rig.Manager.ExplanationTimeouts);
        // Find-way explanations run on one object owned by the manager, while the other kinds
        // carry their own TutBase on the question's explanation object, so the counter is read
        // from a different place.
        var ends = tut.kind == ExplanationRecord.FindWay ? rig.Manager.tutFindWay!.EndCount : explanation.GetComponent<TutBase>()!.EndCount;
        Assert.Equal(1, ends);

        // Nothing raised later starts a second win or a second next question.
        rig.Harness.StepSeconds(4);
        Assert.Single(rig.Home.Events("Level_Win"));
        // The index has moved one past the only question; a second end would have pushed it to 2.
        Assert.Equal(1, rig.Manager.idCurrentQuestion);
    }

    [Fact]
    public void Two_find_way_explanations_each_go_on_once_and_the_board_fades_out_before_the_next_question()
    {
        var way = new ExplanationRecord { kind = ExplanationRecord.FindWay, path = [[-300f, 0f], [300f, 0f]], timeMove = 1f };
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        // The right desks differ (0, 3, 2), so the student has to move to a new desk for each
        // answer.
        rig.Play(new ListQuestionSO { listQuestion = [Question(way, 0), Question(way, 3), Question(null, 2)] });
        rig.StartLesson();
        rig.AnswerRight();
        // Zero alpha alone could be a passing moment of a fade, so the wait also asks that no fade
        // is running before the surface colour is compared.
        rig.Harness.RunUntil(() => rig.Board.cvGroup!.alpha <= 0f && !rig.Board.IsFading, 60 * 15, "the board to fade out");
        Assert.Equal(rig.Board.colorOff, rig.Board.SurfaceColor);
        rig.AnswerRight();
        rig.Harness.RunUntil(() => rig.Manager.idCurrentQuestion == 2 && rig.Student.canAnswer, 60 * 20, "the third question");
        // Both questions share the same find-way object, so its counter adds up: one end for each
        // makes 2.
        Assert.Equal(2, rig.Manager.tutFindWay!.EndCount);
        rig.Harness.RunUntil(() => rig.Board.cvGroup!.alpha >= 1f && !rig.Board.IsFading, 60 * 3, "the third question faded in and its fade over");
    }

    [Fact]
    public void An_explanation_that_never_ends_times_out_and_the_lesson_goes_on()
    {
        // Plain circle steps without circles never raise their end: the bank refuses them, but a built level may hold one.
        var stuck = new ExplanationRecord { kind = ExplanationRecord.Circles, circles = 0 };
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        rig.Play(new ListQuestionSO { listQuestion = [Question(stuck), Question(null, 2)] });
        rig.StartLesson();
        rig.AnswerRight();
        // Stepping to one second short of the limit proves that the time-out does not fire early;
        // the three seconds allowed next then cross it.
        rig.Harness.StepSeconds(ClassManager.ExplanationTimeout - 1f);
        Assert.Equal(0, rig.Manager.ExplanationTimeouts);
        Assert.False(rig.Student.canAnswer);
        rig.Harness.RunUntil(() => rig.Manager.ExplanationTimeouts == 1, 60 * 3, "the time-out");
        rig.AnswerRight();
        rig.Harness.RunUntil(() => rig.WinShown, 60 * 10, "the win popup");
    }

    [Fact]
    public void A_last_question_whose_explanation_object_carries_neither_kind_wins_as_one_without()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        rig.Play(new ListQuestionSO { listQuestion = [Question(null)] });
        rig.StartLesson();
        rig.WaitForQuestion();
        // The explanation is swapped for a bare object once the question exists, and before the
        // confirm that would start it. Desk 1 is right because the question keeps its default
        // answer.
        rig.Manager.currentQuestion!.tut = new MonsterArcade.Engine.Core.GameObject("NoExplanation");
        rig.StandOn(1);
        rig.Confirm();
        rig.Harness.RunUntil(() => rig.WinShown, 60 * 5, "the win popup");
        Assert.Equal(0, rig.Manager.ExplanationTimeouts);
        Assert.Single(rig.Home.Events("Level_Win"));
    }

    [Fact]
    public void A_counted_shape_blinks_six_times_and_ends_hidden()
    {
        var count = new ExplanationRecord { kind = ExplanationRecord.Count, count = 2, shape = "star" };
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        rig.Play(new ListQuestionSO { listQuestion = [Question(count)] });
        rig.StartLesson();
        rig.AnswerRight();
        var tut = rig.Manager.currentQuestion!.tut!.GetComponent<TutCountShape>()!;
        rig.Harness.RunUntil(() => tut.EndCount == 1, 60 * 10, "the count to end");
        // Each blink is one switch on and one off, so six blinks make 12 toggles; the even number
        // leaves the shapes as hidden as they began.
        Assert.Equal(12, tut.Toggles);
        Assert.All(tut.listObTut, shape => Assert.False(shape.activeSelf));
        Assert.Equal("2", tut.textCount!.text);
    }
}
