/*
 * Turns the band's JSON into a song whose timing, chords and instruments fit the game's playback
 * cycle. Load reads the text and hands it to Parse, which deserializes it with Validate as the
 * rule check. A missing, unreadable or rejected file ends in Load's catch, which logs the reason
 * and returns the song built in code. That song does not pass through Validate, so edits to it
 * must keep the same rules by hand.
 */
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>Reads and checks the band's song; a broken file is logged and the built-in song played.</summary>
public static class BandSongData
{
    /// <summary>
    /// Matched exactly, case included: "drums" passes and "Drums" does not. The error message lists
    /// these entries too.
    /// </summary>
    public static readonly string[] Voices = ["drums", "bass", "keys", "lead", "pad", "bells", "claps", "pluck"];
    public static readonly string[] Moves = ["Bob", "Sway", "Hop", "Nod"];

    public static BandSong Load(string? root = null)
    {
        try
        {
            // Null text becomes the same exception type as bad data, so a missing file also
            // reaches the fallback below.
            var json = DesignerData.ReadText(BandSong.File, root) ?? throw new DesignerDataException(BandSong.File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError(e.Message + " (the built-in band is played)");
            return Fallback();
        }
    }

    /// <summary>
    /// Unlike Load, this has no fallback: a failure reaches the caller as an exception.
    /// </summary>
    public static BandSong Parse(string json) => DesignerData.Parse(BandSong.File, json, BandSongJsonContext.Default.BandSong, Validate);

    /// <summary>Four unlocked instruments over C, A minor, F and G.</summary>
    public static BandSong Fallback() => new()
    {
        chords = [[48, 52, 55], [45, 48, 52], [41, 45, 48], [43, 47, 50]],
        instruments =
        [
            new InfoInstru { id = 0, name = "Drums", voice = "drums", colour = "#E8434A", triggerAudio = "Bob" },
            new InfoInstru { id = 1, name = "Bass", voice = "bass", colour = "#3F7FEA", triggerAudio = "Sway" },
            new InfoInstru { id = 2, name = "Keys", voice = "keys", colour = "#F9D440", triggerAudio = "Nod" },
            new InfoInstru { id = 3, name = "Lead", voice = "lead", colour = "#4DC773", triggerAudio = "Hop" },
        ],
    };

    private static void Validate(BandSong song, DesignerDataCheck check)
    {
        check.That(song.tempo is >= 40f and <= 240f, "tempo", "must be 40 to 240 beats a minute");
        check.That(song.beatsPerCycle >= 1, "beatsPerCycle", "must be at least 1");

        // Loops that do not fill the cycle exactly would drift off the beat every time the band restarts.
        check.That(MathF.Abs(song.CycleSeconds - MusicGameManager.DefaultPlayBackDuration) < 0.01f, "beatsPerCycle",
            $"at this tempo the cycle lasts {song.CycleSeconds:0.###} s, not the game's {MusicGameManager.DefaultPlayBackDuration} s");
        var chords = check.NotNull(song.chords, "chords");
        // The count is tested first so an empty list never reaches the remainder. With 8 beats, 4
        // chords get 2 beats each, while 3 chords leave 2 over and are refused.
        check.That(chords.Count >= 1 && song.beatsPerCycle % chords.Count == 0, "chords", "must share the cycle's beats equally");
        for (var i = 0; i < chords.Count; i++)
        {
            var chord = check.NotNull(chords[i], $"chords[{i}]");
            check.That(chord.Length == 3, $"chords[{i}]", "needs three notes");
            check.That(Array.TrueForAll(chord, n => n is >= 24 and <= 96), $"chords[{i}]", "notes must be MIDI 24 to 96");
        }

        var instruments = check.NotNull(song.instruments, "instruments");
        check.That(instruments.Count is >= 1 and <= 8, "instruments", "needs 1 to 8 instruments");
        var ids = new HashSet<int>();
        for (var i = 0; i < instruments.Count; i++)
        {
            var at = $"instruments[{i}]";
            var info = check.NotNull(instruments[i], at);
            // Add returns false for an id already in the set, so one expression tests and records
            // it.
            check.That(info.id >= 0 && ids.Add(info.id), at + ".id", "must be unique and not negative");
            check.NotEmpty(info.name, at + ".name");
            check.That(Array.IndexOf(Voices, info.voice) >= 0, at + ".voice", "must be one of " + string.Join(", ", Voices));
            check.That(Array.IndexOf(Moves, info.triggerAudio) >= 0, at + ".triggerAudio", "must be one of " + string.Join(", ", Moves));
            check.That(InfoInstru.ParseColour(info.colour) is not null, at + ".colour", "must be #RRGGBB");
            // The delay in beats must lie within 0.01 of a whole number. At 96 beats a minute a
            // beat is 0.625 s: 1.25 s gives 2 and passes, 1 s gives 1.6 and fails. A delay of a
            // full cycle is refused as well.
            var beats = info.timeDelayPlay / song.Beat;
            check.That(info.timeDelayPlay >= 0f && info.timeDelayPlay < song.CycleSeconds && MathF.Abs(beats - MathF.Round(beats)) < 0.01f,
                at + ".timeDelayPlay", "must be a whole number of beats inside the cycle");
        }
    }
}
