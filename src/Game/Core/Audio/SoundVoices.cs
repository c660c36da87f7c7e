using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Audio.Synthesis;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Core.Audio;

/// <summary>
/// The game's voices (designer data "Audio/voices.json") made into clips on first use and kept for the process:
/// clips are immutable, so every run shares them.
/// </summary>
public static class SoundVoices
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);
    private static VoiceBook? book;

    /// <summary>The shipped voice book; an unreadable file is logged and leaves an empty book (the game plays silent).</summary>
    public static VoiceBook Book
    {
        get
        {
            lock (Gate)
            {
                return book ??= LoadShipped();
            }
        }
    }

    /// <summary>The voice of <paramref name="name"/> (or of the name it is an alias of), or null (logged) when there is none.</summary>
    public static VoiceData? Find(string name)
    {
        var voices = Book;
        if (voices.aliases.TryGetValue(name, out var target))
        {
            name = target;
        }

        foreach (var voice in voices.voices)
        {
            if (voice.name == name)
            {
                return voice;
            }
        }

        Debug.LogWarning("No voice named \"" + name + "\" in " + VoiceBook.File);
        return null;
    }

    /// <summary>The clip of voice <paramref name="name"/>, mixed once; null when the voice does not exist.</summary>
    public static AudioClip? Clip(string name)
    {
        if (Book.aliases.TryGetValue(name, out var target))
        {
            name = target;
        }

        lock (Gate)
        {
            if (Clips.TryGetValue(name, out var cached))
            {
                return cached;
            }
        }

        var voice = Find(name);
        if (voice is null)
        {
            return null;
        }

        // Every engine recipe is made at one rate; the voice takes it from its first layer.
        var rate = SoundLibrary.Get(voice.layers[0].recipe).frequency;
        var samples = VoiceMixer.Mix(voice, rate, RecipeSamples);
        var clip = AudioClip.Create(voice.name, samples, 1, rate);
        lock (Gate)
        {
            return Clips.TryAdd(name, clip) ? clip : Clips[name];
        }
    }

    /// <summary>A sound object named after voice <paramref name="voice"/> under <paramref name="parent"/>, playing it.</summary>
    public static SoundObject Object(Transform parent, string voice) => Object(parent, 1f, voice);

    /// <summary>A sound object named after the first voice, one entry per voice in order, each at <paramref name="volume"/>.</summary>
    public static SoundObject Object(Transform parent, float volume, params string[] voices)
    {
        var go = new GameObject(voices[0]);
        go.transform.SetParent(parent, false);
        var sound = go.AddComponent<SoundObject>();
        sound.listDataSound = [.. voices.Select(v => Entry(v, volume))];
        return sound;
    }

    /// <summary>A sound entry playing voice <paramref name="name"/>; a looping voice makes a looping entry.</summary>
    public static DataSound Entry(string name, float volume = 1f)
    {
        var voice = Find(name);
        return new DataSound { clip = Clip(name), volume = volume, isLoop = voice?.loop ?? false };
    }

    private static float[] RecipeSamples(string recipe)
    {
        var clip = SoundLibrary.Get(recipe);
        var data = new float[clip.samples * clip.channels];
        clip.GetData(data, 0);
        return data;
    }

    private static VoiceBook LoadShipped()
    {
        try
        {
            var json = DesignerData.ReadText(VoiceBook.File) ?? throw new DesignerDataException(VoiceBook.File, "(file)", "is missing");
            return VoiceBook.Parse(json, SoundRecipes.Has);
        }
        catch (Exception e) when (e is IOException or DesignerDataException or UnauthorizedAccessException)
        {
            Debug.LogError("Sounds: " + e.Message + "; the game plays without its voices");
            return new VoiceBook();
        }
    }
}
