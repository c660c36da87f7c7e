using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Meta;

/// <summary>
/// A headless run with the game root's catalogues, a loaded save, a home stand-in that records what the
/// screens ask of it, and a canvas to open the screens on. Ads are answered by <see cref="Ad"/>.
/// </summary>
internal sealed class MetaRig : IDisposable
{
    public const string Scene = "Meta";

    public MetaRig(DateTime? now = null, Action<GameSave>? prepare = null, MemorySettingsStore? store = null)
    {
        Clock = new ManualClock(now ?? new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local));
        Store = store ?? new MemorySettingsStore();
        Harness = new GameHarness(registry => registry.Register(Scene, _ => Build()), Store, Clock);
        var services = GameServices.Current;
        services.Use(Fakes.ToSet());
        services.Config = new ServicesConfig();
        services.IsEditor = false;
        services.DevelopmentBuild = false;
        Harness.LoadFirst(Scene);
        Harness.Step();
        Data = DataManagerNew.Instance!;
        Data.LoadData();
        prepare?.Invoke(Data.gameSave);
        Data.SaveGame();

        new GameObject(nameof(FirebaseManager)).AddComponent<FirebaseManager>().Init();
        Harness.Step();
        new GameObject(nameof(MaxInstances)).AddComponent<MaxInstances>();
        Harness.RunUntil(() => Fakes.Ads.SdkKey is not null, 10, "the mediation SDK to start");
        Fakes.Ads.FakeRewarded.CompleteLoad();
        Ad = new FakeRewarded(Fakes.Ads.FakeRewarded);
        Fakes.Analytics.Events.Clear();
    }

    public FakeSdks Fakes { get; } = new();

    /// <summary>True when an analytics event <paramref name="name"/> went out with exactly these "key=value" parameters.</summary>
    public bool Sent(string name, params string[] parameters) =>
        Fakes.Analytics.Events.Exists(e => e.Name == name && e.Parameters.Select(p => p.ToString()).SequenceEqual(parameters));

    public GameHarness Harness { get; }
    public ManualClock Clock { get; }
    public MemorySettingsStore Store { get; }
    public DataManagerNew Data { get; }
    public GameSave Save => Data.gameSave;
    public RecordingHome Home { get; private set; } = null!;
    public Canvas Canvas { get; private set; } = null!;
    public FakeRewarded Ad { get; }

    /// <summary>The record as last written to the store.</summary>
    public GameSave Stored => GameSaveCodec.FromJson(Store.GetString(SaveSlot.Key));

    public void Tap(string path) => Harness.Tap(RecordingHome.CanvasName + "/" + path);

    public GameObject Find(string path) => Harness.Find(RecordingHome.CanvasName + "/" + path);

    public bool Shown(string path) => Harness.TryFind(RecordingHome.CanvasName + "/" + path)?.activeInHierarchy ?? false;

    public void StepSeconds(double seconds) => Harness.StepSeconds(seconds);

    public void Dispose() => Harness.Dispose();

    private void Build()
    {
        var root = new GameObject("GameManager").AddComponent<GameManager>();

        // The root's start sequence would leave for the home scene; here it only holds the catalogues.
        root.enabled = false;
        root.LoadDesignerData();
        new GameObject("DataManagerNew").AddComponent<DataManagerNew>();
        Canvas = UiFactory.CreateCanvas(RecordingHome.CanvasName);
        Home = Canvas.gameObject.AddComponent<RecordingHome>();
    }
}
