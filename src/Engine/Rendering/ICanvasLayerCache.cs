using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// A 2D canvas that can keep what was drawn into an off-screen layer and show it again. The UI pass keeps
/// everything beneath a screen-filling modal backdrop there, so a popup's frame draws one layer instead of the
/// whole screen beneath it, and mends only the part of the layer that changed.
/// </summary>
public interface ICanvasLayerCache
{
    /// <summary>Whether the kept layer was made under <paramref name="signature"/> and fits the surface.</summary>
    bool HasLayer(ulong signature);

    /// <summary>Whether a layer is kept at the size of the surface (so part of it can be drawn again).</summary>
    bool LayerFitsSurface { get; }

    /// <summary>
    /// Later drawing goes into the layer until <see cref="EndLayer"/>. With no <paramref name="region"/> the whole
    /// layer is cleared to transparent first; with one (screen pixels, origin bottom-left) only that part is, and
    /// the rest is kept.
    /// </summary>
    void BeginLayer(Rect? region);

    /// <summary>Returns drawing to the frame; the layer is kept under <paramref name="signature"/>.</summary>
    void EndLayer(ulong signature);

    /// <summary>Draws the kept layer over the frame, as its contents would have been drawn there.</summary>
    void DrawLayer();
}
