using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Lighting and fog of the scene being played. The settings belong to the current run and return to their
/// defaults when a scene is unloaded, so each scene builder sets what it wants.
/// </summary>
public static class RenderSettings
{
    private static RenderSettingsState State => RenderSystem.Current.Settings;

    /// <summary>Light added to every surface regardless of direction. Default a soft grey-blue.</summary>
    public static Color ambientLight
    {
        get => State.ambientLight;
        set => State.ambientLight = value;
    }

    /// <summary>Multiplier of <see cref="ambientLight"/>. Default 1.</summary>
    public static float ambientIntensity
    {
        get => State.ambientIntensity;
        set => State.ambientIntensity = value;
    }

    /// <summary>Whether fog is drawn. Default false.</summary>
    public static bool fog
    {
        get => State.fog;
        set => State.fog = value;
    }

    public static FogMode fogMode
    {
        get => State.fogMode;
        set => State.fogMode = value;
    }

    /// <summary>Default <see cref="Palette.SkyHorizon"/>.</summary>
    public static Color fogColor
    {
        get => State.fogColor;
        set => State.fogColor = value;
    }

    /// <summary>Density for the exponential modes, per metre. Default 0.01.</summary>
    public static float fogDensity
    {
        get => State.fogDensity;
        set => State.fogDensity = value;
    }

    /// <summary>Distance in metres where linear fog begins. Default 0.</summary>
    public static float fogStartDistance
    {
        get => State.fogStartDistance;
        set => State.fogStartDistance = value;
    }

    /// <summary>Distance in metres where linear fog is complete. Default 300.</summary>
    public static float fogEndDistance
    {
        get => State.fogEndDistance;
        set => State.fogEndDistance = value;
    }

    /// <summary>Top of the sky gradient cameras clear to. Default <see cref="Palette.SkyTop"/>.</summary>
    public static Color skyTopColor
    {
        get => State.skyTopColor;
        set => State.skyTopColor = value;
    }

    /// <summary>Bottom of the sky gradient. Default <see cref="Palette.SkyHorizon"/>.</summary>
    public static Color skyHorizonColor
    {
        get => State.skyHorizonColor;
        set => State.skyHorizonColor = value;
    }
}
