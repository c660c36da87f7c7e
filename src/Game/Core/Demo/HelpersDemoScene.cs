using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Display;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Core.Pooling;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Core.UI;
using Billboard = MonsterArcade.Game.Core.Display.Billboard;

namespace MonsterArcade.Game.Core.Demo;

/// <summary>
/// A test scene that puts every shared helper to work: pools, effects, sounds and music, the round-phase hub,
/// timers, delayed calls, the popup, localised and timer texts, buttons, masks, the gift icon and the display
/// and decoration helpers. Open it with "--scene HelpersDemo".
/// </summary>
public sealed partial class HelpersDemoScene : ISceneBuilder
{
    public const string Name = "HelpersDemo";

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        _ = scene;
        var services = new GameObject("Services");
        if (DataManagerNew.Instance is null)
        {
            // Opened on its own: a save manager with the default volumes; nothing is loaded or written.
            services.AddComponent<DataManagerNew>();
        }

        if (AudioManager.Instance is null)
        {
            services.AddComponent<AudioManager>();
        }

        var effects = EffectManager.Instance;
        if (effects is null)
        {
            effects = new GameObject("EffectManager").AddComponent<EffectManager>();
            EffectTemplates.Fill(effects);
        }

        BuildWorld(out var driver);
        BuildSounds(driver);
        BuildUi(driver);
        driver.hub = GameStateManager.Instance;
    }

    private static void BuildWorld(out HelpersDemoDriver driver)
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Palette.SkyHorizon;
        camera.transform.position = new Vector3(0f, 5f, -12f);
        camera.transform.LookAt(new Vector3(0f, 1.5f, 0f));
        camera.AddComponent<Engine.Audio.AudioListener>();

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().type = LightType.Directional;
        sun.transform.rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0f);

        var floor = Solid(PrimitiveType.Cube, "Floor", new Vector3(0f, -0.25f, 0f), new Vector3(24f, 0.5f, 14f), Palette.Grass);
        _ = floor;
        var wall = Solid(PrimitiveType.Cube, "PaintWall", new Vector3(6f, 2f, 4f), new Vector3(6f, 4f, 0.3f), Palette.Default);

        var driverObject = new GameObject("Demo");
        driver = driverObject.AddComponent<HelpersDemoDriver>();

        // Pools: a crate template pooled at start, handed out and taken back by the driver.
        var crate = Primitives.Create(PrimitiveType.Cube, "Crate");
        crate.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Wood);
        crate.transform.localScale = new Vector3(0.6f, 0.6f, 0.6f);
        crate.SetActive(false);
        var pool = new GameObject("ObPooling").AddComponent<ObPooling>();
        pool.startupPoolMode = StartupPoolMode.Start;
        pool.startupPools = [new ObPooling.StartupPool { prefab = crate, size = 4 }];
        driver.crate = crate;

        // Paint splashes on the wall.
        var decal = Primitives.Create(PrimitiveType.Quad, "Splash");
        decal.transform.localScale = new Vector3(0.4f, 0.4f, 1f);
        decal.SetActive(false);
        var painter = new GameObject("DecalPainter").AddComponent<DecalPainter>();
        painter.PaintDecalPrefabs = [decal];
        painter.DecalsParent = wall.transform;
        painter.PoolSize = 60;
        driver.painter = painter;
        driver.paintPoint = new Vector3(6f, 2f, 3.2f);

        // Decorations: a spinner, a swinging sign, a billboard and a camera-facing marker.
        var spinner = Solid(PrimitiveType.Cube, "Spinner", new Vector3(-6f, 1f, 2f), Vector3.One, Palette.Purple);
        var rotation = spinner.AddComponent<Rotation>();
        rotation.y = 1f;
        rotation.x = 0.3f;
        var sign = Solid(PrimitiveType.Cube, "SwingSign", new Vector3(-3f, 3.5f, 3f), new Vector3(1.6f, 0.8f, 0.1f), Palette.Orange);
        sign.AddComponent<S_CharacterSwingTEST>();
        sign.AddComponent<OffOb>();
        var board = Primitives.Create(PrimitiveType.Quad, "Billboard");
        board.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Teal);
        board.transform.position = new Vector3(-8f, 2f, 0f);
        var billboard = board.AddComponent<Billboard>();
        billboard.lockX = true;
        billboard.lockZ = true;
        var marker = Primitives.Create(PrimitiveType.Quad, "LookCam");
        marker.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Pink);
        marker.transform.position = new Vector3(8f, 4.5f, 0f);
        marker.AddComponent<LookCam>();
        marker.AddComponent<S_GetRotaion>();

        // A drag on the screen turns the model through the static drag rotation.
        var model = Solid(PrimitiveType.Capsule, "DragModel", new Vector3(-1.5f, 1f, -1f), Vector3.One, Palette.Blue);
        driverObject.AddComponent<TouchRotateSingle>();
        driver.dragModel = model.transform;

        // A spawner dropping balls that clear themselves away.
        var ball = Primitives.Create(PrimitiveType.Sphere, "Ball");
        ball.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Yellow);
        ball.transform.localScale = new Vector3(0.4f, 0.4f, 0.4f);
        ball.AddComponent<HelpersDemoLifetime>();
        ball.SetActive(false);
        var spawner = new GameObject("Spawner").AddComponent<Spawner>();
        spawner.transform.position = new Vector3(-6f, 3f, -2f);
        spawner.prefab = ball.transform;

        // A trigger gate the runner passes through; only the runner's layer counts.
        var gate = new GameObject("Gate");
        gate.transform.position = new Vector3(2f, 0.5f, -2f);
        var gateCollider = gate.AddComponent<BoxCollider>();
        gateCollider.isTrigger = true;
        gateCollider.size = new Vector3(0.5f, 1f, 2f);
        gate.AddComponent<Rigidbody>().isKinematic = true;
        var relay = gate.AddComponent<TriggerEvents>();
        relay.includeLayer = 1 << HelpersDemoDriver.RunnerLayer;
        var runner = Solid(PrimitiveType.Sphere, "Runner", new Vector3(-1f, 0.5f, -2f), new Vector3(0.6f, 0.6f, 0.6f), Palette.Red);
        runner.layer = HelpersDemoDriver.RunnerLayer;
        runner.AddComponent<Rigidbody>().isKinematic = true;
        relay.OnEnter.AddPersistentListener(driver.OnGate);
        driver.runner = runner.transform;

        // The soft backdrop behind the scene.
        var backdrop = new GameObject("Backdrop").AddComponent<SoftBackdrop>();
        // Big enough to hold the whole scene and the camera: seen from inside, with specks drifting on its inner sphere.
        backdrop.transform.position = new Vector3(0f, 3f, 0f);
        backdrop.transform.localScale = new Vector3(40f, 40f, 40f);
        backdrop.speckScale = 0.02f;
        backdrop.sphereMesh = Primitives.GetMesh(PrimitiveType.Sphere);
        backdrop.sphereMaterial = new Material(Palette.SkyTop) { unlit = true };
        backdrop.speckMesh = Primitives.GetMesh(PrimitiveType.Sphere);
        backdrop.speckMaterial = new Material(Palette.Default) { unlit = true };

        var resolution = new GameObject("Resolution").AddComponent<AvoidMobileNativeResolution>();
        resolution.overideScale = 1f;
    }

    private static GameObject Solid(PrimitiveType type, string name, Vector3 position, Vector3 scale, Color color)
    {
        var go = Primitives.Create(type, name);
        go.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(color);
        go.transform.position = position;
        go.transform.localScale = scale;
        if (type == PrimitiveType.Sphere)
        {
            go.AddComponent<SphereCollider>();
        }
        else
        {
            go.AddComponent<BoxCollider>();
        }

        return go;
    }
}
