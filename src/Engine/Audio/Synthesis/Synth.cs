namespace MonsterArcade.Engine.Audio.Synthesis;

/// <summary>
/// Small additive synthesiser: recipes paint tones and filtered noise into a mono float buffer.
/// Everything is deterministic (noise comes from a seeded generator) so a recipe gives the same clip every run.
/// </summary>
internal static class Synth
{
    /// <summary>Sample rate of every synthesised clip, in hertz.</summary>
    public const int SampleRate = 22050;

    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)(seconds * SampleRate))];

    /// <summary>
    /// Adds a tone starting at <paramref name="start"/> seconds for <paramref name="duration"/> seconds whose pitch
    /// glides exponentially from <paramref name="f0"/> to <paramref name="f1"/> hertz. A <paramref name="decay"/> of 0
    /// holds the level; otherwise the level falls by e every <paramref name="decay"/> seconds. <paramref name="vibrato"/>
    /// is a depth in semitones at 6 Hz. With <paramref name="wrap"/> the tail continues from the start (loops).
    /// </summary>
    public static void Tone(float[] buf, float start, float duration, float f0, float f1, Waveform wave, float amp,
        float attack = 0.005f, float decay = 0f, float vibrato = 0f, bool wrap = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var k = count > 1 ? i / (float)(count - 1) : 0f;
            var f = f0 * MathF.Pow(f1 / f0, k);
            if (vibrato > 0f)
            {
                f *= MathF.Pow(2f, vibrato / 12f * MathF.Sin(MathF.Tau * 6f * t));
            }

            phase += f / SampleRate;
            var s = Oscillator(wave, (float)(phase - Math.Floor(phase)));
            var index = first + i;
            if (wrap)
            {
                index %= buf.Length;
            }
            else if (index >= buf.Length)
            {
                break;
            }

            buf[index] += s * amp * Envelope(t, duration, attack, decay);
        }
    }

    /// <summary>
    /// Adds white noise through a one-pole low-pass whose cutoff moves from <paramref name="cutoff0"/> to
    /// <paramref name="cutoff1"/> hertz; the envelope is as in <see cref="Tone"/>, or a rise and fall with <paramref name="swell"/>.
    /// </summary>
    public static void Noise(float[] buf, float start, float duration, float amp, float cutoff0, float cutoff1, uint seed,
        float attack = 0.002f, float decay = 0f, bool swell = false, bool wrap = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var state = seed == 0 ? 0x9E3779B9u : seed;
        var low = 0f;
        for (var i = 0; i < count; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = state / (float)uint.MaxValue * 2f - 1f;
            var k = count > 1 ? i / (float)(count - 1) : 0f;
            var cutoff = cutoff0 + (cutoff1 - cutoff0) * k;
            var alpha = 1f - MathF.Exp(-MathF.Tau * cutoff / SampleRate);
            low += (white - low) * alpha;
            var t = i / (float)SampleRate;
            var env = swell ? MathF.Sin(MathF.PI * k) : Envelope(t, duration, attack, decay);
            var index = first + i;
            if (wrap)
            {
                index %= buf.Length;
            }
            else if (index >= buf.Length)
            {
                break;
            }

            // A low-passed signal loses level, so lift it back roughly in proportion.
            buf[index] += low * amp * env * MathF.Min(4f, 1f / MathF.Sqrt(Math.Max(alpha, 0.01f)));
        }
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/> (0..1).</summary>
    public static float[] Normalize(float[] buf, float peak = 0.8f)
    {
        var max = 0f;
        foreach (var s in buf)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        if (max > 1e-6f)
        {
            var g = peak / max;
            for (var i = 0; i < buf.Length; i++)
            {
                buf[i] *= g;
            }
        }

        return buf;
    }

    /// <summary>Equal-tempered frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    private static float Oscillator(Waveform wave, float p) => wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * p),
        Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
        Waveform.Square => p < 0.5f ? 0.6f : -0.6f,
        _ => (2f * p - 1f) * 0.7f,
    };

    // Linear attack, exponential decay (or hold), and a short fade at the end so nothing clicks.
    private static float Envelope(float t, float duration, float attack, float decay)
    {
        var a = attack > 0f ? MathF.Min(1f, t / attack) : 1f;
        var d = decay > 0f ? MathF.Exp(-t / decay) : 1f;
        var release = MathF.Min(1f, (duration - t) / 0.01f);
        return a * d * MathF.Max(0f, release);
    }
}
