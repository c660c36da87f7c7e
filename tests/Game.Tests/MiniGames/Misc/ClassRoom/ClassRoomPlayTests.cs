/*
 * Plays the shipped first easy level from START to the win popup by answering each question right,
 * explanations included. The loop answers, checks the desk's mark and waits for the next question;
 * the end checks that one win was logged and that the saved level advanced.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.ClassRoom;

public class ClassRoomPlayTests
{
    [Fact]
    public void The_first_easy_level_answered_right_wins_and_the_saved_level_moves_on()
    {
        using var rig = new ClassRoomRig(MapDifficulty.easy);
        var level = rig.Manager.dataClass!;
        Assert.Equal("Easy 1", level.textTut);
        Assert.Equal(0, rig.Manager.levelIndex);
        Assert.False(rig.Manager.maxLevel);
        // Walking stays off while the lesson card is up.
        Assert.False(rig.Student.playerColorController!.enabled);

        rig.StartLesson();
        for (var q = 0; q < level.listQuestion.Count; q++)
        {
            rig.AnswerRight();
            Assert.False(rig.Student.canAnswer);
            var desk = rig.Manager.listBtnAnswer[rig.Manager.currentQuestion!.idAnswer];
            Assert.True(desk.iconTrue!.activeSelf);
            // The last question has no successor, so its wait is for the win popup after the loop.
            // The others wait for the index and the template together, so the next answer is never
            // given to the old question.
            if (q + 1 < level.listQuestion.Count)
            {
                rig.Harness.RunUntil(() => rig.Manager.idCurrentQuestion == q + 1 && rig.Manager.currentTemplate == level.listQuestion[q + 1], 60 * 40, "the next question");
            }
        }

        rig.Harness.RunUntil(() => rig.WinShown, 60 * 40, "the win popup");
        Assert.Equal(0, rig.Manager.ExplanationTimeouts);
        Assert.Single(rig.Home.Events("Level_Win"));
        Assert.Equal(1, DataManagerNew.Instance!.Func_GetLevelMiniGameById(rig.Card, 0));
    }
}
