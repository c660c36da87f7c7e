/*
 * Checks the face that flashes a code of buttons and asks for it to be pressed back, wave after
 * wave. A test starts a stage, waits with WaitForInput until the buttons open, asks CodeButtons
 * which ones belong to the current code, presses them, and steps FlashesTime so the closing
 * flashes end before it reads the result. That order matters: presses made while the buttons are
 * closed are ignored, and a win, a loss or the next wave comes only after the flashes. One test
 * skips the level flow and calls the face's pattern drawing directly.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class LightsFaceTests
{
    /// <summary>
    /// Each inner array becomes one line code, whose numbers are matched against the buttons' m_ID.
    /// </summary>
    private static LitFaceStage<S_DeathlyLightManager> Stage(int waves, int[][] codes, bool tutorial = false, int seed = 1)
    {
        var lineCodes = Array.ConvertAll(codes, c => new LineCode_S { m_Number = c });
        return new((side, manager) => LightsFaceBuilder.Build(side, 0, manager),
            new Face_S { m_NumberOfWave = waves, m_LineCode = lineCodes, m_DeadlyLightIndex = 0, m_IsShowTutorial = tutorial },
            seed);
    }

    // Four flashes on and off, with room for each wait ending on a frame.
    private const double FlashesTime = (2 * S_DeathlyLightManager.Flashes * S_DeathlyLightManager.FlashHalf) + 0.2;

    /// <summary>
    /// The codes differ in length, three buttons and four, so a wave cannot pass on a fixed count
    /// of presses.
    /// </summary>
    private static readonly int[][] ThreeCodes = [[0, 4, 8], [2, 4, 6], [1, 3, 5, 7]];

    /// <summary>Steps until the wave's buttons open for presses.</summary>
    private static void WaitForInput(LitFaceStage<S_DeathlyLightManager> stage)
    {
        var face = stage.Face;
        // Adds up what comes before input: the wave's wait, the flicker steps plus one, and the
        // code's flashes, each with an on half and an off half.
        var before = S_DeathlyLightManager.WaveWait + ((face.m_NumberFlickLight + 1) * face.m_TimeEachFlickLight) + (2 * S_DeathlyLightManager.Flashes * S_DeathlyLightManager.FlashHalf);
        // Stops half a second short to prove the buttons are still closed, then lets RunUntil find
        // the opening itself, so small frame rounding in the sum does no harm.
        stage.StepSeconds(before - 0.5);
        Assert.DoesNotContain(face.m_ButtonLightController, b => b.m_CanClick);
        stage.Harness.RunUntil(() => face.m_ButtonLightController[0].m_CanClick, 60, "the wave's buttons to open");
    }

    /// <summary>
    /// Gives the buttons of the code in play now, in panel order and once each: the code 1, 1, 4
    /// gives two buttons. It reads m_IndexLineCode at the time of the call, so call it again after
    /// a new wave has chosen its code.
    /// </summary>
    private static S_ButtonLightController[] CodeButtons(S_DeathlyLightManager face) =>
        Array.FindAll(face.m_ButtonLightController, b => Array.IndexOf(face.m_LineCode[face.m_IndexLineCode].m_Number, b.m_ID) >= 0);

    public static TheoryData<int, string> Waves => new()
    {
        // waves to pass, how the code is entered
        { 1, "in order" },
        { 0, "in order" },
        { 2, "backwards, the first button twice" },
        { 3, "in order" },
    };

    [Theory]
    [MemberData(nameof(Waves))]
    public void Pressing_every_code_button_in_any_order_passes_each_wave_and_the_last_wins(int waves, string how)
    {
        using var stage = Stage(waves, ThreeCodes);
        stage.Start();
        var face = stage.Face;
        // A level set to 0 waves is still played as one, so the loop runs at least once.
        for (var wave = 0; wave < Math.Max(waves, 1); wave++)
        {
            WaitForInput(stage);
            var code = CodeButtons(face);
            if (how != "in order")
            {
                Array.Reverse(code);
                // After the reversal the last entry is the lowest button. For the code 0, 4, 8 the
                // presses are 0, 8, 4 and 0 again: the code is complete at the 4, and the repeat
                // must not cause a loss.
                stage.Press(code[^1]);
            }

            foreach (var button in code)
            {
                stage.Press(button);
            }

            Assert.False(stage.Lost);

            // The wave is passed: the buttons close for the flashes, which show the code in green.
            Assert.DoesNotContain(face.m_ButtonLightController, b => b.m_CanClick);
            Assert.All(CodeButtons(face), b => Assert.Equal(S_ButtonLightController.Green, b.Shown));
            // A press during the flashes must not count, nor move the wave on early.
            stage.Press(code[0]);
            Assert.Equal(wave, face.m_CurrenWave);
            // Lets the flashes end, which starts the next wave or, after the last one, reports the
            // win.
            stage.StepSeconds(FlashesTime);
        }

        Assert.True(stage.Won);
    }

    [Fact]
    public void Presses_before_input_do_nothing_and_a_wrong_press_after_right_ones_loses_once_flashing_the_code_red()
    {
        using var stage = Stage(2, ThreeCodes);
        stage.Start();
        var face = stage.Face;

        // During the flicker and the code's flashes the buttons are closed.
        stage.StepSeconds(1.2);
        stage.Press(face.m_ButtonLightController[0]);
        stage.StepSeconds(face.m_TimeEachFlickLight * (face.m_NumberFlickLight + 1));
        stage.Press(face.m_ButtonLightController[1]);
        // A press that was remembered while the buttons were closed would show as a chosen button
        // here.
        Assert.DoesNotContain(face.m_ButtonLightController, b => b.m_IsClickChoose);
        Assert.False(stage.Lost);

        stage.Harness.RunUntil(() => face.m_ButtonLightController[0].m_CanClick, 200, "the wave's buttons to open");
        var code = CodeButtons(face);
        var wrong = Array.Find(face.m_ButtonLightController, b => Array.IndexOf(code, b) < 0)!;
        // A right press comes first, to show that progress on the code does not protect against a
        // wrong one.
        stage.Press(code[0]);
        stage.Press(wrong);
        // The loss waits for the red flashes: it is not set right after the wrong press, but is
        // once FlashesTime has passed.
        Assert.False(stage.Lost);
        Assert.All(code, b => Assert.Equal(S_ButtonLightController.Red, b.Shown));
        // Red marks the code that should have been pressed, so the wrongly pressed button stays
        // dark.
        Assert.Equal(S_ButtonLightController.Dark, wrong.Shown);

        // A second hand landing during the red flashes, even on the last code buttons, changes nothing.
        foreach (var button in code)
        {
            stage.Press(button);
        }

        stage.StepSeconds(FlashesTime);
        Assert.True(stage.Lost);
        Assert.False(stage.Won);
        // The code was completed during the red flashes, yet the wave must not advance.
        Assert.Equal(0, face.m_CurrenWave);
    }

    [Fact]
    public void Pointers_mark_exactly_the_code_and_go_with_each_press()
    {
        using var stage = Stage(1, ThreeCodes, tutorial: true);
        stage.Start();
        var face = stage.Face;
        WaitForInput(stage);
        var code = CodeButtons(face);
        // Compares both ways: each code button has its pointer on, and each other button has it
        // off.
        Assert.All(face.m_ButtonLightController, b => Assert.Equal(Array.IndexOf(code, b) >= 0, b.m_TargetTutorial!.activeSelf));
        stage.Press(code[0]);
        Assert.False(code[0].m_TargetTutorial!.activeSelf);
        Assert.True(code[1].m_TargetTutorial!.activeSelf);

        // A wrong press clears the pointers of code buttons still unpressed, such as code[1].
        stage.Press(Array.Find(face.m_ButtonLightController, b => Array.IndexOf(code, b) < 0)!);
        Assert.DoesNotContain(face.m_ButtonLightController, b => b.m_TargetTutorial!.activeSelf);
    }

    /// <summary>
    /// In the first case 1, 1, 4 needs just two presses, so the repeated 1 must not be waited for.
    /// In the second, two waves share one code, so choosing a different code each wave is
    /// impossible and must not hang.
    /// </summary>
    public static TheoryData<int[][], string> OddCodes => new()
    {
        // the codes, what is odd about them
        { [[1, 1, 4], [0, 2]], "a button listed twice" },
        { [[3, 5]], "a single code" },
    };

    [Theory]
    [MemberData(nameof(OddCodes))]
    public void Odd_codes_still_play_to_a_win(int[][] codes, string odd)
    {
        // The text only labels the case in the test results; the discard keeps the parameter used.
        _ = odd;
        using var stage = Stage(2, codes);
        stage.Start();
        var face = stage.Face;
        for (var wave = 0; wave < 2; wave++)
        {
            WaitForInput(stage);
            foreach (var button in CodeButtons(face))
            {
                stage.Press(button);
            }

            stage.StepSeconds(FlashesTime);
        }

        Assert.True(stage.Won);
    }

    [Fact]
    public void The_first_pattern_never_shows_code_0_and_no_pattern_repeats_the_last()
    {
        // Each code holds one button whose number equals the code's own index, so the lit button
        // tells which code was drawn.
        using var stage = Stage(1, [[0], [1], [2]]);
        var face = stage.Face;
        // Set up by hand without Start, so no wave runs and each pattern comes from the direct
        // calls below.
        face.Func_SetUp(stage.Record);
        face.Func_ShowRandomLightUp();
        Assert.NotEqual(0, face.m_LastRandomCodeIndex);
        for (var i = 0; i < 100; i++)
        {
            var last = face.m_LastRandomCodeIndex;
            face.Func_ShowRandomLightUp();
            // Only neighbouring draws are compared; code 0 is allowed again once the first pattern
            // has been shown.
            Assert.NotEqual(last, face.m_LastRandomCodeIndex);
            // A single white button also shows that the previous pattern was switched off.
            Assert.Single(face.m_ButtonLightController, b => b.Shown == S_ButtonLightController.White);
            Assert.Equal(S_ButtonLightController.White, face.m_ButtonLightController[face.m_LastRandomCodeIndex].Shown);
        }
    }

    [Fact]
    public void After_a_revival_the_face_starts_again_from_its_first_wave()
    {
        using var stage = Stage(2, ThreeCodes);
        stage.Start();
        var face = stage.Face;
        WaitForInput(stage);
        foreach (var button in CodeButtons(face))
        {
            stage.Press(button);
        }

        stage.StepSeconds(FlashesTime);
        Assert.Equal(1, face.m_CurrenWave);
        WaitForInput(stage);
        // Any button outside the second wave's code, to lose after one wave was already passed.
        stage.Press(Array.Find(face.m_ButtonLightController, b => Array.IndexOf(CodeButtons(face), b) < 0)!);
        stage.StepSeconds(FlashesTime);
        Assert.True(stage.Lost);

        stage.Revive();
        Assert.Equal(0, face.m_CurrenWave);
        WaitForInput(stage);
        foreach (var button in CodeButtons(face))
        {
            stage.Press(button);
        }

        stage.StepSeconds(FlashesTime);
        // One wave passed since the revival is not enough for a level of two; a win here would
        // mean the wave from before the loss was still counted.
        Assert.False(stage.Won);
        Assert.Equal(1, face.m_CurrenWave);
    }
}
