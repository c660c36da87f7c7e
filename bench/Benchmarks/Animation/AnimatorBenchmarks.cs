using System.Numerics;
using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Benchmarks.Animation;

/// <summary>
/// 100 six-part rigs switching between idle, walk and run once a second with cross-fades and a footstep event
/// per loop. Target: no allocation per frame from the animator itself; the footstep calls go through
/// SendMessage, which allocates a little per call (about 150 calls a second here). The frame time is for reference.
/// </summary>
[MemoryDiagnoser]
public class AnimatorBenchmarks
{
    private const int Rigs = 100;
    private EngineRuntime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new EngineRuntime(new MemorySettingsStore());
        var controller = new AnimatorController("Monster");
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float);
        var idle = controller.AddState("Idle", AnimationClips.IdleBob());
        var walk = controller.AddState("Walk", AnimationClips.Walk().AddEvent(0.1f, "Footstep"));
        var run = controller.AddState("Run", AnimationClips.Run().AddEvent(0.1f, "Footstep"));
        idle.AddTransition(walk).AddCondition(AnimatorConditionMode.Greater, 0.5f, "Speed");
        walk.AddTransition(run).AddCondition(AnimatorConditionMode.Greater, 2f, "Speed");
        walk.AddTransition(idle).AddCondition(AnimatorConditionMode.Less, 0.5f, "Speed");
        run.AddTransition(walk).AddCondition(AnimatorConditionMode.Less, 2f, "Speed");
        string[] parts = [RigParts.Body, RigParts.Head, RigParts.ArmL, RigParts.ArmR, RigParts.LegL, RigParts.LegR];
        for (var i = 0; i < Rigs; i++)
        {
            var root = new GameObject("Rig" + i);
            foreach (var p in parts)
            {
                var part = new GameObject(p);
                part.transform.SetParent(root.transform, false);
                part.transform.localPosition = new Vector3(0f, 1f, 0f);
            }

            root.AddComponent<Animator>().runtimeAnimatorController = controller;
            root.AddComponent<Pacer>().phase = i % 60;
        }

        for (var i = 0; i < 180; i++)
        {
            runtime.RunFrame(HeadlessBackend.FrameSeconds);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark(OperationsPerInvoke = 60)]
    public void AnimatedSecond()
    {
        for (var i = 0; i < 60; i++)
        {
            runtime.RunFrame(HeadlessBackend.FrameSeconds);
        }
    }

    /// <summary>Changes its rig's speed once a second and counts its footsteps.</summary>
    public sealed class Pacer : MonoBehaviour
    {
        private static readonly float[] Speeds = [0f, 1f, 3f, 1f];
        public int phase;
        public int steps;
        private Animator animator = null!;
        private int next;

        protected internal override void Awake() => animator = GetComponent<Animator>()!;

        protected internal override void Update()
        {
            if (Time.frameCount % 60 == phase)
            {
                next = (next + 1) % Speeds.Length;
                animator.SetFloat("Speed", Speeds[next]);
            }
        }

        public void Footstep() => steps++;
    }
}
