namespace MonsterArcade.Game.Core.Audio;

/// <summary>
/// The volume rule: an entry plays at its own volume times the saved percentage, the music percentage for a
/// looping entry and the sound percentage for a one-shot. At or below <see cref="Silent"/> nothing is started.
/// </summary>
public static class SoundVolume
{
    /// <summary>Source volumes at or below this count as silent.</summary>
    public const float Silent = 0.01f;

    /// <summary>The source volume of an entry, from saved percentages 0-100.</summary>
    public static float For(float entryVolume, bool isLoop, int volumeMusic, int volumeSound) =>
        entryVolume * (isLoop ? volumeMusic : volumeSound) * 0.01f;

    public static float For(DataSound entry, int volumeMusic, int volumeSound) => For(entry.volume, entry.isLoop, volumeMusic, volumeSound);

    public static bool IsAudible(float volume) => volume > Silent;
}
