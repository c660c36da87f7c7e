using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.UI;

public sealed partial class CanvasSystem
{
    /// <summary>
    /// The topmost graphic under <paramref name="screenPoint"/> (pixels, origin bottom-left) that takes the pointer:
    /// a raycast target, not in a group that lets the pointer through, inside its clipping, and live. Null when
    /// the pointer is over no UI.
    /// </summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (var l = layers.Count - 1; l >= 0; l--)
        {
            var layer = layers[l];
            for (var i = layer.Start + layer.Count - 1; i >= layer.Start; i--)
            {
                var e = entries[i];
                var g = e.Graphic;
                if (!g.raycastTarget || !e.Blocks || (e.HasClip && !e.Clip.Contains(screenPoint)))
                {
                    continue;
                }

                if (!g.IsAlive() || !g.isActiveAndEnabled || !g.ContainsScreenPoint(screenPoint) || !g.IsRaycastLocationValid(screenPoint))
                {
                    continue;
                }

                return g;
            }
        }

        return null;
    }

    /// <summary>The screen point at the middle of a UI object as last laid out, or null when it is hidden or not UI.</summary>
    public Vector2? ScreenCentreOf(GameObject go)
    {
        if (!go.activeInHierarchy || go.transform is not RectTransform rt)
        {
            return null;
        }

        EnsureBuilt();
        var canvas = go.GetComponentInParent<Canvas>();
        if (canvas is null)
        {
            return null;
        }

        var root = canvas.rootCanvas;
        if (!Place(root, rt, out var bl, out _, out var tr, out _))
        {
            return null;
        }

        return (bl + tr) * 0.5f;
    }

    private static Vector2? ResolveTapPoint(GameObject go) => EngineRuntime.CurrentOrNull?.GetSystem<CanvasSystem>().ScreenCentreOf(go);
}
