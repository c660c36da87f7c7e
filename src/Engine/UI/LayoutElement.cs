using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Overrides the sizes a layout group reads from an element (canvas units; -1 leaves a value unset), or takes the
/// element out of its group's layout with <see cref="ignoreLayout"/>.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    public bool ignoreLayout { get; set; }

    public float minWidth { get; set; } = -1f;

    public float minHeight { get; set; } = -1f;

    public float preferredWidth { get; set; } = -1f;

    public float preferredHeight { get; set; } = -1f;

    /// <summary>Share of spare room along a group's axis (relative to the other elements'); -1 for none.</summary>
    public float flexibleWidth { get; set; } = -1f;

    public float flexibleHeight { get; set; } = -1f;
}
