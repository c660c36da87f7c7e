/*
 * Maps five named requests to SoundObject fields, each playing entry 0 with pitch -1, which keeps
 * the entry's own pitch; a field left null turns its request into a no-op, so a scene may omit it.
 */
namespace MonsterArcade.Game.Core.Audio;

/// <summary>The five sounds of the main chase scene.</summary>
public sealed class SoundPlayerRainbow : Engine.Core.MonoBehaviour
{
    public SoundObject? sound_PickUp;
    public SoundObject? sound_Drop;
    public SoundObject? sound_BallonBroken;
    public SoundObject? sound_Die;
    public SoundObject? sound_HideBox;

    public void Play_SoundPickUp() => sound_PickUp?.PlaySound(0, -1f);

    public void Play_SoundDrop() => sound_Drop?.PlaySound(0, -1f);

    public void Play_SoundBallonBroken() => sound_BallonBroken?.PlaySound(0, -1f);

    public void Play_SoundDie() => sound_Die?.PlaySound(0, -1f);

    public void PlaySound_HideBox() => sound_HideBox?.PlaySound(0, -1f);
}
