using System.Text.Json;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Desktop;

namespace MonsterArcade.Game.Tests.Services;

/// <summary>The services over the desktop stand-ins, unattended, as a headless boot runs them.</summary>
public sealed class DesktopBootTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("desktop-boot-").FullName;
    private readonly string previousDataPath = Application.persistentDataPath;

    public DesktopBootTests() => Application.persistentDataPath = folder;

    public void Dispose()
    {
        Application.persistentDataPath = previousDataPath;
        Directory.Delete(folder, recursive: true);
    }

    private sealed class Lines : ILogSink
    {
        public List<string> All { get; } = [];

        public void Write(LogLevel level, string message) => All.Add(message);
    }

    private static List<string> Boot(int sessions)
    {
        var log = new Lines();
        Debug.AddSink(log);
        try
        {
            using var harness = new GameHarness();
            new Engine.Core.GameObject("Data").AddComponent<Core.DataManagerNew>().gameSave.Session_Start = sessions;
            ServiceObjects.Create();
            var plugin = PluginManager.ins!;
            plugin.InitAll();
            harness.StepSeconds(2);
            plugin.FirstOpen();
            harness.RunUntil(() => plugin.isFirstOpen_Done, 60 * 12, "the first-open step");
            FirebaseManager.Instance!.Session_Start();
            harness.StepSeconds(12);
            return log.All;
        }
        finally
        {
            Debug.RemoveSink(log);
        }
    }

    private string[] EventNames() =>
        File.ReadAllLines(Path.Combine(folder, DesktopAnalytics.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.TryGetProperty("parameters", out _))
            .Select(e => e.GetProperty("name").GetString()!)
            .ToArray();

    [Fact]
    public void TheFirstRunLogsTheFirstOpenAndTheSecondTheStartWithTheServicesInOrder()
    {
        var first = Boot(sessions: 0);
        var firstEvents = EventNames();
        Assert.Contains("First_Open_Detail", firstEvents);
        Assert.True(Array.IndexOf(firstEvents, "First_Open_Detail") < Array.IndexOf(firstEvents, "Session_Start_Detail"));

        var order = new[] { "Đã khởi tạo đc Firebase", "MAX SDK Initialized", "fetchTask Firebase Commplete", "AOA_Initialize()" };
        var positions = order.Select(step => first.FindIndex(line => line == step)).ToArray();
        Assert.DoesNotContain(-1, positions);
        Assert.Equal(positions.Order(), positions);

        Boot(sessions: 1);
        var secondRun = EventNames().Skip(firstEvents.Length).ToArray();
        Assert.DoesNotContain("First_Open_Detail", secondRun);
        Assert.Contains("Session_Start_Detail", secondRun);
        Assert.Contains("AdsAOA_CallShow", secondRun);
        Assert.True(File.Exists(Path.Combine(folder, DesktopRemoteConfig.FileName)));
        Assert.Contains("Obtained", File.ReadAllText(Path.Combine(folder, DesktopConsent.FileName)), StringComparison.Ordinal);
    }
}
