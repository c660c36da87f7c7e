using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Text placed in the world (labels over heads, scores over targets). It is drawn after the 3D scene, facing the
/// screen, at the point its transform projects to and scaled by distance, so it reads like a billboard; it is
/// not hidden behind geometry. The height of a line in metres is <see cref="characterSize"/> x
/// <see cref="fontSize"/> / 10 x the transform's scale.
/// </summary>
public sealed class TextMesh : Behaviour
{
    [field: SerializeField]
    public string text { get; set; } = "";

    /// <summary>Font size in points; 0 means 13. Default 0.</summary>
    [field: SerializeField]
    public int fontSize { get; set; }

    /// <summary>Metres per point-tenth; see the class remarks. Default 1.</summary>
    [field: SerializeField]
    public float characterSize { get; set; } = 1f;

    [field: SerializeField]
    public Color color { get; set; } = new(1f, 1f, 1f, 1f);

    /// <summary>Which point of the block sits at the transform. Default upper-left.</summary>
    [field: SerializeField]
    public TextAnchor anchor { get; set; } = TextAnchor.UpperLeft;

    [field: SerializeField]
    public TextAlignment alignment { get; set; } = TextAlignment.Left;

    /// <summary>Line height in metres at the object's scale.</summary>
    public float WorldLineHeight => characterSize * (fontSize <= 0 ? 13 : fontSize) / 10f * transform.lossyScale.Y;

    protected internal override void OnEnable() => RenderSystem.Current.Add(this);

    protected internal override void OnDisable() => RenderSystem.Current.Remove(this);
}
