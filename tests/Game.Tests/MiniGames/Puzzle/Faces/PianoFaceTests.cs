/*
 * Plays the piano face, which plays back a colour sequence one key longer each turn and expects it
 * repeated in order. Stage builds the face with a sequence length, a fixed time for each key and a
 * seed, and the tests step time by the face's own wait constants to land in a chosen moment. A
 * turn runs from playback to open keys to a pause, and the pause after the last turn ends in the
 * win. The tests cover the full game, the rules of the drawn sequence, wrong keys and the restart
 * after a revival.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class PianoFaceTests
{
    /// <summary>
    /// Seconds for each key of the playback. The waits below are built from it, so turn n needs n
    /// times this long before its keys open.
    /// </summary>
    private const float KeyTime = 0.5f;

    private static LitFaceStage<S_PianoCursedManager> Stage(int length, bool tutorial = false, int seed = 1) =>
        new((side, _) => PianoFaceBuilder.Build(side, 0),
            new Face_S { m_NumberOfPianoColor = length, m_TimeWaitPianoColor = KeyTime, m_IsShowTutorial = tutorial },
            seed);

    public static TheoryData<int, int> Lengths => new()
    {
        // sequence length, seed
        { 1, 1 },
        { 3, 2 },
        { 9, 3 },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Repeating_each_turn_in_order_plays_every_turn_and_wins_a_second_after_the_last(int length, int seed)
    {
        using var stage = Stage(length, tutorial: true, seed: seed);
        stage.Start();
        var face = stage.Face;
        // The small margin carries the clock just past the start wait, by which time the sequence
        // has been drawn and the first playback is running.
        stage.StepSeconds(S_PianoCursedManager.StartWait + 0.05);
        Assert.Equal(length, face.m_SetColor.Count);
        var hits = 0;
        for (var turn = 1; turn <= length; turn++)
        {
            // The playback: one key after the other, each with its note mark where there is one left.
            stage.StepSeconds((turn * KeyTime) - 0.1);
            Assert.DoesNotContain(face.m_PianoCursedTriggerArray, k => k.m_IsNeedClick);
            stage.Harness.RunUntil(() => Array.Exists(face.m_PianoCursedTriggerArray, k => k.m_IsNeedClick), 10 + (6 * turn), "the playback to end");
            // Each played key uses up one note mark, but the index stops at the number of marks
            // when a turn is longer than that.
            Assert.Equal(Math.Min(turn, PianoFaceBuilder.Notes), face.m_NoteIndex);
            Assert.All(face.m_SpriteNotes, n => Assert.False(n.m_IsLightUp));
            for (var i = 0; i < turn; i++)
            {
                // The one key that needs a click moves along the sequence with each press, and the
                // tutorial target has to move with it.
                var key = face.KeyOf(face.m_SetColor[i])!;
                Assert.True(key.m_IsNeedClick);
                Assert.Single(face.m_PianoCursedTriggerArray, k => k.m_IsNeedClick);
                Assert.True(key.m_TargetTutorial!.activeSelf);
                stage.Press(key);
                hits++;
            }

            Assert.False(stage.Lost);
            // No wait follows the last turn here, because the checks after the loop need the
            // moment between the last press and the win.
            if (turn < length)
            {
                stage.StepSeconds(S_PianoCursedManager.TurnWait);
            }
        }

        // Turn n takes n presses, so the sum is triangular: length 3 gives 1 + 2 + 3 = 6 and
        // length 9 gives 45.
        Assert.Equal(length * (length + 1) / 2, hits);
        Assert.False(stage.Won);
        // The keys are closed while the win is pending, so a late press cannot turn it into a
        // loss.
        Assert.DoesNotContain(face.m_PianoCursedTriggerArray, k => k.m_CanClick);
        stage.StepSeconds(S_PianoCursedManager.TurnWait + 0.05);
        Assert.True(stage.Won);
        Assert.False(face.m_EvirLight!.activeSelf);
        Assert.DoesNotContain(face.m_SpriteNotes, n => n.gameObject.activeSelf);
    }

    [Fact]
    public void No_sequence_repeats_a_colour_at_neighbouring_positions_or_starts_with_violet()
    {
        using var stage = Stage(1);
        var face = stage.Face;
        // One sequence could keep the rules by luck, so 200 are drawn in a row. The face is not
        // started; the draw is called directly.
        for (var draw = 0; draw < 200; draw++)
        {
            face.Func_DrawSequence(8);
            Assert.Equal(8, face.m_SetColor.Count);
            Assert.NotEqual(PianoColor._5_Violet, face.m_SetColor[0]);
            for (var i = 1; i < face.m_SetColor.Count; i++)
            {
                Assert.NotEqual(face.m_SetColor[i - 1], face.m_SetColor[i]);
            }
        }
    }

    /// <summary>
    /// The texts select the case in the switch below. The pause after a turn has no case of its own
    /// and runs through default, so a misspelt text would silently test the pause.
    /// </summary>
    public static TheoryData<string, bool> WrongHits => new()
    {
        // the hit, whether it loses
        { "a key out of order", true },
        { "a key during the playback", true },
        { "a key in the pause after a turn", true },
        { "the key hit last, during the playback", false },
    };

    [Theory]
    [MemberData(nameof(WrongHits))]
    public void A_wrong_key_loses_at_once_and_nothing_after_it_counts(string how, bool loses)
    {
        using var stage = Stage(3, seed: 4);
        stage.Start();
        var face = stage.Face;
        // Start wait plus one key time: the first turn's playback is over and its only key is
        // open.
        stage.StepSeconds(S_PianoCursedManager.StartWait + KeyTime + 0.05);
        var first = face.KeyOf(face.m_SetColor[0])!;
        var second = face.KeyOf(face.m_SetColor[1])!;
        // This completes turn one, so each case below starts from the pause that follows it.
        stage.Press(first);
        switch (how)
        {
            case "a key out of order":
                // The wait covers the pause and the two-key playback. The face now expects the
                // first key again, which makes the second one out of order.
                stage.StepSeconds(S_PianoCursedManager.TurnWait + (2 * KeyTime) + 0.05);
                stage.Press(second);
                break;
            case "a key during the playback":
                // Only 0.1 s into the second playback, well before its two keys have been shown.
                stage.StepSeconds(S_PianoCursedManager.TurnWait + 0.1);
                stage.Press(second);
                break;
            case "the key hit last, during the playback":
                // It ignores hits until the playback ends.
                stage.StepSeconds(S_PianoCursedManager.TurnWait + 0.1);
                stage.Press(first);
                Assert.False(stage.Lost);
                Assert.False(loses);
                // Nothing was lost, so the checks for a lost face below do not apply to this case.
                return;
            default:
                stage.Press(second);
                break;
        }

        Assert.True(loses);
        Assert.True(stage.Lost);
        Assert.DoesNotContain(face.m_PianoCursedTriggerArray, k => k.m_CanClick || k.m_IsNeedClick);
        Assert.DoesNotContain(face.m_SpriteNotes, n => n.gameObject.activeSelf);

        // The playback that was running stops: no key opens again, and pressing the right ones wins nothing.
        stage.StepSeconds(3 * KeyTime);
        Assert.DoesNotContain(face.m_PianoCursedTriggerArray, k => k.m_CanClick);
        stage.Press(first);
        stage.Press(second);
        // Leaves time for a win to arrive, should the two presses have counted.
        stage.StepSeconds(2);
        Assert.False(stage.Won);
    }

    [Fact]
    public void After_a_revival_the_face_starts_again_from_its_first_turn()
    {
        using var stage = Stage(2, seed: 6);
        stage.Start();
        var face = stage.Face;
        stage.StepSeconds(S_PianoCursedManager.StartWait + KeyTime + 0.05);
        // In the first turn only one key needs a click, so whichever key is found here without
        // that mark is a wrong one.
        var wrong = Array.Find(face.m_PianoCursedTriggerArray, k => !k.m_IsNeedClick)!;
        stage.Press(wrong);
        Assert.True(stage.Lost);

        stage.Revive();
        Assert.False(stage.Lost);
        Assert.True(face.m_EvirLight!.activeSelf);
        stage.StepSeconds(S_PianoCursedManager.StartWait + KeyTime + 0.05);
        Assert.Equal(0, face.m_CurrentIndex);
        // The key is looked up again from m_SetColor after the revival, so the test does not
        // depend on whether the sequence is the same as before.
        stage.Press(face.KeyOf(face.m_SetColor[0])!);
        stage.StepSeconds(S_PianoCursedManager.TurnWait + (2 * KeyTime) + 0.05);
        stage.Press(face.KeyOf(face.m_SetColor[0])!);
        stage.Press(face.KeyOf(face.m_SetColor[1])!);
        stage.StepSeconds(S_PianoCursedManager.TurnWait + 0.05);
        Assert.True(stage.Won);
    }
}
