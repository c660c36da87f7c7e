using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Fades and gates a whole subtree: <see cref="alpha"/> multiplies the alpha of every graphic below it,
/// <see cref="interactable"/> false greys out and disables the widgets, <see cref="blocksRaycasts"/> false lets the
/// pointer pass through them. Nested groups multiply unless <see cref="ignoreParentGroups"/>.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    [SerializeField]
    private float alphaField = 1f;

    /// <summary>Opacity in [0, 1]; default 1.</summary>
    public float alpha
    {
        get => alphaField;
        set => alphaField = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool interactable { get; set; } = true;

    /// <summary>Default true.</summary>
    [field: SerializeField]
    public bool blocksRaycasts { get; set; } = true;

    [field: SerializeField]
    public bool ignoreParentGroups { get; set; }
}
