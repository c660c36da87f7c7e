using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Raylib.Audio;
using MonsterArcade.Engine.Raylib.Drawing;
using MonsterArcade.Engine.Raylib.Rendering;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.UI;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Hosting;

/// <summary>
/// The desktop window: a resizable 1280 x 720 window titled "Monster Arcade" at 60 frames a second with vertical
/// sync off; F11 or Alt+Enter toggles fullscreen; losing focus and minimising reach the game as focus and pause
/// notices; raylib's log goes to the engine log; sound plays where a device exists. With a screenshot path (or
/// when the game asks for one) the frame is drawn into a render texture first, so the saved PNG is exactly
/// what was drawn.
/// </summary>
public sealed partial class WindowHost : IPlatformBackend
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string Title = "Monster Arcade";

    private readonly HostOptions? options;
    private readonly bool hidden;
    private EngineRuntime? runtime;
    private SceneRenderer? renderer;
    private RaylibCanvas? canvas;
    private RaylibAudioBackend? audio;
    private RenderTexture2D capture;
    private bool captured;
    private bool focused = true;
    private bool minimised;
    private bool firstFrame = true;
    private int frameRate = 60;
    private double frameDue;
    private double lastFrameStart;

    /// <param name="options">The command line; with <c>--screenshot</c> every frame is kept for the capture.</param>
    /// <param name="hidden">Open the window hidden (tests and benchmarks under a virtual display).</param>
    public WindowHost(HostOptions? options = null, bool hidden = false)
    {
        this.options = options;
        this.hidden = hidden;
        Render = DrawFrame;
    }

    public bool ShouldClose => RL.WindowShouldClose();

    public Action? Render { get; }

    /// <summary>The renderer, for benchmarks and window tests (after <see cref="Attach"/>).</summary>
    internal SceneRenderer? SceneRenderer => renderer;

    /// <summary>The UI's canvas, for benchmarks (after <see cref="Attach"/>).</summary>
    internal RaylibCanvas? Canvas => canvas;

    /// <summary>Opens the window, the audio device and the fonts, and hands the run its canvas and sound.</summary>
    public void Attach(EngineRuntime runtime)
    {
        this.runtime = runtime;
        RaylibLog.Install();
        var flags = ConfigFlags.ResizableWindow;
        if (hidden)
        {
            flags |= ConfigFlags.HiddenWindow;
        }

        RL.SetConfigFlags(flags);
        RL.InitWindow(DefaultWidth, DefaultHeight, Title);
        if (!RL.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened (no display?).");
        }

        RL.SetExitKey(KeyboardKey.Null); // Escape belongs to the game (back buttons)
        RL.SetTargetFPS(0); // the host paces the frames itself, so a frame's time can be told from its wait
        runtime.HasWindow = true;
        UpdateScreenSize(runtime);
        renderer = new SceneRenderer();
        canvas = new RaylibCanvas(renderer.Textures);
        var rs = runtime.GetSystem<RenderSystem>();
        rs.Canvas = canvas;
        rs.TextMetrics = canvas;
        var ui = runtime.GetSystem<CanvasSystem>();
        ui.Renderer = new RaylibUiRenderer(canvas);

        audio = RaylibAudioBackend.TryOpen();
        if (audio is not null)
        {
            runtime.GetSystem<AudioSystem>().Backend = audio;
        }

        if (options?.ScreenshotPath is not null)
        {
            capture = RL.LoadRenderTexture(RL.GetScreenWidth(), RL.GetScreenHeight());
        }
    }

    /// <summary>Waits until the next frame is due at the target rate, then returns the real seconds since the last one.</summary>
    public double NextFrameDelta()
    {
        var now = RL.GetTime();
        if (firstFrame)
        {
            firstFrame = false;
            frameDue = now;
            lastFrameStart = now;
            return 1.0 / 60.0;
        }

        var period = 1.0 / frameRate;
        frameDue += period;
        if (now < frameDue)
        {
            RL.WaitTime(frameDue - now);
            now = RL.GetTime();
        }
        else if (now - frameDue > period)
        {
            frameDue = now; // fell behind: start the cadence again rather than rush to catch up
        }

        var delta = now - lastFrameStart;
        lastFrameStart = now;
        return Math.Clamp(delta, 0.0, 0.25);
    }

    public void PollInput(EngineRuntime run)
    {
        var altEnter = (RL.IsKeyDown(KeyboardKey.LeftAlt) || RL.IsKeyDown(KeyboardKey.RightAlt)) && RL.IsKeyPressed(KeyboardKey.Enter);
        if (RL.IsKeyPressed(KeyboardKey.F11) || altEnter)
        {
            ToggleFullscreen();
        }

        UpdateScreenSize(run);
        FollowFrameRate();
        var nowFocused = RL.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            run.NotifyFocus(focused);
            if (!focused)
            {
                run.InputState.ReleaseAll(); // keys held while focus left would otherwise stick
            }
        }

        var nowMinimised = RL.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            run.NotifyPause(minimised);
        }

        RaylibInput.Poll(run.InputState, RL.GetScreenHeight());
        if (altEnter)
        {
            run.InputState.SetKey(KeyCode.Return, false); // the toggle is not a press of Enter for the game
        }
    }

    public bool SaveScreenshot(string path)
    {
        if (!captured || capture.Id == 0)
        {
            return false;
        }

        return Export(capture, path);
    }

    public void Dispose()
    {
        if (runtime is not null)
        {
            var rs = runtime.FindSystem<RenderSystem>();
            if (rs is not null)
            {
                rs.Canvas = new HeadlessCanvas();
                rs.TextMetrics = new HeadlessTextMetrics();
            }

            if (runtime.FindSystem<CanvasSystem>() is { } ui)
            {
                ui.Renderer = null;
            }

            var audioSystem = runtime.FindSystem<AudioSystem>();
            if (audioSystem is not null && audio is not null)
            {
                audioSystem.Backend = new SilentAudioBackend();
            }
        }

        audio?.Dispose();
        audio = null;
        canvas?.Dispose();
        canvas = null;
        renderer?.Dispose();
        renderer = null;
        if (capture.Id != 0)
        {
            RL.UnloadRenderTexture(capture);
            capture = default;
        }

        if (RL.IsWindowReady())
        {
            RL.CloseWindow();
        }
    }

    // Application.targetFrameRate: -1 or 0 mean the default 60.
    private void FollowFrameRate()
    {
        var wanted = Platform.Application.targetFrameRate > 0 ? Platform.Application.targetFrameRate : 60;
        if (wanted != frameRate)
        {
            frameRate = wanted;
        }
    }

    private static void ToggleFullscreen()
    {
        if (!RL.IsWindowFullscreen())
        {
            var monitor = RL.GetCurrentMonitor();
            RL.SetWindowSize(RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
            RL.ToggleFullscreen();
            Platform.Screen.fullScreen = true;
        }
        else
        {
            RL.ToggleFullscreen();
            RL.SetWindowSize(DefaultWidth, DefaultHeight);
            Platform.Screen.fullScreen = false;
        }
    }

    private static void UpdateScreenSize(EngineRuntime run)
    {
        run.ScreenWidth = Math.Max(1, RL.GetScreenWidth());
        run.ScreenHeight = Math.Max(1, RL.GetScreenHeight());
    }
}
