/*
 * Walks one difficulty record from the top down and reports each broken rule with the path of the
 * field at fault. Record pairs every level with its settings entry, then Level checks the face
 * kinds and rooms, and Faces checks the settings against those kinds. Level has to run first,
 * because Faces reads the kind list that Level has checked for null. What exists in the scene
 * comes from the rules argument.
 */
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>
/// The checks of one difficulty record: data that would crash or hang a level (no faces, a face with no host,
/// the end marker as a face, a bad room or level index, an arrow face that can never be won) is refused.
/// </summary>
internal static class BoxyRecordCheck
{
    /// <summary>
    /// The length FaceInfor must have, and the upper limit for a level's face list.
    /// </summary>
    public const int BoxFaces = 4;

    public static void Record(DesignerDataCheck check, string at, S_BoxyPuzzDifficult record, BoxyDataRules rules)
    {
        var levels = check.NotNull(record.m_BoxyMiniGameList, at + ".m_BoxyMiniGameList");
        check.That(levels.Length >= 1, at + ".m_BoxyMiniGameList", "needs at least one level");
        var infos = check.NotNull(record.m_CrazyInfor, at + ".m_CrazyInfor");
        // Must come before the loop, which uses one index for both arrays.
        check.That(infos.Length == levels.Length, at + ".m_CrazyInfor",
            $"holds {infos.Length} entries for {levels.Length} levels; it needs one per level");
        for (var l = 0; l < levels.Length; l++)
        {
            var levelAt = $"{at}.m_BoxyMiniGameList[{l}]";
            var level = check.NotNull(levels[l], levelAt);
            var info = check.NotNull(infos[l], $"{at}.m_CrazyInfor[{l}]");
            Level(check, levelAt, level, rules);
            Faces(check, $"{at}.m_CrazyInfor[{l}].FaceInfor", level, info, rules);
        }
    }

    private static void Level(DesignerDataCheck check, string at, ListBoxyMiniGameMode_S level, BoxyDataRules rules)
    {
        var kinds = check.NotNull(level.m_BoxyMiniGame, at + ".m_BoxyMiniGame");
        // A level may use fewer faces than the box has, but at least one.
        check.That(kinds.Length is >= 1 and <= BoxFaces, at + ".m_BoxyMiniGame", $"must list 1 to {BoxFaces} faces, not {kinds.Length}");
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            var kindAt = $"{at}.m_BoxyMiniGame[{i}]";
            check.That(Enum.IsDefined(kind), kindAt, $"{(int)kind} is not a face kind");
            check.That(kind != BoxyMiniGameType._6_Win, kindAt, "_6_Win ends a chain and cannot be played as a face");
            // The position in the list is also the box face, so the same kind can pass at one
            // position and fail at another. HasHost also answers false for a face outside its
            // table.
            check.That(rules.HasHost(i, kind), kindAt, $"{kind} has no host on box face {i}");
        }

        var maps = check.NotNull(level.m_MapScene, at + ".m_MapScene");
        check.That(maps.Length >= 1, at + ".m_MapScene", "needs at least one room");
        for (var i = 0; i < maps.Length; i++)
        {
            // Rooms are zero-based: with a MapCount of 3, 0 to 2 pass and 3 is refused.
            check.That(maps[i] >= 0 && maps[i] < rules.MapCount, $"{at}.m_MapScene[{i}]",
                $"room {maps[i]} does not exist (the scene has {rules.MapCount})");
        }
    }

    /// <summary>
    /// Settings must exist for all four box faces, but their contents are checked only where the
    /// level plays a face. With two kinds listed, entries 2 and 3 need only be non-null.
    /// </summary>
    private static void Faces(DesignerDataCheck check, string at, ListBoxyMiniGameMode_S level, BoxyCrazyDifInfor_S info, BoxyDataRules rules)
    {
        var faces = check.NotNull(info.FaceInfor, at);
        check.That(faces.Length == BoxFaces, at, $"needs {BoxFaces} entries, one per box face, not {faces.Length}");
        for (var i = 0; i < faces.Length; i++)
        {
            var face = check.NotNull(faces[i], $"{at}[{i}]");
            if (i < level.m_BoxyMiniGame.Length && level.m_BoxyMiniGame[i] == BoxyMiniGameType._1_ArrowOfFate)
            {
                Arrow(check, $"{at}[{i}]", face, rules);
            }
            else if (i < level.m_BoxyMiniGame.Length)
            {
                // The lit-face check ignores kinds that are not its own, so it can be called
                // without testing the kind first.
                Puzzle.Faces.BoxyLitFaceChecks.Face(check, $"{at}[{i}]", level.m_BoxyMiniGame[i], face);
                Puzzle.Faces.MazeClawJigsawChecks.Face(check, $"{at}[{i}]", level.m_BoxyMiniGame[i], face);
            }
        }
    }

    private static void Arrow(DesignerDataCheck check, string at, Face_S face, BoxyDataRules rules)
    {
        // NaN already fails the comparison with 0; the IsFinite test is needed for positive
        // infinity, which would pass it.
        check.That(face.m_SpeedRotateArrow > 0f && float.IsFinite(face.m_SpeedRotateArrow), at + ".m_SpeedRotateArrow",
            "must be a speed above 0 degrees per second");
        var areas = check.NotNull(face.m_ArrowInfor, at + ".m_ArrowInfor");
        check.That(areas.Length >= 1, at + ".m_ArrowInfor", "needs at least one green area, or the face can never be won");
        for (var i = 0; i < areas.Length; i++)
        {
            var area = check.NotNull(areas[i], $"{at}.m_ArrowInfor[{i}]");
            check.That(area.m_Index >= 0 && area.m_Index < rules.ArrowColumns, $"{at}.m_ArrowInfor[{i}].m_Index",
                $"column {area.m_Index} does not exist (the fan has {rules.ArrowColumns})");
            // Zero is valid because the count is added to the start column: index 4 with 0 is one
            // green column, column 4.
            check.That(area.m_NumberGreenArea >= 0, $"{at}.m_ArrowInfor[{i}].m_NumberGreenArea", "must not be negative");
        }
    }
}
