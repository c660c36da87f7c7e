/*
 * Exercises the player's save record through DataManagerNew: currencies, level progress, skins,
 * stars, checkpoints and the moments at which saving happens. Each test boots the game to its home
 * scene over an in-memory store, changes the live gameSave or GameManager state, and calls the
 * manager. Results are then read from the live record, or decoded from the text under SaveSlot.Key
 * when the question is what was really written. The two can differ, because a change in memory
 * reaches the store only with a save.
 */
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core;

public class DataManagerNewTests
{
    /// <summary>
    /// A fixed clock start keeps these tests independent of the real date.
    /// </summary>
    private static readonly DateTime Day = new(2026, 6, 1, 9, 0, 0);

    /// <summary>
    /// Columns are balance, amount, expected balance and whether the change is accepted. Spending
    /// 150 out of 100 is refused and leaves 100, spending exactly 100 reaches 0, and adding 5 to
    /// int.MaxValue - 1 stops at int.MaxValue instead of wrapping to a negative number.
    /// </summary>
    public static TheoryData<int, int, int, bool> Spendings => new()
    {
        { 100, -150, 100, false },
        { 100, -100, 0, true },
        { 0, -1, 0, false },
        { 0, 50, 50, true },
        { 7, 0, 7, true },
        { int.MaxValue - 1, 5, int.MaxValue, true },
    };

    [Theory]
    [MemberData(nameof(Spendings))]
    public void CurrenciesNeverGoBelowZero(int balance, int amount, int expected, bool accepted)
    {
        using var run = Booted(out var store);
        var data = DataManagerNew.Instance!;
        data.gameSave.gold = balance;
        data.gameSave.diamond = balance;
        data.SaveGame();
        // The text is taken after the starting balances are saved, so it is the baseline for the
        // zero-amount case.
        var before = store.GetString(SaveSlot.Key);

        Assert.Equal(accepted, data.ChangeGold(amount, "Test", true, true));
        Assert.Equal(accepted, data.ChangeDiamond(amount, "Test", false, true));

        Assert.Equal((expected, expected), (data.gameSave.gold, data.gameSave.diamond));
        var stored = GameSaveCodec.FromJson(store.GetString(SaveSlot.Key));
        // A refused change leaves the stored balance as it was. A zero amount is accepted but must
        // leave the stored text identical.
        Assert.Equal(amount != 0 && accepted ? expected : balance, stored.gold);
        if (amount == 0)
        {
            Assert.Equal(before, store.GetString(SaveSlot.Key));
        }
    }

    public static TheoryData<int, int, MapDifficulty, int> Advances => new()
    {
        // levelChoose, stored level, played difficulty, stored level afterwards (10 levels).
        { -1, 5, MapDifficulty.easy, 6 },
        { 5, 5, MapDifficulty.normal, 6 },
        { 2, 5, MapDifficulty.easy, 5 },
        { -1, 10, MapDifficulty.hard, 10 },
        { -1, 3, MapDifficulty.crazy, 4 },
    };

    /// <summary>
    /// With levelChoose at -1 or equal to the stored level, the player is at the frontier and a win
    /// moves it by one. Replaying level 2 with 5 stored leaves 5, and level 10 of 10 stays at 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Advances))]
    public void TheStoredLevelAdvancesWhenTheFrontierLevelWasPlayed(int levelChoose, int stored, MapDifficulty difficulty, int expected)
    {
        using var run = Booted(out _);
        var data = DataManagerNew.Instance!;
        var root = GameManager.ins!;
        root.miniGames[0].countLevelMax = 10;
        root.levelChoose = levelChoose;
        root.typeLevelLoad = difficulty;
        data.gameSave.currentMiniGame = 0;
        // Progress is kept per difficulty, with the enum value as the index, so the crazy row
        // touches only its own slot.
        data.gameSave.list_Minigames[0].levelMapMiniGame[(int)difficulty] = stored;

        data.Func_ChangeLevelMiniGame(false);

        Assert.Equal(expected, data.Func_GetLevelMiniGame());
        // Passing true jumps straight to the last level, 10, even in the row where an older level
        // was being replayed.
        data.Func_ChangeLevelMiniGame(true);
        Assert.Equal(10, data.Func_GetLevelMiniGame((int)difficulty));
    }

    [Fact]
    public void TheLockedScanReachesTheLastSkinAndThePetBeingEarnedResumes()
    {
        using var run = Booted(out _);
        var data = DataManagerNew.Instance!;
        var pets = data.gameSave.listSkins_Pets;
        Assert.True(pets.Length >= 4);
        // Unlocking everything first leaves exactly the two pets locked below, at both ends of the
        // array, so a scan that stops one short would miss the last.
        foreach (var pet in pets)
        {
            pet.isUnlock = true;
        }

        pets[0].isUnlock = false;
        pets[^1].isUnlock = false;
        Assert.Equal([0, pets.Length - 1], data.GetListlockedSkinPets());
        // Skin kind 2 means pets here, since both calls must give the same list.
        Assert.Equal(data.GetListlockedSkinPets(), data.ListLockedSkin(2));

        // With -1 no skin is being earned, so the call picks the first locked pet, index 0.
        data.gameSave.idProgressSkin = -1;
        data.SetIDProgessLoop();
        Assert.Equal(0, data.gameSave.idProgressSkin);

        data.UnlockSkin(2, 0);
        // Unlocking a pet also equips it.
        Assert.Equal(0, data.gameSave.idSkin_Pets);
        data.SetIDProgessLoop();
        Assert.Equal(pets.Length - 1, data.gameSave.idProgressSkin);

        data.UnlockSkin(2, pets.Length - 1);
        // Leftover progress is planted so the reset is visible: with no locked pet remaining, the
        // id returns to -1 and the progress to 0.
        data.gameSave.progressSkin = 3;
        data.SetIDProgessLoop();
        Assert.Equal((-1, 0), (data.gameSave.idProgressSkin, data.gameSave.progressSkin));
    }

    [Fact]
    public void PassingADifficultyCountsOneStarAndCrazyNone()
    {
        using var run = Booted(out _);
        var data = DataManagerNew.Instance!;
        var root = GameManager.ins!;
        root.typeLevelLoad = MapDifficulty.hard;
        data.SetWinAndUnlockMap();
        // The repeated win on hard must not add a second star or a duplicate entry.
        data.SetWinAndUnlockMap();
        root.typeLevelLoad = MapDifficulty.crazy;
        data.SetWinAndUnlockMap();

        Assert.Equal(1, data.gameSave.totalStar);
        // Hard is 2 and crazy is 3. Crazy is recorded as a first win but not in isPassMap, and
        // earns no star, yet the pass check for it still answers true.
        Assert.Equal([2], data.gameSave.list_Minigames[0].isPassMap);
        Assert.Equal([2, 3], data.gameSave.list_Minigames[0].isFirstWinMap);
        Assert.True(data.Func_CheckPassDiffLevel(0, 3));
    }

    [Fact]
    public void CheckpointsCountEveryGameAndMarkTheDifficultyStarted()
    {
        using var run = Booted(out var store);
        var data = DataManagerNew.Instance!;
        GameManager.ins!.typeLevelLoad = MapDifficulty.normal;
        data.gameSave.CurrentNameMiniGame = data.gameSave.list_Minigames[0].keyID;
        data.gameSave.list_Minigames[0].levelMapMiniGame[1] = 3;
        Assert.EndsWith("_normal_3", data.CheckpointLabel(), StringComparison.Ordinal);

        // Twenty-one rounds go one past the number of ends that are saved at once, which exposes
        // the difference between the live and stored counts.
        for (var i = 0; i < 21; i++)
        {
            data.EventCheckPointStartGame(1);
            data.EventCheckPointEndGame("Yes");
        }

        Assert.Equal((21, 21), (data.gameSave.checkPointStart, data.gameSave.checkPointEnd));
        // Game 1 is started 21 times on normal, value 1, but the difficulty is listed once.
        Assert.Equal([1], data.gameSave.list_Minigames[1].isFirstStartMap);
        Assert.True(data.IsFirstPlayMapWithOutSpecial(1, 1));

        // An end past the reported ones is written by the next save of anything: the 20th went out with the
        // 21st start, the 21st waits.
        var stored = GameSaveCodec.FromJson(store.GetString(SaveSlot.Key));
        Assert.Equal((21, 20), (stored.checkPointStart, stored.checkPointEnd));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTheRecordStaysForTheNextSave()
    {
        var store = new CountingStore();
        using var run = BootRun.ToHome(store, new ManualClock(Day));
        var data = DataManagerNew.Instance!;
        // The boot has already written a save, and this text must survive the failed write
        // unchanged.
        var lastGood = store.GetString(SaveSlot.Key);
        using var log = new LogCapture();

        store.FailStringWrites = true;
        data.gameSave.diamond = 12;
        Assert.False(data.SaveGame());
        Assert.True(log.Contains("Lỗi SaveGame:"));
        // The failure has to be logged as a save error, not as a load error.
        Assert.False(log.Contains("Lỗi LoadData:"));
        Assert.Equal(lastGood, store.GetString(SaveSlot.Key));
        Assert.Equal(12, data.gameSave.diamond);

        // Nothing is set again before the retry, so the 12 that gets stored comes from the record
        // kept in memory.
        store.FailStringWrites = false;
        Assert.True(data.SaveGame());
        Assert.Equal(12, GameSaveCodec.FromJson(store.GetString(SaveSlot.Key)).diamond);
    }

    [Fact]
    public void PauseResumeAndQuitSave()
    {
        using var run = Booted(out var store);
        var data = DataManagerNew.Instance!;
        // Each event gets its own value, 41, 42 and 43, so a save left by an earlier event cannot
        // satisfy a later check.
        data.gameSave.levelStart = 41;
        run.Harness.Runtime.NotifyPause(true);
        Assert.Equal(41, GameSaveCodec.FromJson(store.GetString(SaveSlot.Key)).levelStart);
        data.gameSave.levelStart = 42;
        run.Harness.Runtime.NotifyPause(false);
        Assert.Equal(42, GameSaveCodec.FromJson(store.GetString(SaveSlot.Key)).levelStart);
        data.gameSave.levelStart = 43;
        run.Harness.Runtime.NotifyQuit();
        Assert.Equal(43, GameSaveCodec.FromJson(store.GetString(SaveSlot.Key)).levelStart);
    }

    private static BootRun Booted(out MemorySettingsStore store)
    {
        store = new MemorySettingsStore();
        return BootRun.ToHome(store, new ManualClock(Day));
    }
}
