using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>File helpers of the desktop stand-ins: a failing disk is logged, never thrown at the game.</summary>
internal static class SdkFiles
{
    public static void TryWrite(string path, string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"{Path.GetFileName(path)}: cannot write ({exception.Message})");
        }
    }
}
