using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.UI.Typesetting;

/// <summary>
/// Lines of styled text laid out in canvas units: rich text split into runs, then into segments that fit a width
/// (wrapping at spaces, or inside a word longer than a line). Rebuilt only when its inputs change.
/// </summary>
public sealed class TextLayout
{
    private readonly List<RichTextRun> runs = new(4);
    private readonly List<TextSegment> segments = new(8);
    private readonly List<TextLine> lines = new(4);

    public IReadOnlyList<RichTextRun> Runs => runs;

    public IReadOnlyList<TextSegment> Segments => segments;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Width of the widest line, canvas units.</summary>
    public float Width { get; private set; }

    /// <summary>Sum of the line heights, canvas units.</summary>
    public float Height { get; private set; }

    /// <summary>The font size the layout was made at (best fit may pick a smaller one).</summary>
    public float FontSize { get; private set; }

    /// <summary>
    /// Lays out <paramref name="text"/> at <paramref name="size"/>; <paramref name="maxWidth"/> is the wrap width
    /// (infinity for no wrapping).
    /// </summary>
    public void Build(string? text, bool richText, float size, FontStyle style, Font font, float lineSpacing, float maxWidth, IUiTextMeasurer measurer)
    {
        runs.Clear();
        if (richText)
        {
            RichTextParser.Parse(text, runs);
        }
        else if (!string.IsNullOrEmpty(text))
        {
            runs.Add(new RichTextRun(text, false, default, false, false, 0f));
        }

        Layout(size, style, font, lineSpacing, maxWidth, measurer);
    }

    /// <summary>Lays the already parsed runs out again at another size or width.</summary>
    public void Layout(float size, FontStyle style, Font font, float lineSpacing, float maxWidth, IUiTextMeasurer measurer)
    {
        segments.Clear();
        lines.Clear();
        FontSize = size;
        var spacing = lineSpacing > 0f && float.IsFinite(lineSpacing) ? lineSpacing : 1f;
        var wrap = float.IsFinite(maxWidth) && maxWidth > 0f;
        var line = new LineBuilder(segments.Count);
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var runSize = run.Size > 0f ? run.Size : size;
            var runStyle = Combine(style, run.Bold, run.Italic);
            var s = run.Text;
            var i = 0;
            while (i < s.Length)
            {
                if (s[i] == '\n')
                {
                    FinishLine(ref line, size, font, spacing, measurer);
                    i++;
                    continue;
                }

                // A token: a run of spaces or a word.
                var isSpace = s[i] == ' ';
                var end = i;
                while (end < s.Length && s[end] != '\n' && (s[end] == ' ') == isSpace)
                {
                    end++;
                }

                var width = measurer.MeasureWidth(s.AsSpan(i, end - i), runSize, runStyle, font);
                if (wrap && !isSpace && line.X + width > maxWidth && line.X > 0f)
                {
                    FinishLine(ref line, size, font, spacing, measurer);
                }

                if (isSpace && line.X == 0f && line.Count == 0 && lines.Count > 0 && wrap)
                {
                    // Spaces that start a wrapped line are dropped.
                    i = end;
                    continue;
                }

                if (wrap && !isSpace && width > maxWidth)
                {
                    // A word longer than the line: split it by characters.
                    var start = i;
                    while (start < end)
                    {
                        var take = 1;
                        while (start + take < end && line.X + measurer.MeasureWidth(s.AsSpan(start, take + 1), runSize, runStyle, font) <= maxWidth)
                        {
                            take++;
                        }

                        var w = measurer.MeasureWidth(s.AsSpan(start, take), runSize, runStyle, font);
                        if (line.X > 0f && line.X + w > maxWidth)
                        {
                            FinishLine(ref line, size, font, spacing, measurer);
                            continue;
                        }

                        Add(ref line, r, start, take, w, runSize, runStyle, font, spacing, measurer);
                        start += take;
                        if (start < end)
                        {
                            FinishLine(ref line, size, font, spacing, measurer);
                        }
                    }

                    i = end;
                    continue;
                }

                Add(ref line, r, i, end - i, width, runSize, runStyle, font, spacing, measurer);
                i = end;
            }
        }

        if (line.Count > 0 || lines.Count == 0 || (runs.Count > 0 && runs[^1].Text.EndsWith('\n')))
        {
            FinishLine(ref line, size, font, spacing, measurer);
        }

        for (var i = 0; i < segments.Count; i++)
        {
            var seg = segments[i];
            var source = runs[seg.Run].Text;
            segments[i] = seg with { Text = seg.Start == 0 && seg.Length == source.Length ? source : source.Substring(seg.Start, seg.Length) };
        }

        var w2 = 0f;
        var h = 0f;
        foreach (var l in lines)
        {
            w2 = MathF.Max(w2, l.Width);
            h += l.Height;
        }

        Width = w2;
        Height = runs.Count == 0 ? 0f : h;
    }

    private void Add(ref LineBuilder line, int run, int start, int length, float width, float size, FontStyle style, Font font, float spacing, IUiTextMeasurer m)
    {
        if (line.Count > 0 && segments[^1] is var last && last.Run == run && last.Start + last.Length == start)
        {
            // Words of one run on one line draw as one piece.
            segments[^1] = last with { Length = last.Length + length, Width = last.Width + width };
        }
        else
        {
            segments.Add(new TextSegment(run, start, length, line.X, width, size, style));
            line.Count++;
        }

        line.X += width;
        line.Height = MathF.Max(line.Height, m.LineHeight(size, font) * spacing);
        if (runs[run].Text[start] != ' ')
        {
            line.Visible = line.X;
        }
    }

    private void FinishLine(ref LineBuilder line, float baseSize, Font font, float spacing, IUiTextMeasurer m)
    {
        var height = line.Height > 0f ? line.Height : m.LineHeight(baseSize, font) * spacing;
        lines.Add(new TextLine(line.First, line.Count, line.Visible, height));
        line = new LineBuilder(segments.Count);
    }

    private static FontStyle Combine(FontStyle style, bool bold, bool italic)
    {
        var b = bold || style is FontStyle.Bold or FontStyle.BoldAndItalic;
        var i = italic || style is FontStyle.Italic or FontStyle.BoldAndItalic;
        return b && i ? FontStyle.BoldAndItalic : b ? FontStyle.Bold : i ? FontStyle.Italic : FontStyle.Normal;
    }

    private struct LineBuilder(int first)
    {
        public int First = first;
        public int Count;
        public float X;
        public float Visible;
        public float Height;
    }
}
