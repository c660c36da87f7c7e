namespace MonsterArcade.Game.Core.Audio;

/// <summary>The music and sound percentages (0-100) of the saved game.</summary>
public static class SavedVolumes
{
    /// <summary>Where the percentages are read; null (the default) while no saved record exists.</summary>
    public static Func<(int Music, int Sound)?> Source { get; set; } = static () => null;

    /// <summary>
    /// The saved percentages, or false while there is no saved record to read them from (then nothing plays or
    /// changes). Values outside 0-100 from a damaged save are clamped.
    /// </summary>
    public static bool TryGet(out int volumeMusic, out int volumeSound)
    {
        if (Source() is not { } saved)
        {
            volumeMusic = volumeSound = 0;
            return false;
        }

        volumeMusic = Math.Clamp(saved.Music, 0, 100);
        volumeSound = Math.Clamp(saved.Sound, 0, 100);
        return true;
    }
}
