using System.Numerics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>A point one particle is pulled toward; <see cref="particleIndex"/> −1 marks an unused slot.</summary>
public struct ParticleTarget
{
    public int particleIndex;
    public Vector3 position;

    /// <summary>Fraction of the remaining distance closed per solver iteration.</summary>
    public float stiffness;
}
