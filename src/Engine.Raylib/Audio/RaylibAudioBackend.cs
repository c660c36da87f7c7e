using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Diagnostics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Audio;

/// <summary>
/// Voices clips on raylib's audio device. Each clip is loaded once from its WAV bytes; every voice plays an alias
/// of it (raylib's shared-data copy), so one clip can sound several times at once. Aliases are pooled per clip.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, Sound> sounds = [];
    private readonly Dictionary<AudioClip, Stack<Sound>> freeAliases = [];
    private readonly Dictionary<int, (Sound Alias, AudioClip Clip, bool Loop)> voices = [];
    private bool disposed;

    private RaylibAudioBackend()
    {
    }

    public bool IsAvailable => !disposed;

    /// <summary>Opens the default device; null (with one log line) when there is none, so the run goes silent.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        RL.InitAudioDevice();
        if (!RL.IsAudioDeviceReady())
        {
            Debug.LogWarning("No sound device: the game runs silent.");
            return null;
        }

        return new RaylibAudioBackend();
    }

    public void Play(int voice, AudioClip clip, VoiceSettings settings, bool loop)
    {
        var alias = Rent(clip);
        Apply(alias, settings);
        RL.PlaySound(alias);
        voices[voice] = (alias, clip, loop);
    }

    public void Update(int voice, VoiceSettings settings)
    {
        if (!voices.TryGetValue(voice, out var v))
        {
            return;
        }

        Apply(v.Alias, settings);
        if (v.Loop && !RL.IsSoundPlaying(v.Alias))
        {
            // Sounds do not loop by themselves; the mixer keeps the loop's time, the device restarts it.
            RL.PlaySound(v.Alias);
        }
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            RL.PauseSound(v.Alias);
        }
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            RL.ResumeSound(v.Alias);
        }
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var v))
        {
            RL.StopSound(v.Alias);
            freeAliases[v.Clip].Push(v.Alias);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var v in voices.Values)
        {
            RL.StopSound(v.Alias);
            freeAliases[v.Clip].Push(v.Alias);
        }

        voices.Clear();
        foreach (var stack in freeAliases.Values)
        {
            foreach (var alias in stack)
            {
                RL.UnloadSoundAlias(alias);
            }
        }

        foreach (var sound in sounds.Values)
        {
            RL.UnloadSound(sound);
        }

        RL.CloseAudioDevice();
    }

    // pan -1..1 maps onto raylib's 0..1 with 0.5 in the middle.
    private static void Apply(Sound sound, VoiceSettings s)
    {
        RL.SetSoundVolume(sound, s.Volume);
        RL.SetSoundPitch(sound, s.Pitch);
        RL.SetSoundPan(sound, Math.Clamp(0.5f - s.Pan * 0.5f, 0f, 1f));
    }

    private Sound Rent(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            var wave = RL.LoadWaveFromMemory(".wav", clip.ToWav());
            sound = RL.LoadSoundFromWave(wave);
            RL.UnloadWave(wave);
            sounds[clip] = sound;
            freeAliases[clip] = new Stack<Sound>();
        }

        return freeAliases[clip].TryPop(out var alias) ? alias : RL.LoadSoundAlias(sound);
    }
}
