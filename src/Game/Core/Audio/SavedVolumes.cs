namespace MonsterArcade.Game.Core.Audio;

/// <summary>The music and sound percentages (0-100) of the saved game.</summary>
public static class SavedVolumes
{
    /// <summary>
    /// The saved percentages, or false while there is no save manager to read them from (then nothing plays or
    /// changes). Values outside 0-100 from a damaged save are clamped.
    /// </summary>
    public static bool TryGet(out int volumeMusic, out int volumeSound)
    {
        var save = DataManagerNew.Instance?.gameSave;
        if (save is null)
        {
            volumeMusic = volumeSound = 0;
            return false;
        }

        volumeMusic = Math.Clamp(save.volumeMusic, 0, 100);
        volumeSound = Math.Clamp(save.volumeSound, 0, 100);
        return true;
    }
}
