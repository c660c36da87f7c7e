using MonsterArcade.Engine.Audio.Synthesis;

namespace MonsterArcade.Engine.Audio;

/// <summary>
/// A sound held as PCM samples in memory. Clips are immutable once made; several sources may play one clip at once.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] data;
    private byte[]? wav;

    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        this.data = data;
        this.channels = channels;
        this.frequency = frequency;
    }

    /// <summary>The clip's name (the recipe name for synthesised clips).</summary>
    public string name { get; set; }

    /// <summary>Sample frames per second, in hertz.</summary>
    public int frequency { get; }

    /// <summary>1 for mono, 2 for interleaved stereo.</summary>
    public int channels { get; }

    /// <summary>Length in sample frames.</summary>
    public int samples => data.Length / channels;

    /// <summary>Length in seconds.</summary>
    public float length => samples / (float)frequency;

    /// <summary>Samples as they were made, interleaved; do not write to them.</summary>
    internal ReadOnlySpan<float> Data => data;

    /// <summary>
    /// Makes a clip from <paramref name="samples"/> (interleaved when stereo, each in [-1, 1]).
    /// The array is copied.
    /// </summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        return new AudioClip(name, samples.ToArray(), channels, frequency);
    }

    /// <summary>Synthesises the named recipe of <see cref="SoundRecipes"/>; prefer the cached <see cref="SoundLibrary.Get"/>.</summary>
    public static AudioClip FromRecipe(string recipe) => new(recipe, SoundRecipes.Render(recipe), 1, Synth.SampleRate);

    /// <summary>Copies samples from <paramref name="offsetSamples"/> (in frames) into <paramref name="target"/>.</summary>
    public bool GetData(float[] target, int offsetSamples)
    {
        var start = offsetSamples * channels;
        if (start < 0 || start > data.Length)
        {
            return false;
        }

        var count = Math.Min(target.Length, data.Length - start);
        Array.Copy(data, start, target, 0, count);
        return true;
    }

    /// <summary>The clip as a 16-bit WAV file, encoded once and kept.</summary>
    internal byte[] ToWav() => wav ??= WavWriter.Encode(data, frequency, channels);

    public override string ToString() => $"{name} ({length:0.00} s)";
}
