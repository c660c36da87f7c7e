namespace MonsterArcade.Game.Core.Audio;

/// <summary>Mixes the layers of a voice into one mono buffer, resampling each layer by its pitch.</summary>
public static class VoiceMixer
{
    /// <summary>Peak level of a mixed voice, leaving headroom when several play at once.</summary>
    public const float Peak = 0.8f;

    /// <summary>
    /// The samples of <paramref name="voice"/> at <paramref name="rate"/> hertz; <paramref name="recipe"/> gives
    /// the mono samples of a recipe at that same rate.
    /// </summary>
    public static float[] Mix(VoiceData voice, int rate, Func<string, float[]> recipe)
    {
        var sources = new float[voice.layers.Count][];
        var end = 0.0;
        for (var i = 0; i < voice.layers.Count; i++)
        {
            var layer = voice.layers[i];
            sources[i] = recipe(layer.recipe);
            end = Math.Max(end, layer.at + (sources[i].Length / (double)rate / layer.pitch));
        }

        var seconds = voice.length > 0f ? voice.length : end;
        var output = new float[Math.Max(1, (int)Math.Ceiling(seconds * rate))];
        for (var i = 0; i < sources.Length; i++)
        {
            AddLayer(output, sources[i], voice.layers[i], rate, voice.loop);
        }

        return Normalize(output);
    }

    private static void AddLayer(float[] output, float[] source, VoiceLayer layer, int rate, bool wrap)
    {
        var first = (int)Math.Round(layer.at * rate);
        var count = (int)(source.Length / layer.pitch);
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (wrap)
            {
                index %= output.Length;
            }
            else if (index >= output.Length)
            {
                break;
            }

            // Linear interpolation between the two nearest source samples.
            var position = i * layer.pitch;
            var k = (int)position;
            var frac = position - k;
            var a = source[k];
            var b = k + 1 < source.Length ? source[k + 1] : 0f;
            output[index] += (a + ((b - a) * frac)) * layer.gain;
        }
    }

    private static float[] Normalize(float[] buffer)
    {
        var max = 0f;
        foreach (var s in buffer)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        if (max > 1e-6f)
        {
            var g = Peak / max;
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= g;
            }
        }

        return buffer;
    }
}
