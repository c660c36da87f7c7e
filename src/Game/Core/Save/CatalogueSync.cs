using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Core.Save;

/// <summary>
/// Brings the record's lists into line with the catalogues at load. Entries are matched by key, never by
/// position, so a reordered catalogue keeps everyone's progress; a catalogue entry new to the record starts fresh.
/// </summary>
public static class CatalogueSync
{
    /// <summary>Hair, then clothes, then pets; the first hair and the first clothes are always owned.</summary>
    public static void SyncSkins(GameSave save, IReadOnlyList<DataSkin> hair, IReadOnlyList<DataSkin> clothes, IReadOnlyList<DataSkin> pets)
    {
        save.listSkins_Head = SyncSkinList(save.listSkins_Head, hair, ownFirst: true);
        save.listSkins_Clothers = SyncSkinList(save.listSkins_Clothers, clothes, ownFirst: true);
        save.listSkins_Pets = SyncSkinList(save.listSkins_Pets, pets, ownFirst: false);
    }

    /// <summary>One entry per catalogue mini-game, in catalogue order; the first two are always playable.</summary>
    public static void SyncMiniGames(GameSave save, IReadOnlyList<MinigameConfig> miniGames)
    {
        var stored = save.list_Minigames;
        var synced = new MiniGame_Save[miniGames.Count];
        for (var i = 0; i < synced.Length; i++)
        {
            var entry = new MiniGame_Save(i, miniGames[i].nameLevelLoad);
            foreach (var old in stored)
            {
                if (old.keyID == entry.keyID)
                {
                    entry.isUnlock = old.isUnlock;
                    entry.isUnlockHard = old.isUnlockHard;
                    entry.isUnlockNomal = old.isUnlockNomal;
                    entry.isUnlockCrazy = old.isUnlockCrazy;
                    entry.isPassMap = old.isPassMap;
                    entry.id = old.id;
                    entry.isFirstStartMap = old.isFirstStartMap;
                    entry.isFirstWinMap = old.isFirstWinMap;
                    entry.dieCount = old.dieCount;
                    entry.numberOfStartsMap = old.numberOfStartsMap;
                    entry.numberOfEndsMap = old.numberOfEndsMap;
                    entry.levelMapMiniGame = old.levelMapMiniGame;
                    entry.currentDiamonOffer = old.currentDiamonOffer;
                    entry.listLevelWin = old.listLevelWin;
                }
            }

            if (i < 2)
            {
                entry.isUnlock = true;
            }

            synced[i] = entry;
        }

        save.list_Minigames = synced;
    }

    /// <summary>
    /// Links every catalogue fight to its stored entry (the same object). Fights without one get a new locked
    /// entry appended; stored entries of fights that left the catalogue stay in the record.
    /// </summary>
    public static void SyncBossFights(GameSave save, IReadOnlyList<BossFightConfig> bossFights)
    {
        var matched = new HashSet<BossFightConfig>();
        foreach (var fight in bossFights)
        {
            var found = Array.Find(save.list_BossFight, e => e.id == fight.bossFightId);
            if (found is not null)
            {
                fight.save = found;
                matched.Add(fight);
            }
        }

        if (matched.Count == bossFights.Count)
        {
            return;
        }

        var working = new List<BossFight_Save>(save.list_BossFight);
        foreach (var fight in bossFights)
        {
            if (!matched.Contains(fight))
            {
                fight.save = new BossFight_Save(fight.bossFightId);
                working.Add(fight.save);
            }
        }

        save.list_BossFight = [.. working];
    }

    /// <summary>The level counts of <paramref name="miniGames"/> in catalogue order, for the index clamp.</summary>
    public static int[] LevelCounts(IReadOnlyList<MinigameConfig> miniGames)
    {
        var counts = new int[miniGames.Count];
        for (var i = 0; i < counts.Length; i++)
        {
            counts[i] = miniGames[i].countLevelMax;
        }

        return counts;
    }

    private static Skin_Save[] SyncSkinList(Skin_Save[] stored, IReadOnlyList<DataSkin> catalogue, bool ownFirst)
    {
        var synced = new Skin_Save[catalogue.Count];
        for (var i = 0; i < synced.Length; i++)
        {
            var entry = new Skin_Save(catalogue[i].keyID);
            foreach (var old in stored)
            {
                // A later duplicate wins; whether it was bought is not carried over.
                if (old.keyID == entry.keyID)
                {
                    entry.isUnlock = old.isUnlock;
                    entry.amountVideAds = old.amountVideAds;
                    entry.play1Game_Unlock1Time = old.play1Game_Unlock1Time;
                }
            }

            synced[i] = entry;
        }

        if (ownFirst && synced.Length > 0)
        {
            synced[0].isUnlock = true;
            synced[0].isBuy = true;
        }

        return synced;
    }
}
