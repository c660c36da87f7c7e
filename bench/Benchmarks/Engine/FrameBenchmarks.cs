using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Benchmarks.Engine;

/// <summary>
/// One frame of 1,000 objects with an Update each, beside a plain loop of virtual Update calls over the
/// same 1,000 behaviours (the same work without the engine around it). Target: within 3x, no allocation.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int Objects = 1000;
    private EngineRuntime runtime = null!;
    private Spinner[] spinners = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new EngineRuntime(new MemorySettingsStore());
        spinners = new Spinner[Objects];
        for (var i = 0; i < Objects; i++)
        {
            spinners[i] = new GameObject("S" + i).AddComponent<Spinner>();
        }

        // Let every Start run so the frames measured are steady state.
        for (var i = 0; i < 3; i++)
        {
            runtime.RunFrame(HeadlessBackend.FrameSeconds);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainVirtualCalls()
    {
        var items = spinners;
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Update();
        }
    }

    [Benchmark]
    public void EngineFrame() => runtime.RunFrame(HeadlessBackend.FrameSeconds);

    public sealed class Spinner : MonoBehaviour
    {
        private float angle;

        protected internal override void Update() => angle += 90f * Time.deltaTime;
    }
}
