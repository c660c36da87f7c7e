using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI.Typesetting;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// A text label in a TrueType font. Sizes are canvas units. Rich text (on by default) understands
/// <c>&lt;color=#RRGGBB[AA]&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and <c>&lt;size=N&gt;</c>; broken tags are shown as
/// typed. Lines wrap at the rectangle's width unless <see cref="horizontalOverflow"/> is Overflow; with
/// <see cref="resizeTextForBestFit"/> the largest size from <see cref="resizeTextMinSize"/> to
/// <see cref="resizeTextMaxSize"/> that fits is used.
/// </summary>
public class Text : Graphic
{
    private readonly TextLayout layout = new();
    [SerializeField]
    private string textField = "";
    private int version;
    private int builtVersion = -1;
    private Vector2 builtSize;
    private IUiTextMeasurer? builtMeasurer;
    [SerializeField]
    private int fontSizeField = 14;
    [SerializeField]
    private Font fontField = Font.Default;

    public Text()
    {
        raycastTarget = false;
    }

    /// <summary>The text; null is treated as empty.</summary>
    public string text
    {
        get => textField;
        set => Set(ref textField, value ?? "");
    }

    /// <summary>Default <see cref="Font.Default"/>.</summary>
    public Font font
    {
        get => fontField;
        set => Set(ref fontField, value ?? Font.Default);
    }

    /// <summary>Size in canvas units; default 14.</summary>
    public int fontSize
    {
        get => fontSizeField;
        set => Set(ref fontSizeField, Math.Clamp(value, 1, 1000));
    }

    public FontStyle fontStyle
    {
        get => fontStyleField;
        set => Set(ref fontStyleField, value);
    }

    /// <summary>Default upper left.</summary>
    [field: SerializeField]
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Default <see cref="HorizontalWrapMode.Wrap"/>.</summary>
    public HorizontalWrapMode horizontalOverflow
    {
        get => horizontalField;
        set => Set(ref horizontalField, value);
    }

    /// <summary>Default <see cref="VerticalWrapMode.Truncate"/>.</summary>
    [field: SerializeField]
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    public bool resizeTextForBestFit
    {
        get => bestFitField;
        set => Set(ref bestFitField, value);
    }

    /// <summary>Smallest best-fit size; default 10.</summary>
    public int resizeTextMinSize
    {
        get => minSizeField;
        set => Set(ref minSizeField, Math.Max(1, value));
    }

    /// <summary>Largest best-fit size; default 40.</summary>
    public int resizeTextMaxSize
    {
        get => maxSizeField;
        set => Set(ref maxSizeField, Math.Max(1, value));
    }

    /// <summary>Multiplier of the line height; default 1.</summary>
    public float lineSpacing
    {
        get => lineSpacingField;
        set => Set(ref lineSpacingField, value);
    }

    /// <summary>Default true.</summary>
    public bool supportRichText
    {
        get => richField;
        set => Set(ref richField, value);
    }

    /// <summary>Width of the text on one line per paragraph, canvas units.</summary>
    public float preferredWidth
    {
        get
        {
            return Probe(ref widthProbe, float.PositiveInfinity).Width;
        }
    }

    /// <summary>Height of the text wrapped at the current width, canvas units.</summary>
    public float preferredHeight
    {
        get
        {
            return Probe(ref heightProbe, horizontalField == HorizontalWrapMode.Wrap ? rectTransform.Size.X : float.PositiveInfinity).Height;
        }
    }

    /// <summary>The layout drawn last (lines, runs, the size best fit chose).</summary>
    public TextLayout CurrentLayout
    {
        get
        {
            EnsureLayout();
            return layout;
        }
    }

    internal override Vector2 NaturalSize => new(preferredWidth, preferredHeight);

    [SerializeField]
    private FontStyle fontStyleField;
    [SerializeField]
    private HorizontalWrapMode horizontalField;
    [SerializeField]
    private bool bestFitField;
    [SerializeField]
    private int minSizeField = 10;
    [SerializeField]
    private int maxSizeField = 40;
    [SerializeField]
    private float lineSpacingField = 1f;
    [SerializeField]
    private bool richField = true;

    private ProbeCache widthProbe;
    private ProbeCache heightProbe;

    // Preferred sizes are read by layout every pass: measure again only when the text or the wrap width changed.
    private TextLayout Probe(ref ProbeCache cache, float wrapWidth)
    {
        cache.Layout ??= new TextLayout();
        var measurer = Measurer;
        if (cache.Version == version + 1 && cache.Width.Equals(wrapWidth) && ReferenceEquals(cache.Measurer, measurer))
        {
            return cache.Layout;
        }

        cache.Version = version + 1;
        cache.Width = wrapWidth;
        cache.Measurer = measurer;
        cache.Layout.Build(textField, richField, fontSizeField, fontStyleField, font, lineSpacingField, wrapWidth, measurer);
        return cache.Layout;
    }

    private struct ProbeCache
    {
        public TextLayout? Layout;
        public int Version;
        public float Width;
        public IUiTextMeasurer? Measurer;
    }

    private static IUiTextMeasurer Measurer => CanvasSystem.Current?.Measurer ?? ApproximateTextMeasurer.Instance;

    internal void EnsureLayout()
    {
        var size = rectTransform.Size;
        var measurer = Measurer;
        if (builtVersion == version && builtSize == size && ReferenceEquals(builtMeasurer, measurer))
        {
            return;
        }

        builtVersion = version;
        builtSize = size;
        builtMeasurer = measurer;
        var wrapWidth = horizontalField == HorizontalWrapMode.Wrap ? size.X : float.PositiveInfinity;
        layout.Build(textField, richField, fontSizeField, fontStyleField, font, lineSpacingField, wrapWidth, measurer);
        if (!bestFitField)
        {
            return;
        }

        // Largest size that fits, by bisection over whole sizes.
        int lo = Math.Min(minSizeField, maxSizeField), hi = Math.Max(minSizeField, maxSizeField), best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            layout.Layout(mid, fontStyleField, font, lineSpacingField, wrapWidth, measurer);
            var fits = layout.Height <= size.Y + 0.01f && (horizontalField == HorizontalWrapMode.Overflow ? layout.Width <= size.X + 0.01f : AllWordsFit(size.X));
            if (fits)
            {
                best = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        layout.Layout(best, fontStyleField, font, lineSpacingField, wrapWidth, measurer);
    }

    internal override void Draw(IUiRenderer renderer, Color multiply)
    {
        EnsureLayout();
        var baseColor = Multiply(Multiply(color, tintColor), multiply);
        if (baseColor.a <= 0.001f || layout.Lines.Count == 0)
        {
            return;
        }

        var size = rectTransform.Size;
        var s = pixelScale;
        var (hx, vy) = AlignmentFactors(alignment);
        var top = (size.Y - layout.Height) * vy;
        var y = top;
        var lines = layout.Lines;
        var segments = layout.Segments;
        var runs = layout.Runs;
        for (var li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            if (verticalOverflow == VerticalWrapMode.Truncate && y + line.Height > size.Y + 0.5f && li > 0)
            {
                break;
            }

            var x = (size.X - line.Width) * hx;
            for (var si = line.FirstSegment; si < line.FirstSegment + line.SegmentCount; si++)
            {
                var seg = segments[si];
                var run = runs[seg.Run];
                var c = run.HasColor ? new Color(run.Color.X, run.Color.Y, run.Color.Z, run.Color.W * baseColor.a) : baseColor;
                var segHeight = seg.Size * 1.2f * lineSpacingField;
                var local = new Vector2(x + seg.X + (seg.Width * 0.5f), y + (line.Height * 0.5f));

                // Local (x right, y down from the top-left corner) to the screen through the placed quad. The
                // segment's centre is mapped, so upright glyphs stay centred on a rotated rect.
                var unit = new Vector2(size.X > 0f ? local.X / size.X : 0f, size.Y > 0f ? 1f - (local.Y / size.Y) : 1f);
                var screen = MapUnit(unit) + (new Vector2(-seg.Width, segHeight) * (0.5f * s)); // screen y grows upwards
                renderer.DrawText(seg.Text, screen, seg.Size * s, c, seg.Style, font);
            }

            y += line.Height;
        }
    }

    internal static (float H, float V) AlignmentFactors(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleCenter => (0.5f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };

    private bool AllWordsFit(float width)
    {
        foreach (var seg in layout.Segments)
        {
            if (seg.X + seg.Width > width + 0.01f && layout.Runs[seg.Run].Text[seg.Start] != ' ')
            {
                return false;
            }
        }

        return true;
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            version++;
        }
    }
}
