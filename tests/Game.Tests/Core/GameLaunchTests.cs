/*
 * Starts the game through `GameLaunch.Run` with command-line arguments and checks the exit code,
 * the text written to the error writer and what is left on disk. `Launch` wraps that call and
 * hands back code and error text together. Each test gets its own temporary folder, because xUnit
 * builds a new instance per test, and `Data` names a subfolder that does not exist until a run or
 * the test makes it. `Dispose` puts the process-wide data path back and removes the folder.
 */
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core;

/// <summary>Whole headless runs through the composition root, as the desktop build makes them.</summary>
public sealed class GameLaunchTests : IDisposable
{
    /// <summary>
    /// Read when the instance is built, before any launch in the test, so `Dispose` can restore the
    /// value the process had.
    /// </summary>
    private readonly string previousData = Application.persistentDataPath;
    private readonly string folder = Directory.CreateTempSubdirectory("launch-").FullName;

    public void Dispose()
    {
        Application.persistentDataPath = previousData;
        Directory.Delete(folder, recursive: true);
    }

    private (int code, string error) Launch(params string[] args)
    {
        using var error = new StringWriter();
        var code = GameLaunch.Run(args, error, window: null);
        return (code, error.ToString());
    }

    private string Data => Path.Combine(folder, "data");

    [Fact]
    public void An_unknown_scene_is_refused_before_the_data_folder_is_made()
    {
        // The scene is the sole bad argument here, so the missing folder shows that the refusal
        // comes before any disk work.
        var (code, error) = Launch("--headless", "--frames", "5", "--scene", "NoSuchScene", "--data-dir", Data);

        Assert.Equal(2, code);
        Assert.Contains("unknown scene 'NoSuchScene'", error, StringComparison.Ordinal);
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_stops_the_start_with_code_2()
    {
        // A plain file called `taken` sits where a parent directory is needed, so creating
        // `taken/data` beneath it must fail.
        File.WriteAllText(Path.Combine(folder, "taken"), "a file where the folder should be");
        var (code, error) = Launch("--headless", "--frames", "5", "--data-dir", Path.Combine(folder, "taken", "data"));

        Assert.Equal(2, code);
        Assert.Contains("Cannot use the data folder", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_leaves_the_log_on_standard_error_and_the_game_runs()
    {
        // A directory bearing the log file's name blocks opening a file at that path, while the
        // data folder itself stays usable, as the settings file found below proves.
        Directory.CreateDirectory(Path.Combine(Data, DataFolder.LogFileName));
        var (code, error) = Launch("--headless", "--seconds", "1", "--data-dir", Data);

        Assert.Equal(0, code);
        var lines = error.Split('\n');
        Assert.Single(lines, l => l.Contains("Cannot open the log file", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(Data, DataFolder.SettingsFileName)));
    }

    [Fact]
    public void A_game_scene_launched_alone_is_recorded_and_saved_as_a_start_from_its_card()
    {
        var (code, _) = Launch("--headless", "--seconds", "1.5", "--scene", "DCScene", "--data-dir", Data);

        Assert.Equal(0, code);
        // The `using` closes this store before `Dispose` deletes the folder that holds its file.
        using var store = new SqliteSettingsStore(Path.Combine(Data, DataFolder.SettingsFileName));
        var save = new SaveSlot(store).Read()!;
        Assert.Equal(("DCScene", 1), (save.CurrentNameMiniGame, save.levelStart));
    }
}
