namespace MonsterArcade.Engine.Audio;

/// <summary>
/// The sound device as the engine sees it. The <see cref="AudioSystem"/> keeps all playback state and timing
/// (so headless runs behave the same) and tells the backend what to voice. Voice ids are unique per run.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when no device is open: everything is then silent.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts <paramref name="clip"/> from its beginning on voice <paramref name="voice"/>.</summary>
    void Play(int voice, AudioClip clip, VoiceSettings settings, bool loop);

    /// <summary>Applies new volume, pitch and pan to a playing voice.</summary>
    void Update(int voice, VoiceSettings settings);

    void Pause(int voice);

    void Resume(int voice);

    /// <summary>Stops a voice and forgets it; unknown ids are ignored.</summary>
    void Stop(int voice);
}
