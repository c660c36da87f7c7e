/*
 * Checks the synthesized sounds by measuring their samples, and the WAV encoder by reading its
 * bytes back. The recipe tests take their names from SoundRecipes.Names, so a new recipe is
 * covered once it is listed there. They measure loudness, peak, length and zero crossings, the
 * last as a simple measure of pitch and brightness. Crossings does that count for the pitch test
 * over a fixed stretch of samples.
 */
using System.Buffers.Binary;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Audio.Synthesis;

namespace MonsterArcade.Engine.Tests.Audio;

public class SoundRecipesTests
{
    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in SoundRecipes.Names)
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_recipe_is_audible_and_never_clips(string name)
    {
        var clip = SoundLibrary.Get(name);

        Assert.Equal(name, clip.name);
        Assert.InRange(clip.length, 0.03f, 12f);
        var rms = 0.0;
        var peak = 0f;
        foreach (var s in clip.Data)
        {
            // Sums the squares; dividing by the sample count and taking the root below gives the
            // RMS loudness.
            rms += s * s;
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        rms = Math.Sqrt(rms / clip.Data.Length);
        Assert.True(rms > 0.03, $"{name} is nearly silent (rms {rms:0.0000})");
        // The upper bound rules out clipping; the lower one asks for a peak of at least half of
        // full scale.
        Assert.InRange(peak, 0.5f, 1f);
    }

    [Fact]
    public void Recipes_sound_different_from_each_other()
    {
        // A coarse fingerprint: length, loudness and brightness (zero crossings per second, in quarter tones). Two recipes
        // that agree on all three would be heard as the same sound.
        var seen = new Dictionary<(int, int, int), string>();
        foreach (var name in SoundRecipes.Names)
        {
            var d = SoundLibrary.Get(name).Data;
            double energy = 0;
            var crossings = 0;
            for (var i = 0; i < d.Length; i++)
            {
                energy += d[i] * d[i];
                // A crossing is a change of sign between neighbours; zero counts as positive, so
                // touching it from above adds none.
                if (i > 0 && (d[i - 1] < 0) != (d[i] < 0))
                {
                    crossings++;
                }
            }

            var seconds = d.Length / (float)Synth.SampleRate;
            // Truncation sorts the values into buckets: 20 ms of length, 0.025 of RMS and 1/24
            // octave of brightness. A 0.35 s sound falls into length bucket 17. Adding 1 keeps
            // Log2 finite when there are no crossings.
            var key = ((int)(seconds * 50), (int)(Math.Sqrt(energy / d.Length) * 40), (int)(Math.Log2(1 + crossings / seconds) * 24));
            Assert.False(seen.TryGetValue(key, out var twin), $"{name} is indistinguishable from {twin}");
            seen[key] = name;
        }
    }

    [Theory]
    [InlineData("music_home")]
    [InlineData("music_chase")]
    [InlineData("music_puzzle")]
    [InlineData("music_tense")]
    public void Music_loops_join_without_a_click(string name)
    {
        var d = SoundLibrary.Get(name).Data;

        Assert.InRange(d.Length / (float)Synth.SampleRate, 4f, 12f);
        // In a loop the last sample is followed by the first, so a large gap between the two would
        // be heard as a click.
        Assert.True(MathF.Abs(d[0] - d[^1]) < 0.1f, $"seam jump {d[0] - d[^1]:0.000}");
    }

    [Fact]
    public void Scale_notes_rise_by_the_major_scale_and_unknown_names_fall_back()
    {
        // Numbers past the top of the scale are held at the last note, 14.
        Assert.Equal("note_14", SoundRecipes.NoteName(99));
        Assert.True(SoundRecipes.Has("note_0"));
        Assert.False(SoundRecipes.Has("note_15"));
        Assert.Throws<KeyNotFoundException>(() => SoundRecipes.Render("no_such_sound"));
        // The library falls back to the very same blip clip for an unknown name, where Render
        // above throws.
        Assert.Same(SoundLibrary.Get("blip"), SoundLibrary.Get("no_such_sound"));
        // C4 to C5 is seven steps up and doubles the pitch: count crossings of the first 0.2 s.
        Assert.Equal(2.0, Crossings(SoundLibrary.Get("note_7").Data) / (double)Crossings(SoundLibrary.Get("note_0").Data), 1);
    }

    [Fact]
    public void Wav_encoding_has_a_pcm_header_and_quantised_samples()
    {
        // The last sample lies out of range on purpose, to show that it is clamped to full scale.
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 2f];

        var wav = WavWriter.Encode(samples, 22050);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the tag and the size field itself, 8 bytes together.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // Bytes per second: 22050 samples * 1 channel * 2 bytes.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Samples are scaled by 32767 and rounded: 0.5 gives 16383.5, stored as 16384, and -1
        // gives -32767, not -32768.
        short[] expected = [0, 16384, -16384, 32767, -32767, 32767];
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(WavWriter.HeaderSize + i * 2)));
        }
    }

    private static int Crossings(ReadOnlySpan<float> d)
    {
        var n = 0;
        // Covers the first fifth of a second, so d must hold at least that many samples. Equal
        // windows make the ratio of two counts the ratio of their pitches.
        for (var i = 1; i < Synth.SampleRate / 5; i++)
        {
            if ((d[i - 1] < 0) != (d[i] < 0))
            {
                n++;
            }
        }

        return n;
    }
}
