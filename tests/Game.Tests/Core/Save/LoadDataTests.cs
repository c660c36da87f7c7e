/*
 * Starts the game on an in-memory store with a hand-set clock and checks what a start does to the
 * save record: creating it, counting sessions and days, renewing the daily reward and coping with
 * a clock set back. Several BootRun objects on one store play the part of successive starts, each
 * disposed before the next is made. A run loads the record on its first step, so settings that
 * affect loading go before that step and assertions after it.
 */
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core.Save;

public class LoadDataTests
{
    /// <summary>
    /// Half an hour before midnight: the 20 minutes added by the same-day test reach 23:50, still
    /// the same date, while adding a whole day changes it.
    /// </summary>
    private static readonly DateTime Day1 = new(2026, 3, 2, 23, 30, 0);

    [Fact]
    public void TheFirstStartCreatesAndWritesANewRecord()
    {
        var store = new MemorySettingsStore();
        using (var run = new BootRun(store, new ManualClock(Day1)))
        {
            run.Harness.Step();
            var save = run.Save;
            Assert.False(save.isNew);
            Assert.Equal((0, 1, 0), (save.Session_Start, save.daysPlayed, save.totalDays));
            Assert.True(save.isFirstTutPlayGame && save.isFirstTutUnlockMiniGame && save.isFirstTutPlayNewMiniGame);
            Assert.Equal(GameClock.DayNumber(Day1), save.timeInstall);
            Assert.Equal(save.timeInstall, save.timeLastOpen);
            Assert.True(store.HasKey(SaveSlot.Key));
            Assert.Equal(GameManager.ins!.miniGames.Count, save.list_Minigames.Length);
            Assert.True(save.list_Minigames[0].isUnlock && save.list_Minigames[1].isUnlock && !save.list_Minigames[2].isUnlock);
            Assert.True(save.listSkins_Head[0].isUnlock && save.listSkins_Clothers[0].isBuy && !save.listSkins_Pets[0].isUnlock);
            // The same object is required, not an equal one: progress made on a boss fight's save
            // then reaches the record without being copied back.
            Assert.All(GameManager.ins.bossFights, f => Assert.Same(f.save, Array.Find(save.list_BossFight, e => e.id == f.bossFightId)));
        }
    }

    [Fact]
    public void WithTutorialsOffTheFirstStartClearsTwoTutorialFlags()
    {
        using var run = new BootRun(new MemorySettingsStore(), new ManualClock(Day1));
        // Has to come between building the run and the first step, because the flags are set while
        // that step loads the record.
        GameManager.ins!.isTut = false;
        run.Harness.Step();
        Assert.False(run.Save.isFirstTutPlayGame || run.Save.isFirstTutUnlockMiniGame);
        Assert.True(run.Save.isFirstTutPlayNewMiniGame);
    }

    [Fact]
    public void ASecondStartTheSameDayCountsASessionOnly()
    {
        var store = new MemorySettingsStore();
        var clock = new ManualClock(Day1);
        // The empty body is enough: reaching home creates and stores the record, and disposing
        // ends that session.
        using (BootRun.ToHome(store, clock))
        {
        }

        clock.Advance(TimeSpan.FromMinutes(20));
        using var second = new BootRun(store, clock);
        second.Harness.Step();
        // Session_Start counts the starts after the first, so a second start gives 1. The date has
        // not changed, which keeps daysPlayed at 1 and totalDays at 0.
        Assert.Equal((1, 1, 0, true), (second.Save.Session_Start, second.Save.daysPlayed, second.Save.totalDays, second.Save.canGetDailyReward));
    }

    [Fact]
    public void DaysTwoToSevenBringTheDailyRewardAndDayEightDoesNot()
    {
        var store = new MemorySettingsStore();
        var clock = new ManualClock(Day1);
        // Nine rounds go past the reward limit. In round 3, for example, daysPlayed is 3 while
        // totalDays and Session_Start are 2, since both of those start from 0.
        for (var day = 1; day <= 9; day++)
        {
            using var run = new BootRun(store, clock);
            run.Harness.Step();
            var save = run.Save;
            Assert.Equal(day, save.daysPlayed);
            Assert.Equal(day - 1, save.totalDays);
            Assert.Equal(day - 1, save.Session_Start);
            Assert.Equal(day <= SaveCalendar.DailyRewardDays, save.canGetDailyReward);

            // The round before stored 3 here, so from day two on a 0 shows that the new day
            // cleared it.
            Assert.Equal(0, save.levelEnded);

            // The day's play: the reward claimed and games ended, both renewed by the next day.
            save.canGetDailyReward = false;
            save.levelEnded = 3;
            // Must be saved before the run is disposed and the clock moves, or the next start
            // would read the record without the claimed reward and the ended games.
            DataManagerNew.Instance!.SaveGame();
            clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void AClockSetBackCountsNoNewDayUntilItPassesTheHighestDaySeen()
    {
        var store = new MemorySettingsStore();
        var clock = new ManualClock(Day1.AddDays(3));
        using (BootRun.ToHome(store, clock))
        {
        }

        clock.LocalNow = Day1;
        using (var back = new BootRun(store, clock))
        {
            back.Harness.Step();
            // timeLastOpen holds the highest day seen rather than today, so a clock set back does
            // not lower it and cannot earn the same days twice.
            Assert.Equal(GameClock.DayNumber(Day1.AddDays(3)), back.Save.timeLastOpen);
            Assert.Equal(1, back.Save.daysPlayed);
        }

        // Forward again to a day already counted: no second reward for it.
        clock.LocalNow = Day1.AddDays(3);
        using (var again = new BootRun(store, clock))
        {
            again.Harness.Step();
            // The third start on this store: sessions went 0, 1, 2 while the day count stayed at
            // 1.
            Assert.Equal((1, 2), (again.Save.daysPlayed, again.Save.Session_Start));
        }

        clock.LocalNow = Day1.AddDays(4);
        using var next = new BootRun(store, clock);
        next.Harness.Step();
        Assert.Equal(2, next.Save.daysPlayed);
        Assert.True(next.Save.canGetDailyReward);
    }
}
