/*
 * Builds a table in code with one entry per list, enough for Pick, which needs a non-empty list.
 */
namespace MonsterArcade.Game.Modes.Chase.Levels;

public sealed partial class KeyLevelTable
{
    /// <summary>One short level of each list, played when the file is broken.</summary>
    public static KeyLevelTable Fallback() => new()
    {
        keyChase =
        [
            new KeyLevelEntry
            {
                // These entries never pass through Validate, so edits must keep its limits by
                // hand, such as every z inside the 60 metre length.
                kind = nameof(ChaseLevelType.Blockvale),
                length = 60f,
                keys = 2,
                rivals = 1,
                rivalLanes = [3f],
                keySpots = [[-3f, 18f], [3f, 30f], [-2f, 42f]],
                archers = [[-5.5f, 36f]],
                lava = [[0f, 24f, 14f, 2f]],
                checkpoints = [28f],
            },
        ],
        cuddo =
        [
            new KeyLevelEntry
            {
                // Sight is left out, so the monster keeps the defaults: angle 60, range 12.
                kind = nameof(ChaseLevelType.Cuddo),
                length = 70f,
                keys = 0,
                walls = [[-3f, 30f, 5f, 1f], [3.5f, 44f, 5f, 1f]],
                monster = new KeyMonsterEntry { from = [0f, 34f], start = [0f, 20f], path = [[-4f, 24f], [4f, 24f], [4f, 50f], [-4f, 50f]], speed = 1.8f },
            },
        ],
    };
}
