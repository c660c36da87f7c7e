/*
 * Plays the lamp-sequence face on a one-face level and checks how it is won, how it is lost and
 * how it restarts after a revival. Each test builds a stage, calls Start so the box rolls the face
 * in, steps simulated time until the first lamp is lit, then presses lamps with the stage's hand.
 * What to press is read from the face's own m_SetColor, so the tests hold whatever colours the
 * seed draws. Time moves only when the stage steps it, and a press uses up some of it too.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class LampsFaceTests
{
    // The first face of a level starts after its 0.2 s roll; the first lamp lights 1.5 s later.
    private const double FirstLamp = 0.2 + S_CircleOfDestinyManager.StartWait;

    /// <summary>
    /// The bar is the time allowed for a hit, in seconds; the loss tests count their steps against
    /// its default of 3.
    /// </summary>
    private static LitFaceStage<S_CircleOfDestinyManager> Stage(int colours, float bar = 3f, bool tutorial = false, int seed = 1) =>
        new((side, manager) => LampsFaceBuilder.Build(side, 0, manager),
            new Face_S { m_NumberOfCircleColor = colours, m_TimeWaitCircleColor = 1f, m_TimeWaitProcessCircleColor = bar, m_IsShowTutorial = tutorial },
            seed);

    public static TheoryData<int, int> Sequences => new()
    {
        // colours in the sequence, seed
        { 1, 1 },
        { 4, 2 },
        { 6, 3 },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Hitting_every_lit_lamp_in_turn_wins_and_each_next_lamp_lights_a_second_after_the_hit(int colours, int seed)
    {
        using var stage = Stage(colours, seed: seed);
        stage.Start();
        var face = stage.Face;
        // Stops 0.1 s before the first lamp is due, then goes 0.05 s past it, so lighting too
        // early or too late both fail.
        stage.StepSeconds(FirstLamp - 0.1);
        Assert.DoesNotContain(face.m_CircleTriggerArray, l => l.m_CanClick);
        stage.StepSeconds(0.15);
        Assert.Equal(colours, face.m_SetColor.Count);
        Assert.True(face.IsBarLit);

        for (var i = 0; i < colours; i++)
        {
            var lamp = face.LampOf(face.m_SetColor[i])!;
            Assert.True(lamp.m_IsNeedClick);
            // Exactly one lamp may ask for the hit, even though the others can be open to wrong
            // presses.
            Assert.Single(face.m_CircleTriggerArray, l => l.m_IsNeedClick);
            // The colour's enum value is used as an index into the builder's table, so the table's
            // order has to match the enum.
            Assert.Equal(LampsFaceBuilder.Lamps[(int)lamp.m_CircleColor].Color, face.m_LightPoint!.color);
            stage.Press(lamp);
            // The last hit has no pause after it, so the pause checks are skipped; with one colour
            // they never run.
            if (i + 1 == colours)
            {
                break;
            }

            // The pause: no lamp to hit yet, then the next one lights.
            Assert.DoesNotContain(face.m_CircleTriggerArray, l => l.m_IsNeedClick);
            Assert.False(stage.Won);
            stage.StepSeconds(S_CircleOfDestinyManager.NextColorWait);
        }

        // The last right hit wins at once, with no pause.
        Assert.True(stage.Won);
        Assert.False(stage.Lost);
        Assert.False(face.m_LightPoint!.enabled);
        Assert.DoesNotContain(face.m_CircleTriggerArray, l => l.m_CanClick);
    }

    public static TheoryData<string> Losses => new()
    {
        "another lamp",
        "the bar runs out",
        "any lamp during the pause",
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_wrong_hit_or_the_bar_running_out_loses_once_and_closes_every_lamp(string how)
    {
        using var stage = Stage(3, bar: 3f);
        stage.Start();
        var face = stage.Face;
        stage.StepSeconds(FirstLamp + 0.05);
        var lit = face.LampOf(face.m_SetColor[0])!;
        // The lamp may be any but the lit one, since each of those is a wrong hit.
        var other = Array.Find(face.m_CircleTriggerArray, l => l != lit)!;
        switch (how)
        {
            case "another lamp":
                stage.Press(other);
                break;
            case "the bar runs out":
                // The lamp has been lit for about 0.05 s, so this reaches 2.85 s of the 3 s bar;
                // the next 0.3 s passes its end at 3.15 s.
                stage.StepSeconds(2.8);
                Assert.False(stage.Lost);
                stage.StepSeconds(0.3);
                break;
            // The first press is the right hit that opens the pause, and the second lands within
            // that pause, because a press takes just five steps.
            default:
                // Even the next colour's lamp: during the pause none is to be hit yet.
                stage.Press(lit);
                stage.Press(other);
                break;
        }

        Assert.True(stage.Lost);
        Assert.Equal(0f, face.m_ProccessBarModel!.localScale.X);
        Assert.False(face.IsBarLit);
        Assert.DoesNotContain(face.m_CircleTriggerArray, l => l.m_CanClick || l.IsLit);

        // A second hand in flight, or the lamp that was due, reports nothing more: the loss stays the only result.
        stage.Press(lit);
        // Four seconds outlast both the pause and a whole 3 s bar, so a timer left running after
        // the loss would show up here.
        stage.StepSeconds(4);
        Assert.False(stage.Won);
        Assert.DoesNotContain(face.m_CircleTriggerArray, l => l.m_CanClick);
    }

    [Fact]
    public void After_a_revival_the_face_draws_again_and_can_be_won()
    {
        using var stage = Stage(2, tutorial: true);
        stage.Start();
        var face = stage.Face;
        stage.StepSeconds(FirstLamp + 0.05);
        // The pointers are indexed by colour value, not by place in the sequence.
        var pointer = face.m_TutorialCircleOfDestiny!.m_Target[(int)face.m_SetColor[0]].m_Target!;
        Assert.True(pointer.activeSelf);
        Assert.Single(face.m_TutorialCircleOfDestiny.m_Target, t => t.m_Target!.activeSelf);
        stage.StepSeconds(3.1);
        Assert.True(stage.Lost);
        Assert.DoesNotContain(face.m_TutorialCircleOfDestiny.m_Target, t => t.m_Target!.activeSelf);

        stage.Revive();
        Assert.False(stage.Lost);
        Assert.DoesNotContain(face.m_CircleTriggerArray, l => l.m_CanClick);

        // The revival's roll is its delay: 2 s, then the usual wait.
        stage.StepSeconds(S_GameBoxyManager.RevivalRoll + S_CircleOfDestinyManager.StartWait);
        // The bar was emptied by the loss, so being over half full shows it was refilled, and
        // leaves time for the press below.
        Assert.True(face.m_ProccessBarModel!.localScale.X > face.m_ProccessBarDefaultScale.X * 0.5f);
        Assert.True(face.LampOf(face.m_SetColor[0])!.IsLit);
        stage.Press(face.LampOf(face.m_SetColor[0])!);
        stage.StepSeconds(S_CircleOfDestinyManager.NextColorWait);
        // The sequence is read again after the revival, because the colours drawn before the loss
        // no longer apply.
        stage.Press(face.LampOf(face.m_SetColor[1])!);
        Assert.True(stage.Won);
    }
}
