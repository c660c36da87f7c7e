using MonsterArcade.Engine.Audio;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// Synthesises each instrument's loop from the song: every part is written on the same beat grid and over the same
/// chords, so any set of them sounds together as one band. A loop runs from the instrument's start in the cycle to
/// the cycle's end, and the band restarts every loop at the next cycle.
/// </summary>
public static partial class BandSynth
{
    public const int Rate = 22050;

    /// <summary>The loop clip of <paramref name="info"/> in <paramref name="song"/>.</summary>
    public static AudioClip Render(InfoInstru info, BandSong song)
    {
        var seconds = song.CycleSeconds - info.timeDelayPlay;
        var buffer = new float[Math.Max(1, (int)(seconds * Rate))];
        var part = new Part(buffer, song, info.timeDelayPlay);
        switch (info.voice)
        {
            case "drums": Drums(part); break;
            case "bass": Bass(part); break;
            case "keys": Keys(part); break;
            case "lead": Lead(part); break;
            case "pad": Pad(part); break;
            case "bells": Bells(part); break;
            case "claps": Claps(part); break;
            default: Pluck(part); break;
        }

        Finish(buffer, PartLevel(info.voice));
        return AudioClip.Create("band_" + info.voice, buffer, 1, Rate);
    }

    /// <summary>Equal-tempered hertz of MIDI note <paramref name="note"/>.</summary>
    public static float Hz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    // Each part sits at its own level in the mix: the beat and the bass carry it, the colours sit back; five at
    // once stay clear of the output's ceiling.
    private static float PartLevel(string voice) => voice switch
    {
        "drums" => 0.7f,
        "bass" => 0.6f,
        "pad" => 0.35f,
        "bells" => 0.35f,
        _ => 0.45f,
    };

    // Brings the loudest sample to the part's level and fades the last few milliseconds, so the restart never clicks.
    private static void Finish(float[] buffer, float level)
    {
        var peak = 0f;
        foreach (var s in buffer)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        var gain = peak > 1e-6f ? level / peak : 0f;
        var fade = Math.Min(buffer.Length, Rate / 200);
        for (var i = 0; i < buffer.Length; i++)
        {
            var tail = buffer.Length - i;
            buffer[i] *= gain * (tail < fade ? tail / (float)fade : 1f);
        }
    }

    /// <summary>A loop being written: its samples, the song, and where in the cycle it starts.</summary>
    private readonly struct Part(float[] buffer, BandSong song, float offset)
    {
        public float[] Buffer { get; } = buffer;

        public BandSong Song { get; } = song;

        public float Beat => Song.Beat;

        public int Beats => Song.beatsPerCycle;

        /// <summary>The chord sounding at beat <paramref name="beat"/> of the cycle.</summary>
        public int[] ChordAt(float beat) => Song.chords[Math.Clamp((int)(beat / (Beats / (float)Song.chords.Count)), 0, Song.chords.Count - 1)];

        /// <summary>Beats of one chord.</summary>
        public float ChordBeats => Beats / (float)Song.chords.Count;

        /// <summary>Adds <paramref name="sound"/> (sample index from its own start, seconds) at cycle beat <paramref name="beat"/>; nothing before the loop's start.</summary>
        public void At(float beat, float seconds, Func<float, float> sound)
        {
            var start = (beat * Beat) - offset;
            if (start < -1e-4f)
            {
                return;
            }

            var first = (int)(start * Rate);
            var count = Math.Min((int)(seconds * Rate), Buffer.Length - first);
            for (var i = 0; i < count; i++)
            {
                Buffer[first + i] += sound(i / (float)Rate);
            }
        }
    }
}
