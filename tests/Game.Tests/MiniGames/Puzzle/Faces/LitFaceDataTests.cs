/*
 * Checks the level data behind the lit faces, without playing them. The first test takes valid
 * settings for a face, spoils one field, writes them out as a levels file and expects
 * BoxyLitLevels.Parse to throw an error naming the file and the field; it then parses the
 * unspoiled settings to show that nothing else was wrong. The second loads the shipped files and
 * checks that the merged list holds the main levels followed by the lit ones.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class LitFaceDataTests
{
    /// <summary>
    /// Builds a new valid face on each call, so a case can spoil its copy without touching the
    /// mended one parsed later.
    /// </summary>
    private static Face_S Lamps() => new() { m_NumberOfCircleColor = 3, m_TimeWaitCircleColor = 1f, m_TimeWaitProcessCircleColor = 3f };

    private static Face_S Piano() => new() { m_NumberOfPianoColor = 3, m_TimeWaitPianoColor = 0.7f };

    /// <summary>
    /// Two codes are the fewest this record can have, as a single one is among the refused cases.
    /// </summary>
    private static Face_S Lights() => new()
    {
        m_NumberOfWave = 2,
        m_DeadlyLightIndex = 0,
        m_LineCode = [new LineCode_S { m_Number = [0, 4, 8] }, new LineCode_S { m_Number = [2, 4, 6] }],
    };

    /// <summary>
    /// Each label must match an arm of the switch in the test; one that matches none falls to the
    /// last arm, which empties the first code.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        // what is wrong, the field the error names
        { "lamps without colours", "m_NumberOfCircleColor" },
        { "lamps with no time to hit", "m_TimeWaitProcessCircleColor" },
        { "piano without keys", "m_NumberOfPianoColor" },
        { "piano keys shown for no time", "m_TimeWaitPianoColor" },
        { "lights on a panel that is not there", "m_DeadlyLightIndex" },
        { "lights without waves", "m_NumberOfWave" },
        { "lights with one code", "m_LineCode" },
        { "lights with a button the panel lacks", "m_LineCode[1].m_Number[2]" },
        { "lights with an empty code", "m_LineCode[0].m_Number" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Settings_that_could_never_be_won_are_refused_naming_the_file_and_the_field(string wrong, string field)
    {
        // Each arm spoils one field of an otherwise valid face. In the code 2, 4, 9 only the 9 is
        // not on the panel, so the error has to point at index 2 of code 1.
        var (kind, face) = wrong switch
        {
            "lamps without colours" => (BoxyMiniGameType._2_CircleOfDestiny, Change(Lamps(), f => f.m_NumberOfCircleColor = 0)),
            "lamps with no time to hit" => (BoxyMiniGameType._2_CircleOfDestiny, Change(Lamps(), f => f.m_TimeWaitProcessCircleColor = 0f)),
            "piano without keys" => (BoxyMiniGameType._3_PianoCursed, Change(Piano(), f => f.m_NumberOfPianoColor = 0)),
            "piano keys shown for no time" => (BoxyMiniGameType._3_PianoCursed, Change(Piano(), f => f.m_TimeWaitPianoColor = -1f)),
            "lights on a panel that is not there" => (BoxyMiniGameType._0_DeathlyLight, Change(Lights(), f => f.m_DeadlyLightIndex = 7)),
            "lights without waves" => (BoxyMiniGameType._0_DeathlyLight, Change(Lights(), f => f.m_NumberOfWave = 0)),
            "lights with one code" => (BoxyMiniGameType._0_DeathlyLight, Change(Lights(), f => f.m_LineCode = [f.m_LineCode[0]])),
            "lights with a button the panel lacks" => (BoxyMiniGameType._0_DeathlyLight, Change(Lights(), f => f.m_LineCode[1].m_Number = [2, 4, 9])),
            _ => (BoxyMiniGameType._0_DeathlyLight, Change(Lights(), f => f.m_LineCode[0].m_Number = [])),
        };

        var json = OneLevel(kind, face);
        // The argument is the number of room templates, as the shipped-levels test shows; two is
        // enough because OneLevel uses map 0.
        var error = Assert.Throws<DesignerDataException>(() => BoxyLitLevels.Parse(json, PuzzleBoxScene.Rules(2)));
        Assert.Contains(BoxyLitLevels.File, error.Message);
        // The index is 0 because OneLevel puts the tested face first in FaceInfor.
        Assert.Contains("FaceInfor[0]." + field, error.Message);

        // The same settings pass once mended, so the error was about that field alone.
        BoxyLitLevels.Parse(OneLevel(kind, kind switch
        {
            BoxyMiniGameType._2_CircleOfDestiny => Lamps(),
            BoxyMiniGameType._3_PianoCursed => Piano(),
            _ => Lights(),
        }), PuzzleBoxScene.Rules(2));
    }

    [Fact]
    public void The_shipped_levels_follow_the_main_ones_and_put_every_lit_face_on_the_box()
    {
        var rules = PuzzleBoxScene.Rules(BoxyRooms.Templates().Length);
        var main = BoxyPuzzleData.Load(rules);
        var extra = BoxyLitLevels.Parse(File.ReadAllText(Path.Combine(DesignerData.AssetsRoot, BoxyLitLevels.File)), rules);
        var data = PuzzleBoxScene.LoadData(rules);
        foreach (var record in data.m_Difficulties)
        {
            var before = main.For(record.m_DifficultLevel)!;
            var added = extra.For(record.m_DifficultLevel)!;
            // The merged count must be the sum of both files, so no level is dropped or replaces
            // another.
            Assert.Equal(before.LevelCount + added.LevelCount, record.LevelCount);
            // Levels and their face settings are parallel arrays; a difference in length would
            // pair a level with the wrong settings or none.
            Assert.Equal(record.LevelCount, record.m_CrazyInfor.Length);
            // The first added level must sit right after the main ones: with 10 main levels it is
            // at index 10, and the main levels keep their indices.
            Assert.Equal(added.m_BoxyMiniGameList[0].m_BoxyMiniGame, record.m_BoxyMiniGameList[before.LevelCount].m_BoxyMiniGame);
            foreach (var kind in BoxyLitFaces.Kinds)
            {
                // Each difficulty needs every lit kind in at least one of its added levels,
                // possibly alongside other faces.
                Assert.Contains(added.m_BoxyMiniGameList, l => Array.IndexOf(l.m_BoxyMiniGame, kind) >= 0);
            }
        }
    }

    /// <summary>
    /// Changes the face in place and returns the same object, so it can be used inside a switch
    /// expression.
    /// </summary>
    private static Face_S Change(Face_S face, Action<Face_S> change)
    {
        change(face);
        return face;
    }

    // A levels file whose every difficulty holds one level of the one face.
    private static string OneLevel(BoxyMiniGameType kind, Face_S face)
    {
        // The data is built as objects and then serialized, so Parse reads real JSON with the
        // field names the game's own context writes.
        var data = new BoxyPuzzleData();
        foreach (var difficulty in Enum.GetValues<Game.Core.DifficultyLevel>())
        {
            data.m_Difficulties.Add(new S_BoxyPuzzDifficult
            {
                m_DifficultLevel = difficulty,
                m_BoxyMiniGameList = [new ListBoxyMiniGameMode_S { m_BoxyMiniGame = [kind], m_MapScene = [0] }],
                m_CrazyInfor = [new BoxyCrazyDifInfor_S { FaceInfor = [face, new Face_S(), new Face_S(), new Face_S()] }],
            });
        }

        return System.Text.Json.JsonSerializer.Serialize(data, BoxyJsonContext.Default.BoxyPuzzleData);
    }
}
