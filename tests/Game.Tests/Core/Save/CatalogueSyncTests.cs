/*
 * Checks how a stored save is matched to the current catalogues of mini-games, skins and boss
 * fights, and how stored choices are then brought into range. `CatalogueSync` matches entries by
 * key rather than by position, so progress follows its owner when a catalogue changes.
 * `GameSaveNormaliser.ClampIndices` runs after the sync, because the valid ranges depend on the
 * synced lists. The helpers at the end build small catalogues from bare keys.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core.Save;

public class CatalogueSyncTests
{
    [Fact]
    public void AMiniGameInsertedBeforeOthersLeavesEveryoneTheirOwnProgress()
    {
        var save = new GameSave();
        // The first sync fills an empty save. The edits below give B and C progress of their own
        // that can be recognised after the insertion.
        CatalogueSync.SyncMiniGames(save, Games("A", "B", "C"));
        save.list_Minigames[1].levelMapMiniGame[0] = 4;
        save.list_Minigames[2].isUnlock = true;
        save.list_Minigames[2].isPassMap.Add(1);

        // B moves from index 1 to 2 and C from 2 to 3. Matching by position would give B's level 4
        // to A.
        CatalogueSync.SyncMiniGames(save, Games("New", "A", "B", "C"));

        Assert.Equal(["New", "A", "B", "C"], save.list_Minigames.Select(e => e.keyID));
        Assert.Equal(0, save.list_Minigames[0].levelMapMiniGame[0]);
        Assert.Equal(4, save.list_Minigames[2].levelMapMiniGame[0]);
        Assert.Equal([1], save.list_Minigames[3].isPassMap);
        // The new first game is unlocked on arrival, and C keeps the unlock it had earned.
        Assert.True(save.list_Minigames[0].isUnlock && save.list_Minigames[1].isUnlock && save.list_Minigames[3].isUnlock);
    }

    [Fact]
    public void AMiniGameThatLeftTheCatalogueIsDroppedAndANewOneStartsFresh()
    {
        var save = new GameSave();
        CatalogueSync.SyncMiniGames(save, Games("A", "B", "Gone"));
        save.list_Minigames[2].dieCount[0] = 3;
        // "Fresh" takes the very index that "Gone" held, so a death count of 3 here would mean
        // that progress leaked by position.
        CatalogueSync.SyncMiniGames(save, Games("A", "B", "Fresh"));
        Assert.Equal(["A", "B", "Fresh"], save.list_Minigames.Select(e => e.keyID));
        Assert.Equal(0, save.list_Minigames[2].dieCount[0]);
        // Unlike the first two games in the catalogue, a newcomer in third place starts locked.
        Assert.False(save.list_Minigames[2].isUnlock);
    }

    [Fact]
    public void SkinsFollowTheirKeysAndTheFirstHairAndClothesAreOwned()
    {
        var save = new GameSave
        {
            listSkins_Head = [new Skin_Save("h1") { isUnlock = true, amountVideAds = 2, isBuy = true }],
            listSkins_Pets = [new Skin_Save("p0") { isUnlock = true }, new Skin_Save("p0") { isUnlock = false, play1Game_Unlock1Time = true }],
        };

        CatalogueSync.SyncSkins(save, Skins("h0", "h1"), Skins("c0"), Skins("p0", "p1"));

        Assert.True(save.listSkins_Head[0].isUnlock && save.listSkins_Head[0].isBuy);
        Assert.True(save.listSkins_Head[1].isUnlock);
        Assert.Equal(2, save.listSkins_Head[1].amountVideAds);
        // The unlock and the ad count follow h1 to its new index, but its stored `isBuy` does not:
        // after the sync that flag is set on h0.
        Assert.False(save.listSkins_Head[1].isBuy);
        Assert.True(save.listSkins_Clothers[0].isUnlock);

        // A later duplicate wins; no pet is owned by the sync itself.
        Assert.False(save.listSkins_Pets[0].isUnlock);
        // The later p0 entry is taken whole: its locked state replaces the earlier unlock, and its
        // own flag comes with it.
        Assert.True(save.listSkins_Pets[0].play1Game_Unlock1Time);
        Assert.False(save.listSkins_Pets[1].isUnlock);
    }

    [Fact]
    public void BossFightsShareTheirStoredEntryAndKeepOnesThatLeft()
    {
        var kept = new BossFight_Save("old") { isLocked = false };
        var known = new BossFight_Save("b1") { unlockedLevelCount = 2 };
        var save = new GameSave { list_BossFight = [kept, known] };
        var fights = new List<BossFightConfig> { Fight("b1"), Fight("b2") };

        CatalogueSync.SyncBossFights(save, fights);

        // The config holds the same object as the save, not a copy, so progress made through the
        // config reaches the save.
        Assert.Same(known, fights[0].save);
        // Stored entries keep their order, including "old", which has no config any more, and the
        // new b2 is appended.
        Assert.Equal(["old", "b1", "b2"], save.list_BossFight.Select(e => e.id));
        Assert.True(fights[1].save.isLocked && fights[1].save.firstPlay);
        // Proves the sharing for a newly made entry too: unlocking through the config changes
        // entry 2 of the save.
        fights[1].UnlockBossFight();
        Assert.False(save.list_BossFight[2].isLocked);
    }

    /// <summary>
    /// A choice is valid from 0 to the list's count less one. Hair 9 of 9 falls back to 0, clothes
    /// 12 to 0, and pet 3 of 3 to -1, since going without a pet is allowed. The unequal sizes show
    /// a choice checked against the wrong list: 5 is fine for hair but would fail against three
    /// pets.
    /// </summary>
    public static TheoryData<int, int, int, (int head, int clothes, int pets)> ChosenSkins => new()
    {
        // hair, clothes, pets chosen against 9 hair, 9 clothes, 3 pets.
        { 5, 4, 2, (5, 4, 2) },
        { 9, 4, 2, (0, 4, 2) },
        { 5, 12, 2, (5, 0, 2) },
        { 5, 4, 3, (5, 4, -1) },
        { 5, 4, -1, (5, 4, -1) },
        { -3, -2, -7, (0, 0, -1) },
    };

    [Theory]
    [MemberData(nameof(ChosenSkins))]
    public void EachChosenSkinIsCheckedAgainstItsOwnList(int head, int clothes, int pets, (int head, int clothes, int pets) expected)
    {
        var save = new GameSave { idSkin_Head = head, idSkin_Clothers = clothes, idSkin_Pets = pets };
        CatalogueSync.SyncSkins(save, Skins(Keys("h", 9)), Skins(Keys("c", 9)), Skins(Keys("p", 3)));
        // The save has no mini-games here, so the list of level limits is empty.
        GameSaveNormaliser.ClampIndices(save, []);
        Assert.Equal(expected, (save.idSkin_Head, save.idSkin_Clothers, save.idSkin_Pets));
    }

    [Fact]
    public void IndicesAndLevelsAreBroughtIntoRange()
    {
        // Both values lie beyond their lists, and both fall back to 0 rather than to the last
        // entry.
        var save = new GameSave { currentMiniGame = 7, idProgressSkin = 40 };
        CatalogueSync.SyncMiniGames(save, Games("A", "B"));
        save.list_Minigames[0].levelMapMiniGame = [-2, 30, 5, 99];
        CatalogueSync.SyncSkins(save, Skins("h"), Skins("c"), Skins("p0", "p1"));

        // One limit per mini-game. With a limit of 10, the levels -2, 30, 5 and 99 become 0, 10, 5
        // and 10: levels are clamped to the nearer end, unlike the indices.
        GameSaveNormaliser.ClampIndices(save, [10, 10]);

        Assert.Equal(0, save.currentMiniGame);
        Assert.Equal([0, 10, 5, 10], save.list_Minigames[0].levelMapMiniGame);
        Assert.Equal(0, save.idProgressSkin);
    }

    private static string[] Keys(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => prefix + i)];

    private static List<MinigameConfig> Games(params string[] scenes) =>
        [.. scenes.Select(s => new MinigameConfig { nameLevelLoad = s, countLevelMax = 10 })];

    private static List<DataSkin> Skins(params string[] keys) => [.. keys.Select(k => new DataSkin { keyID = k })];

    private static BossFightConfig Fight(string id) => new() { bossFightId = id, bossFightName = id, levelCount = 3 };
}
