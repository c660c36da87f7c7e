/*
 * Builds each sewer map from primitives and wires its components together. BuildAll makes one
 * template per row of Looks, and Build assembles it: game manager, room, spawner with its two
 * monsters, ring of holes, then gem. The manager is added first because the spawner and the gem
 * keep a reference to it, and the root is switched off last, once all is connected. Holes, walls
 * and lamp lights are placed in world space around the origin, so the parent passed in must stand
 * there unrotated while the maps are built.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// Builds the map templates: round brick chambers with a ring of eight sewer holes round the player, each map its
/// own size and colours. Each template is an inactive object carrying its game manager, spawner, monster and gem.
/// </summary>
public static class SewerMaps
{
    /// <summary>Chamber radius, sewer ring radius (metres), wall, floor and lamp colours of each map.</summary>
    private static readonly (float room, float ring, Color wall, Color floor, Color lamp)[] Looks =
    [
        (12f, 7.5f, new Color(0.3f, 0.34f, 0.3f, 1f), new Color(0.22f, 0.26f, 0.22f, 1f), Palette.Green),
        (13f, 8.5f, new Color(0.36f, 0.3f, 0.26f, 1f), new Color(0.25f, 0.22f, 0.2f, 1f), Palette.Orange),
        (12f, 7f, new Color(0.26f, 0.3f, 0.38f, 1f), new Color(0.2f, 0.22f, 0.28f, 1f), Palette.Teal),
        (14f, 9f, new Color(0.34f, 0.28f, 0.36f, 1f), new Color(0.22f, 0.2f, 0.25f, 1f), Palette.Purple),
        (15f, 9.5f, new Color(0.3f, 0.3f, 0.3f, 1f), new Color(0.2f, 0.2f, 0.2f, 1f), Palette.Yellow),
        (12f, 8f, new Color(0.4f, 0.38f, 0.34f, 1f), new Color(0.3f, 0.3f, 0.27f, 1f), Palette.Default),
    ];

    /// <summary>
    /// SewerLevels.Load uses this as the upper bound for a loop's m_Map. Maps are chosen by row
    /// position, so reordering Looks changes which map an existing level file means.
    /// </summary>
    public static int Count => Looks.Length;

    public static S_GameDCManager[] BuildAll(Transform parent)
    {
        var maps = new S_GameDCManager[Looks.Length];
        for (var i = 0; i < maps.Length; i++)
        {
            maps[i] = Build(i, parent);
        }

        return maps;
    }

    private static S_GameDCManager Build(int index, Transform parent)
    {
        var look = Looks[index];
        var root = new GameObject("SewerMap" + index);
        root.transform.SetParent(parent, false);
        var game = root.AddComponent<S_GameDCManager>();
        BuildRoom(root.transform, look.room, look.wall, look.floor, look.lamp);

        var spawner = new GameObject("EnemyDCManager").AddComponent<S_EnemyDCManager>();
        spawner.transform.SetParent(root.transform, false);
        spawner.m_GameDCManager = game;
        // Both monsters come from the same rig; the last argument marks the jump scare one, which
        // is built larger.
        spawner.m_EnemyDCController = SewerMonsterRig.Build("SewerMonster", spawner.transform, spawner, false);
        spawner.m_JumpScareEnemy = SewerMonsterRig.Build("JumpScareMonster", spawner.transform, spawner, true);
        game.m_EnemyDCManager = spawner;

        var sewers = new S_SewerController[SewerLevels.SewersPerMap];
        for (var i = 0; i < sewers.Length; i++)
        {
            // Eight holes stand 45° apart, and each map turns its ring 11° further than the one
            // before: hole 1 of map 2 is at 45 + 22 = 67°.
            var angle = (360f / sewers.Length * i) + (index * 11f);
            sewers[i] = BuildSewer(root.transform, i, angle, look.ring);
        }

        game.m_SewerController = sewers;
        game.m_GemOfferObj = BuildGem(root.transform, game);
        var support = root.AddComponent<S_BUILDINGSUPPORT>();
        // The support component gets the same array as the game manager, so both see the holes in
        // the same order.
        support.m_SewerArray = sewers;
        root.SetActive(false);
        return game;
    }

    private static void BuildRoom(Transform root, float radius, Color wall, Color floor, Color lamp)
    {
        var ground = Block("Floor", root, PrimitiveType.Cylinder, new Vector3(0f, -0.25f, 0f), new Vector3(radius * 2f, 0.25f, radius * 2f), floor);
        // The size is before the object's scale: for a radius of 12 the box becomes 24 by 0.5 by
        // 24 metres, and its top lies at y = 0, where the holes stand.
        ground.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 1f);
        Block("Ceiling", root, PrimitiveType.Cylinder, new Vector3(0f, 6.2f, 0f), new Vector3(radius * 2f, 0.2f, radius * 2f), Dim(wall, 0.6f));
        const int Bricks = 28;
        for (var i = 0; i < Bricks; i++)
        {
            var yaw = 360f / Bricks * i;
            var dir = Quaternion.Euler(0f, yaw, 0f).Rotate(Vector3.UnitZ);
            var shade = i % 2 == 0 ? wall : Dim(wall, 0.85f);
            // Each brick is a little wider than its share of the circle, 0.24 against 2π / 28 ≈
            // 0.224 of the radius, so neighbours overlap and leave no gaps. Changing Bricks means
            // changing this factor too.
            var piece = Block("Wall", root, PrimitiveType.Cube, dir * radius + new Vector3(0f, 3f, 0f), new Vector3(radius * 0.24f, 6.4f, 0.6f), shade);
            piece.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
            piece.AddComponent<BoxCollider>();
            // Bricks 0, 7, 14 and 21 carry a lamp, which puts the four lamps 90° apart.
            if (i % 7 == 0)
            {
                var glow = new Material(lamp) { emissionColor = lamp };
                glow.EnableKeyword(Material.EmissionKeyword);
                var bulb = Block("Lamp", root, PrimitiveType.Sphere, dir * (radius - 0.5f) + new Vector3(0f, 4.6f, 0f), new Vector3(0.35f, 0.35f, 0.35f), lamp);
                bulb.GetComponent<MeshRenderer>()!.sharedMaterial = glow;
                var light = new GameObject("LampLight").AddComponent<Light>();
                light.transform.SetParent(root, false);
                // The light hangs 0.7 metres further into the room than its bulb. With a range of
                // 1.4 radii it reaches past the middle of the chamber.
                light.transform.position = dir * (radius - 1.2f) + new Vector3(0f, 4.4f, 0f);
                light.color = lamp;
                light.intensity = 1.6f;
                light.range = radius * 1.4f;
            }
        }

        // A channel of green water across the floor.
        var water = new Material(new Color(0.2f, 0.45f, 0.25f, 1f)) { emissionColor = new Color(0.05f, 0.2f, 0.08f, 1f) };
        water.EnableKeyword(Material.EmissionKeyword);
        Block("Water", root, PrimitiveType.Cube, new Vector3(0f, -0.1f, 0f), new Vector3(1.4f, 0.05f, radius * 1.9f), Color.white)
            .GetComponent<MeshRenderer>()!.sharedMaterial = water;
    }

    private static S_SewerController BuildSewer(Transform root, int index, float yaw, float ring)
    {
        // Yaw turns about the vertical axis and is 0 along +Z; the walls use the same rule.
        var dir = Quaternion.Euler(0f, yaw, 0f).Rotate(Vector3.UnitZ);
        var sewerObject = new GameObject("Sewer" + index);
        sewerObject.transform.SetParent(root, false);
        sewerObject.transform.position = dir * ring;
        var sewer = sewerObject.AddComponent<S_SewerController>();

        var pipe = Block("Pipe", sewerObject.transform, PrimitiveType.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(2f, 0.2f, 2f), Palette.Red);
        // Being a child of the pipe, the hole takes on the pipe's scale: 0.8 becomes 1.6 metres
        // across. Its top comes to 0.42 metres, just above the pipe's 0.4, so the dark disc shows
        // over the red.
        Block("Hole", pipe.transform, PrimitiveType.Cylinder, new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 0.5f, 0.8f), new Color(0.04f, 0.05f, 0.04f, 1f));
        sewer.m_SewerPipe = pipe;
        sewer.m_SewerCover = Block("Cover", sewerObject.transform, PrimitiveType.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(1.8f, 0.04f, 1.8f), Dim(Palette.Stone, 0.7f));

        var mouth = new GameObject("Mouth") { tag = "Finish" };
        mouth.transform.SetParent(sewerObject.transform, false);
        mouth.transform.localPosition = new Vector3(0f, 0.9f, 0f);
        var zone = mouth.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        // Centred 0.9 metres up, the zone spans from the floor to 1.8 metres above the hole. It is
        // a trigger, so it reports contact without blocking anything.
        zone.size = new Vector3(1.8f, 1.8f, 1.8f);
        var trigger = mouth.AddComponent<S_TriggerSpawnVFX>();
        var vfx = new GameObject("VfxPoint");
        vfx.transform.SetParent(sewerObject.transform, false);
        vfx.transform.localPosition = new Vector3(0f, 0.8f, 0f);
        trigger.m_PosSpawnVFX = vfx.transform;
        sewer.m_TriggerSpawnVFX = trigger;

        // Monsters come up facing the middle of the room, where the player stands.
        var spawn = new GameObject("EnemySpawnPos");
        spawn.transform.SetParent(sewerObject.transform, false);
        // The hole lies in direction yaw from the centre, so half a turn more looks back: a hole
        // at 45° gives 225°.
        spawn.transform.rotation = Quaternion.Euler(0f, yaw + 180f, 0f);
        sewer.m_EnemySpawnPos = spawn.transform;
        return sewer;
    }

    private static GameObject BuildGem(Transform root, S_GameDCManager game)
    {
        var gem = new GameObject("GemOffer");
        gem.transform.SetParent(root, false);
        var glow = new Material(Palette.Teal) { emissionColor = Palette.Teal };
        glow.EnableKeyword(Material.EmissionKeyword);
        var stone = Block("Diamond", gem.transform, PrimitiveType.Cube, new Vector3(0f, 0.7f, 0f), new Vector3(0.6f, 0.6f, 0.6f), Palette.Teal);
        stone.transform.localRotation = Quaternion.Euler(45f, 0f, 45f);
        stone.GetComponent<MeshRenderer>()!.sharedMaterial = glow;
        // The zone is on the gem's root, not on the stone, so the stone's tilt and scale do not
        // affect it. It covers the floor up to 1.4 metres.
        var zone = gem.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.center = new Vector3(0f, 0.7f, 0f);
        zone.size = new Vector3(1.4f, 1.4f, 1.4f);
        gem.AddComponent<S_TriggerGemOffer>().m_GameDCManager = game;
        gem.SetActive(false);
        return gem;
    }

    private static GameObject Block(string name, Transform parent, PrimitiveType type, Vector3 at, Vector3 size, Color color)
    {
        return Primitives.Create(type, name, parent, at, size, color);
    }

    /// <summary>
    /// Scales the colour channels and sets alpha to 1, whatever the input's alpha was.
    /// </summary>
    private static Color Dim(Color c, float f) => new(c.r * f, c.g * f, c.b * f, 1f);
}
