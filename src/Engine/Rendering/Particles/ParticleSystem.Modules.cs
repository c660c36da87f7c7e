using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

public sealed partial class ParticleSystem
{
    /// <summary>Timing and the starting values of each particle.</summary>
    [Serializable]
    public sealed class MainModule
    {
        /// <summary>Length of one emission cycle in seconds. Default 5.</summary>
        [field: SerializeField]
        public float duration { get; set; } = 5f;

        /// <summary>Whether the cycle repeats (bursts fire again). Default true.</summary>
        [field: SerializeField]
        public bool loop { get; set; } = true;

        /// <summary>Seconds between Play and the first emission. Default 0.</summary>
        [field: SerializeField]
        public MinMaxCurve startDelay { get; set; } = 0f;

        /// <summary>Seconds each particle lives. Default 5.</summary>
        [field: SerializeField]
        public MinMaxCurve startLifetime { get; set; } = 5f;

        /// <summary>Initial speed in metres per second along the shape's direction. Default 5.</summary>
        [field: SerializeField]
        public MinMaxCurve startSpeed { get; set; } = 5f;

        /// <summary>Initial size (quad width) in metres. Default 1.</summary>
        [field: SerializeField]
        public MinMaxCurve startSize { get; set; } = 1f;

        /// <summary>Initial colour, or a random pick between two. Default white.</summary>
        [field: SerializeField]
        public MinMaxGradient startColor { get; set; } = new Color(1f, 1f, 1f, 1f);

        /// <summary>Multiple of gravity (9.81 m/s² down) applied to particles. Default 0.</summary>
        [field: SerializeField]
        public MinMaxCurve gravityModifier { get; set; } = 0f;

        /// <summary>Speed of the simulation relative to scaled time. Default 1.</summary>
        [field: SerializeField]
        public float simulationSpeed { get; set; } = 1f;

        [field: SerializeField]
        public ParticleSystemSimulationSpace simulationSpace { get; set; } = ParticleSystemSimulationSpace.Local;

        /// <summary>Start playing whenever the object is enabled. Default true.</summary>
        [field: SerializeField]
        public bool playOnAwake { get; set; } = true;

        /// <summary>Most particles alive at once; further emissions are dropped. Default 1000.</summary>
        [field: SerializeField]
        public int maxParticles { get; set; } = 1000;
    }

    /// <summary>How many particles are born: a steady rate and timed bursts.</summary>
    [Serializable]
    public sealed class EmissionModule
    {
        [SerializeField]
        private Burst[] bursts = [];

        [field: SerializeField]
        public bool enabled { get; set; } = true;

        /// <summary>Particles per second while emitting. Default 10.</summary>
        [field: SerializeField]
        public MinMaxCurve rateOverTime { get; set; } = 10f;

        public int burstCount => bursts.Length;

        internal Burst[] Bursts => bursts;

        internal int[] Fired { get; private set; } = [];

        public void SetBursts(Burst[] values)
        {
            bursts = (Burst[])values.Clone();
            Fired = new int[bursts.Length];
        }

        public void SetBurst(int index, Burst burst) => bursts[index] = burst;

        public Burst GetBurst(int index) => bursts[index];
    }

    /// <summary>A number of particles at a time into the cycle, repeated <see cref="cycleCount"/> times.</summary>
    public struct Burst
    {
        public Burst(float time, short count)
            : this(time, count, 1, 0.01f)
        {
        }

        public Burst(float time, MinMaxCurve count, int cycleCount = 1, float repeatInterval = 0.01f)
        {
            this.time = time;
            this.count = count;
            this.cycleCount = cycleCount;
            this.repeatInterval = repeatInterval;
        }

        /// <summary>Seconds into the cycle.</summary>
        [field: SerializeField]
        public float time { get; set; }

        [field: SerializeField]
        public MinMaxCurve count { get; set; }

        /// <summary>Times the burst fires; 0 repeats for the rest of the cycle.</summary>
        [field: SerializeField]
        public int cycleCount { get; set; }

        /// <summary>Seconds between repeats.</summary>
        [field: SerializeField]
        public float repeatInterval { get; set; }
    }

    /// <summary>Where particles are born and which way they leave.</summary>
    [Serializable]
    public sealed class ShapeModule
    {
        [field: SerializeField]
        public bool enabled { get; set; } = true;

        [field: SerializeField]
        public ParticleSystemShapeType shapeType { get; set; } = ParticleSystemShapeType.Cone;

        /// <summary>Radius in metres. Default 1.</summary>
        [field: SerializeField]
        public float radius { get; set; } = 1f;

        /// <summary>Half-angle of the cone in degrees. Default 25.</summary>
        [field: SerializeField]
        public float angle { get; set; } = 25f;

        /// <summary>Full size of the box shape in metres. Default (1, 1, 1).</summary>
        [field: SerializeField]
        public Vector3 scale { get; set; } = Vector3.One;
    }

    /// <summary>Size as a multiple of the start size, moving linearly from birth to death.</summary>
    [Serializable]
    public sealed class SizeOverLifetimeModule
    {
        [field: SerializeField]
        public bool enabled { get; set; }

        /// <summary>Multiplier at birth. Default 1.</summary>
        [field: SerializeField]
        public float startMultiplier { get; set; } = 1f;

        /// <summary>Multiplier at death. Default 0 (shrink away).</summary>
        [field: SerializeField]
        public float endMultiplier { get; set; }
    }

    /// <summary>Colour multiplied with the start colour, moving linearly from birth to death.</summary>
    [Serializable]
    public sealed class ColorOverLifetimeModule
    {
        [field: SerializeField]
        public bool enabled { get; set; }

        /// <summary>Tint at birth. Default opaque white.</summary>
        [field: SerializeField]
        public Color startColor { get; set; } = new(1f, 1f, 1f, 1f);

        /// <summary>Tint at death. Default transparent white (fade out).</summary>
        [field: SerializeField]
        public Color endColor { get; set; } = new(1f, 1f, 1f, 0f);
    }
}
