/*
 * Checks the designer data loaders from two sides: the catalogues that ship with the game must
 * load and be complete, and damaged ones must fail with a message that leads to the mistake. The
 * broken cases write one JSON text into a temporary asset folder and pass that folder to the
 * loader, so the shipped files are never touched. Catalogue errors throw a DesignerDataException
 * carrying the file and the field, whereas the rival name list tolerates bad input and yields
 * fewer names or none.
 */
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Tests.Core.Config;

public class DesignerDataTests
{
    [Fact]
    public void TheShippedCataloguesLoadWithEveryGameAndEnoughSkins()
    {
        var games = DesignerData.LoadMiniGames().miniGames;
        var scenes = games.Select(g => g.nameLevelLoad).ToHashSet();
        string[] named =
        [
            "BoxyScene", "WormScene", "DCScene", "ColorScene", "MommyScene", "VessaBirdScene", "ClassRoomScene", "RainbowScene",
            "ParkourScene", "RemoveRopeScene", "WallShooterScene", "BearShooterScene", "HideSeekScene", "CuddoScene",
            "KeyChaseScene", "MusicBandScene",
        ];
        // The named scenes must all be present, but further games may be added to the catalogue
        // without breaking this check.
        Assert.Superset(named.ToHashSet(), scenes);
        Assert.All(games, g => Assert.Equal(4, g.iconModeMiniGame.Count));

        var fights = DesignerData.LoadBossFights().bossFights;
        Assert.Equal(["BossRescueScene", "BossBlueScene"], fights.Select(f => f.mainSceneName));
        // Each boss fight needs one icon per level, so raising levelCount means adding an icon as
        // well.
        Assert.All(fights, f => Assert.Equal(f.levelCount, f.levelIcons.Count));

        var skins = DesignerData.LoadSkins();
        Assert.All(new[] { skins.clothes, skins.hair, skins.pets }, list => Assert.True(list.Count >= 9));

        Assert.NotEmpty(DesignerData.LoadShooter().levelDatas);
        Assert.NotEmpty(DesignerData.LoadRemoveRope().inforLevels);
        var (records, names) = RivalNames.Parse(DesignerData.ReadText(RivalNames.File));
        Assert.Equal(records.Count, names.Count);
        Assert.True(names.Count >= 20);
    }

    /// <summary>
    /// Each row pairs a JSON text with the fragment its error must contain. Rule violations use a
    /// path such as miniGames[1].nameLevelLoad, where the second of two equal names is the one
    /// blamed, while wrong types and cut-off text show a path starting with $.
    /// </summary>
    public static TheoryData<string, string> BrokenCatalogues => new()
    {
        { """{"miniGames":[{"nameLevelLoad":"","countLevelMax":3}]}""", "miniGames[0].nameLevelLoad" },
        { """{"miniGames":[{"nameLevelLoad":"A","countLevelMax":0}]}""", "miniGames[0].countLevelMax" },
        { """{"miniGames":[{"nameLevelLoad":"A","countLevelMax":2},{"nameLevelLoad":"A","countLevelMax":2}]}""", "miniGames[1].nameLevelLoad" },
        { """{"miniGames":[{"nameLevelLoad":"A","countLevelMax":2,"countUnlockMap":{"countHard":-1}}]}""", "miniGames[0].countUnlockMap.countHard" },
        { """{"miniGames":[{"nameLevelLoad":"A","countLevelMax":"two"}]}""", "$.miniGames[0].countLevelMax" },
        { """{"miniGames":[{"nameLevelLoad":"A","countLevelMx":2}]}""", "countLevelMx" },
        { """{"miniGames":[null]}""", "miniGames[0]" },
        { """{"miniGames":[{"nameLevelLoad":"A",""", "$.miniGames[0]" },
        { "null", "(file)" },
    };

    [Theory]
    [MemberData(nameof(BrokenCatalogues))]
    public void ABrokenCatalogueNamesTheFileAndTheField(string json, string field)
    {
        using var dir = new TempAssets();
        dir.Write(MiniGameCatalogue.File, json);
        var e = Assert.Throws<DesignerDataException>(() => DesignerData.LoadMiniGames(dir.Root));
        Assert.Equal(MiniGameCatalogue.File, e.File);
        Assert.StartsWith(MiniGameCatalogue.File + ": ", e.Message, StringComparison.Ordinal);
        // Only a fragment is compared, so the wording after the field may change freely.
        Assert.Contains(field, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingFileIsNamed()
    {
        using var dir = new TempAssets();
        var e = Assert.Throws<DesignerDataException>(() => DesignerData.LoadSkins(dir.Root));
        Assert.Equal(SkinCatalogue.File + ": (file): is missing", e.Message);
    }

    /// <summary>
    /// Entries that are null, lack a name or have a null name are dropped, and unknown properties
    /// are ignored, so five entries leave Ann and Bo. Text that is cut off, not an array, empty or
    /// null gives an empty list.
    /// </summary>
    public static TheoryData<string?, string[]> NameLists => new()
    {
        { """[{"id":0,"name":"Ann"},{"id":1},{"name":null},{"name":"Bo","extra":true},null]""", ["Ann", "Bo"] },
        { "[{\"name\":\"Ann\"", [] },
        { "{\"name\":\"Ann\"}", [] },
        { "", [] },
        { null, [] },
    };

    [Theory]
    [MemberData(nameof(NameLists))]
    public void TheRivalNameListKeepsPresentNamesAndNeverThrows(string? json, string[] expected)
    {
        var (_, names) = RivalNames.Parse(json);
        Assert.Equal(expected, names);
    }

    private sealed class TempAssets : IDisposable
    {
        public string Root { get; } = Directory.CreateTempSubdirectory("assets").FullName;

        public void Write(string file, string text)
        {
            var path = Path.Combine(Root, file);
            // The catalogue's file name may include a subfolder, which must exist before the text
            // can be written.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        public void Dispose() => Directory.Delete(Root, recursive: true);
    }
}
