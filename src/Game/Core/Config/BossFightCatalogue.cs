/*
 * Holds the boss fight list read from JSON and the rules it must meet. DesignerData.LoadBossFights
 * deserializes the file, then calls Validate before handing the catalogue out, with faults located
 * by index, such as bossFights[2].levelCount.
 */
namespace MonsterArcade.Game.Core.Config;

/// <summary>Contents of Catalogue/bossfights.json: the boss fights in menu order.</summary>
public sealed class BossFightCatalogue
{
    public const string File = "Catalogue/bossfights.json";

    public List<BossFightConfig> bossFights = [];

    internal void Validate(DesignerDataCheck check)
    {
        check.NotNull(bossFights, "bossFights");
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < bossFights.Count; i++)
        {
            var at = $"bossFights[{i}]";
            var fight = check.NotNull(bossFights[i], at);
            check.NotEmpty(fight.mainSceneName, at + ".mainSceneName");
            check.NotEmpty(fight.bossFightId, at + ".bossFightId");
            // Add returns false for an id already seen; the comparison is ordinal, so ids that
            // differ only in case count as distinct.
            check.That(ids.Add(fight.bossFightId), at + ".bossFightId", $"\"{fight.bossFightId}\" is listed twice");
            check.That(fight.levelCount >= 1, at + ".levelCount", "must be at least 1");
            check.That(fight.requiredDiamondCount >= 0, at + ".requiredDiamondCount", "must not be negative");
            check.NotNull(fight.levelIcons, at + ".levelIcons");
        }
    }
}
