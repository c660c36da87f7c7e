using MonsterArcade.Engine.Audio.Synthesis;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Audio;

/// <summary>
/// Process-wide cache of synthesised clips by recipe name. Clips are immutable, so runs and threads share them.
/// </summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>
    /// The clip of recipe <paramref name="name"/>, synthesised on first use. An unknown name logs an error and
    /// returns the "blip" clip, so a typo in data is heard rather than crashing a game.
    /// </summary>
    public static AudioClip Get(string name)
    {
        lock (Gate)
        {
            if (Clips.TryGetValue(name, out var clip))
            {
                return clip;
            }
        }

        if (!SoundRecipes.Has(name))
        {
            Debug.LogError($"Unknown sound \"{name}\"; playing \"blip\" instead.");
            return Get("blip");
        }

        var made = AudioClip.FromRecipe(name);
        lock (Gate)
        {
            return Clips.TryAdd(name, made) ? made : Clips[name];
        }
    }

    /// <summary>Synthesises every recipe up front (start-up), spreading the work over the cores.</summary>
    public static void Preload() => Parallel.ForEach(SoundRecipes.Names, name => Get(name));
}
