namespace MonsterArcade.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum RenderMode
{
    /// <summary>Over everything, in screen pixels.</summary>
    ScreenSpaceOverlay,

    /// <summary>In screen space for a camera; drawn like an overlay, sorted with the overlays by sort order.</summary>
    ScreenSpaceCamera,

    /// <summary>A plane in the world (labels over characters), projected through its camera.</summary>
    WorldSpace,
}
