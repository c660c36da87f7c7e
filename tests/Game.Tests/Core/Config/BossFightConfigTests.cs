/*
 * Checks on a booted game how the unlocked level count of a boss fight grows and gets stored. Each
 * test runs to the home scene, takes the first fight of the game manager and calls AdvanceLevel
 * with the level count and the level played. The result is read from the fight's save entry and,
 * in the first test, also from the stored JSON.
 */
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core.Config;

public class BossFightConfigTests
{
    // Mended: a boss win changes only the fight's own entry (never the current mini-game's stored level) and saves.
    [Fact]
    public void Advancing_the_frontier_stops_at_the_level_count_saves_at_once_and_leaves_mini_game_levels_alone()
    {
        var store = new MemorySettingsStore();
        using var run = BootRun.ToHome(store, new ManualClock(new DateTime(2026, 9, 1, 8, 0, 0)));
        var root = GameManager.ins!;
        var fight = root.bossFights[0];
        var data = DataManagerNew.Instance!;
        data.gameSave.currentMiniGame = 0;
        root.levelChoose = 0;
        var before = data.Func_GetLevelMiniGame(0);

        // Each pass wins the frontier level; two passes more than there are levels show that the
        // count stops at levelCount.
        for (var i = 0; i < fight.levelCount + 2; i++)
        {
            fight.AdvanceLevel(fight.levelCount, fight.save.unlockedLevelCount);
        }

        Assert.Equal(fight.levelCount, fight.save.unlockedLevelCount);
        Assert.Equal(before, data.Func_GetLevelMiniGame(0));
        // SaveGame has not been called in this test so far, so the stored entry comes from
        // AdvanceLevel itself.
        var stored = GameSaveCodec.FromJson(store.GetString(SaveSlot.Key));
        var entry = Array.Find(stored.list_BossFight, e => e.id == fight.bossFightId)!;
        Assert.Equal(fight.levelCount, entry.unlockedLevelCount);

        fight.UnlockBossFight();
        data.SaveGame();
        stored = GameSaveCodec.FromJson(store.GetString(SaveSlot.Key));
        Assert.False(Array.Find(stored.list_BossFight, e => e.id == fight.bossFightId)!.isLocked);
    }

    // Mended: winning a level below the frontier again (a replay) unlocks nothing.
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(-1, 2, 3)]
    public void Only_a_win_of_the_frontier_level_unlocks_the_next(int played, int unlocked, int expected)
    {
        using var run = BootRun.ToHome(new MemorySettingsStore(), new ManualClock(new DateTime(2026, 9, 1, 8, 0, 0)));
        var fight = GameManager.ins!.bossFights[0];
        fight.save.unlockedLevelCount = unlocked;

        // With 2 unlocked, playing 2 gives 3, while 0 and 1 are replays and leave it at 2. A
        // played level of -1 is treated like the frontier and also gives 3.
        fight.AdvanceLevel(fight.levelCount, played);

        Assert.Equal(expected, fight.save.unlockedLevelCount);
    }
}
