/*
 * Tests the sight and noise components alone, in a scene that holds nothing but what a test puts
 * there. Bare creates the harness and a root transform, and the Watcher, Radar, Post and Box
 * helpers hang enemies, a radar, capsule figures and walls under that root. A test places its
 * objects, steps the harness, and then calls Refresh, Sense, CanSeeObject or TriggerNoise itself
 * to read the result. After a wall or figure is added or moved, the harness is stepped again
 * before the next reading. The caller owns the harness and releases it through using.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Modes.Chase.Vision;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>The vision family on a bare scene: the cone's rays, the radar, the sight test and the noises.</summary>
public sealed class VisionFamilyTests
{
    /// <summary>
    /// Each row gives opening, precision, ray count, first angle and last angle. For 45 and 60 the
    /// half opening of 22.5 rounds to 22 and the step is 45 / 60 = 0.75, so 59 rays run from -22 to
    /// -22 + 58 * 0.75 = 21.5; one more would pass 22. With precision 1 a step of 30 would give two
    /// rays, yet three are expected, so the fan keeps a ray between its edges.
    /// </summary>
    public static TheoryData<float, int, int, float, float> Fans => new()
    {
        { 30f, 60, 61, -15f, 15f },
        { 45f, 60, 59, -22f, 21.5f },
        { 30f, 1, 3, -15f, 15f },
    };

    [Theory]
    [MemberData(nameof(Fans))]
    public void The_cone_spreads_its_rays_over_the_rounded_half_opening(float angle, int precision, int rays, float first, float last)
    {
        var angles = VisionCone.RayAngles(angle, precision);
        Assert.Equal(rays, angles.Count);
        Assert.Equal(first, angles[0], 3);
        Assert.Equal(last, angles[^1], 2);
    }

    [Fact]
    public void A_cone_without_an_owner_or_an_owner_without_its_monster_still_shapes_its_fan()
    {
        using var harness = Bare(out var root);
        // The wall's near face lies at 2.25 - 0.5 / 2 = 2, which is the depth expected of the
        // middle vertex.
        Box(root, "Wall", new Vector3(0f, 1f, 2.25f), new Vector3(4f, 2f, 0.5f), 0);
        var go = new GameObject("Cone");
        go.transform.SetParent(root, false);
        go.transform.position = new Vector3(0f, 1f, 0f);
        var cone = go.AddComponent<VisionCone>();
        harness.Step(2);
        cone.Refresh();
        // Vertex 0 comes before the ray vertices, hence the 1 added to the index of the middle
        // direction.
        Assert.Equal(2f, cone.NearVertices[1 + (cone.Directions.Length / 2)].Z, 2);
        // The vision is added to an object that has no Enemy, so the cone now has an owner without
        // a monster. The rise in Refreshes shows that the refresh still ran to its count.
        cone.target = go.AddComponent<EnemyVision>();
        var before = cone.Refreshes;
        cone.Refresh();
        Assert.Equal(before + 1, cone.Refreshes);
    }

    [Fact]
    public void The_radar_clips_its_fan_on_a_wall_and_sees_a_victim_in_its_middle_but_not_behind_the_wall()
    {
        using var harness = Bare(out var root);
        var radar = Radar(root, out _);
        var victim = Post(root, "Victim", new Vector3(0f, 0f, 3f), 9);
        harness.Step(2);
        // The victim stands at 3 m, inside the full reach of 4.5 m, with no wall yet.
        radar.Sense();
        Assert.True(radar.GetSeenVictim(out var seen));
        Assert.Same(victim, seen!.gameObject);

        // A wall at 2 m: the middle vertex moves to 2 m, and the victim behind it is not seen.
        var wall = Box(root, "Wall", new Vector3(0f, 0.5f, 2.25f), new Vector3(6f, 1f, 0.5f), 0);
        harness.Step(2);
        radar.Sense();
        // Vertex 5 is the middle of the fan. Its texture coordinate shrinks with it: 2 of 4.5 m
        // gives about 0.44, so the picture is cut off at the wall and not squeezed.
        Assert.Equal(2f, radar.Vertices[5].Z, 2);
        Assert.Equal(2f / 4.5f, radar.Uvs[5].Y, 2);
        Assert.False(radar.GetSeenVictim(out _));

        // The wall goes: the fan is whole again on the next working frame.
        wall.SetActive(false);
        harness.Step(2);
        radar.Sense();
        Assert.Equal(4.5f, radar.Vertices[5].Z, 3);
        Assert.True(radar.GetSeenVictim(out _));
    }

    [Fact]
    public void A_victim_only_in_the_outer_slices_is_not_seen_and_an_unchanged_fan_is_not_rewritten()
    {
        using var harness = Bare(out var root);
        var radar = Radar(root, out _);
        // The victim's centre is about 28 degrees to the right of the radar's axis and 4.9 m away.
        // The wall stands on the left, so it clips the fan without coming between the radar and
        // the victim.
        Post(root, "Victim", new Vector3(2.3f, 0f, 4.3f), 9);
        Box(root, "Wall", new Vector3(-1.5f, 0.5f, 3f), new Vector3(0.5f, 1f, 0.5f), 0);
        harness.Step(2);
        radar.Sense();
        Assert.False(radar.GetSeenVictim(out _));
        // Nothing moves after this reading, so two further calls must find the same fan and leave
        // the rewrite count alone.
        var rewrites = radar.Rewrites;
        radar.Sense();
        radar.Sense();
        Assert.Equal(rewrites, radar.Rewrites);
    }

    [Fact]
    public void Sight_needs_the_opening_the_range_the_height_window_and_a_clear_line()
    {
        using var harness = Bare(out var root);
        var eye = new GameObject("Watcher");
        eye.transform.SetParent(root, false);
        eye.transform.position = new Vector3(0f, 1f, 0f);
        var vision = eye.AddComponent<EnemyVision>();
        var target = new GameObject("Target");
        target.transform.SetParent(root, false);
        harness.Step(1);

        // Moves the one target and asks again with a range of 10 and a full opening of 30 degrees,
        // which is 15 to each side.
        bool SeenAt(Vector3 at)
        {
            target.transform.position = at;
            return vision.CanSeeObject(target, 10f, 30f);
        }

        // The checks take one limit at a time: 10 degrees is inside the 15 and 16 is outside; a
        // target 0.8 m behind the eye is still seen, so the opening does not count that close; a
        // target 1.5 m above the eye is not seen, although it is straight ahead and near.
        Assert.True(SeenAt(Flat(10f, 9f)));
        Assert.False(SeenAt(Flat(16f, 9f)));
        Assert.True(SeenAt(new Vector3(0f, 1f, -0.8f)));
        Assert.False(SeenAt(new Vector3(0f, 2.5f, 3f)));
        Box(root, "Wall", new Vector3(0f, 1f, 2f), new Vector3(2f, 2f, 0.2f), 0);
        harness.Step(2);
        // The target is straight ahead and in range, so the wall at 2 m is what hides it.
        Assert.False(SeenAt(new Vector3(0f, 1f, 5f)));
    }

    [Fact]
    public void A_noise_alerts_the_visions_within_range_and_a_zone_stays_quiet_for_its_cooldown()
    {
        using var harness = Bare(out var root);
        // The noise comes from the origin and reaches less than 20 m: 19.9 hears it, while exactly
        // 20 does not.
        var near = Watcher(root, new Vector3(19.9f, 0f, 0f));
        var far = Watcher(root, new Vector3(20f, 0f, 0f));
        var source = new GameObject("Source");
        source.transform.SetParent(root, false);
        var noise = source.AddComponent<NoiseSource>();
        harness.Step(1);
        noise.TriggerNoise();
        Assert.Equal(EnemyState.Alert, near.GetState());
        Assert.Equal(EnemyState.Patrol, far.GetState());

        // An enemy that chases ignores the alert.
        near.Follow(source);
        noise.TriggerNoise();
        Assert.Equal(EnemyState.Chase, near.GetState());

        var pad = new GameObject("Zone");
        pad.transform.SetParent(root, false);
        pad.transform.position = new Vector3(0f, 0.5f, 30f);
        var zone = pad.AddComponent<NoiseZone>();
        var box = pad.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2f, 1f, 2f);
        var walker = Post(root, "Walker", new Vector3(0f, 0f, 40f), 0);
        walker.AddComponent<Rigidbody>().isKinematic = true;
        harness.Step(2);
        // The walker enters the zone without a VisionTarget, and that makes no noise. From here on
        // it carries one.
        walker.transform.position = new Vector3(0f, 0f, 30f);
        harness.Step(2);
        Assert.Equal(0, zone.Noises);

        walker.AddComponent<VisionTarget>();
        // The zone counts entries, so the walker must first be put outside and stepped there.
        // Without the trip to 40 m it would simply stay inside.
        void Walk()
        {
            walker.transform.position = new Vector3(0f, 0f, 40f);
            harness.Step(2);
            walker.transform.position = new Vector3(0f, 0f, 30f);
            harness.Step(2);
        }

        Walk();
        Assert.Equal(1, zone.Noises);
        // The second entry comes a little over 3 s after the first noise and is still silent. The
        // third comes a little over 4.2 s after it and is heard, so the silent entry did not start
        // the cooldown again.
        harness.StepSeconds(3);
        Walk();
        Assert.Equal(1, zone.Noises);
        harness.StepSeconds(1.2);
        Walk();
        Assert.Equal(2, zone.Noises);
    }

    [Fact]
    public void The_nearest_enemy_wins_ties_by_registration_and_the_range_is_strict()
    {
        using var harness = Bare(out var root);
        // Both watchers are 3 m from the origin, so the order in which they are created decides
        // the tie. A range of exactly 3 finds neither.
        var first = Watcher(root, new Vector3(3f, 0f, 0f));
        Watcher(root, new Vector3(-3f, 0f, 0f));
        harness.Step(1);
        Assert.Same(first, Enemy.GetNearest(Vector3.Zero, 10f));
        Assert.Null(Enemy.GetNearest(Vector3.Zero, 3f));
    }

    /// <summary>
    /// Turns a bearing into a point at the watcher's eye height of 1, with 0 degrees along +Z and
    /// positive angles towards +X. Flat(10, 9) gives about (1.56, 1, 8.86).
    /// </summary>
    private static Vector3 Flat(float degrees, float distance)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a) * distance, 1f, MathF.Cos(a) * distance);
    }

    private static GameHarness Bare(out Transform root)
    {
        var harness = new GameHarness(registry => registry.Register(new EmptyScene()));
        harness.LoadFirst(EmptyScene.SceneNameValue);
        // The root is made after the scene has loaded, and the helpers parent their objects to it.
        root = new GameObject("Root").transform;
        return harness;
    }

    private static Enemy Watcher(Transform root, Vector3 at)
    {
        var go = new GameObject("Watcher");
        go.transform.SetParent(root, false);
        go.transform.position = at;
        var enemy = go.AddComponent<Enemy>();
        go.AddComponent<EnemyVision>();
        return enemy;
    }

    private static RadarView Radar(Transform root, out GameObject go)
    {
        go = new GameObject("Radar");
        go.transform.SetParent(root, false);
        go.transform.position = new Vector3(0f, 0.5f, 0f);
        var filter = go.AddComponent<MeshFilter>();
        go.AddComponent<MeshRenderer>();
        var radar = go.AddComponent<RadarView>();
        // The filter and the masks are set by hand, since no scene data fills them here. Layer 0
        // clips the fan and layer 9 holds the victims, so the layer passed to Post or Box decides
        // the part an object plays.
        radar._meshFilter = filter;
        radar._layerMask = 1 << 0;
        radar._victimLayerMask = 1 << 9;
        return radar;
    }

    private static GameObject Post(Transform root, string name, Vector3 at, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.SetParent(root, false);
        go.transform.position = at;
        var capsule = go.AddComponent<CapsuleCollider>();
        // A centre at 0.9 with a height of 1.8 puts the capsule's foot at the object's own
        // position, so callers place figures by their feet.
        capsule.center = new Vector3(0f, 0.9f, 0f);
        capsule.radius = 0.35f;
        capsule.height = 1.8f;
        return go;
    }

    /// <summary>
    /// The position is the centre of the box, so a wall's near face is half its depth closer than
    /// the Z passed in.
    /// </summary>
    private static GameObject Box(Transform root, string name, Vector3 at, Vector3 size, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.SetParent(root, false);
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    private sealed class EmptyScene : ISceneBuilder
    {
        public const string SceneNameValue = "VisionBare";

        public string SceneName => SceneNameValue;

        public void Build(Scene scene)
        {
        }
    }
}
