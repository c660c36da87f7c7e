namespace MonsterArcade.Game.Core.Save;

/// <summary>
/// Brings a record read from storage into the shape every reader relies on: no absent texts or lists,
/// per-difficulty arrays long enough for every difficulty, a loop entry per difficulty, and indices
/// within their lists. Nothing the player earned is dropped.
/// </summary>
public static class GameSaveNormaliser
{
    /// <summary>Fixes the shape of <paramref name="save"/> (not its indices); true when anything changed.</summary>
    public static bool Normalise(GameSave save)
    {
        var changed = FillNulls(save);
        changed |= LoopPositions.Repair(save);
        foreach (var entry in save.list_Minigames)
        {
            changed |= NormaliseEntry(entry);
        }

        return changed;
    }

    /// <summary>Replaces absent texts, lists and list entries by empty ones; true when anything changed.</summary>
    public static bool FillNulls(GameSave save)
    {
        var changed = false;
        save.CurrentNameMiniGame = Text(save.CurrentNameMiniGame, ref changed);
        save.username = Text(save.username, ref changed);
        if (save.currentSkinUnlock is null)
        {
            save.currentSkinUnlock = new Skin_Save("");
            changed = true;
        }

        save.currentSkinUnlock.keyID = Text(save.currentSkinUnlock.keyID, ref changed);
        save.listSkins_Clothers = Skins(save.listSkins_Clothers, ref changed);
        save.listSkins_Head = Skins(save.listSkins_Head, ref changed);
        save.listSkins_Pets = Skins(save.listSkins_Pets, ref changed);
        save.list_Minigames = NoNullEntries(save.list_Minigames, ref changed);
        save.list_BossFight = NoNullEntries(save.list_BossFight, ref changed);
        foreach (var fight in save.list_BossFight)
        {
            fight.id = Text(fight.id, ref changed);
        }

        foreach (var entry in save.list_Minigames)
        {
            entry.keyID = Text(entry.keyID, ref changed);
            entry.isPassMap = List(entry.isPassMap, ref changed);
            entry.isFirstStartMap = List(entry.isFirstStartMap, ref changed);
            entry.isFirstWinMap = List(entry.isFirstWinMap, ref changed);
            entry.listLevelWin = List(entry.listLevelWin, ref changed);
        }

        save.m_BoxySave ??= LoopPositions.NewBoxy();
        save.m_ColorSave ??= LoopPositions.NewColor();
        save.m_WormSave ??= LoopPositions.NewWorm();
        save.m_MommySave ??= LoopPositions.NewMommy();
        save.m_DCSave ??= LoopPositions.NewDC();
        save.m_VessaSave ??= LoopPositions.NewVessaBird();
        save.unlockedInstrumentIds = List(save.unlockedInstrumentIds, ref changed);
        if (save.stepTutMixBeatComplete is null)
        {
            save.stepTutMixBeatComplete = [];
            changed = true;
        }
        else if (save.stepTutMixBeatComplete.RemoveAll(s => s is null) > 0)
        {
            changed = true;
        }

        return changed;
    }

    /// <summary>
    /// Brings the indices into their lists: the current mini-game, the chosen skins (each against its own
    /// list; the pet may be -1), the pet being earned, and every stored level within 0..its level count.
    /// </summary>
    public static bool ClampIndices(GameSave save, IReadOnlyList<int> levelCounts)
    {
        var changed = false;
        var games = save.list_Minigames.Length;
        if (save.currentMiniGame < 0 || save.currentMiniGame >= Math.Max(games, 1))
        {
            save.currentMiniGame = 0;
            changed = true;
        }

        changed |= Within(ref save.idSkin_Head, save.listSkins_Head.Length, 0, 0);
        changed |= Within(ref save.idSkin_Clothers, save.listSkins_Clothers.Length, 0, 0);
        changed |= Within(ref save.idSkin_Pets, save.listSkins_Pets.Length, -1, -1);
        changed |= Within(ref save.idSkin_Full, save.listSkins_Pets.Length, -1, 0);
        changed |= Within(ref save.idProgressSkin, save.listSkins_Pets.Length, -1, save.listSkins_Pets.Length > 0 ? 0 : -1);
        for (var i = 0; i < games && i < levelCounts.Count; i++)
        {
            var levels = save.list_Minigames[i].levelMapMiniGame;
            var max = Math.Max(levelCounts[i], 0);
            for (var d = 0; d < levels.Length; d++)
            {
                var clamped = Math.Clamp(levels[d], 0, max);
                if (clamped != levels[d])
                {
                    levels[d] = clamped;
                    changed = true;
                }
            }
        }

        return changed;
    }

    private static bool NormaliseEntry(MiniGame_Save entry)
    {
        var changed = false;
        entry.levelMapMiniGame = AtLeast(entry.levelMapMiniGame, MiniGame_Save.LevelSlots, ref changed);
        entry.dieCount = AtLeast(entry.dieCount, MiniGame_Save.CounterSlots, ref changed);
        entry.numberOfStartsMap = AtLeast(entry.numberOfStartsMap, MiniGame_Save.CounterSlots, ref changed);
        entry.numberOfEndsMap = AtLeast(entry.numberOfEndsMap, MiniGame_Save.CounterSlots, ref changed);
        return changed;
    }

    // Values at or above 'count' or below 'lowest' go back to 'fallback'.
    private static bool Within(ref int value, int count, int lowest, int fallback)
    {
        if (value >= lowest && value < Math.Max(count, lowest + 1))
        {
            return false;
        }

        value = fallback;
        return true;
    }

    // Short arrays are padded with zeros (older records held three levels); longer ones are kept whole.
    private static int[] AtLeast(int[]? values, int length, ref bool changed)
    {
        if (values is not null && values.Length >= length)
        {
            return values;
        }

        changed = true;
        var padded = new int[length];
        values?.CopyTo(padded, 0);
        return padded;
    }

    private static string Text(string? value, ref bool changed)
    {
        if (value is not null)
        {
            return value;
        }

        changed = true;
        return "";
    }

    private static List<int> List(List<int>? value, ref bool changed)
    {
        if (value is not null)
        {
            return value;
        }

        changed = true;
        return [];
    }

    private static Skin_Save[] Skins(Skin_Save[]? value, ref bool changed)
    {
        var skins = NoNullEntries(value, ref changed);
        foreach (var skin in skins)
        {
            skin.keyID = Text(skin.keyID, ref changed);
        }

        return skins;
    }

    private static T[] NoNullEntries<T>(T[]? value, ref bool changed)
        where T : class
    {
        if (value is null)
        {
            changed = true;
            return [];
        }

        if (Array.IndexOf(value, null) < 0)
        {
            return value;
        }

        changed = true;
        return Array.FindAll(value, e => e is not null);
    }
}
