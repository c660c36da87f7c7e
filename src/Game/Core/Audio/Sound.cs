using System.Collections;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Game.Core.Pooling;

namespace MonsterArcade.Game.Core.Audio;

/// <summary>
/// A one-shot emitter: plays a clip once, then after a set time goes back, inactive, to the recycle pool under
/// its type. Each sound started while others still play gets the next lower priority (0 is the highest).
/// </summary>
public sealed class Sound : MonoBehaviour
{
    /// <summary>The source that plays the clip, set in the template.</summary>
    public AudioSource? source;

    [SerializeField]
    private float baseVolume = -1f;

    /// <summary>The priority the next sound gets: 0 (highest) to 255.</summary>
    public static int priority
    {
        get => CoreRunState.Current.SoundPriority;
        set => CoreRunState.Current.SoundPriority = Math.Clamp(value, 0, 255);
    }

    /// <summary>An idle emitter from the pool (a destroyed one counts as none), else a new copy of <paramref name="template"/>; active either way.</summary>
    public static Sound Take(Sound template)
    {
        var sound = RecyclePool.Get<Sound>(typeof(Sound));
        while (sound is not null && !sound.IsAlive())
        {
            sound = RecyclePool.Get<Sound>(typeof(Sound));
        }

        sound ??= Instantiate(template);
        sound.gameObject.SetActive(true);
        return sound;
    }

    /// <summary>
    /// Plays <paramref name="clip"/> once with a spatial blend of <paramref name="spatialBlend"/> (0 = 2D, 1 = 3D)
    /// and returns to the pool after <paramref name="time"/> seconds of game time. One-shots follow the saved sound
    /// volume: when it is silent, nothing starts.
    /// </summary>
    public void Play(AudioClip clip, float time, float spatialBlend)
    {
        source ??= GetComponent<AudioSource>();
        if (source is null)
        {
            return;
        }

        if (baseVolume < 0f)
        {
            baseVolume = source.volume;
        }

        var volume = SavedVolumes.TryGet(out _, out var soundPercent) ? SoundVolume.For(baseVolume, false, 0, soundPercent) : 0f;
        source.clip = clip;
        source.volume = volume;
        if (SoundVolume.IsAudible(volume))
        {
            source.Play();
        }

        source.spatialBlend = spatialBlend;
        source.priority = priority;
        priority = Math.Min(priority + 1, 255);
        StartCoroutine(ReturnAfter(time));
    }

    private IEnumerator ReturnAfter(float time)
    {
        yield return new WaitForSeconds(time);
        RecyclePool.Put(typeof(Sound), this);
        gameObject.SetActive(false);
        priority = Math.Max(priority - 1, 0);
    }
}
