using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>A noisy patch: a seeable object walking in alerts the visions around, then it stays quiet for its cooldown.</summary>
public sealed class NoiseZone : MonoBehaviour
{
    public float alert_range = 20f;
    public float cooldown = 4f;
    public Prefab? noise_fx;
    public float timer;

    private AudioSource? audioSource;

    /// <summary>Noises made so far.</summary>
    public int Noises { get; private set; }

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    protected override void Update() => timer += Time.deltaTime;

    public void TriggerNoise()
    {
        timer = -cooldown;
        Noises++;
        NoiseSource.MakeNoise(transform.position, alert_range, noise_fx, audioSource);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (timer > 0f && other.GetComponentInParent<VisionTarget>() is not null)
        {
            TriggerNoise();
        }
    }
}
