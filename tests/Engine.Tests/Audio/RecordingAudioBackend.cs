/*
 * Keeps the state of the voices now playing in Playing, keyed by voice number, and a log of starts
 * and stops in Calls. Play must come first for a voice: Update, Pause and Resume read its entry
 * and throw KeyNotFoundException if there is none.
 */
using MonsterArcade.Engine.Audio;

namespace MonsterArcade.Engine.Tests.Audio;

/// <summary>A backend that remembers what it was told to voice.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    public Dictionary<int, (AudioClip Clip, VoiceSettings Settings, bool Paused)> Playing { get; } = [];

    public List<string> Calls { get; } = [];

    public bool IsAvailable => true;

    public void Play(int voice, AudioClip clip, VoiceSettings settings, bool loop)
    {
        // Reusing a voice number replaces its entry and clears the paused flag.
        Playing[voice] = (clip, settings, false);
        Calls.Add($"play {clip.name}");
    }

    public void Update(int voice, VoiceSettings settings) => Playing[voice] = Playing[voice] with { Settings = settings };

    public void Pause(int voice) => Playing[voice] = Playing[voice] with { Paused = true };

    public void Resume(int voice) => Playing[voice] = Playing[voice] with { Paused = false };

    public void Stop(int voice)
    {
        // Stopping an unknown voice does nothing and is not logged.
        if (Playing.Remove(voice, out var v))
        {
            Calls.Add($"stop {v.Clip.name}");
        }
    }

    public void Dispose()
    {
    }
}
