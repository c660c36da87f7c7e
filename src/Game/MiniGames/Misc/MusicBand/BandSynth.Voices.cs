namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

public static partial class BandSynth
{
    // The lead's tune, one note an eighth (-1 rests), for a cycle of four chords: it leans on each chord's tones.
    private static readonly int[] Tune = [72, 74, 76, 79, 76, 74, 72, -1, 69, 72, 77, 72, 74, 71, 67, -1];

    private static void Drums(Part p)
    {
        for (var b = 0; b < p.Beats; b++)
        {
            // Kick on one and three of every bar with a push before the last, snare on two and four, hats on eighths.
            if (b % 2 == 0)
            {
                p.At(b, 0.3f, Kick);
            }
            else
            {
                p.At(b, 0.25f, Snare);
            }

            p.At(b, 0.06f, t => Hat(t, 0.35f));
            p.At(b + 0.5f, 0.06f, t => Hat(t, 0.22f));
        }

        p.At(p.Beats - 0.5f, 0.3f, Kick);
    }

    private static void Bass(Part p)
    {
        for (var e = 0; e < p.Beats * 2; e++)
        {
            var beat = e * 0.5f;
            var chord = p.ChordAt(beat);

            // Root, root, fifth, root an octave up: a walking pulse under the chord, high enough for small speakers.
            var note = (e % 4) switch { 2 => chord[2], 3 => chord[0] + 12, _ => chord[0] };
            var f = Hz(note);
            p.At(beat, p.Beat * 0.48f, t => Env(t, 0.005f, 0.22f) * ((0.7f * Tri(f * t)) + (0.3f * Sq(f * t))));
        }
    }

    private static void Keys(Part p)
    {
        for (var b = 0; b < p.Beats; b++)
        {
            // Stabs on the off-beat, an octave above the written chord.
            var chord = p.ChordAt(b);
            foreach (var n in chord)
            {
                var f = Hz(n + 12);
                p.At(b + 0.5f, p.Beat * 0.45f, t => Env(t, 0.004f, 0.12f) * (MathF.Sin(Tau * f * t) + (0.35f * MathF.Sin(2f * Tau * f * t))) * 0.5f);
            }
        }
    }

    private static void Lead(Part p)
    {
        var step = (p.Beats * 2f) / Tune.Length;
        for (var i = 0; i < Tune.Length; i++)
        {
            if (Tune[i] < 0)
            {
                continue;
            }

            var f = Hz(Tune[i]);
            p.At(i * step * 0.5f, p.Beat * 0.5f * step * 0.95f, t =>
            {
                var wobble = 1f + (0.004f * MathF.Sin(Tau * 5.5f * t));
                return Env(t, 0.01f, 0.35f) * (Sq(f * wobble * t, 0.3f) * 0.6f);
            });
        }
    }

    private static void Pad(Part p)
    {
        var length = p.ChordBeats * p.Beat;
        for (var c = 0; c < p.Song.chords.Count; c++)
        {
            foreach (var n in p.Song.chords[c])
            {
                var f = Hz(n + 12);
                p.At(c * p.ChordBeats, length, t =>
                {
                    // A slow swell and release inside the chord's own length.
                    var env = MathF.Min(1f, t / 0.25f) * MathF.Min(1f, (length - t) / 0.2f);
                    return env * ((Tri(f * t) * 0.6f) + (Tri(f * 1.005f * t) * 0.4f)) * 0.4f;
                });
            }
        }
    }

    private static void Bells(Part p)
    {
        for (var s = 0; s < p.Beats * 2; s++)
        {
            var beat = s * 0.5f;
            var chord = p.ChordAt(beat);
            var f = Hz(chord[s % 3] + 24);
            p.At(beat, p.Beat * 0.9f, t => Env(t, 0.002f, 0.3f) * (MathF.Sin(Tau * f * t) + (0.25f * MathF.Sin(Tau * f * 2.76f * t))) * 0.5f);
        }
    }

    private static void Claps(Part p)
    {
        for (var b = 1; b < p.Beats; b += 2)
        {
            p.At(b, 0.2f, Clap);
        }

        // A soft shaker on every sixteenth in between.
        for (var s = 0; s < p.Beats * 4; s++)
        {
            var level = s % 2 == 0 ? 0.08f : 0.14f;
            var seed = (uint)(s + 7);
            p.At(s * 0.25f, 0.05f, t => Noise(t, seed) * Env(t, 0.003f, 0.015f) * level);
        }
    }

    private static void Pluck(Part p)
    {
        for (var c = 0; c < p.Song.chords.Count; c++)
        {
            var chord = p.Song.chords[c];
            var start = c * p.ChordBeats;

            // A strum on the chord's first beat, the top two strings again on its "and" of two.
            for (var k = 0; k < chord.Length; k++)
            {
                p.At(start + (k * 0.03f), p.Beat * 1.4f, String(Hz(chord[k] + 12), (uint)(c * 10 + k + 1)));
            }

            for (var k = 1; k < chord.Length; k++)
            {
                p.At(start + 1.5f + (k * 0.03f), p.Beat * 0.45f, String(Hz(chord[k] + 12), (uint)(c * 10 + k + 50)));
            }
        }
    }
}
