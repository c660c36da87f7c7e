using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// A light. The lit shader takes the brightest enabled directional light (shining along the transform's forward)
/// and up to eight point or spot lights, those nearest the camera first. Lighting is worked out per vertex.
/// </summary>
public sealed class Light : Behaviour
{
    [field: SerializeField]
    public LightType type { get; set; } = LightType.Point;

    [field: SerializeField]
    public Color color { get; set; } = new(1f, 1f, 1f, 1f);

    /// <summary>Brightness multiplier. Default 1.</summary>
    [field: SerializeField]
    public float intensity { get; set; } = 1f;

    /// <summary>Distance in metres at which a point or spot light has faded to nothing. Default 10.</summary>
    [field: SerializeField]
    public float range { get; set; } = 10f;

    /// <summary>Full opening angle of a spot light's cone, in degrees. Default 30.</summary>
    [field: SerializeField]
    public float spotAngle { get; set; } = 30f;

    /// <summary>Kept for familiarity: shadows are not drawn.</summary>
    [field: SerializeField]
    public LightShadows shadows { get; set; }

    /// <summary>Layers this light is meant for; kept but not applied (per-vertex lights reach every layer).</summary>
    [field: SerializeField]
    public int cullingMask { get; set; } = -1;

    protected internal override void OnEnable() => RenderSystem.Current.Add(this);

    protected internal override void OnDisable() => RenderSystem.Current.Remove(this);
}
