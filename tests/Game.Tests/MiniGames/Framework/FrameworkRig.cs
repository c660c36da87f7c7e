using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Playground;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

/// <summary>A headless run of one scene: the hand playground, or a bare floor built by the test.</summary>
internal sealed class FrameworkRig : IDisposable
{
    public const string BareScene = "FrameworkBare";

    private FrameworkRig(Action<Scene>? build, string first, bool activeTemplates, bool services = false)
    {
        Harness = new GameHarness(
            registry =>
            {
                registry.Register(new BuiltScene(BareScene, scene =>
                {
                    Floor();
                    build?.Invoke(scene);
                }));
                registry.Register(new BuiltScene(HandPlaygroundScene.Name, scene =>
                {
                    TestPopups.Install(activeTemplates);
                    new HandPlaygroundScene().Build(scene);
                }));
            },
            new MemorySettingsStore());
        if (services)
        {
            GameServices.Current.Use(Fakes.ToSet());
            GameServices.Current.Config = new ServicesConfig();
        }

        Harness.LoadFirst(first);
        Harness.Step(2);
        if (services)
        {
            (DataManagerNew.Instance ?? new GameObject(nameof(DataManagerNew)).AddComponent<DataManagerNew>()).LoadData();
            new GameObject(nameof(FirebaseManager)).AddComponent<FirebaseManager>().Init();
            Harness.Step();
            _ = new GameObject(nameof(MaxInstances)).AddComponent<MaxInstances>();
            Harness.RunUntil(() => Fakes.Ads.SdkKey is not null, 10, "the mediation SDK to start");
            Fakes.Ads.FakeInterstitial.CompleteLoad();
            Fakes.Ads.FakeRewarded.CompleteLoad();
        }
    }

    public FakeSdks Fakes { get; } = new();

    public GameHarness Harness { get; }

    public HandPlaygroundUI Ui => Harness.FindComponent<HandPlaygroundUI>();

    public HandPlaygroundGame Game => Harness.FindComponent<HandPlaygroundGame>();

    public S_PlayerHandController Player => Harness.FindComponent<S_PlayerHandController>();

    /// <summary>A floor with whatever <paramref name="build"/> adds.</summary>
    public static FrameworkRig Bare(Action<Scene>? build = null, bool services = false) => new(build, BareScene, false, services);

    /// <summary>The playground with the test popups; <paramref name="activeTemplates"/> stores them active.</summary>
    public static FrameworkRig Playground(bool activeTemplates = false) => new(null, HandPlaygroundScene.Name, activeTemplates);

    /// <summary>The playground with the save manager, analytics and ads over fake SDKs, one ad of each kind loaded.</summary>
    public static FrameworkRig PlaygroundWithServices() => new(null, HandPlaygroundScene.Name, false, services: true);

    /// <summary>Turns the view onto <paramref name="point"/> and waits until it is there.</summary>
    public void Aim(Vector3 point) => Aim(Harness, Player, point);

    /// <summary>Turns <paramref name="player"/>'s view onto <paramref name="point"/> and waits until it is there; control is back after.</summary>
    public static void Aim(GameHarness harness, S_PlayerHandController player, Vector3 point)
    {
        var done = false;
        void Done() => done = true;
        player.m_SpeedLookAt = 12f;
        player.Event_LookAtDone += Done;
        // The look-at turns the player's body; the eye sits above it, so aim the body that much lower.
        player.Func_SlowLookAt(point - new Vector3(0f, HandPlayerRig.EyeHeight, 0f), true);
        harness.RunUntil(() => done, 600, "the look-at to reach " + point);
        player.Event_LookAtDone -= Done;
    }

    public void StepSeconds(double seconds) => Harness.StepSeconds(seconds);

    public void Step(int frames) => Harness.Step(frames);

    public void Dispose()
    {
        Time.timeScale = 1f;
        Harness.Dispose();
    }

    /// <summary>A trigger box tagged <paramref name="tag"/> carrying <typeparamref name="T"/>.</summary>
    public static T Target<T>(string tag, Vector3 at, Vector3 size)
        where T : MonoBehaviour
    {
        var go = Primitives.Create(PrimitiveType.Cube, "Target");
        go.tag = tag;
        go.transform.position = at;
        go.transform.localScale = size;
        go.AddComponent<BoxCollider>().isTrigger = true;
        return go.AddComponent<T>();
    }

    private static void Floor()
    {
        var floor = Primitives.Create(PrimitiveType.Cube, "Floor");
        floor.transform.position = new Vector3(0f, -0.25f, 0f);
        floor.transform.localScale = new Vector3(80f, 0.5f, 80f);
        floor.AddComponent<BoxCollider>();
    }

    private sealed class BuiltScene(string name, Action<Scene> build) : ISceneBuilder
    {
        public string SceneName => name;

        public void Build(Scene scene) => build(scene);
    }
}
