/*
 * Turns a sound name into freshly synthesised samples. Render looks the name up among the effects,
 * then the music loops, and last tries to read it as a scale note. Effects and notes go through
 * One, which allocates a buffer, lets a paint function add its layers and normalises the sum.
 * Names lists what can be rendered, which is what SoundLibrary walks to preload and cache the
 * clips, since nothing but the name list is cached here.
 */
using static MonsterArcade.Engine.Audio.Synthesis.Synth;

namespace MonsterArcade.Engine.Audio.Synthesis;

/// <summary>
/// The named recipes every clip of the game is synthesised from. Effects are short one-shots; "note_0" to
/// "note_14" are two octaves of C major from C4; the "music_" recipes are seamless loops of a few bars.
/// Each recipe returns mono samples in [-1, 1] at <see cref="Synth.SampleRate"/>.
/// </summary>
public static partial class SoundRecipes
{
    /// <summary>Number of scale notes, "note_0" (C4) to "note_14" (C6).</summary>
    public const int NoteCount = 15;

    /// <summary>
    /// Semitones above C for the seven degrees of the scale; Note adds the octave.
    /// </summary>
    private static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];
    /// <summary>
    /// Null until Names is first read. Building it then, rather than in a field initialiser, means
    /// both recipe tables exist by that time, whatever order their initialisers run in.
    /// </summary>
    private static string[]? names;

    /// <summary>
    /// Names are case-sensitive. The indexer syntax lets a repeated key silently replace the
    /// earlier entry, and a key also present in the music table would win in Render and be listed
    /// twice in Names. Because One normalises the result, the amplitudes in a recipe only set the
    /// balance between its layers: changing the amplitude of a single-layer sound does not change
    /// its loudness.
    /// </summary>
    private static readonly Dictionary<string, Func<float[]>> Recipes = new(StringComparer.Ordinal)
    {
        ["blip"] = () => One(0.09f, b => Tone(b, 0, 0.09f, 880, 1320, Waveform.Square, 0.5f, decay: 0.05f)),
        ["blip_low"] = () => One(0.1f, b => Tone(b, 0, 0.1f, 330, 300, Waveform.Square, 0.5f, decay: 0.06f)),
        ["click"] = () => One(0.04f, b => Tone(b, 0, 0.04f, 1800, 1200, Waveform.Sine, 0.8f, decay: 0.01f)),
        ["button"] = () => One(0.14f, b =>
        {
            Tone(b, 0, 0.06f, 660, 660, Waveform.Triangle, 0.7f, decay: 0.04f);
            // Starts as the first tone ends, and 0.06 + 0.08 fills the 0.14 s buffer. Samples
            // beyond the buffer would be cut off, so lengthen both together.
            Tone(b, 0.06f, 0.08f, 990, 990, Waveform.Triangle, 0.7f, decay: 0.05f);
        }),
        ["coin"] = () => One(0.35f, b =>
        {
            // Without a decay the first note holds its level until the short release, then the
            // higher one rings out.
            Tone(b, 0, 0.07f, 988, 988, Waveform.Square, 0.45f);
            Tone(b, 0.07f, 0.28f, 1319, 1319, Waveform.Square, 0.45f, decay: 0.1f);
        }),
        ["pickup"] = () => One(0.16f, b => Tone(b, 0, 0.16f, 400, 1200, Waveform.Triangle, 0.8f, decay: 0.12f)),
        ["drop"] = () => One(0.2f, b => Tone(b, 0, 0.2f, 600, 180, Waveform.Triangle, 0.8f, decay: 0.1f)),
        ["hit"] = () => One(0.16f, b =>
        {
            // The arguments after start and duration differ from Tone's: amplitude comes first,
            // then the two cutoffs and the seed. A fixed seed gives the same noise on each render.
            Noise(b, 0, 0.12f, 0.7f, 3000, 600, 11, decay: 0.03f);
            Tone(b, 0, 0.16f, 140, 60, Waveform.Sine, 0.8f, decay: 0.05f);
        }),
        ["punch"] = () => One(0.3f, b =>
        {
            Noise(b, 0, 0.2f, 0.8f, 1800, 300, 12, decay: 0.05f);
            Tone(b, 0, 0.3f, 95, 40, Waveform.Sine, 1f, decay: 0.09f);
        }),
        ["pop"] = () => One(0.12f, b =>
        {
            Noise(b, 0, 0.06f, 0.9f, 8000, 4000, 13, decay: 0.012f);
            Tone(b, 0, 0.12f, 320, 110, Waveform.Sine, 0.6f, decay: 0.03f);
        }),
        ["explosion"] = () => One(1.3f, b =>
        {
            Noise(b, 0, 1.3f, 1f, 2500, 120, 14, decay: 0.35f);
            // Ends 0.2 s before the noise, leaving only the rumble in the tail.
            Tone(b, 0, 1.1f, 70, 28, Waveform.Sine, 0.9f, decay: 0.4f);
        }),
        ["whoosh"] = () => One(0.45f, b => Noise(b, 0, 0.45f, 0.9f, 400, 3500, 15, swell: true)),
        ["swing"] = () => One(0.25f, b => Noise(b, 0, 0.25f, 0.9f, 900, 5000, 16, swell: true)),
        ["roar"] = () => One(1.3f, b =>
        {
            Tone(b, 0, 1.3f, 95, 70, Waveform.Saw, 0.7f, attack: 0.12f, decay: 0.9f, vibrato: 0.8f);
            // About a fifth above the first saw. Its deeper vibrato makes the interval between the
            // two waver.
            Tone(b, 0, 1.3f, 142, 104, Waveform.Saw, 0.35f, attack: 0.12f, decay: 0.9f, vibrato: 1.1f);
            Noise(b, 0, 1.3f, 0.5f, 900, 300, 17, attack: 0.1f, decay: 0.8f);
        }),
        ["growl"] = () => One(0.9f, b =>
        {
            // Vibrato of 2.5 semitones at 6 Hz gives the rattle; with no decay the level holds to
            // the end.
            Tone(b, 0, 0.9f, 68, 62, Waveform.Saw, 0.8f, attack: 0.05f, vibrato: 2.5f);
            Noise(b, 0, 0.9f, 0.4f, 500, 400, 18, attack: 0.05f);
        }),
        ["screech"] = () => One(0.6f, b => Tone(b, 0, 0.6f, 620, 940, Waveform.Saw, 0.7f, attack: 0.02f, decay: 0.4f, vibrato: 1.5f)),
        ["chime"] = () => One(1.4f, b =>
        {
            Tone(b, 0, 1.4f, 1046, 1046, Waveform.Sine, 0.6f, decay: 0.5f);
            // The upper partials sit at about 2.76 and 5.4 times the base, not at whole multiples,
            // which sounds metallic, and they die away sooner than it does.
            Tone(b, 0, 1.4f, 2887, 2887, Waveform.Sine, 0.25f, decay: 0.25f);
            Tone(b, 0, 1.4f, 5650, 5650, Waveform.Sine, 0.1f, decay: 0.12f);
        }),
        ["win"] = () => One(0.9f, b =>
        {
            int[] notes = [72, 76, 79, 84];
            for (var i = 0; i < notes.Length; i++)
            {
                var f = Midi(notes[i]);
                // Notes start every 0.12 s and overlap by 0.02 s. The last starts at 0.36 s and
                // lasts 0.54 s, exactly filling the 0.9 s buffer.
                Tone(b, i * 0.12f, i == 3 ? 0.54f : 0.14f, f, f, Waveform.Triangle, 0.7f, decay: i == 3 ? 0.3f : 0.1f);
            }
        }),
        ["lose"] = () => One(1.0f, b =>
        {
            int[] notes = [67, 64, 60];
            for (var i = 0; i < notes.Length; i++)
            {
                var f = Midi(notes[i]);
                // The last note slides down to 0.94 of its pitch, about a semitone, and ends with
                // the buffer at 1 s.
                Tone(b, i * 0.25f, i == 2 ? 0.5f : 0.25f, f, i == 2 ? f * 0.94f : f, Waveform.Saw, 0.45f, decay: 0.3f);
            }
        }),
        ["jump"] = () => One(0.16f, b => Tone(b, 0, 0.16f, 300, 640, Waveform.Square, 0.5f, decay: 0.12f)),
        ["land"] = () => One(0.12f, b => Noise(b, 0, 0.12f, 0.9f, 700, 200, 19, decay: 0.03f)),
        ["step"] = () => One(0.06f, b => Noise(b, 0, 0.06f, 0.8f, 1500, 500, 20, decay: 0.015f)),
        ["countdown"] = () => One(0.18f, b => Tone(b, 0, 0.18f, 880, 880, Waveform.Sine, 0.8f, decay: 0.1f)),
        ["go"] = () => One(0.4f, b => Tone(b, 0, 0.4f, 1320, 1320, Waveform.Sine, 0.8f, decay: 0.25f)),
        ["hide"] = () => One(0.25f, b =>
        {
            Tone(b, 0, 0.25f, 520, 300, Waveform.Triangle, 0.6f, decay: 0.15f);
            Noise(b, 0, 0.2f, 0.3f, 2000, 800, 21, decay: 0.06f);
        }),
        ["death"] = () => One(0.9f, b => Tone(b, 0, 0.9f, 420, 55, Waveform.Saw, 0.7f, decay: 0.5f, vibrato: 0.5f)),
        ["shoot"] = () => One(0.16f, b => Tone(b, 0, 0.16f, 1400, 220, Waveform.Square, 0.5f, decay: 0.08f)),
        ["splash"] = () => One(0.5f, b => Noise(b, 0, 0.5f, 0.9f, 6000, 800, 22, decay: 0.15f)),
        ["correct"] = () => One(0.3f, b =>
        {
            Tone(b, 0, 0.1f, Midi(76), Midi(76), Waveform.Sine, 0.7f, decay: 0.08f);
            Tone(b, 0.1f, 0.2f, Midi(83), Midi(83), Waveform.Sine, 0.7f, decay: 0.12f);
        }),
        ["wrong"] = () => One(0.4f, b => Tone(b, 0, 0.4f, 180, 160, Waveform.Square, 0.5f, decay: 0.3f)),
        ["heartbeat"] = () => One(0.8f, b =>
        {
            Tone(b, 0, 0.12f, 70, 50, Waveform.Sine, 1f, decay: 0.04f);
            // The second, softer thump ends at 0.32 s; the rest of the 0.8 s is silence, so
            // repeating the clip keeps a pause between beats.
            Tone(b, 0.2f, 0.12f, 62, 45, Waveform.Sine, 0.8f, decay: 0.04f);
        }),
    };

    /// <summary>Every recipe name, effects and notes first, then the music loops.</summary>
    public static IReadOnlyList<string> Names => names ??= BuildNames();

    /// <summary>Whether <paramref name="name"/> is a known recipe.</summary>
    public static bool Has(string name) => Recipes.ContainsKey(name) || MusicRecipes.ContainsKey(name) || NoteIndex(name) >= 0;

    /// <summary>The recipe name of scale note <paramref name="index"/> (0 = C4), clamped to the scale.</summary>
    public static string NoteName(int index) => "note_" + Math.Clamp(index, 0, NoteCount - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Synthesises the named recipe; throws <see cref="KeyNotFoundException"/> for an unknown name.</summary>
    public static float[] Render(string name)
    {
        // The second lookup runs only if the first fails, and refills the same variable.
        if (Recipes.TryGetValue(name, out var recipe) || MusicRecipes.TryGetValue(name, out recipe))
        {
            return recipe();
        }

        var note = NoteIndex(name);
        if (note >= 0)
        {
            return Note(note);
        }

        throw new KeyNotFoundException($"No sound recipe named \"{name}\".");
    }

    private static float[] Note(int index)
    {
        // Integer division picks the octave and the remainder the degree: index 9 gives 60 + 12 +
        // 4 = 76, and index 14 gives 84. A negative index would fall outside the table; NoteIndex
        // does not return one for a valid note.
        var midi = 60 + index / 7 * 12 + MajorSteps[index % 7];
        var f = Midi(midi);
        return One(0.6f, b =>
        {
            Tone(b, 0, 0.6f, f, f, Waveform.Triangle, 0.7f, decay: 0.25f);
            // A quieter octave above that fades twice as fast brightens the start of the note.
            Tone(b, 0, 0.6f, f * 2f, f * 2f, Waveform.Sine, 0.25f, decay: 0.12f);
        });
    }

    /// <summary>
    /// Returns -1 for anything that is not a scale note, which Has and Render both rely on.
    /// </summary>
    private static int NoteIndex(string name)
    {
        // NumberStyles.None accepts digits only, so signs and spaces fail and i cannot be
        // negative. "note_14" gives 14, "note_15" and "note_" give -1, and leading zeros pass:
        // "note_07" gives 7.
        if (name.StartsWith("note_", StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(5), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var i)
            && i < NoteCount)
        {
            return i;
        }

        return -1;
    }

    /// <summary>
    /// The buffer length alone sets the clip length; paint must add into the array it is given,
    /// which is then scaled in place to Normalize's default peak of 0.8.
    /// </summary>
    private static float[] One(float seconds, Action<float[]> paint)
    {
        var b = Buffer(seconds);
        paint(b);
        return Normalize(b);
    }

    private static string[] BuildNames()
    {
        // This local list hides the static field of the same name, which is assigned only by the
        // Names property. Recipes added to either table appear here without further work.
        var names = new List<string>(Recipes.Keys);
        for (var i = 0; i < NoteCount; i++)
        {
            names.Add(NoteName(i));
        }

        names.AddRange(MusicRecipes.Keys);
        return [.. names];
    }
}
