/*
 * Draws what goes over the solid world: particles, line ribbons and world-space text. DrawEffects
 * runs per camera after the geometry, pouring camera-facing quads into the shared effects and
 * lines chains and drawing both with depth writes off. PourLine turns one line into quads for it.
 * DrawTexts is separate: it runs once at the end of a frame, for the main camera only, and draws
 * through the system's 2D canvas.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using Raylib_cs;
using Camera = MonsterArcade.Engine.Rendering.Camera;
using EColor = MonsterArcade.Engine.Core.Color;

namespace MonsterArcade.Engine.Raylib.Rendering;

internal sealed partial class SceneRenderer
{
    // Particles and lines: unlit, alpha-blended, depth tested but not written, after everything solid.
    private void DrawEffects(RenderSystem system, Camera camera, in CameraView view)
    {
        // One bit per layer: layer 3 is tested against bit value 8.
        var mask = camera.cullingMask;
        var facing = -view.Forward;
        foreach (var ps in system.ParticleList)
        {
            if (ps.particleCount == 0 || (mask & (1 << ps.gameObject.layer)) == 0)
            {
                continue;
            }

            // Without a material the tint is white, which leaves the particle's own colour
            // unchanged.
            var tint = ps.material?.color ?? EColor.white;
            var m = ps.transform.localToWorldMatrix;
            for (var i = 0; i < ps.particleCount; i++)
            {
                ps.Sample(i, m, out var p, out var size, out var c);
                // Corners lie half a size from the centre along the camera's right and up, so a
                // particle of size 2 reaches 1 unit each way.
                var half = size * 0.5f;
                var r = view.Right * half;
                var u = view.Up * half;
                var colour = RaylibFrame.ToRaylib(c * tint);
                effects.Room(4, 6).AppendQuad(p - r - u, p - r + u, p + r + u, p + r - u, facing, colour, colour);
            }
        }

        foreach (var renderer in system.RendererList)
        {
            if (renderer is LineRenderer line && line.positionCount >= 2 && (mask & (1 << line.gameObject.layer)) != 0)
            {
                PourLine(line, view);
            }
        }

        if (effects.IsEmpty && lines.IsEmpty)
        {
            return;
        }

        // Flushes queued geometry first, since it would otherwise be drawn with the state set
        // below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        // Lines go first, so particles blend over them whatever their depths.
        lines.Draw(shader, white);
        effects.Draw(shader, dot);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Builds a ribbon of one quad per segment, widened at right angles to both the segment and the
    /// direction to the camera. Width and colour run by segment count, not by length: with 4
    /// segments, the second spans 0.25 to 0.5.
    /// </summary>
    private void PourLine(LineRenderer line, in CameraView view)
    {
        var m = line.transform.localToWorldMatrix;
        var n = line.positionCount;
        var segments = line.loop ? n : n - 1;
        var tint = line.sharedMaterial?.color ?? EColor.white;
        var prev = line.WorldPoint(0, m);
        for (var s = 0; s < segments; s++)
        {
            // The remainder matters only for loops: with 4 points, the last segment joins point 3
            // back to point 0.
            var next = line.WorldPoint((s + 1) % n, m);
            var t0 = s / (float)segments;
            var t1 = (s + 1) / (float)segments;
            // Half the width, as the ribbon extends to both sides: widths 1 to 3 at t 0.5 give 2,
            // so 1 each side.
            var w0 = (line.startWidth + (line.endWidth - line.startWidth) * t0) * line.widthMultiplier * 0.5f;
            var w1 = (line.startWidth + (line.endWidth - line.startWidth) * t1) * line.widthMultiplier * 0.5f;
            var dir = next - prev;
            var toCamera = view.Orthographic ? -view.Forward : view.Position - (prev + next) * 0.5f;
            var side = Vector3.Cross(dir, toCamera);
            var len = side.Length();
            // The cross product vanishes when the segment has no length or points straight at the
            // camera; dividing by it would give NaN, so the quad is left out.
            if (len > 1e-6f)
            {
                side /= len;
                var c0 = RaylibFrame.ToRaylib(EColor.Lerp(line.startColor, line.endColor, t0) * tint);
                var c1 = RaylibFrame.ToRaylib(EColor.Lerp(line.startColor, line.endColor, t1) * tint);
                lines.Room(4, 6).AppendQuad(prev - side * w0, prev + side * w0, next + side * w1, next - side * w1, -view.Forward, c0, c1);
            }

            prev = next;
        }
    }

    // World-space text, projected onto the main view and drawn facing the screen, scaled by distance.
    private void DrawTexts(RenderSystem system, Camera camera, int screenHeight)
    {
        if (system.TextList.Count == 0)
        {
            return;
        }

        var canvas = system.Canvas;
        var tan = MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
        foreach (var text in system.TextList)
        {
            if (string.IsNullOrEmpty(text.text) || (camera.cullingMask & (1 << text.gameObject.layer)) == 0)
            {
                continue;
            }

            var screen = camera.WorldToScreenPoint(text.transform.position);
            // Text at or before the near plane is dropped, which also keeps the division by depth
            // below away from zero and negative values.
            if (screen.Z <= camera.nearClipPlane)
            {
                continue;
            }

            var worldLine = text.WorldLineHeight;
            // Line height as a share of the visible height, in pixels. In perspective the visible
            // height is 2 x depth x tan: at 90° and depth 10 that is 20 units, so a 1 unit line on
            // 600 pixels gets 30.
            var pixels = camera.orthographic
                ? worldLine / (camera.orthographicSize * 2f) * camera.pixelHeight
                : worldLine / (screen.Z * tan * 2f) * camera.pixelHeight;
            if (pixels < 3f)
            {
                continue;
            }

            var size = canvas.MeasureText(text.text, pixels);
            // The anchor counts through a 3 x 3 grid: 5 gives column 2, row 1, so left moves back
            // by the full text width and top moves by half its height.
            var col = (int)text.anchor % 3;
            var row = (int)text.anchor / 3;
            var left = screen.X - size.X * (col * 0.5f);
            var top = screen.Y + size.Y * (row * 0.5f);
            canvas.DrawText(text.text, new Vector2(left, top), pixels, text.color);
        }

        _ = screenHeight;
    }
}
