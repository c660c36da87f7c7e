using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Audio;

/// <summary>
/// The run's mixer: every playing voice, its position in its clip (advanced in real time times pitch), its delay,
/// and the volume and pan it should have given the listener. It tells the <see cref="Backend"/> what to voice;
/// with the silent backend everything still advances and ends, so game logic that waits for sounds behaves the same.
/// </summary>
public sealed partial class AudioSystem : EngineSystem
{
    private readonly List<Voice> voices = [];
    private readonly List<AudioListener> listeners = [];
    private IAudioBackend backend = new SilentAudioBackend();
    private int nextVoiceId = 1;

    /// <summary>The audio system of the current thread's run.</summary>
    public static AudioSystem Current => EngineRuntime.Current.GetSystem<AudioSystem>();

    public override int Order => 950;

    /// <summary>Where voices are heard; silent until the window host supplies a device.</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set
        {
            foreach (var v in voices)
            {
                backend.Stop(v.Id);
            }

            backend = value;
            for (var i = 0; i < voices.Count; i++)
            {
                var v = voices[i];
                v.Started = false;
                voices[i] = v;
            }
        }
    }

    public float MasterVolume { get; set; } = 1f;

    public bool Paused { get; set; }

    /// <summary>Voices playing or waiting to start.</summary>
    public int VoiceCount => voices.Count;

    internal void Add(AudioListener listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    internal void Remove(AudioListener listener) => listeners.Remove(listener);

    internal void PlayMain(AudioSource source, AudioClip clip, float delay)
    {
        StopWhere(source, mainOnly: true);
        voices.Add(new Voice(nextVoiceId++, source, clip, delay, 1f, main: true));
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) =>
        voices.Add(new Voice(nextVoiceId++, source, clip, 0f, volumeScale, main: false));

    internal void StopAll(AudioSource source) => StopWhere(source, mainOnly: false);

    internal void SetPaused(AudioSource source, bool paused)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.Source == source && v.Paused != paused)
            {
                v.Paused = paused;
                voices[i] = v;
                if (v.Started)
                {
                    if (paused)
                    {
                        backend.Pause(v.Id);
                    }
                    else
                    {
                        backend.Resume(v.Id);
                    }
                }
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var v in voices)
        {
            if (v.Source == source && !v.Paused && v.Delay <= 0f)
            {
                return true;
            }
        }

        return false;
    }

    internal float TimeOf(AudioSource source)
    {
        foreach (var v in voices)
        {
            if (v.Source == source && v.Main)
            {
                return (float)v.Position;
            }
        }

        return 0f;
    }

    private void StopWhere(AudioSource source, bool mainOnly)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Source == source && (!mainOnly || v.Main))
            {
                if (v.Started)
                {
                    backend.Stop(v.Id);
                }

                voices.RemoveAt(i);
            }
        }
    }

    protected internal override void OnDispose()
    {
        foreach (var v in voices)
        {
            backend.Stop(v.Id);
        }

        voices.Clear();
    }
}
