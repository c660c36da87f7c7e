using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Audio;

/// <summary>
/// Plays clips from its object. <see cref="Play"/> drives the source's own voice (restarting it);
/// <see cref="PlayOneShot"/> adds overlapping voices, so one clip can sound several times at once. Playback runs
/// in real time, not scaled time. With <see cref="spatialBlend"/> above 0 the volume falls with distance to the
/// <see cref="AudioListener"/>, reaching silence at <see cref="maxDistance"/>.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>The clip <see cref="Play"/> plays.</summary>
    [field: SerializeField]
    public AudioClip? clip { get; set; }

    /// <summary>0..1. Default 1.</summary>
    public float volume
    {
        get => volumeValue;
        set => volumeValue = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate and pitch factor, clamped to 0.05..3. Default 1.</summary>
    public float pitch
    {
        get => pitchValue;
        set => pitchValue = Math.Clamp(value, 0.05f, 3f);
    }

    /// <summary>Whether <see cref="Play"/> repeats the clip. Default false.</summary>
    [field: SerializeField]
    public bool loop { get; set; }

    /// <summary>Silences the source while keeping it playing. Default false.</summary>
    [field: SerializeField]
    public bool mute { get; set; }

    /// <summary>Plays <see cref="clip"/> whenever the source is enabled. Default true.</summary>
    [field: SerializeField]
    public bool playOnAwake { get; set; } = true;

    /// <summary>0 = heard everywhere alike (2D), 1 = fully attenuated and panned by position (3D). Default 0.</summary>
    public float spatialBlend
    {
        get => blendValue;
        set => blendValue = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Distance in metres within which a spatial source is at full volume. Default 1.</summary>
    [field: SerializeField]
    public float minDistance { get; set; } = 1f;

    /// <summary>Distance in metres at and beyond which a spatial source is silent. Default 500.</summary>
    [field: SerializeField]
    public float maxDistance { get; set; } = 500f;

    [field: SerializeField]
    public AudioRolloffMode rolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>Kept for familiarity; every voice is played.</summary>
    [field: SerializeField]
    public int priority { get; set; } = 128;

    /// <summary>True while this source's own voice or any of its one-shots is playing (paused counts as not).</summary>
    public bool isPlaying => AudioSystem.Current.IsPlaying(this);

    /// <summary>Seconds into the clip of the source's own voice; 0 when it is not playing.</summary>
    public float time => AudioSystem.Current.TimeOf(this);

    [SerializeField]
    private float volumeValue = 1f;
    [SerializeField]
    private float pitchValue = 1f;
    [SerializeField]
    private float blendValue;

    /// <summary>Plays <see cref="clip"/> from the start on the source's own voice, replacing what it was playing.</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>As <see cref="Play"/>, after <paramref name="delay"/> seconds of real time.</summary>
    public void PlayDelayed(float delay)
    {
        if (clip is null)
        {
            return;
        }

        AudioSystem.Current.PlayMain(this, clip, Math.Max(0f, delay));
    }

    /// <summary>Plays <paramref name="oneShot"/> once on top of whatever plays, at <paramref name="volumeScale"/> x volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null)
        {
            return;
        }

        AudioSystem.Current.PlayOneShot(this, oneShot, Math.Max(0f, volumeScale));
    }

    /// <summary>Stops the own voice and every one-shot.</summary>
    public void Stop() => AudioSystem.Current.StopAll(this);

    /// <summary>Holds every voice of this source where it is.</summary>
    public void Pause() => AudioSystem.Current.SetPaused(this, true);

    public void UnPause() => AudioSystem.Current.SetPaused(this, false);

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => AudioSystem.Current.StopAll(this);
}
