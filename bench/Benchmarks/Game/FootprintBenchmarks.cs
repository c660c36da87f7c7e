using System.Numerics;
using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Modes.AI.Footprints;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// 300 frames of ten monsters walking and laying pooled prints (each fading out over a few seconds and going back
/// to its pool), beside 300 frames of the same ten walkers laying none. Target: once the pools are warm, the
/// printing frames allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FootprintBenchmarks
{
    private const int Walkers = 10;
    private const int Frames = 300;

    private EngineRuntime printing = null!;
    private EngineRuntime plain = null!;

    [GlobalSetup]
    public void Setup()
    {
        printing = World(lay: true);
        plain = World(lay: false);

        // Warm the pools: a print lasts about 3.3 s, so 400 frames fill each pool to its steady size.
        Run(printing, 400);
        Run(plain, 400);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        printing.Dispose();
        plain.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void WalkingWithoutPrints() => Run(plain, Frames);

    [Benchmark]
    public void WalkingWithPrints() => Run(printing, Frames);

    private static void Run(EngineRuntime runtime, int frames)
    {
        runtime.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            runtime.RunFrame(HeadlessBackend.FrameSeconds);
        }
    }

    private static EngineRuntime World(bool lay)
    {
        var runtime = new EngineRuntime(new MemorySettingsStore());
        runtime.MakeCurrent();
        var template = BF_FootprintRig.Template();
        for (var i = 0; i < Walkers; i++)
        {
            var walker = new GameObject("Walker" + i);
            walker.transform.position = new Vector3(i * 2f, 0f, 0f);
            var factory = walker.AddComponent<FootprintFactory>();
            factory.footprintPrefab = template;
            walker.AddComponent<Walk>().factory = lay ? factory : null;
        }

        runtime.RunFrame(HeadlessBackend.FrameSeconds);
        return runtime;
    }

    /// <summary>Walks in a circle and asks for a print every frame, as a rescue monster does.</summary>
    private sealed class Walk : MonoBehaviour
    {
        public FootprintFactory? factory;
        private float angle;

        protected internal override void Update()
        {
            angle += Time.deltaTime;
            transform.position += new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (3f * Time.deltaTime);
            factory?.ProduceFootprint();
        }
    }
}
