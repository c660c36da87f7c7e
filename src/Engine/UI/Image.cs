using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// A coloured picture: a <see cref="Sprite"/> (procedural shape or texture) stretched over the rectangle, or a
/// plain rectangle without one. Filled images show <see cref="fillAmount"/> of themselves by <see cref="fillMethod"/>.
/// With <see cref="cutOut"/> set under a <see cref="Mask"/>, the image draws everywhere except the mask's area
/// (the hole of a tutorial highlight) and lets taps through that hole.
/// </summary>
public class Image : Graphic
{
    [SerializeField]
    private float fillAmountField = 1f;

    // Set by the canvas pass for a cut-out: the mask's hole in screen pixels.
    internal Rect hole;
    internal bool hasHole;
    internal bool holeElliptical;

    [field: SerializeField]
    public Sprite? sprite { get; set; }

    /// <summary>Default <see cref="ImageType.Simple"/>.</summary>
    [field: SerializeField]
    public ImageType type { get; set; } = ImageType.Simple;

    /// <summary>Default <see cref="FillMethod.Radial360"/>.</summary>
    [field: SerializeField]
    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Shown fraction for filled images, clamped to [0, 1]; default 1.</summary>
    public float fillAmount
    {
        get => fillAmountField;
        set => fillAmountField = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Where the fill starts; see <see cref="FillMethod"/> for the meaning per method. Default 0.</summary>
    [field: SerializeField]
    public int fillOrigin { get; set; }

    /// <summary>Direction of radial fills; default true.</summary>
    [field: SerializeField]
    public bool fillClockwise { get; set; } = true;

    /// <summary>Keep the sprite's width-to-height ratio inside the rectangle.</summary>
    [field: SerializeField]
    public bool preserveAspect { get; set; }

    /// <summary>Draw outside the parent mask instead of inside it (see the class notes).</summary>
    [field: SerializeField]
    public bool cutOut { get; set; }

    /// <summary>Assigns a procedural shape as the sprite.</summary>
    public void SetShape(ProceduralShape shape) => sprite = Sprite.Create(shape);

    public override bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (!cutOut || !hasHole)
        {
            return true;
        }

        return !InHole(screenPoint);
    }

    internal override Vector2 NaturalSize => Vector2.Zero;

    internal override void Draw(IUiRenderer renderer, Color multiply)
    {
        var tint = Multiply(Multiply(color, tintColor), multiply);
        if (tint.a <= 0.001f || fillAmountField <= 0f && type == ImageType.Filled)
        {
            return;
        }

        if (cutOut && hasHole)
        {
            CutOutPainter.Paint(renderer, screenBounds, hole, holeElliptical, tint);
            return;
        }

        if (preserveAspect && sprite is not null)
        {
            FitAspect(sprite.aspect);
        }

        if (sprite?.texture is { } texture)
        {
            renderer.DrawTexture(texture, sprite.uv, screenBounds, tint);
            return;
        }

        var fill = FillRegion.For(type, fillMethod, fillOrigin, fillAmountField, fillClockwise);
        if (sprite?.shape is { } shape)
        {
            ShapePainter.Paint(renderer, this, shape, tint, fill);
        }
        else
        {
            ShapePainter.Paint(renderer, this, ProceduralShapes.Square, tint, fill);
        }
    }

    private bool InHole(Vector2 p)
    {
        if (!hole.Contains(p))
        {
            return false;
        }

        if (!holeElliptical)
        {
            return true;
        }

        var d = (p - hole.center) / (hole.size * 0.5f);
        return d.LengthSquared() <= 1f;
    }

    private void FitAspect(float aspect)
    {
        var w = (c3 - c0).Length();
        var h = (c1 - c0).Length();
        if (w <= 0f || h <= 0f)
        {
            return;
        }

        var current = w / h;
        var centre = (c0 + c2) * 0.5f;
        var ux = c3 - c0;
        var uy = c1 - c0;
        if (current > aspect)
        {
            ux *= aspect / current;
        }
        else
        {
            uy *= current / aspect;
        }

        var bl = centre - (ux * 0.5f) - (uy * 0.5f);
        Place(bl, bl + uy, bl + ux + uy, bl + ux, pixelScale);
    }
}
