namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

public static partial class BandSynth
{
    private const float Tau = MathF.PI * 2f;

    private static float Kick(float t) => Env(t, 0.001f, 0.12f) * MathF.Sin(Tau * ((45f * t) + (75f * 0.04f * (1f - MathF.Exp(-t / 0.04f)))));

    private static float Snare(float t) => (Noise(t, 3) * Env(t, 0.001f, 0.07f) * 0.7f) + (MathF.Sin(Tau * 185f * t) * Env(t, 0.001f, 0.05f) * 0.5f);

    // White noise less its smoothed self: only the hiss is left.
    private static float Hat(float t, float level) => (Noise(t, 11) - Noise(t - (1f / Rate), 11)) * 0.5f * Env(t, 0.001f, 0.02f) * level;

    private static float Clap(float t)
    {
        // Three quick hits a hair apart, then the tail: what makes a clap sound like hands.
        var hits = 0f;
        for (var k = 0; k < 3; k++)
        {
            var at = t - (k * 0.011f);
            if (at >= 0f)
            {
                hits += Env(at, 0.001f, 0.008f);
            }
        }

        return Noise(t, 5) * ((hits * 0.6f) + (Env(t, 0.002f, 0.06f) * 0.5f));
    }

    /// <summary>A plucked string: a burst of noise through a tuned delay line that loses a little at every pass.</summary>
    private static Func<float, float> String(float hz, uint seed)
    {
        var period = Math.Max(2, (int)(Rate / hz));
        var line = new float[period];
        var state = seed * 2654435761u;
        for (var i = 0; i < period; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            line[i] = (state / (float)uint.MaxValue * 2f) - 1f;
        }

        var index = 0;
        var last = -1;
        var value = 0f;
        return t =>
        {
            // Called once per sample in order; each call moves the string on by one sample.
            var sample = (int)(t * Rate);
            while (last < sample)
            {
                var next = (index + 1) % period;
                value = line[index];
                line[index] = 0.498f * (line[index] + line[next]);
                index = next;
                last++;
            }

            return value * 0.6f;
        };
    }

    private static float Env(float t, float attack, float decay) => t < 0f ? 0f : MathF.Min(1f, t / attack) * MathF.Exp(-t / decay);

    private static float Tri(float phase)
    {
        var p = phase - MathF.Floor(phase);
        return 1f - (4f * MathF.Abs(p - 0.5f));
    }

    private static float Sq(float phase, float duty = 0.5f) => phase - MathF.Floor(phase) < duty ? 0.7f : -0.7f;

    // A repeatable noise value for time t: the same t and seed always give the same sample.
    private static float Noise(float t, uint seed)
    {
        var n = (uint)(int)(t * Rate) * 747796405u + (seed * 2891336453u);
        n ^= n >> 16;
        n *= 0x7feb352du;
        n ^= n >> 15;
        return (n / (float)uint.MaxValue * 2f) - 1f;
    }
}
