using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// The canvas of runs without a window: draws nothing, counts calls, and keeps the texts drawn since the last
/// <see cref="Clear"/> (at most <see cref="MaxKeptTexts"/>), so tests can see what the UI would show.
/// </summary>
public sealed class HeadlessCanvas : HeadlessTextMetrics, ICanvasRenderer
{
    public const int MaxKeptTexts = 256;

    private readonly List<string> texts = [];
    private int clipDepth;

    /// <summary>Pretend screen size; default 1280 x 720.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>Shape, texture and text calls since the last <see cref="Clear"/>.</summary>
    public int DrawCalls { get; private set; }

    public IReadOnlyList<string> Texts => texts;

    /// <summary>Clips pushed and not yet popped (a UI pass should leave it at 0).</summary>
    public int ClipDepth => clipDepth;

    public void Clear()
    {
        texts.Clear();
        DrawCalls = 0;
    }

    public void PushClip(Rect rect) => clipDepth++;

    public void PopClip() => clipDepth = Math.Max(0, clipDepth - 1);

    public void FillRect(Rect rect, Color color) => DrawCalls++;

    public void FillRoundedRect(Rect rect, float radius, Color color) => DrawCalls++;

    public void StrokeRect(Rect rect, float thickness, Color color) => DrawCalls++;

    public void FillCircle(Vector2 centre, float radius, Color color) => DrawCalls++;

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => DrawCalls++;

    public void DrawTexture(Texture texture, Rect rect, Rect uv, Color tint) => DrawCalls++;

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color, bool bold = false, bool italic = false)
    {
        DrawCalls++;
        if (texts.Count < MaxKeptTexts)
        {
            texts.Add(text);
        }
    }
}
