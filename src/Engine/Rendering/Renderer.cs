using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Base of everything that draws geometry in the world. A renderer registers with the frame's
/// <see cref="RenderSystem"/> while it is enabled and its object is active; the window host walks that list.
/// </summary>
public abstract class Renderer : Behaviour
{
    [SerializeField]
    private Material? shared;
    private bool ownsMaterial;

    /// <summary>
    /// The renderer's own material: on first read a shared material is copied so edits touch only this renderer.
    /// </summary>
    public Material? material
    {
        get
        {
            if (shared is not null && !ownsMaterial)
            {
                shared = new Material(shared);
                ownsMaterial = true;
            }

            return shared;
        }
        set
        {
            shared = value;
            ownsMaterial = value is not null;
        }
    }

    /// <summary>The material as assigned, possibly shared with other renderers.</summary>
    public Material? sharedMaterial
    {
        get => shared;
        set
        {
            shared = value;
            ownsMaterial = false;
        }
    }

    /// <summary>One-element view of <see cref="material"/>; only the first material is drawn.</summary>
    public Material[] materials
    {
        get => material is { } m ? [m] : [];
        set => material = value.Length > 0 ? value[0] : null;
    }

    public Material[] sharedMaterials
    {
        get => shared is { } m ? [m] : [];
        set => sharedMaterial = value.Length > 0 ? value[0] : null;
    }

    /// <summary>Order among transparent renderers: higher draws later (on top). Default 0.</summary>
    [field: SerializeField]
    public int sortingOrder { get; set; }

    /// <summary>Kept for familiarity; the renderer draws no shadows.</summary>
    [field: SerializeField]
    public bool receiveShadows { get; set; } = true;

    /// <summary>Kept for familiarity; the renderer draws no shadows.</summary>
    [field: SerializeField]
    public ShadowCastingMode shadowCastingMode { get; set; } = ShadowCastingMode.On;

    /// <summary>True when the last drawn frame showed this renderer in some camera.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>World-space bounds of what is drawn.</summary>
    public abstract Bounds bounds { get; }

    protected internal override void OnEnable() => RenderSystem.Current.Add(this);

    protected internal override void OnDisable() => RenderSystem.Current.Remove(this);
}
