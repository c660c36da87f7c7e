/*
 * Times one physics step two ways on matching scenes, a bare Jitter world and the engine's physics
 * facade. Setup fills both from the same position sequence and runs them through the same number
 * of settling steps, so measuring starts from comparable piles. Both worlds sit in fields and are
 * not rebuilt between benchmark calls, so each step continues from the state the last one left.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Benchmarks.Physics;

/// <summary>
/// One physics step with 200 awake dynamic bodies on the 500 static ones: a bare <c>World.Step</c> beside
/// the engine's step, which also syncs transforms, writes bodies back, tests 10 triggers and delivers
/// contact messages to listeners. Target: within 1.5x, no allocation.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private const int DynamicCount = 200;
    private const float Dt = 1f / 50f;
    private World bare = null!;
    private EngineRuntime runtime = null!;
    private PhysicsWorld facade = null!;

    [GlobalSetup]
    public void Setup()
    {
        bare = PhysicsScene.BareWorld();
        // Sleeping bodies would make later steps cheaper, so deactivation is turned off here and
        // on the facade's world below.
        bare.AllowDeactivation = false;
        foreach (var position in DynamicPositions())
        {
            var body = bare.CreateRigidBody();
            body.AddShape(new SphereShape(0.4f));
            body.Position = position;
        }

        runtime = new EngineRuntime(new MemorySettingsStore());
        PhysicsScene.EngineArena();
        var i = 0;
        foreach (var position in DynamicPositions())
        {
            var go = new GameObject("Ball");
            go.transform.position = position;
            go.AddComponent<SphereCollider>().radius = 0.4f;
            go.AddComponent<Rigidbody>();
            // Every fourth ball listens (i = 0, 4, ... 196), which gives 50 listeners among the
            // 200.
            if (i++ % 4 == 0)
            {
                go.AddComponent<ContactCounter>();
            }
        }

        for (var t = 0; t < 10; t++)
        {
            var zone = new GameObject("Zone");
            // Centres run from x = -22 to 23 in steps of 5 and each box is 4 wide, so neighbouring
            // zones leave a gap of 1.
            zone.transform.position = new Vector3((t * 5f) - 22f, 1f, 0f);
            var box = zone.AddComponent<BoxCollider>();
            box.size = new Vector3(4f, 2f, 30f);
            box.isTrigger = true;
            zone.AddComponent<ContactCounter>();
        }

        facade = runtime.GetSystem<PhysicsWorld>();
        facade.World.AllowDeactivation = false;

        // Let both worlds settle into the same kind of pile before measuring.
        for (var s = 0; s < 100; s++)
        {
            bare.Step(Dt, false);
            facade.Simulate(Dt);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        runtime.Dispose();
        bare.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void BareStep() => bare.Step(Dt, false);

    [Benchmark]
    public void FacadeStep() => facade.Simulate(Dt);

    /// <summary>
    /// A new generator with a fixed seed on each enumeration gives both worlds identical positions:
    /// x and z from -25 to 25, y from 2 to 10.
    /// </summary>
    private static IEnumerable<Vector3> DynamicPositions()
    {
        var random = new Random(5);
        for (var i = 0; i < DynamicCount; i++)
        {
            yield return new Vector3((float)random.NextDouble() * 50f - 25f, 2f + (float)random.NextDouble() * 8f, (float)random.NextDouble() * 50f - 25f);
        }
    }

    public sealed class ContactCounter : MonoBehaviour
    {
        public int count;

        protected internal override void OnCollisionEnter(Collision collision) => count++;

        protected internal override void OnCollisionStay(Collision collision) => count++;

        protected internal override void OnTriggerStay(Collider other) => count++;
    }
}
