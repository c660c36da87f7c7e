using System.Numerics;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Raylib.Rendering;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Consent;
using MonsterArcade.Sdk.Fakes;
using Raylib_cs;
using Camera = MonsterArcade.Engine.Rendering.Camera;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;
using RL = Raylib_cs.Raylib;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// One game scene played for a few seconds in a hidden 1280 x 720 window, then frozen: its frame can be drawn
/// again and again through the game's renderer, or replayed on bare raylib (the same meshes and transforms with
/// raylib's default shader and material; the same UI as plain rectangles and texts).
/// </summary>
internal sealed class SceneFrameRig : IDisposable
{
    private readonly EngineRuntime runtime;
    private readonly WindowHost host;
    private readonly SceneRenderer renderer;
    private readonly RenderSystem rs;
    private readonly CanvasSystem ui;
    private readonly MeshCache bareMeshes = new();
    private readonly List<(Mesh Gpu, Matrix4x4 Model, Raylib_cs.Color Colour)> bare3D = [];
    private readonly BareUi bareUi;
    private readonly CountingUiRenderer counter = new();
    private readonly Raylib_cs.Color clearColour;
    private readonly Camera3D bareCamera;
    private Material bareMaterial;

    /// <param name="name">An entry of <see cref="BenchScenes.All"/>.</param>
    public SceneFrameRig(string name)
    {
        if (VirtualDisplay.SkipReason is { } reason)
        {
            throw new InvalidOperationException(reason);
        }

        Application.persistentDataPath = Path.Combine(Path.GetTempPath(), "monster-arcade-bench");
        Directory.CreateDirectory(Application.persistentDataPath);
        var entry = BenchScenes.All.FirstOrDefault(e => e.Name == name);
        var store = new MemorySettingsStore();
        if (entry.Returning)
        {
            store.SetString(SaveSlot.Key, GameSaveCodec.ToJson(ReturningPlayer()));
        }

        runtime = new EngineRuntime(store, seed: 1);
        GameScenes.RegisterAll(runtime.Scenes.Registry);
        host = new WindowHost(hidden: Environment.GetEnvironmentVariable("BENCH_HIDDEN") == "1");
        host.Attach(runtime);
        RL.SetTargetFPS(0); // measure drawing, not the frame pacing
        renderer = host.SceneRenderer!;
        rs = runtime.GetSystem<RenderSystem>();
        ui = runtime.GetSystem<CanvasSystem>();
        // BENCH_NO_LAYER=1 draws what lies beneath a popup's backdrop every frame, as before the layer was kept.
        ui.LayerCaching = Environment.GetEnvironmentVariable("BENCH_NO_LAYER") != "1";
        runtime.MakeCurrent();
        var scene = entry.Scene ?? throw new InvalidOperationException($"No benchmark frame {name}.");
        // Services that answer at once, the privacy question already settled: the scene as a returning player sees it.
        var sdks = new FakeSdks();
        sdks.Consent.ConsentStatus = ConsentStatus.Obtained;
        GameServices.Current.Use(sdks.ToSet());
        GameServices.Current.Config = new ServicesConfig();

        if (!runtime.Scenes.LoadFirst(entry.From ?? scene))
        {
            throw new InvalidOperationException($"No scene {entry.From ?? scene}.");
        }

        for (var t = 0.0; runtime.Scenes.ActiveScene.name != scene; t += 1.0 / 60.0)
        {
            if (t > BenchScenes.ReachSeconds)
            {
                throw new InvalidOperationException($"{scene} was not reached from {entry.From} in {BenchScenes.ReachSeconds} s.");
            }

            runtime.RunFrame(1.0 / 60.0, host.Render);
        }

        for (var t = 0.0; t < BenchScenes.WarmUpSeconds; t += 1.0 / 60.0)
        {
            runtime.RunFrame(1.0 / 60.0, host.Render);
        }

        // One more draw, watched: what passes culling is what bare raylib draws.
        renderer.Submitted = (mesh, material, model) =>
        {
            if (bareMeshes.TryGet(mesh, out var gpu))
            {
                bare3D.Add((gpu, RaylibFrame.ModelMatrix(model), RaylibFrame.ToRaylib(material.color)));
            }
        };
        Ours3D();
        renderer.Submitted = null;
        bareMaterial = RL.LoadMaterialDefault();
        var main = Camera.main;
        bareCamera = main is null ? new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective) : RaylibFrame.Camera(main);
        clearColour = RaylibFrame.ToRaylib(main?.backgroundColor ?? MonsterArcade.Engine.Core.Color.black);
        bareUi = new BareUi(ui);
        Objects = bare3D.Count;
        UiOperations = bareUi.Count;
    }

    // Past the first-run tutorials, last seen yesterday: the next start is a new day with its reward due.
    private static GameSave ReturningPlayer()
    {
        var save = SaveCalendar.NewRecord();
        save.isFirstTutUnlockMiniGame = false;
        save.isFirstTutPlayNewMiniGame = false;
        save.isFirstTutPlayGame = false;
        save.Session_Start = 3;
        save.daysPlayed = 1;
        save.timeLastOpen = GameClock.Today - 1;
        save.timeInstall = save.timeLastOpen;
        return save;
    }

    /// <summary>Meshes in the measured 3D frame.</summary>
    public int Objects { get; }

    /// <summary>Drawing operations in the measured UI pass.</summary>
    public int UiOperations { get; }

    /// <summary>The scene's 3D pass through the game's renderer, every camera.</summary>
    public void Ours3D()
    {
        RL.BeginDrawing();
        renderer.Draw(rs, null);
        RL.EndDrawing();
    }

    /// <summary>The same meshes and transforms, one DrawMesh each with raylib's default material.</summary>
    public unsafe void Bare3D()
    {
        RL.BeginDrawing();
        RL.ClearBackground(clearColour);
        RL.BeginMode3D(bareCamera);
        Rlgl.SetCullFace(0); // the mirrored transforms reverse the winding, as in the game's pass
        foreach (var (gpu, model, colour) in bare3D)
        {
            bareMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
            RL.DrawMesh(gpu, bareMaterial, model);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        RL.EndMode3D();
        RL.EndDrawing();
    }

    /// <summary>The scene's UI pass through the game's canvas, over a cleared frame.</summary>
    public void OursUi()
    {
        RL.BeginDrawing();
        RL.ClearBackground(clearColour);
        UiPass();
        RL.EndDrawing();
    }

    /// <summary>The same UI as plain raylib rectangles and texts.</summary>
    public void BareUiPass()
    {
        RL.BeginDrawing();
        RL.ClearBackground(clearColour);
        bareUi.Draw();
        RL.EndDrawing();
    }

    /// <summary>The whole frame as the window draws it: the 3D pass, then the UI.</summary>
    public void OursFrame()
    {
        RL.BeginDrawing();
        renderer.Draw(rs, null);
        UiPass();
        RL.EndDrawing();
    }

    // As the window draws it: the canvas is opened for the frame and closed after.
    private void UiPass()
    {
        var canvas = host.Canvas!;
        canvas.BeginFrame(RL.GetScreenWidth(), RL.GetScreenHeight());
        runtime.RenderSystems();
        canvas.BeginFrame(RL.GetScreenWidth(), RL.GetScreenHeight());
    }

    /// <summary>The UI pass's own work without any drawing: walking the graphics and laying out what they draw.</summary>
    public void UiWalk()
    {
        counter.Reset();
        ui.Draw(counter);
    }

    /// <summary>What the UI pass draws, by kind.</summary>
    public string UiKinds
    {
        get
        {
            counter.Reset();
            ui.Draw(counter);
            return $"{counter.Rects} rect, {counter.RoundedRects} rounded, {counter.Ellipses} ellipse, {counter.Polygons} polygon, {counter.Textures} texture, {counter.TextRuns} text, {counter.ClipChanges} clip";
        }
    }

    /// <summary>A frame with nothing in it (clear and hand-over to the window): what every frame costs before drawing.</summary>
    public void Empty()
    {
        RL.BeginDrawing();
        RL.ClearBackground(clearColour);
        RL.EndDrawing();
    }

    /// <summary>A frame of play as the window runs it: the game moves on 1/60 s, then the whole frame is drawn.</summary>
    public void LiveFrame() => runtime.RunFrame(1.0 / 60.0, host.Render);

    public void Dispose()
    {
        bareUi.Dispose();
        bareMeshes.Dispose();
        host.Dispose();
        runtime.Dispose();
    }
}
