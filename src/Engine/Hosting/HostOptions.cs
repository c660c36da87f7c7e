using System.Globalization;

namespace MonsterArcade.Engine.Hosting;

/// <summary>The command line of the executable.</summary>
public sealed class HostOptions
{
    public const string Usage =
        "usage: MonsterArcade [--data-dir DIR] [--headless] [--frames N] [--seconds S] [--report FILE] [--screenshot FILE] [--seed N] [--scene NAME]";

    /// <summary>Where the settings, log and service logs live; null for the user's data folder.</summary>
    public string? DataDir { get; private set; }

    public bool Headless { get; private set; }

    /// <summary>Stop after this many frames (null: run until closed).</summary>
    public int? Frames { get; private set; }

    /// <summary>Stop after this many seconds of unscaled game time.</summary>
    public double? Seconds { get; private set; }

    /// <summary>Write a JSON run report here at exit.</summary>
    public string? ReportPath { get; private set; }

    /// <summary>Save the last frame as PNG here and exit (window host).</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>The random seed; null lets the host pick one.</summary>
    public int? Seed { get; private set; }

    /// <summary>Start in this scene instead of the game's first one.</summary>
    public string? StartScene { get; private set; }

    /// <summary>Parses <paramref name="args"/>; returns false with a reason for an unknown or malformed argument.</summary>
    public static bool TryParse(string[] args, out HostOptions options, out string error)
    {
        options = new HostOptions();
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            string? Next()
            {
                if (i + 1 >= args.Length)
                {
                    return null;
                }

                i++;
                return args[i];
            }

            switch (arg)
            {
                case "--headless":
                    options.Headless = true;
                    break;
                case "--data-dir":
                    options.DataDir = Next();
                    if (string.IsNullOrWhiteSpace(options.DataDir))
                    {
                        error = "--data-dir needs a folder";
                        return false;
                    }

                    break;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames < 0)
                    {
                        error = "--frames needs a whole number of frames";
                        return false;
                    }

                    options.Frames = frames;
                    break;
                case "--seconds":
                    if (!double.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || seconds < 0 || !double.IsFinite(seconds))
                    {
                        error = "--seconds needs a number of seconds";
                        return false;
                    }

                    options.Seconds = seconds;
                    break;
                case "--report":
                    options.ReportPath = Next();
                    if (string.IsNullOrWhiteSpace(options.ReportPath))
                    {
                        error = "--report needs a file";
                        return false;
                    }

                    break;
                case "--screenshot":
                    options.ScreenshotPath = Next();
                    if (string.IsNullOrWhiteSpace(options.ScreenshotPath))
                    {
                        error = "--screenshot needs a file";
                        return false;
                    }

                    break;
                case "--seed":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = "--seed needs a whole number";
                        return false;
                    }

                    options.Seed = seed;
                    break;
                case "--scene":
                    options.StartScene = Next();
                    if (string.IsNullOrWhiteSpace(options.StartScene))
                    {
                        error = "--scene needs a scene name";
                        return false;
                    }

                    break;
                default:
                    error = $"unknown argument '{arg}'";
                    return false;
            }
        }

        return true;
    }
}
