using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Camera-facing particles: emitted by rate and bursts, each with a lifetime, a start speed, size and colour,
/// pulled by gravity, and scaled and tinted over its life. Simulated after the game's LateUpdate in scaled time;
/// storage grows to the most particles alive at once and is reused, so steady bursts allocate nothing.
/// With <see cref="MainModule.playOnAwake"/> (the default) the system restarts each time its object is enabled,
/// which is what pooled effects rely on.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    private Particle[] particles = new Particle[16];
    private int count;
    private uint random;
    private float emitCarry;
    private bool playing;
    private bool paused;
    private bool emitting;
    private float delayLeft;

    // Settings live in plain fields so copies of an object (Instantiate) carry them, each copy its own modules.
    [SerializeField]
    private MainModule mainModule = new();
    [SerializeField]
    private EmissionModule emissionModule = new();
    [SerializeField]
    private ShapeModule shapeModule = new();
    [SerializeField]
    private SizeOverLifetimeModule sizeModule = new();
    [SerializeField]
    private ColorOverLifetimeModule colorModule = new();

    public MainModule main => mainModule;

    public EmissionModule emission => emissionModule;

    public ShapeModule shape => shapeModule;

    public SizeOverLifetimeModule sizeOverLifetime => sizeModule;

    public ColorOverLifetimeModule colorOverLifetime => colorModule;

    /// <summary>Tint and texture of the particles (stands in for a particle renderer's material); null draws soft dots.</summary>
    [field: SerializeField]
    public Material? material { get; set; }

    /// <summary>Seconds into the current cycle of <see cref="MainModule.duration"/>.</summary>
    public float time { get; private set; }

    /// <summary>Playing: emitting, or still showing live particles after <see cref="Stop"/>.</summary>
    public bool isPlaying => playing && !paused;

    public bool isPaused => paused;

    public bool isStopped => !playing && count == 0;

    public bool isEmitting => playing && emitting && !paused;

    public int particleCount => count;

    internal ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts (or restarts after a stop) from the beginning of the cycle; unpauses a paused system.</summary>
    public void Play(bool withChildren = true)
    {
        if (paused)
        {
            paused = false;
        }
        else if (!isEmitting)
        {
            time = 0f;
            emitCarry = 0f;
            delayLeft = main.startDelay.Evaluate(NextUnit());
            ResetBursts();
        }

        playing = true;
        emitting = true;
        ForChildren(withChildren, static c => c.Play(false));
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="stopBehavior"/> clears them.</summary>
    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        emitting = false;
        paused = false;
        if (stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear)
        {
            count = 0;
            playing = false;
        }

        ForChildren(withChildren, c => c.Stop(false, stopBehavior));
    }

    /// <summary>Freezes particles and emission until <see cref="Play"/>.</summary>
    public void Pause(bool withChildren = true)
    {
        if (playing)
        {
            paused = true;
        }

        ForChildren(withChildren, static c => c.Pause(false));
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true)
    {
        count = 0;
        ForChildren(withChildren, static c => c.Clear(false));
    }

    /// <summary>Emits <paramref name="emitCount"/> particles now, playing or not.</summary>
    public void Emit(int emitCount)
    {
        for (var i = 0; i < emitCount; i++)
        {
            Spawn();
        }

        if (emitCount > 0)
        {
            playing = true;
        }
    }

    protected internal override void Awake() => random = (uint)GetInstanceID() * 2654435761u | 1u;

    protected internal override void OnEnable()
    {
        RenderSystem.Current.Add(this);
        if (main.playOnAwake)
        {
            count = 0;
            emitting = false;
            paused = false;
            Play(false);
        }
    }

    protected internal override void OnDisable()
    {
        RenderSystem.Current.Remove(this);
        playing = false;
        emitting = false;
        count = 0;
    }

    private void ForChildren(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            return;
        }

        foreach (Transform child in transform)
        {
            foreach (var ps in child.GetComponentsInChildren<ParticleSystem>())
            {
                if (ps != this)
                {
                    action(ps);
                }
            }
        }
    }

    // xorshift32 in [0, 1): particles have their own sequence so they never shift the game's random numbers.
    private float NextUnit()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) * (1f / 16777216f);
    }

    private Vector3 NextDirection()
    {
        var z = NextUnit() * 2f - 1f;
        var a = NextUnit() * MathF.Tau;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }
}
