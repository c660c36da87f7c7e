/*
 * Checks that the puzzle box's records load, and that a bad record raises a DesignerDataException
 * whose Field gives the path to the fault. The refusal tests build a small record set with
 * Minimal, damage one spot, through Apply or by hand, and parse the result. The last test goes
 * through a whole scene instead, where the same kind of fault is logged and a practice level is
 * played.
 */
using System.Text.Json.Nodes;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>The puzzle box's designer records: the shipped ones play, broken ones are refused by name.</summary>
public class BoxyDataTests
{
    /// <summary>
    /// The argument goes with the m_MapScene=[2] row below: under these rules, map scene 2 is
    /// refused.
    /// </summary>
    private static readonly BoxyDataRules Rules = PuzzleBoxScene.Rules(2);

    [Fact]
    public void The_shipped_records_hold_every_difficulty_and_only_levels_the_built_faces_can_play()
    {
        var data = BoxyPuzzleData.Load(Rules);
        foreach (var difficulty in Enum.GetValues<Game.Core.DifficultyLevel>())
        {
            // Each difficulty must offer levels of one, two and four faces, so that single faces
            // and chains of them are all reachable in the shipped data.
            var record = data.For(difficulty)!;
            Assert.True(record.LevelCount >= 4);
            Assert.Contains(record.m_BoxyMiniGameList, l => l.m_BoxyMiniGame.Length == 1);
            Assert.Contains(record.m_BoxyMiniGameList, l => l.m_BoxyMiniGame.Length == 2);
            Assert.Contains(record.m_BoxyMiniGameList, l => l.m_BoxyMiniGame.Length == 4);
        }
    }

    /// <summary>
    /// Each row is an edit for Apply and the start of the field path expected in the error. The
    /// path is where the fault is noticed, which may not be where the edit was made: a maze level
    /// fails on its face's missing move limit, and renaming the first record to _1_Normal fails at
    /// record 1, now the duplicate. Arrow index 9 is one past the last of the nine columns, 0 to 8.
    /// The m_Speed row expects a path starting with "$.", the form System.Text.Json uses, and
    /// ending at the face object.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "levels/0/m_BoxyMiniGame=[]", "m_Difficulties[0].m_BoxyMiniGameList[0].m_BoxyMiniGame" },
        { "levels/0/m_BoxyMiniGame=[\"_6_Win\"]", "m_Difficulties[0].m_BoxyMiniGameList[0].m_BoxyMiniGame[0]" },
        { "levels/0/m_BoxyMiniGame=[\"_4_MysticMaze\"]", "m_Difficulties[0].m_CrazyInfor[0].FaceInfor[0].m_MazeCrazyIndex.m_LimitMoveNumber" },
        { "levels/0/m_BoxyMiniGame=[1,1,1,1,1]", "m_Difficulties[0].m_BoxyMiniGameList[0].m_BoxyMiniGame" },
        { "levels/0/m_MapScene=[2]", "m_Difficulties[0].m_BoxyMiniGameList[0].m_MapScene[0]" },
        { "levels/0/m_MapScene=[]", "m_Difficulties[0].m_BoxyMiniGameList[0].m_MapScene" },
        { "m_CrazyInfor=[]", "m_Difficulties[0].m_CrazyInfor" },
        { "faces=[{},{},{}]", "m_Difficulties[0].m_CrazyInfor[0].FaceInfor" },
        { "face/m_SpeedRotateArrow=0", "m_Difficulties[0].m_CrazyInfor[0].FaceInfor[0].m_SpeedRotateArrow" },
        { "face/m_ArrowInfor=[]", "m_Difficulties[0].m_CrazyInfor[0].FaceInfor[0].m_ArrowInfor" },
        { "face/m_ArrowInfor=[{\"m_Index\":9}]", "m_Difficulties[0].m_CrazyInfor[0].FaceInfor[0].m_ArrowInfor[0].m_Index" },
        { "m_DifficultLevel=\"_1_Normal\"", "m_Difficulties[1].m_DifficultLevel" },
        { "face/m_Speed=1", "$.m_Difficulties[0].m_CrazyInfor[0].FaceInfor[0]" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_record_that_would_crash_or_hang_a_level_is_refused_naming_the_field(string change, string field)
    {
        var json = Minimal();
        Apply(json, change);
        var e = Assert.Throws<DesignerDataException>(() => BoxyPuzzleData.Parse(json.ToJsonString(), Rules));
        Assert.Equal(BoxyPuzzleData.File, e.File);
        // Only the start has to match, so an error that points deeper inside the named field
        // passes as well.
        Assert.StartsWith(field, e.Field, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_difficulty_and_a_file_that_is_not_json_are_named_too()
    {
        var json = Minimal();
        // Entry 3 is _3_Crazy, the last that Minimal adds. With no record left to point at, Field
        // names the whole list and the message carries the missing name.
        json["m_Difficulties"]!.AsArray().RemoveAt(3);
        var missing = Assert.Throws<DesignerDataException>(() => BoxyPuzzleData.Parse(json.ToJsonString(), Rules));
        Assert.Equal("m_Difficulties", missing.Field);
        Assert.Contains("_3_Crazy", missing.Message, StringComparison.Ordinal);
        Assert.Throws<DesignerDataException>(() => BoxyPuzzleData.Parse("{ not json", Rules));
    }

    [Fact]
    public void An_unreadable_records_file_is_logged_and_the_scene_plays_a_practice_level()
    {
        // The random folder name keeps parallel runs apart. The Puzzle folder is created first
        // because File.WriteAllText does not create directories.
        var root = Path.Combine(Path.GetTempPath(), "boxy-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Puzzle"));
        try
        {
            File.WriteAllText(Path.Combine(root, BoxyPuzzleData.File), "{\"m_Difficulties\": []}");
            // Capturing has to start before the rig is built, since the records are read while the
            // scene is being set up.
            using var log = new LogCapture();
            using var rig = new BoxyAloneRig(root);
            Assert.True(log.Contains(BoxyPuzzleData.File + ": m_Difficulties: has no record for _0_Easy"));
            Assert.Single(rig.Manager.m_BoxyPuzzDifficult!.m_BoxyMiniGameList);
            Assert.Equal(BoxyMiniGameType._1_ArrowOfFate, rig.Manager.m_CurrenBoxyGame);
        }
        finally
        {
            // The rig and the log are declared inside the try block, so both are disposed before
            // the folder is deleted.
            Directory.Delete(root, true);
        }
    }

    // Four difficulties of one single-arrow level each; "levels/", "faces=", "face/" and bare keys edit the first.
    private static JsonObject Minimal()
    {
        var difficulties = new JsonArray();
        foreach (var name in new[] { "_0_Easy", "_1_Normal", "_2_Hard", "_3_Crazy" })
        {
            // In this raw string only the doubled braces insert a value; single ones are plain
            // JSON. Four face entries are present because a shorter list is refused, but only the
            // first is filled, as the level has a single face. Parsing anew for each name gives
            // every difficulty its own node, which matters because a JsonNode can have only one
            // parent.
            difficulties.Add(JsonNode.Parse($$"""
                {
                  "m_DifficultLevel": "{{name}}",
                  "m_BoxyMiniGameList": [ { "m_BoxyMiniGame": [ "_1_ArrowOfFate" ], "m_MapScene": [ 0 ] } ],
                  "m_CrazyInfor": [ { "FaceInfor": [
                    { "m_ArrowInfor": [ { "m_Index": 3, "m_NumberGreenArea": 1 } ], "m_SpeedRotateArrow": 90 }, {}, {}, {} ] } ]
                }
                """));
        }

        return new JsonObject { ["m_Difficulties"] = difficulties };
    }

    /// <summary>
    /// Cuts the change at its first '=' into a path and a JSON value, then replaces one node of the
    /// first difficulty. For example "face/m_SpeedRotateArrow=0" sets that key to 0 on the first
    /// face of the first m_CrazyInfor entry. A path with none of the known forms becomes a key on
    /// the difficulty record itself, so a mistyped prefix adds a stray key instead of failing here.
    /// </summary>
    private static void Apply(JsonObject json, string change)
    {
        var record = json["m_Difficulties"]![0]!.AsObject();
        var split = change.IndexOf('=', StringComparison.Ordinal);
        var path = change[..split];
        var value = JsonNode.Parse(change[(split + 1)..]);
        if (path.StartsWith("levels/0/", StringComparison.Ordinal))
        {
            record["m_BoxyMiniGameList"]![0]![path["levels/0/".Length..]] = value;
        }
        else if (path == "faces")
        {
            record["m_CrazyInfor"]![0]!["FaceInfor"] = value;
        }
        else if (path.StartsWith("face/", StringComparison.Ordinal))
        {
            record["m_CrazyInfor"]![0]!["FaceInfor"]![0]![path["face/".Length..]] = value;
        }
        else
        {
            record[path] = value;
        }
    }
}
