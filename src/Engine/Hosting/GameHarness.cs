using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Engine.Hosting;

/// <summary>
/// The headless host for tests: a fresh run, stepped a frame (1/60 s) at a time, with input under the
/// test's control. Tap a widget by path through the real UI event system.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private readonly List<Action> afterFrame = [];

    public GameHarness(Action<SceneRegistry>? registerScenes = null, ISettingsStore? settings = null, IClock? clock = null, int seed = 1)
    {
        Runtime = new EngineRuntime(settings ?? new MemorySettingsStore(), clock, seed);
        registerScenes?.Invoke(Runtime.Scenes.Registry);
    }

    public EngineRuntime Runtime { get; }

    public InputState Input => Runtime.InputState;

    /// <summary>
    /// Turns an object into the screen point a tap on it should land at (pixels, origin bottom-left);
    /// the UI system installs it. Null when the object cannot be tapped.
    /// </summary>
    public static Func<GameObject, Vector2?>? TapPointResolver { get; set; }

    /// <summary>Builds <paramref name="sceneName"/> at once, as the host does for the first scene.</summary>
    public void LoadFirst(string sceneName)
    {
        Runtime.MakeCurrent();
        if (!Runtime.Scenes.LoadFirst(sceneName))
        {
            throw new InvalidOperationException($"Scene '{sceneName}' is not registered");
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.RunFrame(HeadlessBackend.FrameSeconds);
            foreach (var action in afterFrame.ToArray())
            {
                action();
            }

            afterFrame.Clear();
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling((seconds / HeadlessBackend.FrameSeconds) - 1e-6));

    /// <summary>Steps until <paramref name="condition"/> holds; fails after <paramref name="maxFrames"/> with <paramref name="what"/>.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames, string what) =>
        RunUntil(condition, static v => v, maxFrames, what);

    /// <summary>Steps until <paramref name="done"/> accepts the probed value; the failure names the last value seen.</summary>
    public T RunUntil<T>(Func<T> probe, Func<T, bool> done, int maxFrames, string what)
    {
        Runtime.MakeCurrent();
        var value = probe();
        for (var frame = 0; frame <= maxFrames; frame++)
        {
            if (done(value))
            {
                return value;
            }

            if (frame == maxFrames)
            {
                break;
            }

            Step();
            value = probe();
        }

        throw new HarnessTimeoutException($"Waited {maxFrames} frames for {what}; last value seen: {value?.ToString() ?? "null"}");
    }

    /// <summary>An object by name or path (inactive ones included); throws when missing.</summary>
    public GameObject Find(string path)
    {
        Runtime.MakeCurrent();
        return Runtime.Scenes.FindGameObject(path, includeInactive: true) ?? throw new InvalidOperationException($"No object at '{path}'");
    }

    public GameObject? TryFind(string path)
    {
        Runtime.MakeCurrent();
        return Runtime.Scenes.FindGameObject(path, includeInactive: true);
    }

    public T FindComponent<T>()
        where T : class
    {
        Runtime.MakeCurrent();
        return Runtime.Scenes.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} in the loaded scenes");
    }

    public void HoldKey(KeyCode key) => Input.SetKey(key, true);

    public void ReleaseKey(KeyCode key) => Input.SetKey(key, false);

    /// <summary>Presses a key for one frame: down before the next frame, up after it.</summary>
    public void PressKey(KeyCode key)
    {
        Input.SetKey(key, true);
        afterFrame.Add(() => Input.SetKey(key, false));
    }

    /// <summary>Moves the pointer (pixels, origin bottom-left).</summary>
    public void MoveMouse(Vector2 position) => Input.SetMousePosition(position);

    /// <summary>Clicks at a screen point over the next two frames (down, then up).</summary>
    public void ClickAt(Vector2 position)
    {
        Input.SetMousePosition(position);
        Input.SetMouseButton(0, true);
        Step();
        Input.SetMouseButton(0, false);
        Step();
    }

    /// <summary>Taps the widget at <paramref name="path"/> through the UI event system (two frames).</summary>
    public void Tap(string path)
    {
        var target = Find(path);
        var resolver = TapPointResolver ?? throw new InvalidOperationException("No UI system is installed to resolve taps");
        var point = resolver(target) ?? throw new InvalidOperationException($"'{path}' cannot be tapped (hidden or not a UI element)");
        ClickAt(point);
    }

    public void Dispose() => Runtime.Dispose();
}
