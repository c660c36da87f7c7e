/*
 * Gives tests a process they can kill while it holds a settings database open. In the parent,
 * Start relaunches this assembly through the dotnet host with Mode first, then the database path
 * and the operations. In the child, Run passes each operation to Apply, prints Done and blocks on
 * standard input, so the parent should wait for Done before it kills.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Engine.Tests.Storage;

/// <summary>
/// A child process that applies settings operations to a database, reports that they returned, and then
/// waits to be killed. Operations: "int:key:value", "float:key:value", "text:key:length" (a text made by
/// <see cref="Text"/>), "delete:key", "clear".
/// </summary>
internal static class StoreProbe
{
    public const string Mode = "store-probe";
    public const string Done = "written";

    /// <summary>
    /// Expects args[0] to be the database path, so the caller must drop the leading Mode that Start
    /// puts on the command line.
    /// </summary>
    public static int Run(string[] args)
    {
        var store = new SqliteSettingsStore(args[0]);
        foreach (var operation in args[1..])
        {
            Apply(store, operation);
        }

        Console.Out.WriteLine(Done);
        Console.Out.Flush();
        // Hold the store open, writes done and never closed, until the parent kills us.
        Console.In.ReadLine();
        // Reached when the parent writes a line or closes the pipe, as ReadLine returns null at
        // the end of input.
        return 0;
    }

    public static void Apply(ISettingsStore store, string operation)
    {
        // Every colon splits, so a key cannot contain one: "int:score:5" becomes SetInt("score",
        // 5).
        var parts = operation.Split(':');
        switch (parts[0])
        {
            case "int":
                store.SetInt(parts[1], int.Parse(parts[2], CultureInfo.InvariantCulture));
                break;
            case "float":
                store.SetFloat(parts[1], float.Parse(parts[2], CultureInfo.InvariantCulture));
                break;
            case "text":
                store.SetString(parts[1], Text(int.Parse(parts[2], CultureInfo.InvariantCulture)));
                break;
            case "delete":
                store.DeleteKey(parts[1]);
                break;
            case "clear":
                store.DeleteAll();
                break;
            default:
                throw new ArgumentException($"unknown operation '{operation}'");
        }
    }

    /// <summary>A text of the given length mixing ASCII and multi-byte characters.</summary>
    public static string Text(int length)
    {
        var text = new StringBuilder(length);
        for (var i = 0; text.Length < length; i++)
        {
            // An é stands at i = 0, 17, 34 and so on, so Text(3) is "ébc". The length counts
            // chars, and UTF-8 needs two bytes for each é.
            text.Append(i % 17 == 0 ? 'é' : (char)('a' + (i % 26)));
        }

        return text.ToString();
    }

    public static Process Start(string databasePath, IEnumerable<string> operations)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in (string[])["exec", typeof(StoreProbe).Assembly.Location, Mode, databasePath])
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var operation in operations)
        {
            start.ArgumentList.Add(operation);
        }

        return Process.Start(start) ?? throw new InvalidOperationException("could not start the probe");
    }

    private static string DotnetHost()
    {
        // Under a test host with its own executable the process path is not dotnet, so the
        // variable and then the bare command name are used.
        var current = Environment.ProcessPath;
        if (current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet")
        {
            return current;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
    }
}
