/*
 * Moves unpaused voices forward on each late update and tells the backend what to sound. Advance
 * drops voices whose source is gone or whose clip has ended, counts down delays, and starts or
 * updates the rest with the volume, pitch and pan that Settings works out against the first active
 * listener. The voice list, listeners and backend are shared with the rest of the class, which
 * only queues a new voice; the backend first hears of it here.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Audio;

public sealed partial class AudioSystem
{
    /// <summary>
    /// A value type: whoever changes a copy must store it back into the list or the change is lost.
    /// Started means the backend has been told to play this id.
    /// </summary>
    private struct Voice(int id, AudioSource source, AudioClip clip, float delay, float volumeScale, bool main)
    {
        public readonly int Id = id;
        public readonly AudioSource Source = source;
        public readonly AudioClip Clip = clip;
        public readonly float VolumeScale = volumeScale;
        public readonly bool Main = main;
        public float Delay = delay;
        public double Position;
        public bool Paused;
        public bool Started;
    }

    /// <summary>After the game's late updates, so sources and the listener are where they will be drawn.</summary>
    protected internal override void OnLateUpdate() => Advance(Time.unscaledDeltaTime);

    /// <summary>Advances every voice by <paramref name="seconds"/> of real time and updates the backend.</summary>
    internal void Advance(float seconds)
    {
        var listener = ActiveListener();
        // Runs backwards because Drop removes at i, which shifts only voices already visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.Source.IsAlive())
            {
                Drop(i, v);
                continue;
            }

            if (v.Paused || Paused)
            {
                continue;
            }

            var source = v.Source;
            var dt = seconds;
            if (v.Delay > 0f)
            {
                v.Delay -= dt;
                if (v.Delay > 0f)
                {
                    voices[i] = v;
                    continue;
                }

                // Frame time left over after the delay counts as playback: a 0.01 s delay in a
                // 0.016 s frame leaves 0.006 s.
                dt = -v.Delay;
                v.Delay = 0f;
            }

            var settings = Settings(source, listener, v.VolumeScale);
            var loop = v.Main && source.loop;
            if (!v.Started)
            {
                backend.Play(v.Id, v.Clip, settings, loop);
                v.Started = true;
            }
            else
            {
                backend.Update(v.Id, settings);
            }

            v.Position += dt * source.pitch;
            var length = v.Clip.length;
            if (v.Position >= length)
            {
                // A clip of zero length ends even when looping, so the modulo below never divides
                // by zero.
                if (!loop || length <= 0f)
                {
                    Drop(i, v);
                    continue;
                }

                // Keeps the overshoot: 2.01 s into a 2 s clip becomes 0.01 s.
                v.Position %= length;
            }

            voices[i] = v;
        }
    }

    private void Drop(int index, Voice v)
    {
        if (v.Started)
        {
            backend.Stop(v.Id);
        }

        voices.RemoveAt(index);
    }

    private AudioListener? ActiveListener()
    {
        foreach (var l in listeners)
        {
            if (l.isActiveAndEnabled)
            {
                return l;
            }
        }

        return null;
    }

    /// <summary>Volume after mute, master volume and distance; pan from the listener's right.</summary>
    internal VoiceSettings Settings(AudioSource source, AudioListener? listener, float volumeScale)
    {
        var volume = source.mute ? 0f : source.volume * volumeScale * MasterVolume;
        var pan = 0f;
        if (source.spatialBlend > 0f && listener is not null)
        {
            var offset = source.transform.position - listener.transform.position;
            var distance = offset.Length();
            var attenuation = Attenuation(source, distance);
            // Mixes flat and distance volume: blend 0.5 with attenuation 0.2 gives a factor of
            // 0.6.
            volume *= 1f - source.spatialBlend + source.spatialBlend * attenuation;
            // Right at the listener there is no direction to normalise, so the pan stays centred.
            if (distance > 1e-4f)
            {
                pan = source.spatialBlend * Vector3.Dot(offset / distance, listener.transform.right);
            }
        }

        return new VoiceSettings(Math.Clamp(volume, 0f, 1f), source.pitch, Math.Clamp(pan, -1f, 1f));
    }

    /// <summary>Distance factor 0..1 for <paramref name="distance"/> metres.</summary>
    internal static float Attenuation(AudioSource source, float distance)
    {
        var min = MathF.Max(0.01f, source.minDistance);
        // With max no lower than min and tested first below, the linear divisor cannot be zero.
        var max = MathF.Max(min, source.maxDistance);
        if (distance >= max)
        {
            return 0f;
        }

        if (distance <= min)
        {
            return 1f;
        }

        // With min 1 and max 5, a distance of 3 gives 0.5 linear and 1/3 logarithmic.
        return source.rolloffMode == AudioRolloffMode.Linear ? 1f - (distance - min) / (max - min) : min / distance;
    }
}
