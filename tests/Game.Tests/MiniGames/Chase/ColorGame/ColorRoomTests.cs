/*
 * Plays the colour game's room through a ColorRig and checks what the player meets there: screens
 * and voices, buttons, swinging bases, the mark row and the colour look-ups. Each test builds its
 * own rig and disposes it at the end, so nothing a test overwrites reaches another. Time moves
 * through rig.Harness, and WaitForInput brings the game to the point where presses count. Several
 * tests then call a controller or overwrite a field directly, to reach a case without playing up
 * to it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

public class ColorRoomTests
{
    [Fact]
    public void A_turn_shows_its_entries_one_show_time_each_voicing_them_then_hands_over_with_the_screens_dark()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        var tv = rig.Tv;
        rig.Harness.RunUntil(() => tv.ShownCount == 1, 120, "the first entry");
        // A first turn has one entry, so entry 0 is the one now on the screens. Slot 1 of the
        // screens, texts and lights is taken as the sample for the checks below.
        var first = rig.Game.CurrentSequence[0];
        var screen = tv.m_TvShowRendered[1].material!;
        Assert.Equal(rig.Game.Func_GetColor(first), screen.GetColor("_BaseColor"));
        Assert.True(screen.IsKeywordEnabled(Material.EmissionKeyword));
        Assert.True(tv.m_TxtShowing[1].gameObject.activeSelf);
        Assert.Equal(rig.Game.Func_GetColor(first), tv.m_Light[1].color);
        // The voice is found through the sound table by the type that Voice gives for the entry,
        // so this checks the mapping and the playing together.
        var voice = Array.Find(rig.Ui.m_AudioManager!.m_SFXObjSound, r => r.m_SFXType == S_TVShowColorController.Voice(first)).m_DataSoundObj!;
        Assert.True(voice.AudioSource!.isPlaying);

        // Turn 0: one entry, then control after one show time.
        var show = rig.Game.m_CurrentWaveUSING!.m_TimeShowNextColorInAWave;
        // The two steps straddle the end of the show: 0.1 seconds before it input is still
        // refused, and 0.15 later, so 0.05 after it, input is open.
        rig.Harness.StepSeconds(show - 0.1);
        Assert.False(rig.Game.IsTakingInput);
        rig.Harness.StepSeconds(0.15);
        Assert.True(rig.Game.IsTakingInput);
        Assert.Equal(1, tv.ShownCount);
        Assert.Equal(rig.Game.Func_GetColor(ColorGameColor.Black), screen.GetColor("_BaseColor"));
        Assert.False(tv.m_TxtShowing[1].gameObject.activeSelf);

        // Turn 1 shows two.
        rig.PlayTurnRight();
        rig.WaitForInput();
        // ShownCount runs on across turns: one entry from turn 0 and two from turn 1 make 3.
        Assert.Equal(3, tv.ShownCount);
    }

    /// <summary>
    /// Null stands for no voice. Entry and clip names do not pair up by text: Om expects the Omega
    /// clip, while Omega expects the Theta clip.
    /// </summary>
    public static TheoryData<ColorGameColor, SFXType?> Voices => new()
    {
        { ColorGameColor.Red, SFXType._15_ReadColor_Red },
        { ColorGameColor.Violet, SFXType._50_ReadColor_Violet },
        { ColorGameColor.Black, null },
        { ColorGameColor.Om, SFXType._11_ReadColor_Omega },
        { ColorGameColor.Omega, SFXType._49_ReadColor_Theta },
        { ColorGameColor.Fronzen, SFXType._16_ReadColor_SnowFlake },
        { ColorGameColor.QuestionMask, SFXType._14_ReadColor_QuestionMask },
    };

    [Theory]
    [MemberData(nameof(Voices))]
    public void Each_entry_has_its_own_voice_and_black_none(ColorGameColor entry, SFXType? voice) =>
        Assert.Equal(voice, S_TVShowColorController.Voice(entry));

    [Fact]
    public void A_press_during_the_shake_or_on_a_dark_button_counts_for_nothing()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        rig.WaitForInput();
        var game = rig.Game;
        var button = rig.ButtonOf(game.CurrentSequence[0]);
        rig.Poke(button);
        Assert.Equal(1, button.PressCount);
        // No time passes between the two pokes, so the second one lands while the first press is
        // still being played out, and the count must stay at 1.
        rig.Poke(button);
        Assert.Equal(1, button.PressCount);

        // The turn was one press long: the buttons are dark until the next show ends.
        Assert.True(button.m_isDeactive);
        // The same button is tried again 0.3 seconds later, this time as a dark one that cannot be
        // clicked.
        rig.Harness.StepSeconds(0.3);
        Assert.False(button.m_CanClick);
        rig.Poke(button);
        Assert.Equal(1, button.PressCount);
        // A refused press must not be judged either: had it been taken as a wrong one, the game
        // would now be dying.
        Assert.False(game.IsDying);
    }

    [Fact]
    public void Ceiling_buttons_come_down_from_above_the_middle_one_rises_from_below_and_floor_ones_rise()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        var buttons = rig.Buttons.m_ButtonColorController;
        var floor = buttons[0];
        // The array holds the floor buttons first, then those on the bases, then the roof ones.
        // The middle button is the second of the roof group, so a change in that order breaks
        // these indices; the assert below guards the choice.
        var ceiling = buttons[ColorRoomLayout.FloorButtons + ColorRoomLayout.BaseButtons];
        var middle = buttons[ColorRoomLayout.FloorButtons + ColorRoomLayout.BaseButtons + 1];
        Assert.True(middle.m_IsMiddle && middle.m_IsButtonOnRoof && ceiling.m_IsButtonOnRoof && !ceiling.m_IsMiddle);

        // Each offset is the height from which a button starts, relative to its resting place. The
        // middle button counts as a roof button and yet starts 5 below, so its flag has to win
        // over the roof flag.
        foreach (var (button, from) in new[] { (floor, -5f), (ceiling, 5f), (middle, -5f) })
        {
            // The wave may have raised this button already, so the flag is cleared to make the
            // call below a fresh raise.
            button.m_IsShowup = false;
            button.Func_ShowUp();
            Assert.True(button.gameObject.activeSelf);
            // Read before any step, so this is the very start of the move: a ceiling button
            // resting at height Y stands at Y + 5.
            Assert.Equal(button.m_DefaultPos.Y + from, button.transform.localPosition.Y, 3);
        }

        rig.Harness.StepSeconds(0.35);
        // Exact equality, with no tolerance: the move has to end on the resting position itself
        // and not just near it.
        Assert.Equal(ceiling.m_DefaultPos, ceiling.transform.localPosition);
        Assert.Equal(middle.m_DefaultPos, middle.transform.localPosition);
    }

    [Fact]
    public void A_wave_tops_up_its_raised_buttons_to_what_it_needs_and_no_further_than_there_are_buttons()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        rig.WaitForInput();
        var set = rig.Buttons;
        var coloured = Array.FindAll(set.m_ButtonColorController, b => b.m_ButtonColor != ColorGameColor.NONE);
        var need = rig.Game.m_CurrentTurnColorSet!.m_ColorNeedShowing;
        // The need is capped by the coloured buttons there are, so a need above that number raises
        // all of them and no more.
        Assert.Equal(Math.Min(need, coloured.Length), Array.FindAll(coloured, b => b.m_IsShowup).Length);
        // A turn can only be finished if each entry of its sequence has a raised button to press.
        Assert.All(rig.Game.CurrentSequence.ToArray(), c => Assert.True(rig.ButtonOf(c).m_IsShowup));
        Assert.DoesNotContain(set.m_ButtonColorController, b => b.m_ButtonColor == ColorGameColor.NONE && b.m_IsShowup);

        // 99 is meant to be more than the room holds. The top-up must stop when the coloured
        // buttons run out, with all of them raised.
        rig.Game.m_CurrentTurnColorSet.m_ColorNeedShowing = 99;
        set.Func_ShowUnderLimitButtonColor();
        Assert.All(coloured, b => Assert.True(b.m_IsShowup));
    }

    [Fact]
    public void A_base_swings_between_its_angles_unless_its_time_is_zero_and_extra_records_are_ignored()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        var bases = rig.Buttons.m_RotationButtonColor;
        // Records go to the bases by index: base 0 gets half a second, base 1 gets zero and must
        // stay still. The call also has to get through the third record.
        rig.Buttons.Func_InitBtnColor([], [new() { m_TimeRotation = 0.5f }, new() { m_TimeRotation = 0f }, new() { m_TimeRotation = 1f }]);
        Assert.True(bases[0].IsRotating);
        Assert.False(bases[1].IsRotating);
        rig.Harness.StepSeconds(0.5);
        // The record's time is the length of one leg. After 0.5 seconds the base is at 60 degrees,
        // and after another 0.5 at 300, which is -60 written in the range 0 to 360.
        Assert.Equal(60f, bases[0].transform.localEulerAngles.Y, 0);
        rig.Harness.StepSeconds(0.5);
        Assert.Equal(300f, bases[0].transform.localEulerAngles.Y, 0);
        Assert.Equal(0f, bases[1].transform.localEulerAngles.Y, 1);
    }

    [Fact]
    public void The_mark_row_fills_in_order_symbols_in_white_and_stops_when_full()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        var marks = rig.Ui.m_ColorMarkSelectedManager!;
        var game = rig.Game;
        marks.Func_SetUpMarkSelected(3);
        var row = marks.m_ListMarkSelected;
        Assert.Equal(3, row.Count);
        // An alpha of 0.6 marks a slot that is still empty; filling it raises the alpha to 1.
        Assert.All(row, m => Assert.Equal(0.6f, m.m_MarkSelectedParent!.color.a, 3));

        // Each call takes the next free slot, whatever its kind: the colour goes to slot 0, the
        // symbol to slot 1 and the wrong mark to slot 2.
        marks.Func_SelectColor(game.Func_GetColor(ColorGameColor.Red));
        marks.Func_SetlectTexture(game.Func_GetSpriteColor(ColorGameColor.Heart));
        marks.Func_SelectedColorWrong();
        Assert.Equal(1f, row[0].m_MarkSelectedParent!.color.a, 3);
        Assert.Equal(game.Func_GetColor(ColorGameColor.Red), row[0].m_MarkSelected!.color);
        Assert.Equal(0.6f, row[1].m_MarkSelectedParent!.color.a, 3);
        Assert.Equal(Color.white, row[1].m_MarkSelected!.color);
        Assert.Same(game.Func_GetSpriteColor(ColorGameColor.Heart), row[1].m_MarkSelected!.sprite);
        Assert.Same(row[2].m_MarkSelectedWrong, row[2].m_MarkSelected!.sprite);

        // A fourth mark on a row of three must be dropped: the last slot keeps its wrong sprite
        // and the row does not grow.
        marks.Func_SelectColor(game.Func_GetColor(ColorGameColor.Blue));
        Assert.Same(row[2].m_MarkSelectedWrong, row[2].m_MarkSelected!.sprite);
        Assert.Equal(3, row.Count);
    }

    [Fact]
    public void Colour_look_ups_put_symbols_on_white_none_on_red_and_a_missing_row_on_the_first()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        var game = rig.Game;
        var white = game.Func_GetColor(ColorGameColor.White);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), game.Func_GetColor(ColorGameColor.NONE));
        Assert.Equal(white, game.Func_GetColor(ColorGameColor.Heart));
        Assert.Equal(game.Func_GetColorHDR(ColorGameColor.White), game.Func_GetColorHDR(ColorGameColor.Lamda));
        // Shows that an ordinary colour keeps its own value, so the white found for symbols is not
        // simply what every look-up returns.
        Assert.NotEqual(white, game.Func_GetColor(ColorGameColor.Green));

        // With its row taken out, Green can no longer be found, and the look-up has to return the
        // row now at index 0 and not fail.
        game.m_ColorType = Array.FindAll(game.m_ColorType, r => r.m_ColorType != ColorGameColor.Green);
        Assert.Equal(game.m_ColorType[0].m_Color32, game.Func_GetColor(ColorGameColor.Green));
    }
}
