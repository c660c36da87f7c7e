using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Engine.Runtime;

/// <summary>
/// The world of one run: its objects and scenes, time, input, systems, settings store and random source.
/// Static facades (Time, Input, SceneManager...) read <see cref="Current"/>: one run is current per process,
/// like the single main thread of a game engine (thread-static lookups cost several times more per read).
/// Tests therefore run one at a time.
/// </summary>
public sealed partial class EngineRuntime : IDisposable
{
    private static EngineRuntime? current;

    private readonly List<EngineSystem> systems = [];
    private readonly Dictionary<Type, EngineSystem> systemsByType = [];
    private EngineSystem[] systemOrder = [];
    private bool disposed;

    public EngineRuntime(ISettingsStore settings, IClock? clock = null, int seed = 1)
    {
        Settings = settings;
        Clock = clock ?? SystemClock.Instance;
        Random = new System.Random(seed);
        Time = new TimeState();
        InputState = new InputState();
        current = this;
        Core.Time.Use(Time);
        Lifecycle = new Lifecycle(this);
        Coroutines = new CoroutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        Scenes = new SceneSet(this);
        Scenes.sceneUnloading += scene =>
        {
            foreach (var system in systemOrder)
            {
                try
                {
                    system.OnSceneUnloading(scene);
                }
                catch (Exception e)
                {
                    Debug.LogException(e, $"{system.GetType().Name}.OnSceneUnloading");
                }
            }
        };
    }

    /// <summary>The current run. Throws when none was created.</summary>
    public static EngineRuntime Current => current ?? throw new InvalidOperationException("No engine runtime on this thread");

    /// <summary>The current run, or null.</summary>
    public static EngineRuntime? CurrentOrNull => current;

    public ISettingsStore Settings { get; }

    public IClock Clock { get; set; }

    /// <summary>The seeded random source behind <c>Rng</c>.</summary>
    public System.Random Random { get; set; }

    public SceneSet Scenes { get; }

    public InputState InputState { get; }

    /// <summary>Screen size in pixels, set by the host; 1280x720 headless.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    /// <summary>Whether a real window draws this run (false headless).</summary>
    public bool HasWindow { get; set; }

    /// <summary>Set by Application.Quit; hosts stop at the end of the frame.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>The frames run so far.</summary>
    public int FrameCount => Time.frameCount;

    internal TimeState Time { get; }

    internal Lifecycle Lifecycle { get; }

    internal CoroutineScheduler Coroutines { get; }

    internal InvokeScheduler Invokes { get; }

    /// <summary>Makes this run the current one.</summary>
    public void MakeCurrent()
    {
        current = this;
        Core.Time.Use(Time);
    }

    /// <summary>The system of type <typeparamref name="T"/>, created and attached on first use.</summary>
    public T GetSystem<T>()
        where T : EngineSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }

        var system = new T { Runtime = this };
        systemsByType[typeof(T)] = system;
        systems.Add(system);
        systemOrder = [.. systems.OrderBy(s => s.Order)];
        system.OnAttach();
        return system;
    }

    /// <summary>The system of type <typeparamref name="T"/> if one was created.</summary>
    public T? FindSystem<T>()
        where T : EngineSystem => systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Sends application focus to every awake behaviour.</summary>
    public void NotifyFocus(bool hasFocus) => Lifecycle.Broadcast(Core.Callbacks.OnApplicationFocus, hasFocus);

    public void NotifyPause(bool paused) => Lifecycle.Broadcast(Core.Callbacks.OnApplicationPause, paused);

    /// <summary>Sends OnApplicationQuit to every awake behaviour and flushes the settings store.</summary>
    public void NotifyQuit()
    {
        Lifecycle.Broadcast(Core.Callbacks.OnApplicationQuit, true);
        try
        {
            Settings.Save();
        }
        catch (Exception e)
        {
            Debug.LogException(e, "Saving settings at quit");
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var system in systemOrder)
        {
            try
            {
                system.OnDispose();
            }
            catch (Exception e)
            {
                Debug.LogException(e, $"{system.GetType().Name}.OnDispose");
            }
        }

        if (current == this)
        {
            current = null;
            Core.Time.Use(null);
        }
    }
}
