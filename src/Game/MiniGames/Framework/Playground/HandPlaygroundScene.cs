/*
 * Assembles a small playable level in code from primitives and wired components. Build creates the
 * audio first because the player and the UI both take it, then links game and UI to each other:
 * the game reports deaths and the win to the UI, and the UI calls the game back for a revival. The
 * static helpers then place monsters, rings and the hazard, handing each trigger component the
 * game or player it works with. The helpers keep no state, so whatever they need comes in as
 * arguments.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Framework.Playground;

/// <summary>
/// A small yard to try the hand player in: three monsters to punch back (all three win), two rings to grab, and a
/// glowing patch of floor that kills. It runs the whole mini-game shell: revival offer, lose, win and pause.
/// </summary>
public sealed class HandPlaygroundScene : ISceneBuilder
{
    public const string Name = "MiniGameHandPlayground";
    public const string Mission = "Punch the three monsters back!";

    /// <summary>
    /// Serves both as the first placement and as the point a revival returns to. It must stay
    /// outside the hazard, which covers X 2 to 5 and Z -5 to -2, or a revived player would land in
    /// it.
    /// </summary>
    public static readonly Vector3 SpawnPoint = new(0f, 1f, -8f);

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new HandPlaygroundScene());

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.transform.rotation = Quaternion.Euler(50f, -30f, 0f);
        BuildYard();

        var audio = MiniGameSoundTable.CreateAudio();
        var player = HandPlayerRig.Build(SpawnPoint, 0f, audio);

        var uiObject = new GameObject("MiniGameUI");
        var game = new GameObject("PlaygroundGame").AddComponent<HandPlaygroundGame>();
        var ui = uiObject.AddComponent<HandPlaygroundUI>();
        // The game's Start plays the music through this reference, and with it unset the
        // null-conditional call would just leave the scene silent.
        ui.m_AudioManager = audio;
        ui.game = game;
        var mission = MiniGameHudRig.Build(ui, Mission, player);
        mission.Func_ShowTutorial(Mission);
        game.ui = ui;
        game.player = player;
        game.spawnPoint = SpawnPoint;

        // Colours and spots are paired by index, so a new spot needs a colour as well or the loop
        // runs past the end of the colours.
        Color[] colours = [Palette.Purple, Palette.Teal, Palette.Orange];
        Vector3[] spots = [new(-4f, 0f, 4f), new(0f, 0f, 8f), new(4.5f, 0f, 5f)];
        for (var i = 0; i < spots.Length; i++)
        {
            BuildMonster(spots[i], colours[i], game, audio);
        }

        // The win test compares punches with this count; taking it from the array keeps the two in
        // step when spots are added or removed.
        game.monsters = spots.Length;
        BuildRing(new Vector3(-7f, 2.6f, -1f), player);
        BuildRing(new Vector3(7f, 2.6f, 1f), player);
        BuildHazard(new Vector3(3.5f, 0f, -3.5f), game);
    }

    private static void BuildYard()
    {
        // The centre sits half the thickness below zero, which puts the walking surface at Y 0,
        // the level the other pieces are placed from.
        Block("Floor", new Vector3(0f, -0.25f, 0f), new Vector3(24f, 0.5f, 26f), Palette.Sand);
        Block("WallNorth", new Vector3(0f, 1.5f, 13f), new Vector3(24f, 3f, 0.5f), Palette.Stone);
        Block("WallSouth", new Vector3(0f, 1.5f, -13f), new Vector3(24f, 3f, 0.5f), Palette.Stone);
        Block("WallEast", new Vector3(12f, 1.5f, 0f), new Vector3(0.5f, 3f, 26f), Palette.Stone);
        Block("WallWest", new Vector3(-12f, 1.5f, 0f), new Vector3(0.5f, 3f, 26f), Palette.Stone);
    }

    /// <summary>
    /// The size goes into the scale of a cube, and the collider is left unsized so that it follows
    /// that scale.
    /// </summary>
    private static GameObject Block(string name, Vector3 at, Vector3 size, Color color)
    {
        var block = Primitives.Create(PrimitiveType.Cube, name);
        block.transform.position = at;
        block.transform.localScale = size;
        block.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(color);
        block.AddComponent<BoxCollider>();
        return block;
    }

    private static void BuildMonster(Vector3 at, Color color, HandPlaygroundGame game, S_MiniGameAudioManager audio)
    {
        var monster = new GameObject("Monster");
        monster.transform.position = at;
        var body = Primitives.Create(PrimitiveType.Capsule, "Body");
        body.transform.SetParent(monster.transform, false);
        body.transform.localPosition = new Vector3(0f, 1f, 0f);
        body.transform.localScale = new Vector3(1.1f, 1f, 1.1f);
        body.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(color);
        // The step of 2 skips zero, giving one eye at X -0.22 and one at 0.22. Negative Z is the
        // side towards the player's start.
        for (var side = -1; side <= 1; side += 2)
        {
            var eye = Primitives.Create(PrimitiveType.Sphere, "Eye");
            eye.transform.SetParent(monster.transform, false);
            eye.transform.localPosition = new Vector3(0.22f * side, 1.45f, -0.5f);
            eye.transform.localScale = new Vector3(0.26f, 0.26f, 0.26f);
            eye.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Default);
        }

        // The hand recognises a punchable collider by the "Enemy" tag, so tag, trigger and target
        // component share one object. Keeping it apart from the scaled body leaves the box in
        // plain units, from the floor up to Y 2.
        var hit = new GameObject("PunchTrigger") { tag = "Enemy" };
        hit.transform.SetParent(monster.transform, false);
        hit.transform.localPosition = new Vector3(0f, 1f, 0f);
        var box = hit.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(1.2f, 2f, 1.2f);
        var target = hit.AddComponent<PlaygroundPunchTarget>();
        target.game = game;
        target.audio = audio;
    }

    private static void BuildRing(Vector3 at, S_PlayerHandController player)
    {
        var post = Primitives.Create(PrimitiveType.Cylinder, "RingPost");
        // Centre height and Y scale use the same value, so a cylinder two units tall stands on the
        // floor. A ring at 2.6 gives 0.9, a post from 0 to 1.8. The ring must be higher than 0.8,
        // or the scale drops to zero or below.
        post.transform.position = new Vector3(at.X, at.Y * 0.5f - 0.4f, at.Z);
        post.transform.localScale = new Vector3(0.15f, at.Y * 0.5f - 0.4f, 0.15f);
        post.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Wood);

        var ring = Primitives.Create(PrimitiveType.Torus, "GrabRing");
        // The hand looks for grab points on colliders with this tag.
        ring.tag = "Interact";
        ring.transform.position = at;
        ring.transform.rotation = Quaternion.Euler(90f, 0f, 0f);
        ring.transform.localScale = new Vector3(0.8f, 0.8f, 0.8f);
        var renderer = ring.GetComponent<MeshRenderer>()!;
        renderer.sharedMaterial = new Material(Palette.Yellow);
        var trigger = ring.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        var point = ring.AddComponent<PlaygroundGrabPoint>();
        point.player = player;
        point.ring = renderer;
    }

    private static void BuildHazard(Vector3 at, HandPlaygroundGame game)
    {
        var patch = Primitives.Create(PrimitiveType.Cube, "GlowingFloor");
        patch.transform.position = at + new Vector3(0f, 0.02f, 0f);
        patch.transform.localScale = new Vector3(3f, 0.04f, 3f);
        var glow = new Material(Palette.Red) { emissionColor = Palette.Red };
        glow.EnableKeyword(Material.EmissionKeyword);
        patch.GetComponent<MeshRenderer>()!.sharedMaterial = glow;
        // The kill zone is its own unscaled object, since the patch's 0.04 Y scale would flatten a
        // box placed on it. It reaches from the floor to Y 1.2 over the same 3 by 3 area.
        var zone = new GameObject("HazardZone");
        zone.transform.position = at + new Vector3(0f, 0.6f, 0f);
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(3f, 1.2f, 3f);
        zone.AddComponent<PlaygroundHazard>().game = game;
    }
}
