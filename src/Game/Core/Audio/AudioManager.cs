using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.Audio;

/// <summary>
/// The run's music player and the registry of sound objects that have played, so that a change of the saved
/// volumes in the settings reaches sounds already playing.
/// </summary>
public sealed class AudioManager : SingletonPersistent<AudioManager>
{
    public SoundState state;

    /// <summary>The music source of the current scene.</summary>
    public AudioSource? audioSource;

    /// <summary>The music entry of the current scene.</summary>
    public DataSound? dataMusic;

    /// <summary>Sound objects that have started playing, oldest first; destroyed ones stay until <see cref="ReloadListAllSound"/>.</summary>
    public List<SoundObject> listSound = [];

    public SoundObject? bgMusic;

    public SoundObject[] soundEffects = [];

    /// <summary>
    /// Applies the music volume: to the music source, which starts from the beginning when it was not playing
    /// and only changes volume while it plays (a slider drag does not restart it), and to every looping sound.
    /// </summary>
    public void ReloadMusic()
    {
        if (!SavedVolumes.TryGet(out var music, out _))
        {
            return;
        }

        if (dataMusic?.clip is not null && audioSource.IsAlive())
        {
            var volume = SoundVolume.For(dataMusic.volume, true, music, 0);
            var sameClip = audioSource.clip == dataMusic.clip;
            audioSource.clip = dataMusic.clip;
            audioSource.volume = volume;
            if (!SoundVolume.IsAudible(volume))
            {
                audioSource.Pause();
            }
            else if (!sameClip || !audioSource.isPlaying)
            {
                audioSource.Play();
            }
        }

        foreach (var sound in listSound)
        {
            if (sound.IsAlive() && !sound.isBgSound && sound.CurrentEntry is { isLoop: true } entry && sound.AudioSource is { } source)
            {
                source.volume = SoundVolume.For(entry.volume, true, music, 0);
            }
        }
    }

    /// <summary>Applies the sound volume to every registered one-shot object, at the entry it played last; destroyed and music objects are passed over.</summary>
    public void ReloadSound()
    {
        if (!SavedVolumes.TryGet(out _, out var sound))
        {
            return;
        }

        for (var i = listSound.Count - 1; i >= 0; i--)
        {
            var item = listSound[i];
            if (!item.IsAlive() || item.isBgSound || item.CurrentEntry is not { isLoop: false } entry || item.AudioSource is not { } source)
            {
                continue;
            }

            source.volume = SoundVolume.For(entry.volume, false, 0, sound);
        }
    }

    /// <summary>Drops destroyed sound objects from the registry.</summary>
    public void ReloadListAllSound()
    {
        for (var i = listSound.Count - 1; i >= 0; i--)
        {
            if (!listSound[i].IsAlive())
            {
                listSound.RemoveAt(i);
            }
        }
    }

    /// <summary>Pauses every registered sound that still exists, oldest first, then the music.</summary>
    public void PauseAllAudio() => SetAllPaused(true);

    public void UnPauseAllAudio() => SetAllPaused(false);

    public void StartPlayAudio()
    {
        state = SoundState.Play;
        ReloadMusic();
    }

    public void ChangeStateSound(SoundState newState)
    {
        state = newState;
        Debug.LogWarning("StateSound: " + newState);
    }

    private void SetAllPaused(bool paused)
    {
        ChangeStateSound(paused ? SoundState.Pause : SoundState.Play);
        foreach (var sound in listSound)
        {
            if (!sound.IsAlive())
            {
                continue;
            }

            if (paused)
            {
                sound.Pause();
            }
            else
            {
                sound.UnPause();
            }
        }

        if (!audioSource.IsAlive())
        {
            return;
        }

        if (paused)
        {
            audioSource.Pause();
        }
        else
        {
            audioSource.UnPause();
        }
    }
}
