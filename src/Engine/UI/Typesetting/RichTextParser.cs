/*
 * Converts marked-up text to runs in three passes over one list of tags. Tokenize records each
 * well-formed tag with its position, Pair links opening and closing tags by their index in that
 * list, and Emit copies the text between linked tags into runs. A tag left without a partner is
 * not cut out, which is how broken markup stays visible. The list must keep its order and length
 * after Tokenize, since Partner values are indexes into it.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace MonsterArcade.Engine.UI.Typesetting;

/// <summary>
/// Splits rich text into styled runs. Tags: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c> (also
/// #RGB, #RGBA and a few colour names), <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;size=N&gt;</c>, each closed by its
/// <c>&lt;/name&gt;</c>, nested freely. A tag that is malformed, unknown, or has no partner is shown as plain text.
/// </summary>
public static class RichTextParser
{
    private enum TagKind : byte
    {
        Color,
        Bold,
        Italic,
        Size,
    }

    /// <summary>Parses <paramref name="text"/> into <paramref name="runs"/> (cleared first).</summary>
    public static void Parse(string? text, List<RichTextRun> runs)
    {
        runs.Clear();
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        if (text.IndexOf('<') < 0)
        {
            // Text without any '<' needs no passes and becomes one run. Size 0 means that no size
            // tag applies, as accepted sizes are above 0.
            runs.Add(new RichTextRun(text, false, default, false, false, 0f));
            return;
        }

        var tags = Tokenize(text);
        Pair(tags);
        Emit(text, tags, runs);
    }

    /// <summary>The text a reader sees: tags that parse are removed, broken ones kept.</summary>
    public static string StripTags(string? text)
    {
        var runs = new List<RichTextRun>();
        Parse(text, runs);
        var sb = new StringBuilder();
        foreach (var run in runs)
        {
            sb.Append(run.Text);
        }

        return sb.ToString();
    }

    /// <summary>
    /// Collects the tags that can be read, in text order, without checking that they match up.
    /// </summary>
    private static List<Tag> Tokenize(string text)
    {
        var tags = new List<Tag>();
        var i = 0;
        while (i < text.Length)
        {
            var open = text.IndexOf('<', i);
            if (open < 0)
            {
                break;
            }

            var close = text.IndexOf('>', open + 1);
            var nextOpen = text.IndexOf('<', open + 1);
            if (close < 0)
            {
                // With no '>' left, no later tag can be complete either.
                break;
            }

            if (nextOpen >= 0 && nextOpen < close)
            {
                // Another '<' comes before the '>', so this one is plain text and the scan
                // restarts at the later one. In "a<b <i>x" the '<' at 1 is passed over and the tag
                // <i> at 4 is found.
                i = nextOpen;
                continue;
            }

            if (TryReadTag(text.AsSpan(open + 1, close - open - 1), out var tag))
            {
                tags.Add(tag with { Start = open, End = close + 1 });
            }

            i = close + 1;
        }

        return tags;
    }

    /// <summary>
    /// Reads what stands between the angle brackets; false leaves it as plain text. Spaces are
    /// trimmed around the value but not the name, so "size= 20 " is accepted and "b " is not.
    /// </summary>
    private static bool TryReadTag(ReadOnlySpan<char> body, out Tag tag)
    {
        tag = default;
        var closing = body.Length > 0 && body[0] == '/';
        if (closing)
        {
            body = body[1..];
        }

        var eq = body.IndexOf('=');
        var name = eq < 0 ? body : body[..eq];
        var value = eq < 0 ? ReadOnlySpan<char>.Empty : body[(eq + 1)..].Trim();
        TagKind kind;
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Color;
        }
        else if (name.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Bold;
        }
        else if (name.Equals("i", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Italic;
        }
        else if (name.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Size;
        }
        else
        {
            return false;
        }

        if (closing)
        {
            // A closing tag takes no value: "/color=red" is rejected.
            if (eq >= 0)
            {
                return false;
            }

            tag = new Tag(kind, true, default, 0f);
            return true;
        }

        switch (kind)
        {
            case TagKind.Color:
                if (eq < 0 || !TryParseColor(Unquote(value), out var color))
                {
                    return false;
                }

                tag = new Tag(kind, false, color, 0f);
                return true;
            case TagKind.Size:
                // The finite check matters because float.TryParse also accepts NaN and infinity,
                // and NaN would pass both range comparisons.
                if (eq < 0 || !float.TryParse(Unquote(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
                    || !float.IsFinite(size) || size <= 0f || size > 4096f)
                {
                    return false;
                }

                tag = new Tag(kind, false, default, size);
                return true;
            default:
                if (eq >= 0)
                {
                    return false;
                }

                tag = new Tag(kind, false, default, 0f);
                return true;
        }
    }

    /// <summary>
    /// Removes one pair of matching quotes. The length check keeps a lone quote from counting as
    /// both ends; mismatched quotes stay and make the later parse fail.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

    /// <summary>Parses #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour name into RGBA in [0, 1].</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Vector4 color)
    {
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if (hex.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            {
                return false;
            }

            switch (hex.Length)
            {
                case 3:
                    // Adds an opaque alpha digit, then shares the four-digit case: F80 becomes
                    // F80F.
                    bits = (bits << 4) | 0xF;
                    goto case 4;
                case 4:
                    // Doubles each hex digit into a byte, so F80F becomes FF8800FF.
                    bits = ((bits & 0xF000) * 0x11000) | ((bits & 0x0F00) * 0x1100) | ((bits & 0x00F0) * 0x110) | ((bits & 0x000F) * 0x11);
                    break;
                case 6:
                    // Appends full alpha, so that red is in the top byte and alpha in the lowest
                    // for all lengths.
                    bits = (bits << 8) | 0xFF;
                    break;
            }

            color = new Vector4(((bits >> 24) & 0xFF) / 255f, ((bits >> 16) & 0xFF) / 255f, ((bits >> 8) & 0xFF) / 255f, (bits & 0xFF) / 255f);
            return true;
        }

        return TryNamedColor(value, out color);
    }

    private static bool TryNamedColor(ReadOnlySpan<char> name, out Vector4 color)
    {
        // The buffer is capped at 16 characters, so a long value in the text can't grow the stack;
        // longer names are rejected just below.
        Span<char> lower = stackalloc char[Math.Min(name.Length, 16)];
        if (name.Length > 16)
        {
            color = default;
            return false;
        }

        name.ToLowerInvariant(lower);
        color = lower switch
        {
            "white" => new Vector4(1f, 1f, 1f, 1f),
            "black" => new Vector4(0f, 0f, 0f, 1f),
            "red" => new Vector4(1f, 0f, 0f, 1f),
            "green" => new Vector4(0f, 0.5f, 0f, 1f),
            "blue" => new Vector4(0f, 0f, 1f, 1f),
            "yellow" => new Vector4(1f, 1f, 0f, 1f),
            "orange" => new Vector4(1f, 0.647f, 0f, 1f),
            "cyan" or "aqua" => new Vector4(0f, 1f, 1f, 1f),
            "magenta" or "fuchsia" => new Vector4(1f, 0f, 1f, 1f),
            "purple" => new Vector4(0.5f, 0f, 0.5f, 1f),
            "grey" or "gray" => new Vector4(0.5f, 0.5f, 0.5f, 1f),
            "lime" => new Vector4(0f, 1f, 0f, 1f),
            "brown" => new Vector4(0.647f, 0.165f, 0.165f, 1f),
            _ => new Vector4(-1f),
        };
        // Unknown names gave -1 in every component, which no listed colour has.
        return color.X >= 0f;
    }

    /// <summary>
    /// Links each closing tag to the nearest earlier opening tag of its kind that is still free.
    /// Other kinds in between are ignored, so overlapping tags work: in
    /// &lt;b&gt;&lt;i&gt;x&lt;/b&gt;y&lt;/i&gt; both pairs match. With two opening colour tags and
    /// one closing tag, the inner one is matched and the outer one is shown as text.
    /// </summary>
    private static void Pair(List<Tag> tags)
    {
        for (var i = 0; i < tags.Count; i++)
        {
            var t = tags[i];
            if (!t.Closing)
            {
                continue;
            }

            for (var j = i - 1; j >= 0; j--)
            {
                var o = tags[j];
                if (!o.Closing && o.Partner < 0 && o.Kind == t.Kind)
                {
                    tags[j] = o with { Partner = i };
                    tags[i] = t with { Partner = j };
                    break;
                }
            }
        }
    }

    private static void Emit(string text, List<Tag> tags, List<RichTextRun> runs)
    {
        var open = new List<int>();
        var sb = new StringBuilder();
        var style = default(Style);
        var pos = 0;
        for (var k = 0; k < tags.Count; k++)
        {
            var tag = tags[k];
            if (tag.Partner < 0)
            {
                // pos stays where it is, so the tag's own characters are copied along with the
                // text around it.
                continue;
            }

            // Text before the tag belongs to the old style, so it is added before the style is
            // worked out again.
            sb.Append(text, pos, tag.Start - pos);
            pos = tag.End;
            if (tag.Closing)
            {
                // Removes the partner's index by value, wherever it stands, because overlapping
                // tags need not close in reverse order.
                open.Remove(tag.Partner);
            }
            else
            {
                open.Add(k);
            }

            var next = Resolve(tags, open);
            // A run ends only when the style really changes; bold inside bold stays one run.
            if (!next.Equals(style))
            {
                Flush(sb, style, runs);
                style = next;
            }
        }

        sb.Append(text, pos, text.Length - pos);
        Flush(sb, style, runs);
    }

    /// <summary>
    /// Rebuilds the style from the tags now open, in opening order, so the latest one wins. Inside
    /// size 20 and then size 30 the result is 30, and it returns to 20 once the inner tag closes.
    /// </summary>
    private static Style Resolve(List<Tag> tags, List<int> open)
    {
        var s = default(Style);
        foreach (var index in open)
        {
            var t = tags[index];
            switch (t.Kind)
            {
                case TagKind.Color:
                    s.HasColor = true;
                    s.Color = t.Color;
                    break;
                case TagKind.Bold:
                    s.Bold = true;
                    break;
                case TagKind.Italic:
                    s.Italic = true;
                    break;
                case TagKind.Size:
                    s.Size = t.Size;
                    break;
            }
        }

        return s;
    }

    private static void Flush(StringBuilder sb, Style style, List<RichTextRun> runs)
    {
        // Adjacent tags leave no text between them and must not create empty runs; "<b></b>"
        // yields none at all.
        if (sb.Length == 0)
        {
            return;
        }

        runs.Add(new RichTextRun(sb.ToString(), style.HasColor, style.Color, style.Bold, style.Italic, style.Size));
        sb.Clear();
    }

    /// <summary>
    /// Emit relies on the record's value equality to detect a style change.
    /// </summary>
    private record struct Style(bool HasColor, Vector4 Color, bool Bold, bool Italic, float Size);

    private readonly record struct Tag(TagKind Kind, bool Closing, Vector4 Color, float Size)
    {
        public int Start { get; init; }

        /// <summary>
        /// Index just past the '&gt;', where the following text begins.
        /// </summary>
        public int End { get; init; }

        /// <summary>
        /// Index of the matching tag in the list, or -1 while there is none. The initialiser runs
        /// only through the primary constructor; default(Tag) would hold 0, which is a valid index.
        /// </summary>
        public int Partner { get; init; } = -1;
    }
}
