/*
 * Converts a level entry's plain number rows into a track and a filled LevelController. Build sets
 * the level's rules, lays the floor and walls, then adds the portal and props, and leaves anchors
 * and paths on the controller for the keys, rivals, player and monster that use them later.
 * KeyChaseRig calls it while the parent is inactive and reads the spawn anchor and the monster
 * from the result. Positions in the entry are x and z pairs, with the floor's top at y = 0 and the
 * track running towards +z.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Player;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>
/// Lays out one key-and-path level from its designer entry: a long walled track along +z with the portal exit at
/// its end, key spots, lava strips, walls to hide behind, hurdles, checkpoints, archers, the rivals' lanes and the
/// hugging monster with its patrol.
/// </summary>
public static partial class KeyTrackBuilder
{
    public const float WallHeight = 2.4f;
    /// <summary>
    /// Distance from the end of the track back to the portal. Lane uses it too, so the rivals'
    /// route follows when the exit moves.
    /// </summary>
    public const float ExitBack = 4f;

    public static readonly Vector3 Spawn = new(0f, 0.05f, 2f);

    public static readonly Color Ground = new(0.56f, 0.6f, 0.52f, 1f);
    public static readonly Color Stripe = new(0.62f, 0.66f, 0.57f, 1f);
    public static readonly Color WallColour = new(0.82f, 0.8f, 0.76f, 1f);
    public static readonly Color Lava = new(0.95f, 0.16f, 0.08f, 1f);
    public static readonly Color PortalColour = new(0.62f, 0.35f, 1f, 1f);

    public static LevelController Build(Transform parent, KeyLevelEntry entry, int index)
    {
        var root = new GameObject("Level" + index);
        root.transform.SetParent(parent, false);
        var level = root.AddComponent<LevelController>();
        var kind = entry.Kind;
        level.typeLevel = kind;
        // KeyChaseRig reads this flag to decide whether the scene opens with the intro camera.
        level.hasIntro = kind == ChaseLevelType.Cuddo;
        level.useKey = entry.keys > 0;
        level.countItemNextLevel = entry.keys;
        level.idIteam = entry.item;
        level.useAI = entry.rivals > 0;
        level.countAI = entry.rivals;
        level.TutLevel = entry.keys > 0 ? $"Find {entry.keys} keys first!" : "Run to the portal!";
        var t = root.transform;
        var length = entry.length;
        Track(t, length, kind);
        // KeyChaseRig builds the player at this anchor without a null check, so it must be set for
        // each level.
        level.posSpawnPPlayer = ChasePlayerRig.Anchor(t, "PosSpawnPlayer", Spawn);
        level.PosEndLevel = Portal(t, level, length - ExitBack);

        foreach (var spot in entry.keySpots)
        {
            // A spot holds x then z. Only a floor disc and an anchor 0.6 above the floor are made
            // here, not the key itself.
            var at = new Vector3(spot[0], 0f, spot[1]);
            Shape(PrimitiveType.Cylinder, "KeySpot", t, at + new Vector3(0f, 0.02f, 0f), new Vector3(1.4f, 0.02f, 1.4f), Palette.Yellow.WithBrightness(0.8f));
            level.ListSpawnKey.Add(ChasePlayerRig.Anchor(t, "PosKey", at + new Vector3(0f, 0.6f, 0f)));
        }

        foreach (var r in entry.lava)
        {
            // A row reads x, z, width, depth, as it does for the walls below; a row with fewer
            // than four numbers throws.
            LavaStrip(t, r[0], r[1], r[2], r[3]);
        }

        foreach (var r in entry.walls)
        {
            Wall(t, r[0], r[1], r[2], r[3]);
        }

        foreach (var z in entry.hurdles)
        {
            Hurdle(t, z);
        }

        foreach (var z in entry.checkpoints)
        {
            CheckPoint(t, z);
        }

        foreach (var a in entry.archers)
        {
            var archer = KeyChaseModels.Archer(t, new Vector3(a[0], 0f, a[1]), 12f);
            // The archer model faces +z; the half turn points its bow back towards the arriving
            // player.
            archer.transform.rotation = Quaternion.Euler(0f, 180f, 0f);
        }

        for (var i = 0; i < entry.rivalLanes.Length; i++)
        {
            var x = entry.rivalLanes[i];
            // Path and start anchor are added in the same pass, so index i in both lists belongs
            // to the same rival.
            level.ListPathAI.Add(ListPositonPath.Build("PathAI" + i, t, Lane(x, length)));
            level.ListPostAI.Add(ChasePlayerRig.Anchor(t, "PosAI" + i, new Vector3(x, 0f, 3f)));
        }

        if (entry.monster is { } m)
        {
            Monster(t, level, m);
        }

        return level;
    }

    /// <summary>A rival's loop: up the track weaving about its lane, through the exit, and back down.</summary>
    public static IEnumerable<Vector3> Lane(float x, float length)
    {
        var exit = length - ExitBack;
        Vector3[] up =
        [
            new(x, 0f, 6f), new(Math.Clamp(x + 1.5f, -6f, 6f), 0f, length * 0.33f), new(Math.Clamp(x - 1.5f, -6f, 6f), 0f, length * 0.66f),
            new(x * 0.3f, 0f, exit - 2f), new(0f, 0f, exit + 1.5f),
        ];
        // The way back drops the exit point and the first point, so neither appears twice in a row
        // when the path loops. Points 0 1 2 3 4 are followed by 3 2 1, eight in all.
        return up.Concat(up.Reverse().Skip(1).Take(up.Length - 2));
    }

    private static void Monster(Transform t, LevelController level, KeyMonsterEntry m)
    {
        var from = new Vector3(m.from[0], 0f, m.from[1]);
        var monster = KeyChaseModels.Monster(t, from, m.angle, m.range);
        monster.speedEnemy = m.speed;
        monster.canIdle = m.idle;
        monster.posMoveToStart = ChasePlayerRig.Anchor(t, "PosMoveToStart", new Vector3(m.start[0], 0f, m.start[1]));
        // The kill anchor lies 1.5 nearer the spawn than the start anchor: a start at z = 20 gives
        // 18.5.
        monster.posMoveToKill = ChasePlayerRig.Anchor(t, "PosMoveToKill", new Vector3(m.start[0], 0f, m.start[1] - 1.5f));
        monster.level = level;
        level.ListPathEnemy.Add(ListPositonPath.Build("PathEnemy0", t, m.path.Select(p => new Vector3(p[0], 0f, p[1]))));
        // Storing the monster here lets KeyChaseRig find its start anchor when it aims the intro
        // camera.
        level.cuddoController = monster;
    }

    /// <summary>The floor strip with its stripes, the side walls and the end wall.</summary>
    private static void Track(Transform t, float length, ChaseLevelType kind)
    {
        var half = KeyLevelTable.HalfWidth;
        var from = -14f;
        // The floor runs from 14 behind the origin to 6 past the length. For length 100 the span
        // is 120 with its centre at 46, and the end wall stands 10 behind the portal.
        var to = length + 6f;
        var span = to - from;
        var ground = kind == ChaseLevelType.Cuddo ? new Color(0.62f, 0.55f, 0.62f, 1f) : Ground;
        Box("Floor", t, new Vector3(0f, -0.25f, from + (span / 2f)), new Vector3((half * 2f) + 1.2f, 0.5f, span), ground);
        for (var z = 0f; z < length; z += 8f)
        {
            // Each stripe covers z to z + 4 of an 8 step, so light and dark bands are equal. It is
            // not solid, which keeps the walking surface level.
            Box("Stripe", t, new Vector3(0f, 0.005f, z + 2f), new Vector3(half * 2f, 0.01f, 4f), ground.WithBrightness(1.08f), solid: false);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            // With a thickness of 0.6 and its centre at half + 0.3, the wall's inner face lies
            // exactly at half. The floor's extra 1.2 of width reaches under both walls.
            Box("SideWall", t, new Vector3(side * (half + 0.3f), WallHeight / 2f, from + (span / 2f)), new Vector3(0.6f, WallHeight, span), WallColour);
            for (var z = from + 4f; z < to; z += 10f)
            {
                // The first trim is at z = -10, which gives -1; adding 8 keeps the accent index
                // positive, starting at 7.
                var c = Palette.Accent((int)(z / 10f) + 8);
                Shape(PrimitiveType.Cube, "Trim", t, new Vector3(side * (half + 0.3f), WallHeight + 0.06f, z), new Vector3(0.64f, 0.12f, 4f), c, c.WithBrightness(0.3f));
            }
        }

        Box("EndWall", t, new Vector3(0f, WallHeight / 2f, to), new Vector3((half * 2f) + 1.2f, WallHeight, 0.6f), WallColour);
        Box("StartWall", t, new Vector3(0f, WallHeight / 2f, from), new Vector3((half * 2f) + 1.2f, WallHeight, 0.6f), WallColour);
    }

    /// <summary>A tagged trigger box on the trigger layer.</summary>
    internal static GameObject Zone(string name, Transform parent, Vector3 at, Vector3 size, string? tag)
    {
        var zone = new GameObject(name) { layer = TriggerLayer };
        // Without a tag the object keeps its default one; Portal relies on this and is recognised
        // by its component instead.
        if (tag is not null)
        {
            zone.tag = tag;
        }

        zone.transform.SetParent(parent, false);
        zone.transform.localPosition = at;
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        return zone;
    }
}
