using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.CrossPromo;

namespace MonsterArcade.Game.Services;

/// <summary>
/// Plays a small animated picture by file name. We ship no picture files: "1.gif" is the designer file
/// "Gifts/1.gif.json", a list of our own procedural frames (an icon, a colour, a scale and a turn). A missing or
/// broken file fails to load. A load finishes on the next frame and reports through <see cref="Ready"/> or
/// <see cref="LoadError"/>; frames advance in real time and are drawn on the image of the same object.
/// </summary>
public sealed class GifPlayer : MonoBehaviour
{
    public string fileName = "";
    public bool autoPlay;

    /// <summary>Names that fail to load even though their files exist (for trying the fallback).</summary>
    public HashSet<string> broken = [];

    /// <summary>Reads a designer file's text by its path under the assets folder; null when missing.</summary>
    [NonSerialized]
    public Func<string, string?> readFile = static file => DesignerData.ReadText(file);

    private bool loadPending;
    private Image? image;
    private Vector3 restScale = Vector3.One;
    private Vector2 restPosition;
    private float frameTime;
    private AnimatedPictureFrame? drawn;

    public event Action<GifPlayer>? Ready;
    public event Action<GifPlayer>? LoadError;

    public bool isPlaying { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>The picture on show, or empty.</summary>
    public string loadedFile { get; private set; } = "";

    /// <summary>The colour of the frame on show.</summary>
    public Color tint { get; private set; } = new(1f, 1f, 1f, 1f);

    /// <summary>How far through its frames the picture is, 0-1.</summary>
    public float phase => picture is null ? 0f : frameIndex / (float)picture.frames.Count;

    /// <summary>The frame on show, or null before a picture has loaded.</summary>
    public AnimatedPictureFrame? CurrentFrame => picture?.frames[frameIndex];

    /// <summary>The last load's fault, or empty.</summary>
    public string loadError { get; private set; } = "";

    private AnimatedPicture? picture;
    private int frameIndex;

    public void Reload() => loadPending = true;

    public void Play() => isPlaying = picture is not null;

    public void Pause() => isPlaying = false;

    /// <summary>The procedural icon of a frame's icon name; unknown names draw a gift.</summary>
    public static ProceduralShape Icon(string name) => name switch
    {
        "Star" => ProceduralShapes.Star(),
        "Crown" => ProceduralShapes.Crown,
        "Heart" => ProceduralShapes.Heart,
        "Coin" => ProceduralShapes.Coin,
        "Gem" => ProceduralShapes.Gem,
        _ => ProceduralShapes.Gift,
    };

    protected override void Awake()
    {
        image = GetComponent<Image>();
        restScale = transform.localScale;
        if (transform is RectTransform rect)
        {
            restPosition = rect.anchoredPosition;
        }
    }

    protected override void Update()
    {
        if (loadPending)
        {
            loadPending = false;
            Load();
        }

        if (isPlaying && picture is not null)
        {
            Advance(picture);
        }

        Draw();
    }

    private void Load()
    {
        picture = null;
        isPlaying = false;
        frameIndex = 0;
        frameTime = 0f;
        drawn = null;
        var file = AnimatedPicture.FileFor(fileName);
        try
        {
            var json = broken.Contains(fileName) ? null : readFile(file);
            picture = AnimatedPicture.Parse(json ?? throw new DesignerDataException(file, "(file)", "is missing"), file);
        }
        catch (Exception e) when (e is DesignerDataException or IOException or UnauthorizedAccessException)
        {
            loadError = e.Message;
            LoadError?.Invoke(this);
            return;
        }

        loadError = "";
        loadedFile = fileName;
        width = picture.width;
        height = picture.height;
        isPlaying = autoPlay;
        Draw();
        Ready?.Invoke(this);
    }

    private void Advance(AnimatedPicture shown)
    {
        frameTime += Time.unscaledDeltaTime;

        // Bounded: a long hitch skips at most one lap of frames.
        for (var guard = 0; guard < shown.frames.Count && frameTime >= shown.frames[frameIndex].duration; guard++)
        {
            frameTime -= shown.frames[frameIndex].duration;
            frameIndex = (frameIndex + 1) % shown.frames.Count;
        }

        frameTime = MathF.Min(frameTime, shown.frames[frameIndex].duration);
    }

    private void Draw()
    {
        var frame = CurrentFrame;
        if (frame is null || ReferenceEquals(frame, drawn))
        {
            return;
        }

        if (AnimatedPicture.TryColour(frame.colour, out var colour))
        {
            tint = colour;
        }

        if (image is not null)
        {
            if (drawn is null || drawn.icon != frame.icon)
            {
                image.SetShape(Icon(frame.icon));
            }

            image.color = tint;
            transform.localScale = restScale * frame.scale;
            transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, frame.rotation * MathF.PI / 180f);
            if (transform is RectTransform rect)
            {
                rect.anchoredPosition = restPosition + new Vector2(0f, frame.offsetY * rect.Size.Y);
            }
        }

        drawn = frame;
    }
}
