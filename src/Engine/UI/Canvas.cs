using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// The root of a UI tree. Screen-space canvases cover the window (size = screen pixels / <see cref="scaleFactor"/>,
/// so with a <see cref="CanvasScaler"/> the layout is in reference units); a world-space canvas keeps its own
/// rect transform. Canvases draw in <see cref="sortingOrder"/> order (higher on top); world-space ones first.
/// A nested canvas with <see cref="overrideSorting"/> draws as its own layer with its own order.
/// </summary>
public sealed class Canvas : Behaviour
{
    private RectTransform? rectField;

    /// <summary>Default <see cref="RenderMode.ScreenSpaceOverlay"/>.</summary>
    [field: SerializeField]
    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>Draw order among canvases; higher draws later (on top) and is hit first. Default 0.</summary>
    [field: SerializeField]
    public int sortingOrder { get; set; }

    /// <summary>For a nested canvas: draw as a separate layer with its own <see cref="sortingOrder"/>.</summary>
    [field: SerializeField]
    public bool overrideSorting { get; set; }

    /// <summary>The camera a world-space canvas is seen through; null uses the main camera.</summary>
    [field: SerializeField]
    public Camera? worldCamera { get; set; }

    /// <summary>Canvas units per screen pixel inverse: screen pixels per canvas unit. Set by the scaler; default 1.</summary>
    [field: SerializeField]
    public float scaleFactor { get; set; } = 1f;

    /// <summary>True when this canvas has no enabled canvas above it.</summary>
    public bool isRootCanvas => FindParentCanvas() is null;

    /// <summary>The root canvas this one is nested in (itself when it is a root).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            while (c.FindParentCanvas() is { } p)
            {
                c = p;
            }

            return c;
        }
    }

    public RectTransform rectTransform => rectField ??= transform as RectTransform ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The size in canvas units.</summary>
    public Vector2 size => rectTransform.Size;

    protected internal override void Awake() => _ = rectTransform;

    protected internal override void OnEnable()
    {
        CanvasSystem.Current?.Register(this);

        // A canvas brings the pointer handling with it.
        _ = EventSystems.EventSystem.current;
    }

    protected internal override void OnDisable() => CanvasSystem.Current?.Unregister(this);

    internal Canvas? FindParentCanvas()
    {
        var t = transform.parent;
        while (t is not null)
        {
            var c = t.GetComponent<Canvas>();
            if (c is not null && c.enabled)
            {
                return c;
            }

            t = t.parent;
        }

        return null;
    }

    /// <summary>Sizes and places a screen-space root canvas over a screen of the given pixels.</summary>
    internal void FitScreen(int width, int height)
    {
        if (renderMode == RenderMode.WorldSpace || !isRootCanvas)
        {
            return;
        }

        var rt = rectTransform;
        var s = scaleFactor > 0f && float.IsFinite(scaleFactor) ? scaleFactor : 1f;
        if (rt.anchorMin != Vector2.Zero)
        {
            rt.anchorMin = Vector2.Zero;
        }

        if (rt.anchorMax != Vector2.Zero)
        {
            rt.anchorMax = Vector2.Zero;
        }

        if (rt.pivot != new Vector2(0.5f))
        {
            rt.pivot = new Vector2(0.5f);
        }

        var size = new Vector2(width / s, height / s);
        if (rt.sizeDelta != size)
        {
            rt.sizeDelta = size;
        }

        // Screen-space canvases sit on the screen whatever object holds them: world units are then screen pixels.
        var parentScale = rt.parent?.lossyScale ?? Vector3.One;
        var scale = new Vector3(s / NonZero(parentScale.X), s / NonZero(parentScale.Y), 1f / NonZero(parentScale.Z));
        if (rt.localScale != scale)
        {
            rt.localScale = scale;
        }

        var centre = new Vector3(width * 0.5f, height * 0.5f, 0f);
        if (rt.position != centre)
        {
            rt.position = centre;
        }

        if (rt.rotation != Quaternion.Identity)
        {
            rt.rotation = Quaternion.Identity;
        }
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-6f ? 1f : v;
}
