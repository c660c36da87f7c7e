/*
 * Checks the band's song data and the audio rendered from it. The first theory renders each voice
 * to a clip and measures its length, peak and loudest moment; the fact pins the shipped song's
 * size; the last theory feeds Parse songs with one wrong field and expects an error that names it.
 * Nothing is shared between cases beyond constant text, so they can run in any order.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Misc.MusicBand;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.MusicBand;

public sealed class BandSongTests
{
    public static TheoryData<string> Voices => [.. BandSongData.Voices];

    [Theory]
    [MemberData(nameof(Voices))]
    public void Every_part_fills_its_loop_to_the_cycle_end_and_each_struck_part_hits_hardest_on_the_beat_grid(string voice)
    {
        var song = BandSongData.Load();
        // Bells start 2.5 s into the cycle, so in a five second cycle their clip may last only 2.5
        // s; the other voices fill the whole cycle.
        var info = new InfoInstru { id = 0, name = voice, voice = voice, timeDelayPlay = voice == "bells" ? 2.5f : 0f };
        var clip = BandSynth.Render(info, song);
        Assert.Equal(song.CycleSeconds - info.timeDelayPlay, clip.length, 2);
        var samples = new float[clip.samples];
        clip.GetData(samples, 0);
        var peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.3f, 0.9f);

        // Loudness in sixteenth windows: the loudest window starts on an eighth of the shared grid, so parts line up.
        // The pad swells through each chord instead of striking it.
        if (voice == "pad")
        {
            return;
        }

        var sixteenth = (int)(song.Beat / 4f * clip.frequency);
        // Each window's loudness is the sum of its squared samples. The integer division drops an
        // incomplete window at the end. Two sixteenths make an eighth, so an even index lies on
        // the eighth grid: window 4 is the second beat, window 5 is off it.
        var windows = Enumerable.Range(0, samples.Length / sixteenth)
            .Select(w => samples.Skip(w * sixteenth).Take(sixteenth).Sum(s => s * s)).ToArray();
        var loudest = Array.IndexOf(windows, windows.Max());
        Assert.True(loudest % 2 == 0, voice + " peaks off the eighth grid, window " + loudest);
    }

    [Fact]
    public void The_shipped_song_fills_the_five_second_cycle_with_eight_instruments_three_of_them_locked()
    {
        var song = BandSongData.Load();
        Assert.Equal(MusicGameManager.DefaultPlayBackDuration, song.CycleSeconds, 3);
        Assert.Equal(8, song.instruments.Count);
        Assert.Equal(3, song.instruments.Count(i => i.isLock));
    }

    /// <summary>
    /// The rows below break this part with Replace, which changes nothing when the searched text is
    /// missing, so an edit here must keep those fragments exactly.
    /// </summary>
    private const string Drums = """{"id":0,"name":"Drums","voice":"drums","colour":"#E8434A","timeDelayPlay":0,"isLock":false,"triggerAudio":"Bob"}""";
    private const string Chords = """[[48,52,55],[45,48,52],[41,45,48],[43,47,50]]""";

    /// <summary>
    /// Tempo 96 with 8 beats gives 60 / 96 * 8 = 5 s, while 100 gives 4.8 s. A repeated id is
    /// reported at the second entry, index 1, and a delay of 1 s would be 1.6 beats at tempo 96.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "{\"tempo\":100,\"beatsPerCycle\":8,\"chords\":" + Chords + ",\"instruments\":[" + Drums + "]}", "beatsPerCycle" },
        { "{\"tempo\":96,\"beatsPerCycle\":8,\"chords\":[[48,52,55],[45,48,52],[41,45,48]],\"instruments\":[" + Drums + "]}", "chords" },
        { "{\"tempo\":96,\"beatsPerCycle\":8,\"chords\":" + Chords + ",\"instruments\":[" + Drums + "," + Drums + "]}", "instruments[1].id" },
        { "{\"tempo\":96,\"beatsPerCycle\":8,\"chords\":" + Chords + ",\"instruments\":[" + Drums.Replace("\"drums\"", "\"kazoo\"", StringComparison.Ordinal) + "]}", "instruments[0].voice" },
        { "{\"tempo\":96,\"beatsPerCycle\":8,\"chords\":" + Chords + ",\"instruments\":[" + Drums.Replace("\"timeDelayPlay\":0", "\"timeDelayPlay\":1", StringComparison.Ordinal) + "]}", "instruments[0].timeDelayPlay" },
        { "{\"tempo\":96,\"beatsPerCycle\":8,\"chords\":" + Chords + ",\"instruments\":[" + Drums.Replace("#E8434A", "red", StringComparison.Ordinal) + "]}", "instruments[0].colour" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_song_that_would_play_out_of_step_or_cannot_be_played_is_refused_naming_the_field(string json, string field)
    {
        var e = Assert.Throws<DesignerDataException>(() => BandSongData.Parse(json));
        Assert.Equal(BandSong.File, e.File);
        Assert.Contains(field, e.Message, StringComparison.Ordinal);
    }
}
