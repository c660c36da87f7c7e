using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>Makes a noise on request: every enemy vision within range is alerted to where it came from.</summary>
public sealed class NoiseSource : MonoBehaviour
{
    public float alert_range = 20f;
    public Prefab? noise_fx;

    private AudioSource? audioSource;

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    public void TriggerNoise() => MakeNoise(transform.position, alert_range, noise_fx, audioSource);

    /// <summary>Alerts the visions closer than <paramref name="range"/> to <paramref name="at"/>, shows the effect a metre up and plays the sound.</summary>
    internal static void MakeNoise(Vector3 at, float range, Prefab? fx, AudioSource? sound)
    {
        foreach (var vision in EnemyVision.GetAllInRange(at, range))
        {
            vision.Alert(at);
        }

        if (fx is not null)
        {
            var made = Instantiate(fx);
            made.transform.position = at + Vector3.UnitY;
        }

        sound?.Play();
    }
}
