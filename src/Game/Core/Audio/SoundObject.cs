using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Timing;

namespace MonsterArcade.Game.Core.Audio;

/// <summary>
/// Plays the sounds of one scene object: a small table of entries on the object's own audio source, at the
/// saved volumes (music for looping entries, sound for one-shots). Playing registers it with the audio manager so
/// that a later change of volume reaches it.
/// </summary>
public sealed class SoundObject : MonoBehaviour
{
    /// <summary>The entry played on start.</summary>
    public int id;

    /// <summary>Seconds to wait before playing on start; 0 or less plays at once. Default -1.</summary>
    public float delay = -1f;

    public bool playOnAwake;

    /// <summary>Start with a random entry instead of <see cref="id"/>.</summary>
    public bool playRandom;

    public DataSound[] listDataSound = [];

    /// <summary>This object is its scene's background music.</summary>
    public bool isBgSound;

    private AudioSource? audioSource;

    /// <summary>The entry played last (-1 before any), whose rule a later volume change follows.</summary>
    public int LastPlayed { get; private set; } = -1;

    public AudioSource? AudioSource => audioSource;

    /// <summary>The entry played last, or the start entry before anything played.</summary>
    internal DataSound? CurrentEntry => Entry(LastPlayed >= 0 ? LastPlayed : id);

    /// <summary>The first entry at its own pitch.</summary>
    public void PlaySound() => PlaySound(0, -1f);

    /// <summary>Plays entry <paramref name="index"/>; a <paramref name="pitch"/> below 0 keeps the entry's own pitch.</summary>
    public void PlaySound(int index, float pitch)
    {
        audioSource ??= SourceOnObject();
        var entry = Entry(index);
        if (entry?.clip is null || audioSource is null || !SavedVolumes.TryGet(out var music, out var sound))
        {
            return;
        }

        var volume = SoundVolume.For(entry, music, sound);
        audioSource.clip = entry.clip;
        audioSource.volume = volume;
        audioSource.pitch = pitch >= 0f ? pitch : entry.pitch;
        audioSource.loop = entry.isLoop;
        audioSource.maxDistance = entry._distance;
        LastPlayed = index;

        // A muted category starts nothing and registers nothing.
        if (!SoundVolume.IsAudible(volume))
        {
            return;
        }

        audioSource.PlayDelayed(entry.delay);
        var manager = AudioManager.Instance;
        if (manager is not null && !manager.listSound.Contains(this))
        {
            manager.listSound.Add(this);
        }
    }

    public void Pause() => audioSource?.Pause();

    public void UnPause() => audioSource?.UnPause();

    public void Enable()
    {
        if (audioSource is not null)
        {
            audioSource.enabled = true;
        }
    }

    public void Disable()
    {
        if (audioSource is not null)
        {
            audioSource.enabled = false;
        }
    }

    protected override void Awake() => audioSource = SourceOnObject();

    // The persistent registry must not keep a destroyed scene alive through its sounds.
    protected override void OnDestroy() => AudioManager.Instance?.listSound.Remove(this);

    protected override void Start()
    {
        var manager = AudioManager.Instance;
        if (isBgSound && manager is not null)
        {
            manager.bgMusic = this;
            manager.dataMusic = Entry(id);
            manager.audioSource = audioSource;
        }

        if (playRandom && listDataSound.Length > 0)
        {
            id = Rng.Range(0, listDataSound.Length);
        }

        var entry = Entry(id);
        if (entry?.clip is not null && audioSource is not null && SavedVolumes.TryGet(out var music, out var sound))
        {
            // The volume rule holds from the start: a looping entry is prepared at the music volume.
            audioSource.clip = entry.clip;
            audioSource.volume = SoundVolume.For(entry, music, sound);
            audioSource.pitch = entry.pitch;
            audioSource.loop = entry.isLoop;
            audioSource.maxDistance = entry._distance;
        }

        if (!playOnAwake)
        {
            return;
        }

        if (delay > 0f)
        {
            DelayCall.Run(this, delay, () => PlaySound(id, -1f));
        }
        else
        {
            PlaySound(id, -1f);
        }
    }

    private DataSound? Entry(int index) => index >= 0 && index < listDataSound.Length ? listDataSound[index] : null;

    private AudioSource? SourceOnObject()
    {
        var source = GetComponent<AudioSource>();
        if (source is null)
        {
            // The source plays only when asked.
            source = gameObject.AddComponent<AudioSource>();
            source.playOnAwake = false;
        }

        return source;
    }
}
