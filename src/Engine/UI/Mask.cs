using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Clips its children to the area of its own graphic (a rectangle, or an ellipse for a circle image when it comes to
/// cut-outs). <see cref="showMaskGraphic"/> false hides the graphic itself. A child <see cref="Image"/> with
/// <see cref="Image.cutOut"/> is drawn outside the mask instead: the dimmed screen with a hole of a tutorial.
/// </summary>
[RequireComponent(typeof(Image))]
public sealed class Mask : Behaviour
{
    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool showMaskGraphic { get; set; } = true;

    protected internal override void OnEnable() => CanvasSystem.Current?.MarkDirty();

    protected internal override void OnDisable() => CanvasSystem.Current?.MarkDirty();
}
