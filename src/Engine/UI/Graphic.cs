using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Base of everything the UI draws (images, texts, raw images). A graphic with <see cref="raycastTarget"/> takes the
/// pointer: the topmost one under it receives the events and hides the world behind it.
/// </summary>
public abstract class Graphic : Behaviour
{
    [SerializeField]
    private Color colorField = Color.white;

    // Placement computed by the canvas pass: screen corners (bl, tl, tr, br), bounds and whether they are axis-aligned.
    internal Vector2 c0, c1, c2, c3;
    internal Rect screenBounds;
    internal bool axisAligned;
    internal float pixelScale = 1f;
    internal int builtFrame = -1;

    /// <summary>Base colour (straight alpha); default white.</summary>
    public Color color
    {
        get => colorField;
        set => colorField = value;
    }

    /// <summary>Whether the pointer can hit this graphic. Default true.</summary>
    [field: SerializeField]
    public bool raycastTarget { get; set; } = true;

    /// <summary>Colour multiplied in by a selectable's tint (normal, highlighted, pressed, disabled). Default white.</summary>
    [field: SerializeField]
    public Color tintColor { get; set; } = Color.white;

    public RectTransform rectTransform => transform as RectTransform ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The canvas this graphic was last drawn in (null before the first canvas pass).</summary>
    public Canvas? canvas { get; internal set; }

    /// <summary>The screen-pixel rectangle covered the last time the canvas was laid out (bounds when rotated).</summary>
    public Rect screenRect => screenBounds;

    /// <summary>A further test after the rectangle test; the cut-out image uses it to let taps through its hole.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>Draws the graphic with the placement of the last canvas pass.</summary>
    internal abstract void Draw(IUiRenderer renderer, Color multiply);

    /// <summary>Natural size in canvas units for layout (0 when it has none).</summary>
    internal virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>A graphic needs a rect transform; one replaces a plain transform when the graphic is added.</summary>
    protected internal override void Awake() => _ = rectTransform;

    protected internal override void OnEnable() => CanvasSystem.Current?.MarkDirty();

    protected internal override void OnDisable() => CanvasSystem.Current?.MarkDirty();

    internal bool ContainsScreenPoint(Vector2 p)
    {
        if (!screenBounds.Contains(p))
        {
            return false;
        }

        if (axisAligned)
        {
            return true;
        }

        return Inside(c0, c1, p) == Inside(c1, c2, p) && Inside(c1, c2, p) == Inside(c2, c3, p) && Inside(c2, c3, p) == Inside(c3, c0, p);
    }

    /// <summary>Maps a point of the unit box (0..1 on both axes, y up) onto the screen quad.</summary>
    internal Vector2 MapUnit(Vector2 u) => c0 + ((c3 - c0) * u.X) + ((c1 - c0) * u.Y);

    internal Rect MapUnitRect(Vector2 min, Vector2 max)
    {
        var a = MapUnit(min);
        var b = MapUnit(max);
        return Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    internal void Place(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, float scale)
    {
        c0 = bl;
        c1 = tl;
        c2 = tr;
        c3 = br;
        pixelScale = scale;
        var min = Vector2.Min(Vector2.Min(bl, tl), Vector2.Min(tr, br));
        var max = Vector2.Max(Vector2.Max(bl, tl), Vector2.Max(tr, br));
        screenBounds = Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
        axisAligned = MathF.Abs(bl.X - tl.X) < 0.01f && MathF.Abs(bl.Y - br.Y) < 0.01f && tl.Y >= bl.Y && br.X >= bl.X;
    }

    internal static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    private static bool Inside(Vector2 a, Vector2 b, Vector2 p) => (((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X))) >= 0f;
}
