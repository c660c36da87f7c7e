using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Benchmarks.UI;

/// <summary>
/// A home-screen canvas of 400 widgets (cards in a scrolling grid, counters, tabs) laid out and drawn, once per
/// operation, as the UI pass does each frame: into the counting renderer, and through the bridge into the render
/// system's headless canvas (the path the window takes); and a whole engine frame with it.
/// Target: layout and drawing under 2 ms per frame, no allocation in steady state.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private EngineRuntime runtime = null!;
    private CanvasSystem canvas = null!;
    private readonly CountingUiRenderer renderer = new();
    private readonly HeadlessCanvas headless = new() { ScreenSize = new System.Numerics.Vector2(1920f, 1080f) };
    private CanvasRendererBridge bridge = null!;

    /// <summary>Widgets on the canvas (graphics placed per pass).</summary>
    public int Widgets { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        runtime = new EngineRuntime(new MemorySettingsStore());
        runtime.MakeCurrent();
        runtime.ScreenWidth = 1920;
        runtime.ScreenHeight = 1080;
        Widgets = HomeScreenCanvas.Build();
        canvas = runtime.GetSystem<CanvasSystem>();
        bridge = new CanvasRendererBridge(headless);
        for (var i = 0; i < 3; i++)
        {
            runtime.RunFrame(HeadlessBackend.FrameSeconds);
            canvas.Draw(renderer);
        }

        if (canvas.GraphicCount < 400)
        {
            throw new InvalidOperationException($"Only {canvas.GraphicCount} graphics were placed");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public int LayoutAndDraw()
    {
        runtime.MakeCurrent();
        canvas.Rebuild();
        renderer.Reset();
        canvas.Draw(renderer);
        return renderer.Total;
    }

    [Benchmark]
    public int LayoutAndDrawThroughHeadlessCanvas()
    {
        runtime.MakeCurrent();
        canvas.Rebuild();
        headless.Clear();
        canvas.Draw(bridge);
        return headless.DrawCalls;
    }

    [Benchmark]
    public int FrameWithCanvas()
    {
        runtime.RunFrame(HeadlessBackend.FrameSeconds);
        renderer.Reset();
        canvas.Draw(renderer);
        return renderer.Total;
    }
}
