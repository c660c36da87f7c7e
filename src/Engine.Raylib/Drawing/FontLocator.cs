/*
 * Resolves a font file name to a path by checking a fixed list of folders in order, and starts
 * fontconfig's fc-match only when none of them holds the file. Each failure ends in null, which
 * FontSet answers with raylib's default font.
 */
using System.Diagnostics;

namespace MonsterArcade.Engine.Raylib.Drawing;

/// <summary>Finds the DejaVu Sans files on this machine: fontconfig first, then the usual folders.</summary>
internal static class FontLocator
{
    private static readonly string[] Folders =
    [
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/local/share/fonts",
        "/Library/Fonts",
        "C:\\Windows\\Fonts",
    ];

    /// <summary>The path of <paramref name="file"/> (for example "DejaVuSans-Bold.ttf"), or null when absent.</summary>
    public static string? Find(string file, string fontconfigPattern)
    {
        foreach (var folder in Folders)
        {
            var path = Path.Combine(folder, file);
            if (File.Exists(path))
            {
                return path;
            }
        }

        var matched = FromFontconfig(fontconfigPattern);
        // fc-match answers with its nearest font even when the wanted one is missing, so a result
        // with another file name is rejected.
        return matched is not null && Path.GetFileName(matched).Equals(file, StringComparison.OrdinalIgnoreCase) ? matched : null;
    }

    private static string? FromFontconfig(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null)
            {
                return null;
            }

            // Reading to the end before waiting keeps the child from blocking on a full output
            // pipe.
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            // Empty output is not an existing file, so it also gives null.
            return File.Exists(output) ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // no fontconfig on this machine
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
