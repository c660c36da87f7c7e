namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// The band's designer data: the song every instrument plays in (tempo, beats in a cycle and the chord of each
/// stretch of the cycle) and the instruments, in bar order.
/// </summary>
public sealed class BandSong
{
    public const string File = "MusicBand/band.json";

    /// <summary>Beats a minute.</summary>
    public float tempo = 96f;

    /// <summary>Beats in one playback cycle; at 96 beats a minute eight of them last the 5 s cycle.</summary>
    public int beatsPerCycle = 8;

    /// <summary>The chords of the cycle in order, each given by its MIDI notes (root first); they share the cycle equally.</summary>
    public List<int[]> chords = [];

    public List<InfoInstru> instruments = [];

    /// <summary>Seconds of one beat.</summary>
    public float Beat => 60f / tempo;

    /// <summary>Seconds of one cycle.</summary>
    public float CycleSeconds => beatsPerCycle * Beat;
}
