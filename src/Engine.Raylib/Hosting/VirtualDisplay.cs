using System.Diagnostics;
using System.Runtime.InteropServices;

namespace MonsterArcade.Engine.Raylib.Hosting;

/// <summary>
/// Makes sure a display exists for window tests and benchmarks on Linux: uses DISPLAY when it is set, otherwise
/// starts Xvfb (when installed) on a free display number for the life of the process. <see cref="SkipReason"/>
/// says why not.
/// </summary>
internal static class VirtualDisplay
{
    private static readonly Lazy<string?> Reason = new(Start);
    private static Process? xvfb;

    /// <summary>Null when a display is available; otherwise why no window can be opened.</summary>
    public static string? SkipReason => Reason.Value;

    private static string? Start()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null; // desktops elsewhere always have a display
        }

        if (RuntimeInformation.OSArchitecture != Architecture.X64)
        {
            return "Raylib-cs ships no native library for this architecture.";
        }

        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        var binary = new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);
        if (binary is null)
        {
            return "DISPLAY is unset and Xvfb is not installed (.ci/run installs the xvfb package).";
        }

        for (var display = 91; display < 110; display++)
        {
            if (InUse(display))
            {
                continue;
            }

            var process = Process.Start(new ProcessStartInfo(binary, [$":{display}", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            });
            if (process is null)
            {
                continue;
            }

            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            for (var wait = 0; wait < 50 && !File.Exists($"/tmp/.X11-unix/X{display}"); wait++)
            {
                if (process.HasExited)
                {
                    break;
                }

                Thread.Sleep(100);
            }

            if (process.HasExited)
            {
                continue;
            }

            xvfb = process;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
            // GLFW reads the native environment, which Environment.SetEnvironmentVariable does not change on Unix.
            Environment.SetEnvironmentVariable("DISPLAY", $":{display}");
            _ = SetEnv("DISPLAY", $":{display}", 1);
            return null;
        }

        return "Xvfb would not start on any display from :91 to :109.";
    }

    // A display is taken while its lock file names a live process; a lock left by a killed server is stale.
    private static bool InUse(int display)
    {
        var lockFile = $"/tmp/.X{display}-lock";
        try
        {
            return File.Exists(lockFile)
                && int.TryParse(File.ReadAllText(lockFile).Trim(), System.Globalization.CultureInfo.InvariantCulture, out var pid)
                && Directory.Exists($"/proc/{pid}");
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    // SIGTERM lets the server remove its lock file and socket; a kill would leave them behind.
    private static void Stop()
    {
        try
        {
            if (xvfb is { HasExited: false })
            {
                _ = Kill(xvfb.Id, 15);
                if (!xvfb.WaitForExit(2000))
                {
                    xvfb.Kill();
                }
            }
        }
        catch (InvalidOperationException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
