/*
 * Assembles a test yard under one inactive root, wires the player, cameras and manager to each
 * other, adds a radar and a statue, then activates the root so the components wake with their
 * references set. Turn rotates the radar's post in Update; RadarTint, in LateUpdate, then asks the
 * radar whether it sees the player and picks Seen or Calm for the fan. The noise pad and the
 * statue are given no reference to each other here: the statue only listens to its own vision's
 * onAlert, which shows the mark.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Vision;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>
/// A small yard that shows the vision family's parts no game code calls: a radar on a turning post that turns red
/// while the runner stands in its middle, and a noise pad that alerts the watching statue, whose mark lights up.
/// </summary>
public sealed class VisionPlayground : ISceneBuilder
{
    public const string Name = "VisionPlayground";

    /// <summary>
    /// Also the fan's starting colour; RadarTint goes back to it whenever the radar does not see
    /// the player.
    /// </summary>
    public static readonly Color Calm = new(0.2f, 0.85f, 0.45f, 0.45f);
    public static readonly Color Seen = new(1f, 0.15f, 0.12f, 0.55f);

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        KeyChaseRig.Mood(Levels.ChaseLevelType.Blockvale);
        var game = new GameObject("Playground");
        // Must come before the first AddComponent: components on an active object would wake while
        // the manager's player and cameras are still unset.
        game.SetActive(false);
        var manager = game.AddComponent<MainGamePlayManager>();
        // A centre at -0.25 with a height of 0.5 puts the floor's top at y = 0, the level the
        // other parts are placed from.
        Box("Floor", game.transform, new Vector3(0f, -0.25f, 0f), new Vector3(30f, 0.5f, 30f), KeyTrackBuilder.Ground);
        Box("Crate", game.transform, new Vector3(2.5f, 0.7f, 3.5f), new Vector3(1.4f, 1.4f, 1.4f), CrateColor);
        var spawn = ChasePlayerRig.Anchor(game.transform, "Spawn", new Vector3(0f, 0.05f, -8f));
        var player = ChasePlayerRig.Build(spawn, null);
        player.transform.SetParent(game.transform, true);
        player.gameObject.AddComponent<VisionTarget>();
        var cameras = ChaseCameraRig.Build(player);
        cameras.transform.SetParent(game.transform, true);
        manager.player = player;
        manager.cameraManager = cameras;
        manager.camPivotController = cameras.camPivot;
        cameras.mainGamePlayManager = manager;

        Radar(game.transform);
        Statue(game.transform, out var mark);
        var pad = KeyTrackBuilder.Zone("NoiseZone", game.transform, new Vector3(-5f, 0.5f, -2f), new Vector3(3f, 1f, 3f), null);
        pad.AddComponent<Rigidbody>().isKinematic = true;
        var zone = pad.AddComponent<NoiseZone>();
        zone.cooldown = 4f;
        zone.noise_fx = new Prefab("NoiseRing", fx =>
        {
            Shape(PrimitiveType.Torus, "Ring", fx.transform, Vector3.Zero, new Vector3(1.6f, 0.2f, 1.6f), Palette.Yellow, Palette.Yellow);
            fx.AddComponent<SpawnFX>().lifetime = 1.2f;
        });
        // The disc repeats the zone's centre and 3 m width by hand; move or resize both together,
        // or the painted pad no longer marks where the noise starts.
        Shape(PrimitiveType.Cylinder, "Pad", game.transform, new Vector3(-5f, 0.02f, -2f), new Vector3(3f, 0.03f, 3f), Palette.Yellow, Palette.Yellow.WithBrightness(0.4f));
        game.SetActive(true);
        _ = mark;
    }

    /// <summary>The radar: a fan on a slowly turning post, green while empty, red with the runner in its middle.</summary>
    private static void Radar(Transform parent)
    {
        var post = new GameObject("RadarPost");
        post.transform.SetParent(parent, false);
        post.transform.localPosition = new Vector3(3f, 0f, 0f);
        Shape(PrimitiveType.Cylinder, "Pole", post.transform, new Vector3(0f, 1f, 0f), new Vector3(0.3f, 1f, 0.3f), Palette.Stone);
        var fan = new GameObject("Radar");
        // A child of the post, so the post's turn sweeps the fan with it.
        fan.transform.SetParent(post.transform, false);
        fan.transform.localPosition = new Vector3(0f, 0.4f, 0.2f);
        fan.transform.localScale = new Vector3(1.6f, 1f, 1.6f);
        var filter = fan.AddComponent<MeshFilter>();
        var renderer = fan.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = VisionCone.FanMaterial(Calm);
        renderer.shadowCastingMode = ShadowCastingMode.Off;
        var radar = fan.AddComponent<RadarView>();
        radar._meshFilter = filter;
        radar._meshRenderer = renderer;
        // Masks hold one bit per layer, not the layer number: layer 0 becomes 1 << 0 = 1.
        radar._layerMask = 1 << 0;
        radar._victimLayerMask = 1 << ChasePlayerRig.PlayerLayer;
        fan.AddComponent<RadarTint>().radar = radar;
        post.AddComponent<Turn>().degreesPerSecond = 20f;
    }

    /// <summary>A stone watcher with a vision: the noise pad alerts it and its mark lights up.</summary>
    private static void Statue(Transform parent, out GameObject mark)
    {
        var statue = new GameObject("Statue");
        statue.transform.SetParent(parent, false);
        statue.transform.localPosition = new Vector3(-6f, 0f, 6f);
        Box("Body", statue.transform, new Vector3(0f, 1f, 0f), new Vector3(1.2f, 2f, 1f), Palette.Stone);
        Shape(PrimitiveType.Sphere, "Head", statue.transform, new Vector3(0f, 2.4f, 0f), new Vector3(0.9f), Palette.Stone.WithBrightness(1.1f));
        var enemy = statue.AddComponent<Enemy>();
        var vision = statue.AddComponent<EnemyVision>();
        // The head ends near y = 2.85 and the mark spans 3.15 to 3.85, so it floats clear above
        // it.
        mark = Shape(PrimitiveType.Cube, "AlertMark", statue.transform, new Vector3(0f, 3.5f, 0f), new Vector3(0.25f, 0.7f, 0.25f), Palette.Yellow, Palette.Yellow);
        mark.AddComponent<Vision.Billboard>();
        mark.SetActive(false);
        // A lambda cannot capture an out parameter, so the handler holds this local copy of the
        // reference.
        var shown = mark;
        vision.onAlert += _ => shown.SetActive(true);
        _ = enemy;
    }

    /// <summary>Turns its object about the vertical at a steady rate.</summary>
    private sealed class Turn : MonoBehaviour
    {
        public float degreesPerSecond = 20f;

        /// <summary>
        /// Scaling by the frame time keeps the speed equal at any frame rate: 20 degrees per second
        /// is a full turn in 18 s.
        /// </summary>
        protected override void Update() => transform.Rotate(0f, degreesPerSecond * Time.deltaTime, 0f);
    }
}
