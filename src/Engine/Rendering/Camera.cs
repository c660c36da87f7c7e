using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// A view of the world. Cameras draw in order of <see cref="depth"/> (lowest first) into the window or their
/// <see cref="targetTexture"/>. The camera looks along its transform's forward (+Z), up is its transform's up.
/// Screen coordinates are pixels from the bottom-left corner; viewport coordinates run 0..1 the same way.
/// </summary>
public sealed partial class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees (perspective). Default 60.</summary>
    [field: SerializeField]
    public float fieldOfView { get; set; } = 60f;

    /// <summary>Distance of the near clipping plane in metres. Default 0.3.</summary>
    [field: SerializeField]
    public float nearClipPlane { get; set; } = 0.3f;

    /// <summary>Distance of the far clipping plane in metres. Default 1000.</summary>
    [field: SerializeField]
    public float farClipPlane { get; set; } = 1000f;

    /// <summary>Parallel projection instead of perspective. Default false.</summary>
    [field: SerializeField]
    public bool orthographic { get; set; }

    /// <summary>Half the view's height in metres when orthographic. Default 5.</summary>
    [field: SerializeField]
    public float orthographicSize { get; set; } = 5f;

    /// <summary>What is drawn behind the scene. Default <see cref="CameraClearFlags.Skybox"/> (the sky gradient).</summary>
    [field: SerializeField]
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;

    /// <summary>Clear colour for <see cref="CameraClearFlags.SolidColor"/>.</summary>
    [field: SerializeField]
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

    /// <summary>Bit mask of the layers drawn. Default all (-1).</summary>
    [field: SerializeField]
    public int cullingMask { get; set; } = -1;

    /// <summary>Draw order among cameras; lower first. Default 0.</summary>
    [field: SerializeField]
    public float depth { get; set; }

    /// <summary>Image to draw into instead of the window; null draws to the window.</summary>
    [field: SerializeField]
    public RenderTexture? targetTexture { get; set; }

    /// <summary>Normalised part of the target drawn into. Default the whole target (0, 0, 1, 1).</summary>
    [field: SerializeField]
    public Rect rect { get; set; } = new(0f, 0f, 1f, 1f);

    private float? aspectOverride;

    /// <summary>Width over height; follows the target's size unless set. <see cref="ResetAspect"/> undoes a set.</summary>
    public float aspect
    {
        get => aspectOverride ?? (pixelHeight > 0 ? pixelWidth / (float)pixelHeight : 1f);
        set => aspectOverride = value;
    }

    public void ResetAspect() => aspectOverride = null;

    /// <summary>Width in pixels of the part of the target this camera draws.</summary>
    public int pixelWidth => Math.Max(1, (int)(TargetWidth * rect.width));

    /// <summary>Height in pixels of the part of the target this camera draws.</summary>
    public int pixelHeight => Math.Max(1, (int)(TargetHeight * rect.height));

    private int TargetWidth => targetTexture?.width ?? Math.Max(1, Platform.Screen.width);

    private int TargetHeight => targetTexture?.height ?? Math.Max(1, Platform.Screen.height);

    /// <summary>
    /// The camera to use for the main view: the first enabled camera tagged "MainCamera", or failing that the
    /// first enabled camera, or null.
    /// </summary>
    public static Camera? main
    {
        get
        {
            var cameras = RenderSystem.Current.CameraList;
            Camera? first = null;
            foreach (var c in cameras)
            {
                if (c.CompareTag("MainCamera"))
                {
                    return c;
                }

                first ??= c;
            }

            return first;
        }
    }

    /// <summary>The enabled cameras in draw order. Allocates: for tools, not per-frame code.</summary>
    public static Camera[] allCameras => [.. RenderSystem.Current.Cameras];

    public static int allCamerasCount => RenderSystem.Current.Cameras.Count;

    protected internal override void OnEnable() => RenderSystem.Current.Add(this);

    protected internal override void OnDisable() => RenderSystem.Current.Remove(this);
}
