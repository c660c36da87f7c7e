/*
 * Install makes a fresh instance and has SavedVolumes.Source read that one through its closure, so
 * changing Current's fields alters the next read without another Install.
 */
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.Tests.Core;

/// <summary>Saved volumes a test can change between calls.</summary>
internal sealed class TestVolumes
{
    public int volumeMusic;
    public int volumeSound;

    public static TestVolumes Current { get; private set; } = new();

    public static void Install(int music, int sound)
    {
        var volumes = new TestVolumes { volumeMusic = music, volumeSound = sound };
        Current = volumes;
        SavedVolumes.Source = () => (volumes.volumeMusic, volumes.volumeSound);
    }
}
