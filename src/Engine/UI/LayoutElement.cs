using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Overrides the sizes a layout group reads from an element (canvas units; -1 leaves a value unset), or takes the
/// element out of its group's layout with <see cref="ignoreLayout"/>.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    [field: SerializeField]
    public bool ignoreLayout { get; set; }

    [field: SerializeField]
    public float minWidth { get; set; } = -1f;

    [field: SerializeField]
    public float minHeight { get; set; } = -1f;

    [field: SerializeField]
    public float preferredWidth { get; set; } = -1f;

    [field: SerializeField]
    public float preferredHeight { get; set; } = -1f;

    /// <summary>Share of spare room along a group's axis (relative to the other elements'); -1 for none.</summary>
    [field: SerializeField]
    public float flexibleWidth { get; set; } = -1f;

    [field: SerializeField]
    public float flexibleHeight { get; set; } = -1f;
}
