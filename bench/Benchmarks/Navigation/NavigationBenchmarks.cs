using System.Numerics;
using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Benchmarks.Navigation;

/// <summary>
/// A 60 x 60 m arena with 60 pillars and walls. Targets: baking it under 100 ms; a frame of 100 agents, each
/// re-pathing once a second to a new point across the arena, under 0.5 ms on average with no allocation.
/// The same with all agents chasing four points, crowding round them. Re-cutting the carved obstacles is
/// measured for reference.
/// </summary>
[MemoryDiagnoser]
public class NavigationBenchmarks
{
    private const int Agents = 100;
    private List<NavMeshBuildSource> sources = null!;
    private NavMeshHeightfield field = null!;
    private readonly List<NavMeshCarveVolume> carve = [];

    /// <summary>False: each agent heads somewhere of its own. True: they all chase the same four points, crowding round them.</summary>
    [Params(false, true)]
    public bool crowd;
    private EngineRuntime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        sources = ArenaSources();
        field = NavMeshBuilder.BuildHeightfield(new NavMeshBuildSettings(), sources);
        for (var i = 0; i < 10; i++)
        {
            carve.Add(NavMeshCarveVolume.Cylinder(new Vector3((i * 5f) - 22f, 1f, 3f), 0.8f, 2f));
        }

        runtime = new EngineRuntime(new MemorySettingsStore());
        var level = new GameObject("Arena");
        foreach (var s in sources)
        {
            var go = new GameObject("Block");
            go.transform.SetParent(level.transform, false);
            go.transform.localPosition = s.transform.Translation;
            go.transform.localRotation = Quaternion.CreateFromRotationMatrix(s.transform);
            go.AddComponent<NavMeshShape>().size = s.size;
        }

        level.AddComponent<NavMeshSurface>().BuildNavMesh();
        var data = level.GetComponent<NavMeshSurface>()!.navMeshData!;
        var random = new Random(7);
        var targets = new Vector3[256];
        for (var i = 0; i < targets.Length; i++)
        {
            NavMeshHit hit;
            while (!data.SamplePosition(new Vector3((random.NextSingle() * 56f) - 28f, 0f, (random.NextSingle() * 56f) - 28f), out hit, 1f))
            {
            }

            targets[i] = hit.position;
        }

        var starts = (Vector3[])targets.Clone();
        for (var i = 4; crowd && i < targets.Length; i++)
        {
            targets[i] = targets[i & 3];
        }

        for (var i = 0; i < Agents; i++)
        {
            var go = new GameObject("Agent" + i);
            go.transform.position = starts[(i * 37) % starts.Length];
            go.AddComponent<NavMeshAgent>().speed = 4f;
            var driver = go.AddComponent<Repather>();
            driver.targets = targets;
            driver.slot = (i * 60) / Agents;
            driver.next = i;
        }

        // Warm up: every agent has a path and the scratch buffers have grown to size.
        for (var i = 0; i < 180; i++)
        {
            runtime.RunFrame(HeadlessBackend.FrameSeconds);
        }

        var walking = 0;
        foreach (var a in EngineObject.FindObjectsOfType<NavMeshAgent>())
        {
            walking += a.hasPath && a.velocity.LengthSquared() > 0.01f ? 1 : 0;
        }

        if (walking < Agents / 2)
        {
            throw new InvalidOperationException($"only {walking} of {Agents} agents are walking: the frame would measure nothing");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public NavMeshData BakeArena() => NavMeshBuilder.BuildNavMeshData(new NavMeshBuildSettings(), sources);

    /// <summary>For reference: what one change of the carving obstacles costs (the bake's last stages).</summary>
    [Benchmark]
    public NavMeshData RecarveArena() => NavMeshBuilder.BuildFromHeightfield(field, carve);

    [Benchmark(OperationsPerInvoke = 60)]
    public void AgentsSecond()
    {
        for (var i = 0; i < 60; i++)
        {
            runtime.RunFrame(HeadlessBackend.FrameSeconds);
        }
    }

    private static List<NavMeshBuildSource> ArenaSources()
    {
        var list = new List<NavMeshBuildSource> { NavMeshBuildSource.Box(new Vector3(0f, -0.25f, 0f), new Vector3(60f, 0.5f, 60f)) };
        var random = new Random(11);
        for (var i = 0; i < 60; i++)
        {
            var at = new Vector3(random.NextSingle() * 50f - 25f, 1.25f, random.NextSingle() * 50f - 25f);
            var size = i % 3 == 0 ? new Vector3(0.3f, 2.5f, 2f + random.NextSingle() * 6f) : new Vector3(0.5f + random.NextSingle() * 1.5f, 2.5f, 0.5f + random.NextSingle() * 1.5f);
            var m = Matrix4x4.CreateRotationY(random.NextSingle() * MathF.PI) * Matrix4x4.CreateTranslation(at);
            list.Add(NavMeshBuildSource.Box(m, size));
        }

        return list;
    }

    /// <summary>Gives its agent a new destination once a second, in its own frame of the second.</summary>
    public sealed class Repather : MonoBehaviour
    {
        public Vector3[] targets = [];
        public int slot;
        public int next;
        private NavMeshAgent agent = null!;

        protected internal override void Awake() => agent = GetComponent<NavMeshAgent>()!;

        protected internal override void Update()
        {
            if (Time.frameCount % 60 == slot)
            {
                next = (next + 1) % targets.Length;
                agent.SetDestination(targets[next]);
            }
        }
    }
}
