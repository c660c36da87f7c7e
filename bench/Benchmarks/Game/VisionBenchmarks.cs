/*
 * Times a vision cone rebuild and a radar check against hand-written Jitter2 casts over matching
 * geometry. Setup builds the boxes and target capsules from Layout twice, once as bodies in a
 * plain World and once as engine objects, then takes the cone's own directions and computes the
 * radar's line ends for the bare loops. It has to run before any benchmark, because the loops read
 * the proxy sets, filters and arrays it fills. Within each category the bare method is the
 * baseline, and each bare loop returns its hit count.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Jitter2.Dynamics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Vision;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// One rebuild of a vision cone (precision 60: 61 directions, an obstacle ray and a target ray each) among 20
/// obstacles with three targets in its fan, and one working frame of the radar (its box test and 9 line tests),
/// each beside a bare Jitter2 loop of the same casts on the same boxes. Targets: within 1.3x of the bare loops,
/// and no allocation per rebuild (the fan mesh is rewritten in place).
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkDotNet.Configs.BenchmarkLogicalGroupRule.ByCategory)]
public class VisionBenchmarks
{
    public const int Obstacles = 20;
    public const float Range = 12f;

    private static readonly Vector3 Eye = new(0f, 1f, 0f);
    /// <summary>
    /// Given as half extents: the box measures 5 x 0.1 x 4.5 and, centred at (0, 0.5, 2.25), spans
    /// x -2.5 to 2.5, y 0.45 to 0.55 and z 0 to 4.5, the same volume as the tree query in
    /// BareRadarLines.
    /// </summary>
    private static readonly SupportPrimitives.Box RadarBox = SupportPrimitives.CreateBox(new Vector3(2.5f, 0.05f, 2.25f));

    /// <summary>
    /// Membership in these two sets plays the part that layers 0 and 8 play on the engine side, so
    /// a body missing from both is ignored by the bare loops.
    /// </summary>
    private readonly HashSet<IDynamicTreeProxy> walls = [];
    private readonly HashSet<IDynamicTreeProxy> targets = [];
    private World bare = null!;
    private EngineRuntime runtime = null!;
    private VisionCone cone = null!;
    private RadarView radar = null!;
    private Vector3[] coneDirections = null!;
    private Vector3[] radarEnds = null!;
    private DynamicTree.RayCastFilterPre wallsOnly = null!;
    private DynamicTree.RayCastFilterPre targetsOnly = null!;
    private readonly List<IDynamicTreeProxy> found = new(16);

    [GlobalSetup]
    public void Setup()
    {
        var (boxes, people) = Layout();
        bare = new World();
        foreach (var (position, size) in boxes)
        {
            walls.Add(Static(bare, new BoxShape(size), position));
        }

        foreach (var position in people)
        {
            // Jitter2's capsule length leaves out the round ends: 1.1 + 2 x 0.35 = 1.8, the height
            // given to the engine's capsule below. Raising the centre by 0.9 puts its foot at y =
            // 0.
            targets.Add(Static(bare, new CapsuleShape(0.35f, 1.1f), position + new Vector3(0f, 0.9f, 0f)));
        }

        bare.Step(1f / 50f, false);
        // Kept in fields because a lambda that captures this allocates a delegate whenever it is
        // evaluated, which would show up in the bare loops' memory figures.
        wallsOnly = p => walls.Contains(p);
        targetsOnly = p => targets.Contains(p);

        runtime = new EngineRuntime(new MemorySettingsStore());
        foreach (var (position, size) in boxes)
        {
            var go = new GameObject("Obstacle");
            go.transform.position = position;
            go.AddComponent<BoxCollider>().size = size;
        }

        foreach (var position in people)
        {
            var go = new GameObject("Target") { layer = 8 };
            go.transform.position = position;
            // Kinematic, so gravity does not pull the target down during the frame run at the end
            // of Setup and it stays level with its static twin in the bare world.
            go.AddComponent<Rigidbody>().isKinematic = true;
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.center = new Vector3(0f, 0.9f, 0f);
            capsule.radius = 0.35f;
            capsule.height = 1.8f;
        }

        var monster = new GameObject("Monster");
        monster.SetActive(false);
        var owner = monster.AddComponent<EnemyVision>();
        owner.cuddoController = monster.AddComponent<CuddoController>();
        var eye = new GameObject("Cone");
        eye.transform.position = Eye;
        cone = eye.AddComponent<VisionCone>();
        cone.vision_angle = 60f;
        cone.vision_range = Range;
        cone.precision = 60;
        cone.refresh_rate = 0.1f;
        cone.obstacle_mask = 1 << 0;
        // Must agree with the layer given to the Target objects above; the obstacles set no layer
        // and are matched by bit 0.
        cone.obstacle_Target = 1 << 8;
        cone.target = owner;
        cone.Build();
        // Read after Build, so the bare loop casts along the cone's own directions; a change to
        // the angle or precision above carries over to both sides.
        coneDirections = cone.Directions.ToArray();

        var post = new GameObject("Radar");
        post.transform.position = new Vector3(0f, 0.5f, 0f);
        post.AddComponent<MeshFilter>();
        radar = post.AddComponent<RadarView>();
        radar._size = new Vector2(2.5f, 4.5f);
        radar._layerMask = 1 << 0;
        radar._victimLayerMask = 1 << 8;
        radarEnds = new Vector3[9];
        for (var i = 0; i < 9; i++)
        {
            // Spreads the ends evenly over the far edge, 0.625 apart: i = 0 gives x = -2.5, i = 4
            // gives 0 and i = 8 gives 2.5, each at z = 4.5.
            radarEnds[i] = post.transform.position + new Vector3((-1f + (i / 4f)) * 2.5f, 0f, 4.5f);
        }

        runtime.RunFrame(HeadlessBackend.FrameSeconds);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        runtime.Dispose();
        bare.Dispose();
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Cone")]
    public int BareConeRays()
    {
        var hits = 0;
        var tree = bare.DynamicTree;
        foreach (var direction in coneDirections)
        {
            // The obstacle hit shortens the target ray, so a target behind a wall is not counted.
            // With a wall at lambda 5 the second ray ends at 5 plus the slack and misses a person
            // at 9; with no wall it runs the full Range plus the slack.
            var reach = tree.RayCast(Eye, direction, Range, wallsOnly, null, out _, out _, out var lambda) ? lambda : Range;
            if (tree.RayCast(Eye, direction, reach + VisionCone.TargetRaySlack, targetsOnly, null, out _, out _, out _))
            {
                hits++;
            }
        }

        return hits;
    }

    [Benchmark]
    [BenchmarkCategory("Cone")]
    public int ConeRebuild()
    {
        cone.Refresh();
        // Returning the counter hands BenchmarkDotNet a result to consume.
        return cone.Refreshes;
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Radar")]
    public int BareRadarLines()
    {
        var tree = bare.DynamicTree;
        // The query appends to the list, so the previous call's proxies have to go first; reusing
        // one list also keeps its capacity between calls.
        found.Clear();
        tree.Query(found, new JBoundingBox(new Vector3(-2.5f, 0.45f, 0f), new Vector3(2.5f, 0.55f, 4.5f)));
        var hits = 0;
        foreach (var proxy in found)
        {
            // The query compares only bounding boxes, so a rotated or nearby shape could pass it;
            // the exact overlap test decides. One overlap is enough, hence the break, and the
            // method returns at most 1 + 9 = 10.
            if (proxy is RigidBodyShape shape && walls.Contains(proxy)
                && NarrowPhase.Overlap(shape, RadarBox, shape.RigidBody.Orientation, JQuaternion.Identity, shape.RigidBody.Position, new Vector3(0f, 0.5f, 2.25f)))
            {
                hits++;
                break;
            }
        }

        var origin = new Vector3(0f, 0.5f, 0f);
        foreach (var end in radarEnds)
        {
            var span = end - origin;
            // The direction is normalised, so the span's length is the cast's limit in metres:
            // about 5.15 for the outer lines and 4.5 for the middle one.
            if (tree.RayCast(origin, Vector3.Normalize(span), span.Length(), wallsOnly, null, out _, out _, out _))
            {
                hits++;
            }
        }

        return hits;
    }

    [Benchmark]
    [BenchmarkCategory("Radar")]
    public int RadarWorkingFrame()
    {
        radar.Sense();
        return radar.Rewrites;
    }

    /// <summary>20 boxes scattered round the eye (some in the fan), and three people standing in it.</summary>
    private static ((Vector3, Vector3)[] Boxes, Vector3[] People) Layout()
    {
        // The fixed seed makes the layout repeat between runs. Adding or reordering draws in the
        // loop moves every later box and makes results incomparable.
        var random = new Random(5);
        var boxes = new (Vector3, Vector3)[Obstacles];
        for (var i = 0; i < Obstacles; i++)
        {
            var angle = ((float)random.NextDouble() * 140f) - 70f;
            var distance = 2f + ((float)random.NextDouble() * 12f);
            var a = angle * MathF.PI / 180f;
            var size = new Vector3(0.6f + (float)random.NextDouble(), 2.4f, 0.6f + (float)random.NextDouble());
            // Angle 0 points along +z: 30 degrees at distance 10 gives (5, 1.2, 8.66). Distances
            // run from 2 to 14, so some boxes may lie beyond Range. A centre at 1.2 is half the
            // 2.4 height, which stands the box on y = 0.
            boxes[i] = (new Vector3(MathF.Sin(a) * distance, 1.2f, MathF.Cos(a) * distance), size);
        }

        return (boxes, [new Vector3(-2f, 0f, 6f), new Vector3(1f, 0f, 9f), new Vector3(3f, 0f, 4f)]);
    }

    /// <summary>
    /// Returns the shape rather than the body, since shapes are the proxies the tree hands to the
    /// filters and the sets must hold those same references. Preserve skips the mass update, which
    /// a static body does not need.
    /// </summary>
    private static IDynamicTreeProxy Static(World world, RigidBodyShape shape, Vector3 position)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        body.Position = position;
        body.MotionType = MotionType.Static;
        return shape;
    }
}
