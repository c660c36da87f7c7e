/*
 * Holds the mini-game list and checks it entry by entry through DesignerDataCheck, where the first
 * fault throws and leaves later entries unchecked.
 */
namespace MonsterArcade.Game.Core.Config;

/// <summary>Contents of Catalogue/minigames.json: the mini-games in catalogue order.</summary>
public sealed class MiniGameCatalogue
{
    public const string File = "Catalogue/minigames.json";

    public List<MinigameConfig> miniGames = [];

    internal void Validate(DesignerDataCheck check)
    {
        // An explicit null in the JSON replaces the initial empty list, so this must pass before
        // Count is read.
        check.NotNull(miniGames, "miniGames");
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < miniGames.Count; i++)
        {
            var at = $"miniGames[{i}]";
            var game = check.NotNull(miniGames[i], at);
            check.NotEmpty(game.nameLevelLoad, at + ".nameLevelLoad");
            // Add returns false for a name already in the set, so of two equal names the later
            // index is reported. The comparison is ordinal: "Rope" and "rope" count as different.
            check.That(keys.Add(game.nameLevelLoad), at + ".nameLevelLoad", $"\"{game.nameLevelLoad}\" is listed twice");
            check.NotNull(game.iconModeMiniGame, at + ".iconModeMiniGame");
            check.That(game.countLevelMax >= 1, at + ".countLevelMax", "must be at least 1");
            var unlock = check.NotNull(game.countUnlockMap, at + ".countUnlockMap");
            check.That(unlock.countNormal >= 0, at + ".countUnlockMap.countNormal", "must not be negative");
            check.That(unlock.countHard >= 0, at + ".countUnlockMap.countHard", "must not be negative");
            check.That(unlock.countCrazy >= 0, at + ".countUnlockMap.countCrazy", "must not be negative");
        }
    }
}
