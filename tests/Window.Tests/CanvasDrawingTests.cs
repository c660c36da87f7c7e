using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Window.Tests;

/// <summary>Draws through the UI canvas seam in a real window and checks where the shapes land.</summary>
[Collection(WindowCollection.Name)]
public sealed class CanvasDrawingTests
{
    [SkippableFact]
    public void Canvas_draws_from_the_bottom_left_clips_and_measures_real_text()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"canvas-{Environment.ProcessId}.png");
        File.Delete(path);
        Assert.True(HostOptions.TryParse(["--frames", "3", "--screenshot", path], out var options, out var error), error);
        using var runtime = new EngineRuntime(new MemorySettingsStore());
        runtime.Scenes.Registry.Register(new ShowcaseScene());
        var overlay = runtime.GetSystem<Overlay>();

        var exit = WindowHost.Run(runtime, options, ShowcaseScene.Name);

        Assert.Equal(0, exit);
        Assert.True(overlay.Drawn > 0);
        // DejaVu Sans or raylib's font: either way wider for more letters, and about as tall as the size.
        Assert.True(overlay.Wide.X > overlay.Narrow.X * 3f, $"\"WWWWWWWW\" {overlay.Wide} vs \"ii\" {overlay.Narrow}");
        Assert.InRange(overlay.Wide.Y, 20f, 40f);
        var image = RL.LoadImage(path);
        try
        {
            var inside = RL.GetImageColor(image, 50, 720 - 25); // (50, 25) from the bottom-left
            var clipped = RL.GetImageColor(image, 150, 720 - 25); // past the clip's right edge
            Assert.True(inside.R > 240 && inside.G < 20 && inside.B > 240, $"expected magenta, got {inside.R},{inside.G},{inside.B}");
            Assert.False(clipped.R > 240 && clipped.G < 20 && clipped.B > 240, "drawing leaked past the clip");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>A system drawing in the render pass, as the UI does.</summary>
    public sealed class Overlay : EngineSystem
    {
        public int Drawn { get; private set; }

        public Vector2 Wide { get; private set; }

        public Vector2 Narrow { get; private set; }

        protected override void OnRender()
        {
            var canvas = RenderSystem.Current.Canvas;
            canvas.PushClip(new Rect(0f, 0f, 100f, 200f));
            canvas.FillRect(new Rect(0f, 0f, 300f, 50f), new Color(1f, 0f, 1f));
            canvas.PopClip();
            canvas.DrawText("Score 120", new Vector2(20f, 700f), 28f, Palette.Ink, bold: true);
            Wide = canvas.MeasureText("WWWWWWWW", 28f);
            Narrow = canvas.MeasureText("ii", 28f);
            Drawn++;
        }
    }
}
