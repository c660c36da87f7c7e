using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// The UI pass of a run: after LateUpdate it scales and lays out every enabled canvas, places each graphic on the
/// screen and records the draw order, which the window host then draws (<see cref="Draw"/>) and the
/// <see cref="EventSystems.EventSystem"/> hit-tests. Headless runs lay out the same way without drawing.
/// </summary>
public sealed partial class CanvasSystem : EngineSystem
{
    private readonly List<Canvas> canvases = new(8);
    private readonly List<DrawEntry> entries = new(512);
    private readonly List<Layer> layers = new(8);
    private readonly List<(Canvas Canvas, NodeState State)> deferredLayers = new(4);
    private CanvasRendererBridge? bridge;
    private bool dirty = true;
    private int builtFrame = -1;

    static CanvasSystem()
    {
        GameHarness.TapPointResolver ??= ResolveTapPoint;
    }

    /// <summary>The UI pass runs after the tweens so that it shows the frame's values.</summary>
    public override int Order => 100;

    /// <summary>
    /// A drawing backend that replaces the default (tests, benchmarks). Null by default: with a window the UI draws
    /// through the render system's 2D canvas; headless it is not drawn.
    /// </summary>
    public IUiRenderer? Renderer { get; set; }

    /// <summary>
    /// Text metrics: the override renderer's, the window's when there is a window, otherwise fixed headless
    /// metrics (so that layouts in tests do not depend on installed fonts).
    /// </summary>
    public IUiTextMeasurer Measurer => (IUiTextMeasurer?)Renderer ?? (Runtime.HasWindow ? WindowRenderer() : ApproximateTextMeasurer.Instance);

    /// <summary>
    /// Projects a world point to screen pixels (origin bottom-left) for world-space canvases, or null when it is
    /// behind the camera. Null (the default) projects through the canvas's camera, or the main camera.
    /// </summary>
    public Func<Canvas, Vector3, Vector2?>? WorldToScreen { get; set; }

    /// <summary>Number of graphics placed by the last pass.</summary>
    public int GraphicCount => entries.Count;

    internal static CanvasSystem? Current => EngineRuntime.CurrentOrNull?.GetSystem<CanvasSystem>();

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }

        dirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        canvases.Remove(canvas);
        dirty = true;
    }

    internal void MarkDirty() => dirty = true;

    protected internal override void OnLateUpdate() => Rebuild();

    /// <summary>Draws over the 3D scene, in the window host's draw.</summary>
    protected internal override void OnRender() => Draw(Renderer ?? WindowRenderer());

    private CanvasRendererBridge WindowRenderer()
    {
        // The window host installs its canvas on the render system when it attaches; follow whatever is there.
        var target = Runtime.GetSystem<RenderSystem>().Canvas;
        if (bridge is null)
        {
            bridge = new CanvasRendererBridge(target);
        }
        else if (!ReferenceEquals(bridge.Target, target))
        {
            bridge.Target = target;
        }

        return bridge;
    }

    /// <summary>Lays out again when something changed since the last pass (or none ran yet).</summary>
    public void EnsureBuilt()
    {
        if (dirty || builtFrame < 0)
        {
            Rebuild();
        }
    }

    /// <summary>Scales, lays out and places every enabled canvas for the current screen size.</summary>
    public void Rebuild()
    {
        dirty = false;
        builtFrame = Time.frameCount;
        entries.Clear();
        layers.Clear();
        deferredLayers.Clear();
        SortCanvases();
        var width = Screen.width;
        var height = Screen.height;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsAlive() || !canvas.isActiveAndEnabled || !canvas.isRootCanvas)
            {
                continue;
            }

            var scaler = canvas.GetComponent<CanvasScaler>();
            if (scaler is not null && scaler.enabled && canvas.renderMode != RenderMode.WorldSpace)
            {
                canvas.scaleFactor = scaler.ComputeScale(width, height);
            }

            canvas.FitScreen(width, height);
            BuildLayer(canvas, NodeState.Root);
        }

        for (var i = 0; i < deferredLayers.Count; i++)
        {
            var (canvas, state) = deferredLayers[i];
            BuildLayer(canvas, state);
        }

        SortLayers();
    }

    /// <summary>Draws the last pass's graphics in order, canvases by sort order.</summary>
    public void Draw(IUiRenderer renderer)
    {
        var total = entries.Count;
        var from = 0;
        var cache = renderer is CanvasRendererBridge bridged ? bridged.Target as ICanvasLayerCache : renderer as ICanvasLayerCache;
        if (cache is not null && LayerCaching)
        {
            from = DrawBeneathBackdrop(renderer, cache);
        }
        else
        {
            LastLayerUse = LayerUse.None;
        }

        DrawRange(renderer, from, total);
    }

    // Draws the entries from ordinal first up to (not including) end, walking the layers in order; clipping is
    // set as each entry needs and lifted at the end. Within a region (a patch of the layer) only the entries whose
    // recorded drawing reaches it are drawn, clipped to it.
    private void DrawRange(IUiRenderer renderer, int first, int end, Rect? within = null)
    {
        Rect? currentClip = null;
        renderer.SetClip(null);
        var ordinal = 0;
        for (var l = 0; l < layers.Count && ordinal < end; l++)
        {
            var layer = layers[l];
            if (ordinal + layer.Count <= first)
            {
                ordinal += layer.Count;
                continue;
            }

            for (var i = layer.Start; i < layer.Start + layer.Count; i++, ordinal++)
            {
                if (ordinal < first)
                {
                    continue;
                }

                if (ordinal >= end)
                {
                    break;
                }

                var e = entries[i];
                var g = e.Graphic;
                if (!g.IsAlive() || !g.isActiveAndEnabled)
                {
                    continue;
                }

                if (within is { } region)
                {
                    if (!current.Bounds[ordinal].Overlaps(region))
                    {
                        continue;
                    }

                    var clip = e.HasClip ? Rect.Intersect(e.Clip, region) : region;
                    if (clip.width <= 0f || clip.height <= 0f)
                    {
                        continue;
                    }

                    if (currentClip != clip)
                    {
                        currentClip = clip;
                        renderer.SetClip(clip);
                    }
                }
                else if (e.HasClip)
                {
                    if (e.Clip.width <= 0f || e.Clip.height <= 0f || !e.Clip.Overlaps(g.screenBounds))
                    {
                        continue;
                    }

                    if (currentClip != e.Clip)
                    {
                        currentClip = e.Clip;
                        renderer.SetClip(e.Clip);
                    }
                }
                else if (currentClip is not null)
                {
                    currentClip = null;
                    renderer.SetClip(null);
                }

                try
                {
                    g.Draw(renderer, new Color(1f, 1f, 1f, e.Alpha));
                }
                catch (Exception ex)
                {
                    Diagnostics.Debug.LogException(ex, $"Drawing {g.GetPath()}");
                }
            }
        }

        if (currentClip is not null)
        {
            renderer.SetClip(null);
        }
    }

    private void SortCanvases() => InsertionSort(canvases, static c => SortKey(c));

    private void SortLayers() => InsertionSort(layers, static l => l.Key);

    // Stable and allocation-free for the handful of canvases a screen has.
    private static void InsertionSort<T>(List<T> list, Func<T, long> key)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var k = key(item);
            var j = i - 1;
            while (j >= 0 && key(list[j]) > k)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = item;
        }
    }

    // World-space canvases first, then the screen ones by sort order.
    private static long SortKey(Canvas c) => ((c.renderMode == RenderMode.WorldSpace ? 0L : 1L) << 40) + c.sortingOrder + int.MaxValue;

    private readonly record struct DrawEntry(Graphic Graphic, Rect Clip, bool HasClip, float Alpha, bool Blocks);

    // Entries Start..Start+Count-1 of one canvas; Key orders the layers.
    private readonly record struct Layer(Canvas Canvas, int Start, int Count, long Key);
}
