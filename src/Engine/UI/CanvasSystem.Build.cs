/*
 * Turns a canvas's tree of rect transforms into a flat list of draw entries, one contiguous run
 * per layer. BuildLayer starts Visit at the canvas, and Visit goes depth first: it collects a
 * node's components, runs its layout, places its graphic on screen, then descends into the
 * children. Opacity, interactivity, pointer blocking and clipping travel down in a NodeState.
 * Nested canvases that sort on their own are put in deferredLayers with the state they were
 * reached in, instead of being drawn in the current run.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.UI;

public sealed partial class CanvasSystem
{
    /// <summary>
    /// Scratch space that Place overwrites on each call. It is created on first use because a field
    /// initialiser would run on only one thread.
    /// </summary>
    [ThreadStatic]
    private static Vector3[]? cornerBuffer;

    /// <summary>
    /// The layer refers to its entries by start and count, so nothing else may add to the list
    /// while Visit runs.
    /// </summary>
    private void BuildLayer(Canvas canvas, NodeState state)
    {
        var start = entries.Count;
        Visit(canvas, canvas.rectTransform, state, true);
        layers.Add(new Layer(canvas, start, entries.Count - start, SortKey(canvas)));
    }

    /// <summary>
    /// A parent's entry is added before its children's, and children follow in sibling order. The
    /// state is passed by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    private void Visit(Canvas canvas, RectTransform rt, NodeState st, bool isLayerRoot)
    {
        var go = rt.gameObject;
        if (!go.activeInHierarchy)
        {
            return;
        }

        Graphic? graphic = null;
        CanvasGroup? group = null;
        Mask? mask = null;
        RectMask2D? rectMask = null;
        LayoutGroup? layout = null;
        ContentSizeFitter? fitter = null;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Leaves before any entry is added or the children are visited, passing on the
                // state from above this node. The isLayerRoot test keeps a canvas from deferring
                // itself when its own layer is built.
                case Canvas nested when !isLayerRoot && nested.enabled && nested.overrideSorting:
                    deferredLayers.Add((nested, st));
                    return;
                case Graphic g when g.enabled:
                    // The first enabled graphic wins, whereas for groups, masks and layouts the
                    // last enabled one does.
                    graphic ??= g;
                    break;
                case CanvasGroup cg when cg.enabled:
                    group = cg;
                    break;
                case Mask m when m.enabled:
                    mask = m;
                    break;
                case RectMask2D rm when rm.enabled:
                    rectMask = rm;
                    break;
                case LayoutGroup lg when lg.enabled:
                    layout = lg;
                    break;
                case ContentSizeFitter f when f.enabled:
                    fitter = f;
                    break;
                // Provisional: a group later in the component list is not known yet, so the loop
                // below sets this again once the group has been combined with its parents.
                case Selectable s:
                    s.groupsAllowInteraction = group?.interactable ?? st.Interactable;
                    break;
            }
        }

        if (group is not null)
        {
            // A group of alpha 0.5 under an inherited 0.5 gives 0.25, or 0.5 when it ignores its
            // parents.
            st = group.ignoreParentGroups
                ? st with { Alpha = group.alpha, Interactable = group.interactable, Blocks = group.blocksRaycasts }
                : st with { Alpha = st.Alpha * group.alpha, Interactable = st.Interactable && group.interactable, Blocks = st.Blocks && group.blocksRaycasts };
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Selectable s)
                {
                    s.groupsAllowInteraction = st.Interactable;
                }
            }
        }

        // Both run before Place, so the corners are read after any change they make to this rect,
        // and before the children are visited.
        fitter?.Apply(rt);
        layout?.Arrange(rt);

        var placed = Place(canvas, rt, out var bl, out var tl, out var tr, out var br);
        if (graphic is not null && placed)
        {
            // Screen pixels per canvas unit, taken from the left edge so that rotation does not
            // matter: 200 pixels for a height of 100 gives 2. A collapsed edge gives 0, and the
            // canvas's scaleFactor is used instead.
            var scale = (tl - bl).Length() / MathF.Max(0.0001f, rt.Size.Y);
            graphic.Place(bl, tl, tr, br, float.IsFinite(scale) && scale > 0f ? scale : canvas.scaleFactor);
            graphic.canvas = canvas;
            graphic.builtFrame = builtFrame;
            var hidden = mask is not null && !mask.showMaskGraphic;
            // A cut-out image draws around the hole of the nearest Mask above it, so it takes the
            // clip in force before the innermost mask; the inner clip would confine it to the
            // masked area.
            if (graphic is Image { cutOut: true } image && st.HasHole)
            {
                image.hole = st.Hole;
                image.hasHole = true;
                image.holeElliptical = st.HoleElliptical;
                entries.Add(new DrawEntry(graphic, st.OuterClip, st.HasOuterClip, st.Alpha, st.Blocks));
            }
            else if (!hidden)
            {
                if (graphic is Image img)
                {
                    // Clears a hole left from an earlier build, when the image may have been under
                    // a mask.
                    img.hasHole = false;
                }

                entries.Add(new DrawEntry(graphic, st.Clip, st.HasClip, st.Alpha, st.Blocks));
            }
            else
            {
                // An invisible mask graphic still takes the pointer.
                entries.Add(new DrawEntry(graphic, st.Clip, st.HasClip, 0f, st.Blocks));
            }
        }

        // Runs after this node's own entry was added, so a mask clips its descendants but not its
        // own graphic. A node that could not be placed adds no clip.
        if ((mask is not null || rectMask is not null) && placed)
        {
            var bounds = Bounds(bl, tl, tr, br);
            if (rectMask is not null)
            {
                var s = canvas.scaleFactor;
                var p = rectMask.padding;
                // Padding is in canvas units and the bounds in pixels: a left padding of 10 at
                // scale 1.5 moves xMin in by 15.
                bounds = Rect.MinMaxRect(bounds.xMin + (p.left * s), bounds.yMin + (p.bottom * s), bounds.xMax - (p.right * s), bounds.yMax - (p.top * s));
            }

            var outer = st;
            // Nested masks can only narrow the clip, never widen it.
            var clip = st.HasClip ? Rect.Intersect(st.Clip, bounds) : bounds;
            st = st with { Clip = clip, HasClip = true, OuterClip = outer.Clip, HasOuterClip = outer.HasClip };
            if (mask is not null)
            {
                // Only the shared Circle shape, compared by reference, gives an elliptical hole;
                // any other sprite, or none, gives a rectangular one.
                var elliptical = go.GetComponent<Image>()?.sprite?.shape is { } shape && ReferenceEquals(shape, ProceduralShapes.Circle);
                st = st with { Hole = bounds, HasHole = true, HoleElliptical = elliptical };
            }
        }

        // A child without a RectTransform is skipped along with everything below it.
        for (var i = 0; i < rt.childCount; i++)
        {
            if (rt.GetChild(i) is RectTransform child)
            {
                child.SyncReference();
                Visit(canvas, child, st, false);
            }
        }
    }

    /// <summary>Screen corners of a rect transform; false when a world-space corner cannot be projected.</summary>
    internal bool Place(Canvas canvas, RectTransform rt, out Vector2 bl, out Vector2 tl, out Vector2 tr, out Vector2 br)
    {
        var corners = cornerBuffer ??= new Vector3[4];
        rt.GetWorldCorners(corners);
        if (canvas.renderMode != RenderMode.WorldSpace)
        {
            bl = new Vector2(corners[0].X, corners[0].Y);
            tl = new Vector2(corners[1].X, corners[1].Y);
            tr = new Vector2(corners[2].X, corners[2].Y);
            br = new Vector2(corners[3].X, corners[3].Y);
            return true;
        }

        bl = tl = tr = br = default;
        // When set, this projection takes precedence over the cameras.
        var project = WorldToScreen;
        if (project is null)
        {
            var camera = canvas.worldCamera.IsAlive() ? canvas.worldCamera : Camera.main;
            if (camera is null)
            {
                return false;
            }

            // One corner that cannot be projected fails the whole rect. Visit then draws nothing
            // for that node but still goes on to its children.
            if (ThroughCamera(camera, corners[0]) is not { } ca || ThroughCamera(camera, corners[1]) is not { } cb
                || ThroughCamera(camera, corners[2]) is not { } cc || ThroughCamera(camera, corners[3]) is not { } cd)
            {
                return false;
            }

            (bl, tl, tr, br) = (ca, cb, cc, cd);
            return true;
        }

        if (project(canvas, corners[0]) is not { } a || project(canvas, corners[1]) is not { } b
            || project(canvas, corners[2]) is not { } c || project(canvas, corners[3]) is not { } d)
        {
            return false;
        }

        (bl, tl, tr, br) = (a, b, c, d);
        return true;
    }

    private static Vector2? ThroughCamera(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        // Points level with or behind the camera have no usable screen position.
        return p.Z <= 0f ? null : new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The upright box around the corners, which for a rotated rect is larger than the rect:
    /// (0,10), (10,20), (20,10), (10,0) give 0 to 20 on both axes.
    /// </summary>
    private static Rect Bounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// What a node inherits from those above it. Each rectangle is in screen coordinates and means
    /// something only while its matching Has flag is true.
    /// </summary>
    internal readonly record struct NodeState(
        float Alpha, bool Interactable, bool Blocks, Rect Clip, bool HasClip, Rect OuterClip, bool HasOuterClip, Rect Hole, bool HasHole, bool HoleElliptical)
    {
        internal static NodeState Root => new(1f, true, true, default, false, default, false, default, false, false);
    }
}
