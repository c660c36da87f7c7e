using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Core.CrossPromo;

/// <summary>
/// Plays an animated picture loaded by file name. Loading is immediate: the ready or load-error notification is
/// raised inside <see cref="Load"/>. Frames advance in real time, so a paused game still animates its icon.
/// </summary>
public sealed class AnimatedPicturePlayer : MonoBehaviour
{
    /// <summary>The picture's file name, such as "1.gif".</summary>
    public string fileName = "";

    /// <summary>Start playing as soon as a picture has loaded.</summary>
    public bool autoPlay;

    /// <summary>Reads a designer file's text by its path under the assets folder; null when missing. Tests replace it.</summary>
    [NonSerialized]
    public Func<string, string?> readFile = static file => DesignerData.ReadText(file);

    private float frameTime;

    /// <summary>Raised with the width and height in pixels once a picture has loaded.</summary>
    public event Action<int, int>? OnReady;

    /// <summary>Raised with the reason when a picture cannot be loaded.</summary>
    public event Action<string>? OnLoadError;

    public AnimatedPicture? Picture { get; private set; }

    public int CurrentFrameIndex { get; private set; }

    public AnimatedPictureFrame? CurrentFrame => Picture is { } p ? p.frames[CurrentFrameIndex] : null;

    public bool IsPlaying { get; private set; }

    public int width => Picture?.width ?? 0;

    public int height => Picture?.height ?? 0;

    /// <summary>Loads <see cref="fileName"/> afresh; the previous picture is dropped first.</summary>
    public void Load()
    {
        Picture = null;
        IsPlaying = false;
        CurrentFrameIndex = 0;
        frameTime = 0f;
        var file = AnimatedPicture.FileFor(fileName);
        AnimatedPicture picture;
        try
        {
            var json = readFile(file) ?? throw new DesignerDataException(file, "(file)", "is missing");
            picture = AnimatedPicture.Parse(json, file);
        }
        catch (Exception e) when (e is DesignerDataException or IOException or UnauthorizedAccessException)
        {
            OnLoadError?.Invoke(e.Message);
            return;
        }

        Picture = picture;
        IsPlaying = autoPlay;
        OnReady?.Invoke(picture.width, picture.height);
    }

    public void Play() => IsPlaying = Picture is not null;

    public void Pause() => IsPlaying = false;

    protected override void Update()
    {
        if (!IsPlaying || Picture is not { } picture)
        {
            return;
        }

        frameTime += Time.unscaledDeltaTime;

        // Bounded: a long hitch skips at most one lap of frames.
        for (var guard = 0; guard < picture.frames.Count && frameTime >= picture.frames[CurrentFrameIndex].duration; guard++)
        {
            frameTime -= picture.frames[CurrentFrameIndex].duration;
            CurrentFrameIndex = (CurrentFrameIndex + 1) % picture.frames.Count;
        }

        frameTime = MathF.Min(frameTime, picture.frames[CurrentFrameIndex].duration);
    }

}
