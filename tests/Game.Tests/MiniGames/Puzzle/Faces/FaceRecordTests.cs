/*
 * Checks the records that put maze, claw and jigsaw faces into the puzzle levels. The shipped data
 * is loaded and searched for each kind in each difficulty, and the opening easy levels are pinned.
 * Small JSON builders then make placements with one bad value each, which must be refused with an
 * exception naming the file and the exact field. The last test loads from a temporary folder,
 * where a bad placements file is logged and does not stop the levels from loading.
 */
using System.Text.Json.Nodes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class FaceRecordTests
{
    /// <summary>
    /// Rules takes a number of room templates, here 2. The tests share this one object.
    /// </summary>
    private static readonly BoxyDataRules Rules = PuzzleBoxScene.Rules(2);

    [Fact]
    public void The_shipped_levels_carry_every_new_face_and_pass_their_checks()
    {
        var data = BoxyPuzzleData.Load(Rules);
        // Each kind must turn up at least once in each difficulty; the level and the box face it
        // sits on do not matter.
        foreach (var kind in MazeClawJigsawFaces.Kinds)
        {
            foreach (var record in data.m_Difficulties)
            {
                var found = false;
                foreach (var level in record.m_BoxyMiniGameList)
                {
                    // Keeps a find from an earlier level, since most levels need not hold the
                    // kind.
                    found |= Array.IndexOf(level.m_BoxyMiniGame, kind) >= 0;
                }

                Assert.True(found, $"{record.m_DifficultLevel} has no {kind} face");
            }
        }

        // Their first levels stay as they were: the first level is a lone arrow, the second two arrows, the fourth three.
        var easy = data.For(DifficultyLevel._0_Easy)!;
        Assert.Equal([BoxyMiniGameType._1_ArrowOfFate], easy.m_BoxyMiniGameList[0].m_BoxyMiniGame);
        Assert.Equal([BoxyMiniGameType._1_ArrowOfFate, BoxyMiniGameType._1_ArrowOfFate], easy.m_BoxyMiniGameList[1].m_BoxyMiniGame);
        // The maze in the second slot comes from the placements: with a broken placements file,
        // the test at the end finds an arrow in this same slot.
        Assert.Equal([BoxyMiniGameType._1_ArrowOfFate, BoxyMiniGameType._4_MysticMaze], easy.m_BoxyMiniGameList[2].m_BoxyMiniGame);
        Assert.Equal([BoxyMiniGameType._1_ArrowOfFate, BoxyMiniGameType._1_ArrowOfFate, BoxyMiniGameType._1_ArrowOfFate], easy.m_BoxyMiniGameList[3].m_BoxyMiniGame);
    }

    /// <summary>
    /// The default level and box face name a slot that exists, so a case that leaves them alone can
    /// fail only by its kind or its face.
    /// </summary>
    private static JsonObject Placement(string kind, JsonObject face, int level = 2, int boxFace = 1) => new()
    {
        ["m_DifficultLevel"] = "_0_Easy",
        ["m_Level"] = level,
        ["m_BoxFace"] = boxFace,
        ["m_Kind"] = kind,
        ["m_Face"] = face,
    };

    /// <summary>
    /// The maze's values sit one object deeper than those of the other kinds, which is why its
    /// expected field paths are longer.
    /// </summary>
    private static JsonObject Maze(int index, int limit) => new()
    {
        ["m_MazeCrazyIndex"] = new JsonObject { ["m_MazeIndex"] = index, ["m_LimitMoveNumber"] = limit },
    };

    /// <summary>
    /// Leaving needed out gives an empty array, a claw with no turns, which is one of the refused
    /// cases.
    /// </summary>
    private static JsonObject Claw(int set, float speed, int shown, params int[] needed) => new()
    {
        ["m_IndexSizeClaw"] = set,
        ["m_HandleMoveSpeed"] = speed,
        ["m_NumberShowingThing"] = shown,
        ["m_ClawNumberThingNeeded"] = new JsonArray([.. needed.Select(n => JsonValue.Create(n))]),
    };

    private static JsonObject Jigsaw(int index, int steps) => new() { ["m_IndexJigsaw"] = index, ["m_JigsawNumberStep"] = steps };

    /// <summary>
    /// Pairs a placement with the path of the field to blame. For example, needed values 1, 3 with
    /// 2 things shown must blame entry [1], since 3 deliveries cannot come from 2 things. Level 0
    /// with box face 1 is refused because that level holds a lone arrow, so only face 0 exists.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { Placement("_4_MysticMaze", Maze(7, 9)).ToJsonString(), "m_Faces[0].m_Face.m_MazeCrazyIndex.m_MazeIndex" },
        { Placement("_4_MysticMaze", Maze(1, 5)).ToJsonString(), "m_Faces[0].m_Face.m_MazeCrazyIndex.m_LimitMoveNumber" },
        { Placement("_5_ClawsCarnage", Claw(3, 1f, 2, 1)).ToJsonString(), "m_Faces[0].m_Face.m_IndexSizeClaw" },
        { Placement("_5_ClawsCarnage", Claw(0, 0f, 2, 1)).ToJsonString(), "m_Faces[0].m_Face.m_HandleMoveSpeed" },
        { Placement("_5_ClawsCarnage", Claw(0, 1f, 4, 1)).ToJsonString(), "m_Faces[0].m_Face.m_NumberShowingThing" },
        { Placement("_5_ClawsCarnage", Claw(0, 1f, 2)).ToJsonString(), "m_Faces[0].m_Face.m_ClawNumberThingNeeded" },
        { Placement("_5_ClawsCarnage", Claw(0, 1f, 2, 1, 3)).ToJsonString(), "m_Faces[0].m_Face.m_ClawNumberThingNeeded[1]" },
        { Placement("_7_Jigsaw", Jigsaw(3, 9)).ToJsonString(), "m_Faces[0].m_Face.m_IndexJigsaw" },
        { Placement("_7_Jigsaw", Jigsaw(1, 5)).ToJsonString(), "m_Faces[0].m_Face.m_JigsawNumberStep" },
        { Placement("_7_Jigsaw", new JsonObject { ["m_IndexJigsaw"] = 1, ["m_JigsawNumberStep"] = 9, ["m_IsShowTutorial"] = true }).ToJsonString(), "m_Faces[0].m_Face.m_IsShowTutorial" },
        { Placement("_1_ArrowOfFate", Jigsaw(0, 5)).ToJsonString(), "m_Faces[0].m_Kind" },
        { Placement("_7_Jigsaw", Jigsaw(0, 5), level: 40).ToJsonString(), "m_Faces[0].m_Level" },
        { Placement("_7_Jigsaw", Jigsaw(0, 5), level: 0, boxFace: 1).ToJsonString(), "m_Faces[0].m_BoxFace" },
    };

    /// <summary>A face that names what the box lacks, or that can never be won, is refused with the file and the field.</summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_placement_that_breaks_a_face_is_refused_naming_the_field(string placement, string field)
    {
        // The placement is the only entry of the list, so the expected paths start with
        // m_Faces[0].
        var json = $"{{ \"m_Faces\": [ {placement} ] }}";
        // Parsing and applying both run inside the check, because a level or box face can be
        // judged only against loaded levels. Each case loads its own data, so nothing it applies
        // reaches another test.
        var e = Assert.Throws<DesignerDataException>(() =>
        {
            var placements = BoxyFacePlacements.Parse(json);
            placements.ApplyTo(BoxyPuzzleData.Load(Rules));
        });
        Assert.Equal(BoxyFacePlacements.File, e.File);
        Assert.Equal(field, e.Field);
    }

    [Fact]
    public void A_broken_placements_file_is_logged_and_the_levels_keep_their_own_faces()
    {
        // A fresh GUID in the name keeps runs at the same time out of each other's folder. The
        // Puzzle subfolder is made first because copying and writing files do not create folders.
        var root = Path.Combine(Path.GetTempPath(), "faces-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Puzzle"));
        try
        {
            // The levels are the real ones and only the placements are bad, so whatever is logged
            // about that file comes from the entry below, which has a kind but no level, box face
            // or face.
            File.Copy(Path.Combine(DesignerData.AssetsRoot, BoxyPuzzleData.File), Path.Combine(root, BoxyPuzzleData.File));
            File.WriteAllText(Path.Combine(root, BoxyFacePlacements.File), "{ \"m_Faces\": [ { \"m_Kind\": \"_4_MysticMaze\" } ] }");
            using var log = new LogCapture();
            var data = BoxyPuzzleData.Load(Rules, root);
            Assert.True(log.Contains(BoxyFacePlacements.File));
            // Loading has returned normally, and the slot that the shipped placements turn into a
            // maze still holds its arrow.
            Assert.Equal(BoxyMiniGameType._1_ArrowOfFate, data.For(DifficultyLevel._0_Easy)!.m_BoxyMiniGameList[2].m_BoxyMiniGame[1]);
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            Directory.Delete(root, true);
        }
    }
}
