using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Modes.Chase;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// A chase scene benchmark: the scene loaded by the derived class with the runner held running, one scene frame
/// per invocation, and beside it a bare Jitter2 step of a comparable world.
/// </summary>
public abstract class ChaseSceneBench
{
    protected GameHarness harness = null!;
    protected World bare = null!;
    private int turn;

    [GlobalCleanup]
    public void Cleanup()
    {
        harness.ReleaseKey(KeyCode.W);
        harness.Dispose();
        bare.Dispose();
    }

    /// <summary>A bare step at the scene's physics rate: five steps every six frames.</summary>
    [Benchmark(Baseline = true)]
    public void BareJitterStep()
    {
        if (turn++ % 6 != 5)
        {
            bare.Step(0.02f, false);
        }
    }

    /// <summary>One frame of the scene; the runner turns now and then so it does not sit against a wall.</summary>
    protected void SceneFrame()
    {
        if (++turn % 90 == 0)
        {
            var manager = MainGamePlayManager.instance!;
            manager.camPivotController!.Orbit(0f, 25f);
            manager.player!.rb!.rotation = Quaternion.Euler(0f, manager.camPivotController.rotY, 0f);
        }

        harness.Step(1);
    }
}
