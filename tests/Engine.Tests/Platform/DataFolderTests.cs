/*
 * Checks where the data folder is placed and what it holds. The table test passes the platform and
 * a variable lookup to ResolvePath, so cases for several systems run on one machine without
 * touching the real environment. The other test calls Resolve on a temporary folder and looks at
 * the disk.
 */
using System.Runtime.InteropServices;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Tests.Support;

namespace MonsterArcade.Engine.Tests.Platform;

public class DataFolderTests
{
    /// <summary>
    /// An explicit folder wins, but a blank one counts as none. A relative XDG_DATA_HOME is skipped
    /// in favour of HOME, and osx ignores that variable altogether.
    /// </summary>
    public static TheoryData<string, string?, string, string> Cases => new()
    {
        // platform, explicit folder, environment ("NAME=value;..."), expected folder
        { "linux", "/srv/play", "XDG_DATA_HOME=/xdg;HOME=/home/ana", "/srv/play" },
        { "linux", null, "XDG_DATA_HOME=/xdg;HOME=/home/ana", "/xdg/MonsterArcade" },
        { "linux", null, "HOME=/home/ana", "/home/ana/.local/share/MonsterArcade" },
        { "linux", "  ", "XDG_DATA_HOME=relative/xdg;HOME=/home/ana", "/home/ana/.local/share/MonsterArcade" },
        { "windows", null, "APPDATA=/users/ana/appdata/roaming;HOME=/home/ana", "/users/ana/appdata/roaming/MonsterArcade" },
        { "osx", null, "XDG_DATA_HOME=/xdg;HOME=/Users/ana", "/Users/ana/Library/Application Support/MonsterArcade" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_folder_follows_the_platform_convention(string platform, string? explicitPath, string environment, string expected)
    {
        // Splits on every ';' and '=', so values in the table must contain neither, and an entry
        // without '=' would throw.
        var variables = environment.Split(';').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        var os = platform switch { "windows" => OSPlatform.Windows, "osx" => OSPlatform.OSX, _ => OSPlatform.Linux };

        var path = DataFolder.ResolvePath(explicitPath, name => variables.GetValueOrDefault(name), os);

        // Both sides are made absolute, so separators and a drive prefix on the host system do not
        // cause a mismatch.
        Assert.Equal(Path.GetFullPath(expected), Path.GetFullPath(path));
    }

    [Fact]
    public void An_explicit_folder_is_created_and_holds_the_settings_and_the_log()
    {
        using var temp = new TempFolder();
        var root = temp.File("nested/data");

        var folder = DataFolder.Resolve(root);

        Assert.True(Directory.Exists(root));
        Assert.Equal(Path.Combine(root, "settings.db"), folder.SettingsDatabasePath);
        Assert.Equal(Path.Combine(root, "monster-arcade.log"), folder.LogPath);
    }
}
