using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Hosting;

public sealed partial class WindowHost
{
    // The window's draw: the 3D scene of every camera, then the systems' render pass (the UI draws through the
    // canvas), then the frame goes to the window, through the capture texture when one is wanted.
    private void DrawFrame()
    {
        if (runtime is null || renderer is null || canvas is null)
        {
            return;
        }

        var rs = runtime.GetSystem<RenderSystem>();
        var w = RL.GetScreenWidth();
        var h = RL.GetScreenHeight();
        var request = rs.PendingScreenshot;
        var capturing = options?.ScreenshotPath is not null || request is not null;
        if (capturing && (capture.Id == 0 || capture.Texture.Width != w || capture.Texture.Height != h))
        {
            if (capture.Id != 0)
            {
                RL.UnloadRenderTexture(capture);
            }

            capture = RL.LoadRenderTexture(w, h);
        }

        RL.BeginDrawing();
        if (capturing)
        {
            renderer.Draw(rs, capture);
            RL.BeginTextureMode(capture);
            canvas.Surface = capture;
            canvas.BeginFrame(w, h);
            runtime.RenderSystems();
            canvas.BeginFrame(w, h);
            canvas.Surface = null;
            RL.EndTextureMode();
            RL.ClearBackground(Color.Black);
            // Render textures are stored bottom row first: a negative source height shows them upright.
            RL.DrawTexturePro(capture.Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, w, h), System.Numerics.Vector2.Zero, 0f, Color.White);
            captured = true;
        }
        else
        {
            renderer.Draw(rs, null);
            canvas.BeginFrame(w, h);
            runtime.RenderSystems();
            canvas.BeginFrame(w, h);
        }

        RL.EndDrawing();
        if (request is not null)
        {
            rs.PendingScreenshot = null;
            if (!Export(capture, request))
            {
                Debug.LogError($"Could not save a screenshot to {request}");
            }
        }
    }

    private static bool Export(RenderTexture2D target, string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            var image = RL.LoadImageFromTexture(target.Texture);
            RL.ImageFlipVertical(ref image);

            // The texture keeps the alpha of see-through draws; the window shows the frame opaque, so does the file.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            var ok = RL.ExportImage(image, full);
            RL.UnloadImage(image);
            return ok;
        }
        catch (IOException e)
        {
            Debug.LogError($"Could not save a screenshot to {path}: {e.Message}");
            return false;
        }
        catch (UnauthorizedAccessException e)
        {
            Debug.LogError($"Could not save a screenshot to {path}: {e.Message}");
            return false;
        }
    }
}
