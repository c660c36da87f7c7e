using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>Clips everything below it to its rectangle (screen-aligned bounds when rotated); taps outside miss its children.</summary>
public sealed class RectMask2D : Behaviour
{
    /// <summary>Shrinks the clip rectangle inwards, canvas units.</summary>
    [field: SerializeField]
    public RectOffset padding { get; set; } = new();

    protected internal override void OnEnable() => CanvasSystem.Current?.MarkDirty();

    protected internal override void OnDisable() => CanvasSystem.Current?.MarkDirty();
}
