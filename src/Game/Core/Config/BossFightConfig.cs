using System.Text.Json.Serialization;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Core.Config;

/// <summary>One boss fight of the menu, linked at load to its entry in the saved record.</summary>
public sealed class BossFightConfig
{
    public string mainSceneName = "";
    public int levelCount;
    public string bossFightId = "";
    public string bossFightName = "";
    public string bossFightIcon = "";
    public List<string> levelIcons = [];
    public int requiredDiamondCount;

    /// <summary>The fight's entry of the live record (the same object); set when the save loads.</summary>
    [JsonIgnore]
    public BossFight_Save save = null!;

    /// <summary>Gives the record a placeholder entry until the save's load links the real one.</summary>
    public void OnEnable()
    {
        save ??= new BossFight_Save(bossFightName);
    }

    /// <summary>
    /// A win of level <paramref name="playedLevel"/> (-1: none chosen, the frontier is meant): when it was the
    /// frontier level, one more level is unlocked, up to <paramref name="count"/>. Only this fight's entry changes
    /// (never a mini-game's progress), and it is saved at once.
    /// </summary>
    public void AdvanceLevel(int count, int playedLevel)
    {
        OnEnable();
        var frontier = playedLevel < 0 || playedLevel == save.unlockedLevelCount;
        if (frontier && save.unlockedLevelCount < count)
        {
            save.unlockedLevelCount += 1;
        }

        DataManagerNew.Instance?.SaveGame();
    }

    public void UnlockBossFight()
    {
        OnEnable();
        save.isLocked = false;
    }

    public void UnlockAllLevels()
    {
        OnEnable();
        save.unlockedLevelCount = levelCount;
    }
}
