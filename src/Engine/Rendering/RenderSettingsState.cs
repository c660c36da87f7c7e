using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>The values behind <see cref="RenderSettings"/> for one run; see there for meanings and defaults.</summary>
public sealed class RenderSettingsState
{
    public Color ambientLight = new(0.36f, 0.38f, 0.45f, 1f);
    public float ambientIntensity = 1f;
    public bool fog;
    public FogMode fogMode = FogMode.ExponentialSquared;
    public Color fogColor = Palette.SkyHorizon;
    public float fogDensity = 0.01f;
    public float fogStartDistance;
    public float fogEndDistance = 300f;
    public Color skyTopColor = Palette.SkyTop;
    public Color skyHorizonColor = Palette.SkyHorizon;
}
