using System.Numerics;
using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// Draw time of one 1280 x 720 frame of the reference scene (500 primitives, a sun, 4 point lights, fog) beside a
/// bare loop of 500 batched DrawCube calls in the same process, under Xvfb on Linux. Target: scene p50 under 8 ms,
/// and no allocation per frame.
/// Run: dotnet run -c Release --project bench/Benchmarks -- --filter '*ReferenceScene*' (quick: add --job short --inProcess)
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PercentileConfig))]
public class ReferenceSceneBenchmarks
{
    private EngineRuntime? runtime;
    private WindowHost? host;
    private Vector3[] cubes = [];

    [GlobalSetup]
    public void Setup()
    {
        if (VirtualDisplay.SkipReason is { } reason)
        {
            throw new InvalidOperationException(reason);
        }

        runtime = new EngineRuntime(new MemorySettingsStore());
        host = new WindowHost(hidden: true);
        host.Attach(runtime);
        RL.SetTargetFPS(0); // measure drawing, not the frame pacing
        cubes = BuildScene(out _);
        runtime.RunFrame(1.0 / 60.0, host.Render); // wakes the scene and fills the caches
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host?.Dispose();
        runtime?.Dispose();
    }

    [Benchmark(Baseline = true, Description = "500 DrawCube (raylib batch)")]
    public void BareDrawCubes()
    {
        RL.BeginDrawing();
        RL.ClearBackground(RColor.SkyBlue);
        RL.BeginMode3D(new Camera3D(new Vector3(0f, 12f, 30f), new Vector3(0f, 0f, -20f), Vector3.UnitY, 60f, CameraProjection.Perspective));
        foreach (var c in cubes)
        {
            RL.DrawCube(c, 1f, 1f, 1f, RColor.Orange);
        }

        RL.EndMode3D();
        RL.EndDrawing();
    }

    [Benchmark(Description = "reference scene: 500 primitives, 4 lights, fog")]
    public void ReferenceScene() => host!.Render!();

    // 500 primitives spread over a 60 x 60 m ground, mostly cubes as a mini-game level is, seen from above and behind.
    internal static Vector3[] BuildScene(out Camera camera)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0f, 12f, -30f);
        camGo.transform.LookAt(new Vector3(0f, 0f, 20f));
        camera = camGo.AddComponent<Camera>();
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.transform.rotation = Quaternion.Euler(50f, -30f, 0f);
        for (var i = 0; i < 4; i++)
        {
            var lamp = new GameObject("Lamp " + i).AddComponent<Light>();
            lamp.transform.position = new Vector3(-20f + i * 13f, 3f, 5f + i * 6f);
            lamp.range = 12f;
            lamp.color = Palette.Accent(i);
        }

        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 20f;
        RenderSettings.fogEndDistance = 80f;
        var ground = Primitives.Create(PrimitiveType.Plane, "Ground");
        ground.transform.localScale = new Vector3(7f, 1f, 7f);
        ground.transform.position = new Vector3(0f, -0.5f, 20f);
        var random = new System.Random(7);
        var positions = new Vector3[500];
        for (var i = 0; i < positions.Length; i++)
        {
            var type = (i % 10) switch { 0 => PrimitiveType.Sphere, 1 => PrimitiveType.Cylinder, 2 => PrimitiveType.Capsule, _ => PrimitiveType.Cube };
            var go = Primitives.Create(type);
            var p = new Vector3(random.Next(-30, 30), random.Next(0, 3), random.Next(-10, 50));
            go.transform.position = p;
            go.transform.rotation = Quaternion.Euler(0f, random.Next(0, 360), 0f);
            go.GetComponent<MeshRenderer>()!.sharedMaterial!.color = Palette.Accent(i);
            positions[i] = new Vector3(p.X, p.Y, -p.Z);
        }

        return positions;
    }
}
