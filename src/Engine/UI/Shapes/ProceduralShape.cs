namespace MonsterArcade.Engine.UI.Shapes;

/// <summary>
/// A vector picture made of primitives, drawn stretched to a widget's rectangle. Parts are drawn in order, so later
/// parts lie on top. Build them with <see cref="ProceduralShapes"/> or compose new ones from <see cref="ShapePart"/>s.
/// </summary>
public sealed class ProceduralShape
{
    public ProceduralShape(string name, IReadOnlyList<ShapePart> parts, float aspect = 1f)
    {
        this.name = name;
        this.parts = parts;
        this.aspect = aspect > 0f && float.IsFinite(aspect) ? aspect : 1f;
    }

    public string name { get; }

    public IReadOnlyList<ShapePart> parts { get; }

    /// <summary>Natural width over height, used when an image preserves its aspect. Default 1.</summary>
    public float aspect { get; }

    /// <summary>This picture with <paramref name="overlay"/>'s parts drawn on top, fitted into the given sub-box.</summary>
    public ProceduralShape With(ProceduralShape overlay, float x0 = 0f, float y0 = 0f, float x1 = 1f, float y1 = 1f, string? newName = null)
    {
        var list = new List<ShapePart>(parts.Count + overlay.parts.Count);
        list.AddRange(parts);
        list.AddRange(ShapeMath.Fit(overlay.parts, x0, y0, x1, y1));
        return new ProceduralShape(newName ?? $"{name}+{overlay.name}", list, aspect);
    }

    public override string ToString() => name;
}
