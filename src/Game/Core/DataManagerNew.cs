using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Core;

/// <summary>
/// Owns the one saved record for the whole run: loads it once at start-up, counts starts and days, lines its
/// lists up with the catalogues, and writes it whenever asked and when the application pauses, resumes or quits.
/// </summary>
public sealed partial class DataManagerNew : SingletonPersistent<DataManagerNew>
{
    /// <summary>True once <see cref="LoadData"/> has finished; saving does nothing before.</summary>
    public bool isLoaded;

    /// <summary>The live record; every part changes it in place and then calls <see cref="SaveGame"/>.</summary>
    public GameSave gameSave = new();

    /// <summary>The record written last (the same object as the live one), to restore a lost live record.</summary>
    public GameSave? lastSavedSave;

    /// <summary>Background picture of the monster cards of the catalogue.</summary>
    public string bgModeMonster = "card/monster_background";

    private static ISettingsStore Store => EngineRuntime.Current.Settings;

    /// <summary>Loads or creates the record, counts the start, applies the new-day rules, syncs the lists, saves. Runs once.</summary>
    public void LoadData()
    {
        if (isLoaded)
        {
            return;
        }

        // No stored text, or an unreadable one (set aside by the slot), leaves the initial record: a first start.
        var stored = new SaveSlot(Store).Read();
        if (stored is not null)
        {
            gameSave = stored;
        }

        if (gameSave.isNew)
        {
            gameSave = SaveCalendar.NewRecord();
        }
        else
        {
            SaveCalendar.CountStart(gameSave, GameClock.Today);
        }

        SyncCatalogues();
        isLoaded = true;
        var root = GameManager.ins;
        if (root is not null && !root.isTut)
        {
            gameSave.isFirstTutPlayGame = false;
            gameSave.isFirstTutUnlockMiniGame = false;
        }

        SaveGame();
    }

    /// <summary>
    /// Writes the live record now and flushes the store. Returns false, logging "Lỗi SaveGame:", when the write
    /// failed: the record stays in memory for the next save and the store keeps the last text written.
    /// </summary>
    public bool SaveGame()
    {
        if (!isLoaded)
        {
            return false;
        }

        try
        {
            if (gameSave is null)
            {
                if (lastSavedSave is not null)
                {
                    gameSave = lastSavedSave;
                    Debug.LogError("gameSave bị null, backup thành công");
                }
                else
                {
                    gameSave = new GameSave();
                    Debug.LogError("gameSave bị null, backup ko thành công. Reset data");
                }
            }

            lastSavedSave = gameSave;
            new SaveSlot(Store).Write(gameSave);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi SaveGame: " + e.Message);
            return false;
        }
    }

    public void LoadListCharSkin()
    {
        var root = GameManager.ins;
        if (root is null || !root.skinCatalogueLoaded)
        {
            return;
        }

        CatalogueSync.SyncSkins(gameSave, root.arrayDataSkin_Head, root.arrayDataSkin_Clothers, root.arrayDataSkin_Pets);
    }

    public void LoadListMiniGame()
    {
        var root = GameManager.ins;
        if (root is null || !root.miniGameCatalogueLoaded)
        {
            return;
        }

        CatalogueSync.SyncMiniGames(gameSave, root.miniGames);
    }

    public void LoadListBossFight()
    {
        var root = GameManager.ins;
        if (root is null || !root.bossFightCatalogueLoaded)
        {
            return;
        }

        CatalogueSync.SyncBossFights(gameSave, root.bossFights);
    }

    protected override void OnApplicationPause(bool pause) => SaveGame();

    protected override void OnApplicationQuit() => SaveGame();

    // A catalogue that failed to load is not synced: its stored entries stay as they are rather than being dropped.
    private void SyncCatalogues()
    {
        LoadListCharSkin();
        LoadListMiniGame();
        LoadListBossFight();
        var root = GameManager.ins;
        var counts = root is not null && root.miniGameCatalogueLoaded ? CatalogueSync.LevelCounts(root.miniGames) : [];
        GameSaveNormaliser.ClampIndices(gameSave, counts);
    }
}
