using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Services;

/// <summary>
/// Plays a small animated picture by file name. We ship no picture files: the known names are drawn
/// procedurally (a gift box in three colourings); any other name fails to load. A load finishes on the
/// next frame and reports through <see cref="Ready"/> or <see cref="LoadError"/>.
/// </summary>
public sealed class GifPlayer : MonoBehaviour
{
    private static readonly Dictionary<string, (int Width, int Height, Color Tint)> Pictures = new()
    {
        ["1.gif"] = (96, 96, new Color(0.95f, 0.35f, 0.45f, 1f)),
        ["2.gif"] = (96, 96, new Color(0.35f, 0.75f, 0.95f, 1f)),
        ["3.gif"] = (96, 96, new Color(0.55f, 0.9f, 0.4f, 1f)),
    };

    public string fileName = "";
    public bool autoPlay;

    /// <summary>Names that fail to load even though they are known (for trying the fallback).</summary>
    public HashSet<string> broken = [];

    private bool loadPending;
    private Image? image;

    public event Action<GifPlayer>? Ready;
    public event Action<GifPlayer>? LoadError;

    public bool isPlaying { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>The picture on show, or empty.</summary>
    public string loadedFile { get; private set; } = "";

    public Color tint { get; private set; } = new(1f, 1f, 1f, 1f);

    /// <summary>Animation phase 0-1 while playing; the icon wobbles with it.</summary>
    public float phase { get; private set; }

    public void Reload() => loadPending = true;

    public void Play() => isPlaying = !string.IsNullOrEmpty(loadedFile);

    public void Pause() => isPlaying = false;

    protected override void Awake() => image = GetComponent<Image>();

    protected override void Update()
    {
        if (isPlaying)
        {
            phase = (phase + (Time.deltaTime * 1.5f)) % 1f;
            if (image is not null)
            {
                // A gentle wobble stands in for the animation frames.
                var wobble = 1f + (0.06f * MathF.Sin(phase * MathF.Tau));
                image.transform.localScale = new Vector3(wobble, wobble, 1f);
            }
        }

        if (!loadPending)
        {
            return;
        }

        loadPending = false;
        if (!broken.Contains(fileName) && Pictures.TryGetValue(fileName, out var picture))
        {
            loadedFile = fileName;
            (width, height, tint) = picture;
            if (image is not null)
            {
                image.color = tint;
            }

            isPlaying = autoPlay;
            Ready?.Invoke(this);
        }
        else
        {
            isPlaying = false;
            LoadError?.Invoke(this);
        }
    }
}
