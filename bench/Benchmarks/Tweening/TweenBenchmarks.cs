/*
 * Measures one TweenManager update over a fixed set of tweens that never finish. Setup makes its
 * own runtime current before it creates the objects and tweens, then keeps that runtime's manager.
 * The benchmark calls the manager directly, so the rest of an engine frame stays out of the
 * figure.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Benchmarks.Tweening;

/// <summary>
/// 1,000 running tweens (moves, scales, rotations, value tweens and sequences, all looping forever) advanced by one
/// frame per operation. Target: under 0.3 ms per frame and no allocation per frame.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int Tweens = 1000;
    private EngineRuntime runtime = null!;
    private TweenManager manager = null!;
    /// <summary>
    /// Shared by the value tweens and the sequence callbacks, which all write to it, so its value
    /// means nothing.
    /// </summary>
    private float sink;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new EngineRuntime(new MemorySettingsStore());
        runtime.MakeCurrent();
        manager = runtime.GetSystem<TweenSystem>().Manager;
        for (var i = 0; i < Tweens; i++)
        {
            var t = new GameObject("T" + i).transform;
            // The remainder deals the kinds out evenly: 1000 / 5 gives 200 tweens of each.
            switch (i % 5)
            {
                case 0:
                    // Durations run from 1.0 to 1.6 s, so the moves do not all turn round on the
                    // same frame; i = 5 gives 1.5 s.
                    t.DOMove(new Vector3(i, 2f, 0f), 1f + (i % 7 * 0.1f)).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 1:
                    t.DOScale(1.5f, 0.5f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 2:
                    t.DORotate(new Vector3(0f, 180f, 0f), 2f).SetLoops(-1, LoopType.Incremental).SetUpdate(true);
                    break;
                case 3:
                    Tween.To(() => sink, v => sink = v, 10f, 1.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                    break;
                default:
                    Tween.Sequence()
                        .Append(t.DOLocalMoveY(1f, 0.4f))
                        .Join(t.DOPunchScale(new Vector3(0.2f), 0.4f))
                        .AppendInterval(0.2f)
                        .AppendCallback(() => sink += 1f)
                        .SetLoops(-1);
                    break;
            }
        }

        // Three frames run before measuring, so first-update work is not charged to the benchmark.
        for (var i = 0; i < 3; i++)
        {
            manager.Update(1f / 60f, 1f / 60f);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public int AdvanceOneFrame()
    {
        manager.Update(1f / 60f, 1f / 60f);
        // Returning the count gives the benchmark a result to consume.
        return manager.ActiveCount;
    }
}
