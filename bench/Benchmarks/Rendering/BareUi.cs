/*
 * Stands in as the canvas system's renderer to capture a UI pass, then repeats it with direct
 * raylib calls. The constructor hands itself to the canvas, whose drawing calls come back through
 * the interface methods and are appended to one ordered list. Draw walks that list without
 * touching the canvas again, so replaying costs no layout. Coordinates arrive with y pointing up
 * and are stored already flipped to raylib's y-down screen.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Raylib.Drawing;
using MonsterArcade.Engine.Raylib.Rendering;
using MonsterArcade.Engine.UI;
using RL = Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;
using RRect = Raylib_cs.Rectangle;
using Texture = MonsterArcade.Engine.Rendering.Texture;
using UiFont = MonsterArcade.Engine.UI.Font;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>
/// A UI pass recorded once from the canvas system and replayed as bare raylib: every shape as the plain rectangle
/// that bounds it, every text with DrawTextEx in the same font, clips on the scissor, textures as the rectangles they fill.
/// </summary>
internal sealed class BareUi : IUiRenderer, IDisposable
{
    private readonly List<Op> ops = [];
    private readonly FontSet fonts = new();
    private readonly IUiTextMeasurer measurer;
    private readonly float height;

    public BareUi(CanvasSystem ui)
    {
        // The measurer and height must be set before ui.Draw, because the callbacks it makes read
        // both.
        measurer = ui.Measurer;
        height = RL.GetScreenHeight();
        ui.Draw(this);
    }

    /// <summary>
    /// Clip changes are left out, so this counts shapes and texts only.
    /// </summary>
    public int Count => ops.Count(o => o.Kind is not OpKind.Clip and not OpKind.NoClip);

    public void Draw()
    {
        foreach (var op in ops)
        {
            switch (op.Kind)
            {
                case OpKind.Rect:
                    RL.DrawRectangleRec(op.Rect, op.Colour);
                    break;
                case OpKind.Text:
                    // A text op keeps its top-left corner in the rectangle's X and Y and its font
                    // size in Height.
                    RL.DrawTextEx(op.Bold ? fonts.Bold : fonts.Regular, op.Text!, new Vector2(op.Rect.X, op.Rect.Y), op.Rect.Height, fonts.Spacing(op.Rect.Height), op.Colour);
                    break;
                case OpKind.Clip:
                    RL.BeginScissorMode((int)op.Rect.X, (int)op.Rect.Y, (int)op.Rect.Width, (int)op.Rect.Height);
                    break;
                case OpKind.NoClip:
                    RL.EndScissorMode();
                    break;
                default:
                    RL.DrawRectangleRec(op.Rect, op.Colour);
                    break;
            }
        }

        // Closes a clip still open when the recording ended, so it cannot cut off whatever is
        // drawn next.
        RL.EndScissorMode();
    }

    public void Dispose() => fonts.Dispose();

    public void SetClip(Rect? clip) => ops.Add(clip is { } c ? new Op(OpKind.Clip, Flip(c), default) : new Op(OpKind.NoClip, default, default));

    public void FillRect(Rect rect, Color color) => ops.Add(new Op(OpKind.Rect, Flip(rect), RaylibFrame.ToRaylib(color)));

    public void FillRoundedRect(Rect rect, float radius, Color color) => FillRect(rect, color);

    /// <summary>
    /// A centre of (100, 50) with radii (20, 10) becomes the rectangle at (80, 40), 40 wide and 20
    /// high.
    /// </summary>
    public void FillEllipse(Vector2 centre, Vector2 radii, Color color) =>
        FillRect(new Rect(centre.X - radii.X, centre.Y - radii.Y, radii.X * 2f, radii.Y * 2f), color);

    public void FillConvexPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // Without points there is no first corner to start the bounds from, so nothing is
        // recorded.
        if (points.Length == 0)
        {
            return;
        }

        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        FillRect(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y), color);
    }

    public void DrawTexture(Texture texture, Rect uv, Rect destination, Color tint) => FillRect(destination, tint);

    /// <summary>
    /// The given point is already the top edge, so y is only mirrored; the size is not subtracted
    /// as a rectangle's height is.
    /// </summary>
    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontStyle style, UiFont font) =>
        ops.Add(new Op(OpKind.Text, new RRect(topLeft.X, height - topLeft.Y, 0f, size), RaylibFrame.ToRaylib(color), text, style is FontStyle.Bold or FontStyle.BoldAndItalic));

    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style, UiFont font) => measurer.MeasureWidth(text, size, style, font);

    public float LineHeight(float size, UiFont font) => measurer.LineHeight(size, font);

    /// <summary>
    /// The lower edge becomes the upper one: at height 720, a rectangle with y = 600 and height 100
    /// lands at 720 - 600 - 100 = 20.
    /// </summary>
    private RRect Flip(Rect r) => new(r.x, height - r.y - r.height, r.width, r.height);

    private enum OpKind
    {
        Rect,
        Text,
        Clip,
        NoClip,
    }

    private readonly record struct Op(OpKind Kind, RRect Rect, RColor Colour, string? Text = null, bool Bold = false);
}
