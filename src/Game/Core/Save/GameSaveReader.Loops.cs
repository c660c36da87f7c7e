/*
 * Reads the per-difficulty loop entries of six games. The entries differ in type and in the key of
 * their index, so each small reader passes its own key to the shared Loop, which collects plain
 * values, and then builds its entry from them. Faults inside an entry are recorded per key by
 * Loop, while an element that is no object throws through to Array.
 */
using System.Text.Json;

namespace MonsterArcade.Game.Core.Save;

internal static partial class GameSaveReader
{
    /// <summary>
    /// The one reader that uses the third value of the tuple; the others discard it.
    /// </summary>
    private static Boxy_SaveDif_S Boxy(JsonElement e, string path)
    {
        var (difficulty, index, maze) = Loop(e, path, "m_CurrentMiniGameIndex");
        return new Boxy_SaveDif_S { m_DifSave = difficulty, m_CurrentMiniGameIndex = index, m_CurrentMazeIndex = maze };
    }

    private static Color_SaveDif_S Color(JsonElement e, string path)
    {
        var (difficulty, index, _) = Loop(e, path, "m_CurrentColorLoopIndex");
        return new Color_SaveDif_S { m_DifSave = difficulty, m_CurrentColorLoopIndex = index };
    }

    /// <summary>
    /// With {"m_DifSave": 1, "m_CurrentWormLoopIndex": 5}, Loop returns (1, 5, 0) and the entry
    /// takes the first two.
    /// </summary>
    private static Worm_SaveDif_S Worm(JsonElement e, string path)
    {
        var (difficulty, index, _) = Loop(e, path, "m_CurrentWormLoopIndex");
        return new Worm_SaveDif_S { m_DifSave = difficulty, m_CurrentWormLoopIndex = index };
    }

    private static Mommy_SaveDif_S Mommy(JsonElement e, string path)
    {
        var (difficulty, index, _) = Loop(e, path, "m_CurrentMommyLoopIndex");
        return new Mommy_SaveDif_S { m_DifSave = difficulty, m_CurrentMommyLoopIndex = index };
    }

    private static DC_SaveDif_S DC(JsonElement e, string path)
    {
        var (difficulty, index, _) = Loop(e, path, "m_CurrentDCLoopIndex");
        return new DC_SaveDif_S { m_DifSave = difficulty, m_CurrentDCLoopIndex = index };
    }

    private static VessaBird_SaveDif_S VessaBird(JsonElement e, string path)
    {
        var (difficulty, index, _) = Loop(e, path, "m_CurrentVessaBirdLoopIndex");
        return new VessaBird_SaveDif_S { m_DifSave = difficulty, m_CurrentVessaBirdLoopIndex = index };
    }

    // A loop entry: its difficulty, its game's index field, and the maze index only the puzzle box keeps.
    // Missing keys read as 0, as a newly made entry has them.
    private static (DifficultyLevel difficulty, int index, int maze) Loop(JsonElement e, string path, string indexName)
    {
        var difficulty = DifficultyLevel._0_Easy;
        int index = 0, maze = 0;
        foreach (var property in Members(e, path))
        {
            try
            {
                if (property.NameEquals("m_DifSave"))
                {
                    // Enums are stored as numbers. The cast does no range check, so a number with
                    // no named difficulty is kept as it is and raises no fault.
                    difficulty = (DifficultyLevel)Int(property.Value, path, "m_DifSave");
                }
                else if (property.NameEquals(indexName))
                {
                    index = Int(property.Value, path, indexName);
                }
                else if (property.NameEquals("m_CurrentMazeIndex"))
                {
                    maze = Int(property.Value, path, "m_CurrentMazeIndex");
                }
            }
            catch (GameSaveFormatException ex)
            {
                // The local keeps what it held, which is its starting value unless the same key
                // was read earlier in the entry.
                Fault(ex);
            }
        }

        return (difficulty, index, maze);
    }
}
