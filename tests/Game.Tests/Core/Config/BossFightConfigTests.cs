using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core.Config;

public class BossFightConfigTests
{
    [Fact]
    public void AdvancingStopsAtTheLevelCountAndThenMovesTheStoredLevelToTheMax()
    {
        var store = new MemorySettingsStore();
        using var run = BootRun.ToHome(store, new ManualClock(new DateTime(2026, 9, 1, 8, 0, 0)));
        var root = GameManager.ins!;
        var fight = root.bossFights[0];
        var data = DataManagerNew.Instance!;
        data.gameSave.currentMiniGame = 0;
        root.levelChoose = 0;

        for (var i = 0; i < fight.levelCount + 2; i++)
        {
            fight.AdvanceLevel(fight.levelCount);
        }

        Assert.Equal(fight.levelCount, fight.save.unlockedLevelCount);
        Assert.Equal(root.miniGames[0].countLevelMax, data.Func_GetLevelMiniGame(0));

        fight.UnlockBossFight();
        data.SaveGame();
        var stored = GameSaveCodec.FromJson(store.GetString(SaveSlot.Key));
        var entry = Array.Find(stored.list_BossFight, e => e.id == fight.bossFightId)!;
        Assert.False(entry.isLocked);
        Assert.Equal(fight.levelCount, entry.unlockedLevelCount);
    }
}
