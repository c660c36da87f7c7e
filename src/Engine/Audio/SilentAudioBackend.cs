namespace MonsterArcade.Engine.Audio;

/// <summary>The backend of headless runs and machines without a sound device: accepts everything, plays nothing.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;

    public void Play(int voice, AudioClip clip, VoiceSettings settings, bool loop)
    {
    }

    public void Update(int voice, VoiceSettings settings)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void Stop(int voice)
    {
    }

    public void Dispose()
    {
    }
}
