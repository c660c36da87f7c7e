/*
 * Supplies one hand-written level that LoadOrFallback returns without running Validate, so an edit
 * here has to keep the level rules by hand.
 */
namespace MonsterArcade.Game.Modes.Chase.Rainbow;

public sealed partial class ModeRainbowLevelConfig
{
    /// <summary>The built-in level played when the file is broken: four blocks, one green patroller.</summary>
    public static ModeRainbowLevelConfig Fallback() => new()
    {
        levelEasy =
        [
            new RainbowLevelData
            {
                // The counts fit together: five rivalSpawns match RivalCount, eight itemSpots
                // cover the four blocks, and the green monster has the two path points a patrol
                // needs. Each coordinate stays within 18 of the centre.
                name = "BuiltIn",
                half = 18f,
                spawnPlayer = [0f, -13f, 0f],
                table = [0f, 0f],
                podium = [0f, 13f],
                diamondOffer = [8f, -8f],
                rivalSpawns = [[-10f, -12f], [-5f, -14f], [5f, -14f], [10f, -12f], [0f, -16f]],
                itemSpots = [[-12f, -4f], [12f, -4f], [-10f, 8f], [10f, 8f], [-6f, 12f], [6f, 12f], [0f, -8f], [14f, 2f]],
                crates = [[-6f, -6f], [6f, -6f], [-4f, 6f], [4f, 6f]],
                countItem = 4,
                monsters =
                [
                    new RainbowMonsterData { kind = nameof(EnemyType.green), path = [[-13f, 4f], [13f, 4f]] },
                ],
            },
        ],
    };
}
