using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// The run's registry of what is drawn: cameras, renderers, lights, particle systems, texts, immediate draws
/// queued through <see cref="Graphics"/>, and the lighting settings. It steps particles and turns billboards after
/// the game's LateUpdate; the window host reads it to draw the frame. Headless runs keep the same state and draw
/// nothing, so tests can read what would be shown.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<Light> lights = [];
    private readonly List<ParticleSystem> particleSystems = [];
    private readonly List<TextMesh> texts = [];
    private readonly List<Billboard> billboards = [];
    private readonly List<QueuedDraw> queued = [];

    /// <summary>The render system of the current thread's run.</summary>
    public static RenderSystem Current => EngineRuntime.Current.GetSystem<RenderSystem>();

    /// <summary>After the game's own late updates and the tweens.</summary>
    public override int Order => 900;

    public RenderSettingsState Settings { get; private set; } = new();

    /// <summary>Enabled cameras, in the order they were enabled; <see cref="CamerasInDrawOrder"/> sorts.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Meshes queued this frame by <see cref="Graphics"/>; cleared at the end of the frame.</summary>
    public IReadOnlyList<QueuedDraw> Queued => queued;

    // What the window host draws, as the lists themselves: foreach over a List<T> does not allocate.
    internal List<Camera> CameraList => cameras;

    internal List<Renderer> RendererList => renderers;

    internal List<Light> LightList => lights;

    internal List<ParticleSystem> ParticleList => particleSystems;

    internal List<TextMesh> TextList => texts;

    internal List<QueuedDraw> QueuedList => queued;

    /// <summary>2D drawing for screen-space UI; the window host replaces the headless recorder.</summary>
    public ICanvasRenderer Canvas { get; set; } = new HeadlessCanvas();

    /// <summary>Text measuring for layout; the window host replaces the fixed-advance fake.</summary>
    public ITextMetrics TextMetrics { get; set; } = new HeadlessTextMetrics();

    /// <summary>A PNG path asked for by <see cref="ScreenCapture.CaptureScreenshot"/>, taken after the next drawn frame.</summary>
    public string? PendingScreenshot { get; set; }

    /// <summary>Fills <paramref name="into"/> with the enabled cameras, lowest depth first (stable).</summary>
    public void CamerasInDrawOrder(List<Camera> into)
    {
        into.Clear();
        into.AddRange(cameras);
        // Insertion sort: a handful of cameras, and it keeps enable order among equal depths without allocating.
        for (var i = 1; i < into.Count; i++)
        {
            var c = into[i];
            var j = i - 1;
            while (j >= 0 && into[j].depth > c.depth)
            {
                into[j + 1] = into[j];
                j--;
            }

            into[j + 1] = c;
        }
    }

    /// <summary>Lets world-space UI canvases find their place on screen, headless as in the window.</summary>
    protected internal override void OnAttach() => Runtime.GetSystem<UI.CanvasSystem>().WorldToScreen ??= ProjectForUi;

    // A world point through the canvas's camera (or the main one) to screen pixels; null behind the camera.
    private static Vector2? ProjectForUi(UI.Canvas canvas, Vector3 world) =>
        (canvas.worldCamera as Camera ?? Camera.main) is { } cam && cam.WorldToScreenPoint(world) is { Z: > 0f } p
            ? new Vector2(p.X, p.Y)
            : null;

    internal void Add(Camera camera) => AddOnce(cameras, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Renderer renderer) => AddOnce(renderers, renderer);

    internal void Remove(Renderer renderer) => renderers.Remove(renderer);

    internal void Add(Light light) => AddOnce(lights, light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(ParticleSystem system) => AddOnce(particleSystems, system);

    internal void Remove(ParticleSystem system) => particleSystems.Remove(system);

    internal void Add(TextMesh text) => AddOnce(texts, text);

    internal void Remove(TextMesh text) => texts.Remove(text);

    internal void Add(Billboard billboard) => AddOnce(billboards, billboard);

    internal void Remove(Billboard billboard) => billboards.Remove(billboard);

    internal void Queue(in QueuedDraw draw) => queued.Add(draw);

    protected internal override void OnLateUpdate()
    {
        var dt = Time.deltaTime;
        for (var i = 0; i < particleSystems.Count; i++)
        {
            particleSystems[i].Simulate(dt);
        }

        var cam = Camera.main;
        if (cam is not null)
        {
            for (var i = 0; i < billboards.Count; i++)
            {
                billboards[i].Face(cam);
            }
        }
    }

    protected internal override void OnEndOfFrame() => queued.Clear();

    protected internal override void OnSceneUnloading(Scene scene)
    {
        _ = scene;
        Settings = new RenderSettingsState();
    }

    private static void AddOnce<T>(List<T> list, T item)
        where T : class
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}
