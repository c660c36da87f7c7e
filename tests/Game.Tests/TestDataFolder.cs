using System.Runtime.CompilerServices;
using MonsterArcade.Engine.Platform;

namespace MonsterArcade.Game.Tests;

/// <summary>
/// Gives this test process its own data folder, so that the desktop service stand-ins a test uses without
/// fakes write their logs and configuration there and not into the shared temporary folder.
/// </summary>
internal static class TestDataFolder
{
    [ModuleInitializer]
    internal static void Use()
    {
        var folder = Directory.CreateTempSubdirectory("monster-arcade-tests-").FullName;
        Application.persistentDataPath = folder;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // Left for the system's temporary-file clean-up.
            }
        };
    }
}
