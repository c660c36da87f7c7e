using System.Runtime.InteropServices;

namespace MonsterArcade.Engine.Platform;

/// <summary>
/// The user's data folder, which holds the settings database, the log and the local service logs.
/// Resolved from an explicit folder (the command line's --data-dir) or else the platform's convention:
/// $XDG_DATA_HOME/MonsterArcade or ~/.local/share/MonsterArcade on Linux, %APPDATA%\MonsterArcade on
/// Windows, ~/Library/Application Support/MonsterArcade on macOS.
/// </summary>
public sealed class DataFolder
{
    /// <summary>Name of the game's folder inside the platform's data home.</summary>
    public const string FolderName = "MonsterArcade";

    /// <summary>File name of the settings database.</summary>
    public const string SettingsFileName = "settings.db";

    /// <summary>File name of the log.</summary>
    public const string LogFileName = "monster-arcade.log";

    private DataFolder(string root)
    {
        Root = root;
    }

    /// <summary>Full path of the folder; it exists once <see cref="Resolve(string?)"/> returns.</summary>
    public string Root { get; }

    /// <summary>Full path of the settings database.</summary>
    public string SettingsDatabasePath => Path.Combine(Root, SettingsFileName);

    /// <summary>Full path of the log file.</summary>
    public string LogPath => Path.Combine(Root, LogFileName);

    /// <summary>Full path of a file of the given name in the folder.</summary>
    public string File(string fileName) => Path.Combine(Root, fileName);

    /// <summary>Resolves the folder and creates it when missing.</summary>
    /// <param name="explicitPath">A folder given on the command line; used as it stands when not empty.</param>
    public static DataFolder Resolve(string? explicitPath = null)
    {
        var root = ResolvePath(explicitPath, Environment.GetEnvironmentVariable, CurrentOs());
        Directory.CreateDirectory(root);
        return new DataFolder(root);
    }

    /// <summary>The folder's path, without touching the disk.</summary>
    internal static string ResolvePath(string? explicitPath, Func<string, string?> environment, OSPlatform os)
    {
        if (!string.IsNullOrWhiteSpace(explicitPath))
        {
            return Path.GetFullPath(explicitPath);
        }

        if (os == OSPlatform.Windows)
        {
            var appData = environment("APPDATA");
            if (string.IsNullOrEmpty(appData))
            {
                appData = Path.Combine(Home(environment), "AppData", "Roaming");
            }

            return Path.Combine(appData, FolderName);
        }

        if (os == OSPlatform.OSX)
        {
            return Path.Combine(Home(environment), "Library", "Application Support", FolderName);
        }

        // XDG: a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = environment("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Home(environment), ".local", "share");
        return Path.Combine(dataHome, FolderName);
    }

    private static string Home(Func<string, string?> environment)
    {
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
        {
            home = environment("USERPROFILE");
        }

        return string.IsNullOrEmpty(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }

    private static OSPlatform CurrentOs() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
