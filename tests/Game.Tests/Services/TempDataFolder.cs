using MonsterArcade.Engine.Platform;

namespace MonsterArcade.Game.Tests.Services;

/// <summary>A fresh data folder for the desktop stand-ins, made the application's for the test's life.</summary>
internal sealed class TempDataFolder : IDisposable
{
    private readonly string previous = Application.persistentDataPath;

    public TempDataFolder()
    {
        Path = Directory.CreateTempSubdirectory("services-data-").FullName;
        Application.persistentDataPath = Path;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Application.persistentDataPath = previous;
        Directory.Delete(Path, recursive: true);
    }
}
