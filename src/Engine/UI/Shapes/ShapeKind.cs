namespace MonsterArcade.Engine.UI.Shapes;

/// <summary>The primitive a <see cref="ShapePart"/> is drawn with.</summary>
public enum ShapeKind
{
    /// <summary>An axis-aligned rectangle.</summary>
    Rect,

    /// <summary>A rectangle with circular corners (radius as a fraction of the shorter side).</summary>
    RoundedRect,

    /// <summary>An ellipse filling the part's box.</summary>
    Ellipse,

    /// <summary>A convex polygon given by its points, counter-clockwise.</summary>
    Polygon,
}
