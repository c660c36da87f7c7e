using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Modes.AI.HideSeek;
using MonsterArcade.Game.Modes.AI.HideSeek.Scene;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// One frame of view fans in the fullest shipped house: 4 seekers and 8 hiders, each looking with its 90 one-degree
/// rays (hits on actors looked at, none accepted, so no fan stops early), beside the same 1080 rays on a bare Jitter2
/// world of the same walls, furniture and actor capsules, filtered by the same layers. The game casts only the rays
/// that cross a target, which answers as the whole fan does; the every-ray variant shows the facade's own cost.
/// Target: the game's fans within 1.3x of the bare casts, no allocation.
/// </summary>
[MemoryDiagnoser]
public class HideSeekViewFanBenchmarks
{
    private World bare = null!;
    private EngineRuntime runtime = null!;
    private readonly List<HS_BaseAi> actors = [];
    private readonly List<(Vector3 Origin, Vector3 Forward, float Reach, int Mask)> fans = [];
    private readonly Func<Collider, bool> lookNoFurther = c => c.attachedRigidbody is not null && c.GetComponentInParent<HS_BaseAi>() is null;
    private DynamicTree.RayCastFilterPre? seekerView;
    private DynamicTree.RayCastFilterPre? hiderView;

    [GlobalSetup]
    public void Setup()
    {
        var table = HS_LevelTable.LoadOrFallback();
        var level = table.levels.OrderByDescending(l => l.seekers.Count + l.hiders.Count).First();
        runtime = new EngineRuntime(new MemorySettingsStore());
        var print = BF_FootprintRig.Template();
        EngineObject.Instantiate(HS_LevelBuilder.Template(level, print));
        runtime.RunFrame(HeadlessBackend.FrameSeconds);
        actors.AddRange(EngineObject.FindObjectsOfType<HS_BaseAi>());

        // Each actor looks a different way, so the fans sweep walls, furniture and one another.
        for (var i = 0; i < actors.Count; i++)
        {
            actors[i].transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.9f);
        }

        runtime.RunFrame(HeadlessBackend.FrameSeconds);
        bare = new World();
        foreach (var box in level.walls.Concat(level.furniture).Concat(Outer(level)))
        {
            Body(new BoxShape(box.width, box.height, box.depth), new Vector3(box.x, box.height / 2f, box.z), box.yaw, HS_Layers.Obstacle);
        }

        foreach (var actor in actors)
        {
            var capsule = actor.GetComponent<CapsuleCollider>()!;
            Body(new CapsuleShape(capsule.radius, capsule.height - (2f * capsule.radius)), actor.transform.position + capsule.center, 0f, actor.gameObject.layer);
            fans.Add((actor.posStartCheck!.position, actor.transform.forward, actor.distanceCheck, actor.viewMask.value));
        }

        bare.Step(1f / 50f, false);
        seekerView = proxy => Sees(proxy, HS_Layers.SeekerView);
        hiderView = proxy => Sees(proxy, HS_Layers.HiderView);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        runtime.Dispose();
        bare.Dispose();
    }

    [Benchmark(Baseline = true)]
    public int BareFans()
    {
        var hits = 0;
        foreach (var (origin, forward, reach, mask) in fans)
        {
            var filter = mask == HS_Layers.SeekerView ? seekerView : hiderView;
            for (var b = 0; b < 90; b++)
            {
                var radians = (b - 45f) * 0.017453292f;
                var sin = MathF.Sin(radians);
                var cos = MathF.Cos(radians);
                JVector direction = new Vector3((forward.X * cos) + (forward.Z * sin), 0f, (forward.Z * cos) - (forward.X * sin));
                JVector from = origin;
                if (bare.DynamicTree.RayCast(from, direction, reach, filter, null, out _, out _, out _))
                {
                    hits++;
                }
            }
        }

        return hits;
    }

    /// <summary>The game's fans as it casts them: only the rays that cross a seeker (for a hider) or a hider or the player (for a seeker).</summary>
    [Benchmark]
    public int GameFans()
    {
        var found = 0;
        foreach (var actor in actors)
        {
            found += actor.CastViewFan(lookNoFurther) is null ? 0 : 1;
        }

        return found;
    }

    /// <summary>The same fans with every one of the 90 rays cast: what the facade itself costs per ray.</summary>
    [Benchmark]
    public int GameFansEveryRay()
    {
        var found = 0;
        foreach (var actor in actors)
        {
            found += actor.CastViewFanAll(lookNoFurther) is null ? 0 : 1;
        }

        return found;
    }

    private void Body(RigidBodyShape shape, Vector3 at, float yaw, int layer)
    {
        var body = bare.CreateRigidBody();
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        body.Position = at;
        body.Orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        body.MotionType = MotionType.Static;
        body.Tag = layer;
    }

    private static bool Sees(IDynamicTreeProxy proxy, int mask) =>
        proxy is RigidBodyShape { RigidBody.Tag: int layer } && (mask & (1 << layer)) != 0;

    private static IEnumerable<BF_BoxData> Outer(HS_LevelData level)
    {
        var w = level.width;
        var d = level.depth;
        var h = HS_LevelBuilder.FenceHeight * 2f;
        yield return new BF_BoxData { x = 0f, z = (d / 2f) + 0.2f, width = w + 0.8f, depth = 0.4f, height = h };
        yield return new BF_BoxData { x = 0f, z = -(d / 2f) - 0.2f, width = w + 0.8f, depth = 0.4f, height = HS_LevelBuilder.FenceHeight };
        yield return new BF_BoxData { x = (w / 2f) + 0.2f, z = 0f, width = 0.4f, depth = d + 0.8f, height = h };
        yield return new BF_BoxData { x = -(w / 2f) - 0.2f, z = 0f, width = 0.4f, depth = d + 0.8f, height = h };
    }
}
