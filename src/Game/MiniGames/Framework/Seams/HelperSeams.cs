/*
 * Supplies sound playback by index, delayed callbacks, a win effect hook and the mini-game types.
 * SoundObject plays entries of its own list, which SoundVoices.Entry can fill by name, while
 * DelayCall runs a callback at once or through a coroutine on the host it is given.
 */
using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;

// Stand-ins for the core helpers until they land on main; deleted at that merge.
namespace MonsterArcade.Game.Core.Audio
{
    [Serializable]
    public sealed class DataSound
    {
        public AudioClip? clip;
        public float delay;
        public float volume = 1f;
        public float pitch = 1f;
        public bool isLoop;
        public float _distance = 80f;
    }

    public sealed class SoundObject : MonoBehaviour
    {
        public DataSound[] listDataSound = [];

        public int LastPlayed { get; private set; } = -1;

        public AudioSource? AudioSource { get; private set; }

        public void PlaySound() => PlaySound(0, -1f);

        public void PlaySound(int index, float pitch)
        {
            // An index outside the list is ignored and leaves LastPlayed unchanged, so an empty
            // list makes PlaySound do nothing.
            if (index < 0 || index >= listDataSound.Length)
            {
                return;
            }

            var entry = listDataSound[index];
            // One source is added on the first play and reused, so a new sound takes the place of
            // the clip set before.
            AudioSource ??= gameObject.AddComponent<AudioSource>();
            AudioSource.clip = entry.clip;
            // A negative pitch means the entry's own: PlaySound() passes -1. Zero counts as a
            // given pitch.
            AudioSource.pitch = pitch >= 0f ? pitch : entry.pitch;
            AudioSource.loop = entry.isLoop;
            LastPlayed = index;
            AudioSource.Play();
        }

        public void Pause() => AudioSource?.Pause();
    }

    public static class SoundVoices
    {
        /// <summary>
        /// The prefix picks the clip, with case respected: "m_boss" gets the chase music, "boss" or
        /// "M_boss" the blip.
        /// </summary>
        public static DataSound Entry(string name, float volume = 1f) =>
            new() { clip = SoundLibrary.Get(name.StartsWith("m_", StringComparison.Ordinal) ? "music_chase" : "blip"), volume = volume };
    }
}

namespace MonsterArcade.Game.Core.Timing
{
    public static class DelayCall
    {
        public delegate void TaskHandler();

        public static void Run(MonoBehaviour host, float delay, TaskHandler callback)
        {
            // With no delay the callback runs before Run returns, so the caller must have its
            // state ready before calling.
            if (delay <= 0f)
            {
                callback();
                return;
            }

            host.StartCoroutine(Wait(delay, callback));
        }

        private static System.Collections.IEnumerator Wait(float delay, TaskHandler callback)
        {
            yield return new MonsterArcade.Engine.Coroutines.WaitForSeconds(delay);
            callback();
        }
    }
}

namespace MonsterArcade.Game.Core.Effects
{
    public sealed class EffectManager : MonoBehaviour
    {
        public static EffectManager? Instance => FindObjectOfType<EffectManager>();

        public void SpawnEffecWin(Vector3 position) => _ = position;
    }
}

namespace MonsterArcade.Game.Core
{
    public enum MiniGameType
    {
        Pelwyn = 0,
        Rainbow = 1,
    }
}
