using System.Numerics;
using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// One headless frame with 200 particle systems bursting every half second; the allocation column must read 0 B.
/// Run: dotnet run -c Release --project bench/Benchmarks -- --filter '*ParticleBurst*' (quick: add --job short --inProcess)
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PercentileConfig))]
public class ParticleBurstBenchmarks
{
    private GameHarness? harness;

    [GlobalSetup]
    public void Setup()
    {
        harness = new GameHarness();
        for (var i = 0; i < 200; i++)
        {
            var go = new GameObject("Burst " + i);
            go.SetActive(false);
            go.transform.position = new Vector3(i % 20, 0f, i / 20);
            var ps = go.AddComponent<ParticleSystem>();
            ps.main.duration = 0.5f;
            ps.main.loop = true;
            ps.main.startLifetime = new ParticleSystem.MinMaxCurve(0.4f, 0.9f);
            ps.main.startSpeed = new ParticleSystem.MinMaxCurve(2f, 5f);
            ps.main.gravityModifier = 1f;
            ps.shape.shapeType = ParticleSystemShapeType.Sphere;
            ps.emission.rateOverTime = 0f;
            ps.emission.SetBursts([new ParticleSystem.Burst(0f, 24)]);
            ps.sizeOverLifetime.enabled = true;
            ps.colorOverLifetime.enabled = true;
            go.SetActive(true);
        }

        harness.StepSeconds(3.0); // storage has grown to its steady size
    }

    [GlobalCleanup]
    public void Cleanup() => harness?.Dispose();

    [Benchmark(Description = "200 bursting particle systems, one frame")]
    public void Frame() => harness!.Step();
}
