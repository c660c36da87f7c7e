/*
 * Builds the looping music tracks by painting notes, drums and drones into one buffer per track.
 * The table maps a track name to a function, so nothing is synthesised until Render calls it. Loop
 * composes from a chord list and tempo, while Tense has a fixed layout; both finish by normalising
 * the summed layers to a peak of 0.7.
 */
using static MonsterArcade.Engine.Audio.Synthesis.Synth;

namespace MonsterArcade.Engine.Audio.Synthesis;

public static partial class SoundRecipes
{
    // Music loops: note tails wrap round to the start so the loop point has no seam.
    private static readonly Dictionary<string, Func<float[]>> MusicRecipes = new(StringComparer.Ordinal)
    {
        ["music_home"] = () => Loop(120, [[60, 64, 67], [55, 59, 62], [57, 60, 64], [53, 57, 60]], Waveform.Triangle, drums: false, 31),
        ["music_chase"] = () => Loop(150, [[57, 60, 64], [57, 60, 64], [53, 57, 60], [55, 59, 62]], Waveform.Square, drums: true, 32),
        ["music_puzzle"] = () => Loop(96, [[62, 65, 69], [60, 64, 67], [58, 62, 65], [60, 64, 67]], Waveform.Sine, drums: false, 33),
        ["music_tense"] = () => Tense(),
    };

    // Four bars of 4/4: a bass note per beat, the chord arpeggiated in eighths, and optionally kick and hats.
    private static float[] Loop(int bpm, int[][] chords, Waveform lead, bool drums, uint seed)
    {
        var beat = 60f / bpm;
        // Four beats per chord: 120 bpm gives 0.5 s beats, so four chords fill 8 s.
        var b = Buffer(beat * 4 * chords.Length);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            for (var q = 0; q < 4; q++)
            {
                var t = (bar * 4 + q) * beat;
                var bass = Midi(chord[0] - 24);
                Tone(b, t, beat * 0.95f, bass, bass, Waveform.Triangle, 0.5f, decay: beat * 0.8f, wrap: true);
                for (var e = 0; e < 2; e++)
                {
                    // Eighths step through the chord and restart each bar: three notes play as 0 1
                    // 2 0 1 2 0 1, an octave up.
                    var f = Midi(chord[(q * 2 + e) % chord.Length] + 12);
                    // Lasting 0.6 beat at half-beat spacing, notes overlap, and the final one
                    // spills 0.1 beat into the loop's start.
                    Tone(b, t + e * beat * 0.5f, beat * 0.6f, f, f, lead, 0.22f, decay: beat * 0.25f, wrap: true);
                }

                if (drums)
                {
                    Tone(b, t, 0.12f, 110, 45, Waveform.Sine, 0.7f, decay: 0.05f, wrap: true);
                    // The hat falls between beats, and its seed changes per beat so that
                    // successive hats use different noise.
                    Noise(b, t + beat * 0.5f, 0.04f, 0.25f, 7000, 7000, seed + (uint)(bar * 4 + q), decay: 0.01f, wrap: true);
                }
            }
        }

        return Normalize(b, 0.7f);
    }

    // A low drone with a slow heartbeat: for hiding and being hunted.
    private static float[] Tense()
    {
        const float length = 8f;
        var b = Buffer(length);
        // The drones span the whole buffer without wrapping; attack and release bring them down to
        // silence at the loop point.
        Tone(b, 0, length, Midi(38), Midi(38), Waveform.Saw, 0.18f, attack: 0.01f, vibrato: 0.15f);
        Tone(b, 0, length, Midi(45), Midi(45), Waveform.Sine, 0.2f, attack: 0.01f);
        for (var i = 0; i < 8; i++)
        {
            var t = i * 1f;
            Tone(b, t, 0.14f, 70, 48, Waveform.Sine, 0.9f, decay: 0.05f, wrap: true);
            Tone(b, t + 0.22f, 0.14f, 62, 44, Waveform.Sine, 0.7f, decay: 0.05f, wrap: true);
        }

        return Normalize(b, 0.7f);
    }
}
