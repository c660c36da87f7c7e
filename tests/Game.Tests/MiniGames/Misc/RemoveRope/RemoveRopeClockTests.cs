/*
 * Checks the rope game's countdown text, its win and loss around zero, and the choice of level
 * from the table. Each test builds a RemoveRopeRig, and the timed ones wait for isStartCounDown
 * before measuring, so the delay before the clock starts is not counted as play. Freed ropes are
 * simulated by setting TotalRope and calling liberateComplete.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Misc.RemoveRope;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.RemoveRope;

/// <summary>The countdown as the player reads it, and the level the saved choice plays.</summary>
public sealed class RemoveRopeClockTests
{
    /// <summary>
    /// Play times end in half a second to stay clear of the moment the text changes. For example, 1
    /// : 5 is 65 s; after 6.5 s six whole seconds are gone, leaving 59, shown as 0 : 59.
    /// </summary>
    public static TheoryData<int, int, string, double, string> Clocks => new()
    {
        // minutes, seconds, shown at the start, seconds of play, shown then
        { 1, 30, "1 : 30", 0.5, "1 : 30" },
        { 1, 30, "1 : 30", 1.5, "1 : 29" },

        // A level of whole minutes counts down too, and each minute lasts 60 s.
        { 1, 0, "1 : 0", 1.5, "0 : 59" },
        { 1, 5, "1 : 5", 5.5, "1 : 0" },
        { 1, 5, "1 : 5", 6.5, "0 : 59" },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void The_clock_shows_minutes_and_seconds_in_their_shortest_form_WholeMinuteLevelsCountDown(int minutes, int seconds, string start, double played, string then)
    {
        using var rig = new RemoveRopeRig(minutes, seconds);
        rig.Harness.RunUntil(() => rig.Manager.isStartCounDown, 120, "the countdown to start");
        Assert.Equal(start, rig.Ui.txtTime!.text);
        rig.Harness.StepSeconds(played);
        Assert.Equal(then, rig.Ui.txtTime.text);
    }

    [Fact]
    public void The_last_rope_in_the_last_second_still_wins_and_the_loss_comes_only_at_zero_NotASecondEarly()
    {
        using var rig = new RemoveRopeRig(minutes: 0, seconds: 2);
        rig.Harness.RunUntil(() => rig.Manager.isStartCounDown, 120, "the countdown to start");
        rig.Harness.StepSeconds(1.5);
        Assert.Equal("0 : 1", rig.Ui.txtTime!.text);
        Assert.False(rig.Manager.IsOver);
        // One rope left means that the next call brings the count to exactly zero, which is what
        // wins.
        rig.Manager.TotalRope = 1;
        rig.Manager.liberateComplete();
        Assert.True(rig.Manager.IsWon);
        // This takes the total to 2.5 s, past the 2 s limit, so a clock still running after the
        // win would show the loss popup.
        rig.Harness.StepSeconds(1);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeInHierarchy);
    }

    [Fact]
    public void A_saved_level_outside_the_table_plays_the_last_level()
    {
        var table = new LevelRemoveRopeConfig
        {
            inforLevels = [new InforLevel { Miunites = 1, Seconds = 0 }, new InforLevel { Miunites = 0, Seconds = 45 }],
        };
        // Level 7 lies beyond the two entries, so the second one, with 45 seconds, must be played.
        using var rig = new RemoveRopeRig(table: table, levelSelect: 7);
        Assert.Equal(45, rig.Manager.level.Seconds);
        Assert.Equal("0 : 45", rig.Ui.txtTime!.text);
    }

    [Fact]
    public void A_further_rope_freed_past_zero_only_counts_down()
    {
        using var rig = new RemoveRopeRig();
        rig.Settle();
        // Starting from zero, the call takes the count to -1, which must neither win the level nor
        // stop the clock.
        rig.Manager.TotalRope = 0;
        rig.Manager.liberateComplete();
        Assert.Equal(-1, rig.Manager.TotalRope);
        Assert.False(rig.Manager.IsOver);
        Assert.True(rig.Manager.isStartCounDown);
    }
}
