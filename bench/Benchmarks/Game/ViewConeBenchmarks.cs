using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Modes.AI.Rescue;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// The seeker's view-cone rebuild (ray fan, edge bisection and the ground mesh) in the largest rescue arena, 60
/// times at turning headings, beside the same ray casts made straight on a bare Jitter2 world of the same floor,
/// walls and crates, and beside the same casts through the engine's queries without the mesh. Target: the rebuild within
/// 1.3x of the bare casts, no allocation.
/// </summary>
[MemoryDiagnoser]
public class ViewConeBenchmarks
{
    private const int Rebuilds = 60;
    private const float Height = 0.1f;
    private const int SettleSteps = 50;

    private World bare = null!;
    private EngineRuntime runtime = null!;
    private FieldOfView cone = null!;
    private Vector3 origin;
    private float startYaw;

    [GlobalSetup]
    public void Setup()
    {
        var table = BF_LevelTable.LoadOrFallback();
        var level = table.levels[^1];
        var boxes = Boxes(level);
        // The same world as the engine's: the floor first, then the walls and crates, both worlds stepped for a
        // second so that Jitter's tree has settled in each (the cone runs long after the arena is built).
        bare = new World();
        var ground = bare.CreateRigidBody();
        ground.AddShape(new BoxShape(new Vector3(level.arenaWidth + 1f, 0.2f, level.arenaDepth + 1f)), MassInertiaUpdateMode.Preserve);
        ground.Position = new Vector3(0f, -0.1f, 0f);
        ground.MotionType = MotionType.Static;
        foreach (var (center, size, yaw) in boxes)
        {
            var body = bare.CreateRigidBody();
            body.AddShape(new BoxShape(size), MassInertiaUpdateMode.Preserve);
            body.Position = center;
            body.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
            body.MotionType = MotionType.Static;
        }

        for (var i = 0; i < SettleSteps; i++)
        {
            bare.Step(1f / 50f, false);
        }

        runtime = new EngineRuntime(new MemorySettingsStore());
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0f, -0.1f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(level.arenaWidth + 1f, 0.2f, level.arenaDepth + 1f);
        foreach (var (center, size, yaw) in boxes)
        {
            var go = new GameObject("Obstacle") { layer = BF_Layers.Obstacle };
            go.transform.position = center;
            go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
            go.AddComponent<BoxCollider>().size = size;
        }

        origin = new Vector3(level.playerSpawn.x, Height, level.playerSpawn.z);
        startYaw = level.playerSpawn.yaw;
        var seeker = new GameObject("Cone");
        seeker.transform.position = origin;
        var filter = seeker.AddComponent<MeshFilter>();
        cone = seeker.AddComponent<FieldOfView>();
        cone.viewMeshFilter = filter;
        BF_PlayerRig.Tune(cone);
        while (Time.time < SettleSteps / 50f)
        {
            runtime.RunFrame(HeadlessBackend.FrameSeconds);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        runtime.Dispose();
        bare.Dispose();
    }

    [Benchmark(Baseline = true)]
    public int BareConeCasts()
    {
        var points = 0;
        for (var r = 0; r < Rebuilds; r++)
        {
            points += BareFan(startYaw + (r * 6f));
        }

        return points;
    }

    /// <summary>The same fan cast through the engine's queries, without the mesh: what the facade itself costs.</summary>
    [Benchmark]
    public int FacadeConeCasts()
    {
        var hits = 0;
        for (var r = 0; r < Rebuilds; r++)
        {
            cone.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (startYaw + (r * 6f)) * MathF.PI / 180f);
            var steps = FieldOfView.StepCount(cone.viewAngle, cone.meshResolution);
            var yaw = startYaw + (r * 6f);
            var previous = default(FieldOfView.ViewCastInfo);
            for (var i = 0; i <= steps; i++)
            {
                var cast = cone.ViewCast(yaw - (cone.viewAngle / 2f) + (cone.viewAngle / steps * i));
                if (i > 0 && (previous.hit != cast.hit || (previous.hit && cast.hit && MathF.Abs(previous.distance - cast.distance) > cone.edgeDstThreshold)))
                {
                    cone.FindEdge(previous, cast);
                }

                hits += cast.hit ? 1 : 0;
                previous = cast;
            }
        }

        return hits;
    }

    [Benchmark]
    public int ConeRebuilds()
    {
        var vertices = 0;
        for (var r = 0; r < Rebuilds; r++)
        {
            cone.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (startYaw + (r * 6f)) * MathF.PI / 180f);
            cone.DrawFieldOfView();
            vertices += cone.Vertices.Count;
        }

        return vertices;
    }

    // The fan and the bisection of the cone, cast by cast, with no mesh: the floor of what a rebuild can cost.
    private int BareFan(float yaw)
    {
        var steps = FieldOfView.StepCount(cone.viewAngle, cone.meshResolution);
        var stepAngle = cone.viewAngle / steps;
        var points = 0;
        var previous = default((bool Hit, float Distance, float Angle));
        for (var i = 0; i <= steps; i++)
        {
            var angle = yaw - (cone.viewAngle / 2f) + (stepAngle * i);
            var cast = Cast(angle);
            if (i > 0 && (previous.Hit != cast.Hit || (previous.Hit && cast.Hit && MathF.Abs(previous.Distance - cast.Distance) > cone.edgeDstThreshold)))
            {
                var min = previous.Angle;
                var max = cast.Angle;
                for (var k = 0; k < cone.edgeResolveIterations; k++)
                {
                    var mid = (min + max) / 2f;
                    var probe = Cast(mid);
                    if (probe.Hit == previous.Hit && MathF.Abs(previous.Distance - probe.Distance) <= cone.edgeDstThreshold)
                    {
                        min = mid;
                    }
                    else
                    {
                        max = mid;
                    }
                }

                points += 2;
            }

            points++;
            previous = cast;
        }

        return points;
    }

    private (bool Hit, float Distance, float Angle) Cast(float angle)
    {
        var radians = angle * 0.017453292f;
        JVector direction = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
        JVector from = origin;
        if (bare.DynamicTree.RayCast(from, direction, cone.viewRadius, null, null, out _, out _, out var lambda))
        {
            return (true, lambda, angle);
        }

        return (false, cone.viewRadius, angle);
    }

    // Outer walls, inner walls and crates of a level, as in the arena the game builds.
    private static List<(Vector3 Center, Vector3 Size, float Yaw)> Boxes(BF_LevelData level)
    {
        var w = level.arenaWidth;
        var d = level.arenaDepth;
        var h = BF_LevelBuilder.OuterWallHeight;
        var list = new List<(Vector3, Vector3, float)>
        {
            (new Vector3(0f, h / 2f, (d / 2f) + 0.25f), new Vector3(w + 1f, h, 0.5f), 0f),
            (new Vector3(0f, h / 2f, -(d / 2f) - 0.25f), new Vector3(w + 1f, h, 0.5f), 0f),
            (new Vector3((w / 2f) + 0.25f, h / 2f, 0f), new Vector3(0.5f, h, d + 1f), 0f),
            (new Vector3(-(w / 2f) - 0.25f, h / 2f, 0f), new Vector3(0.5f, h, d + 1f), 0f),
        };
        foreach (var box in level.walls.Concat(level.crates))
        {
            list.Add((new Vector3(box.x, box.height / 2f, box.z), new Vector3(box.width, box.height, box.depth), box.yaw));
        }

        return list;
    }
}
