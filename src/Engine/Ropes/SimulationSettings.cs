using System.Numerics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>How a rope moves.</summary>
[Serializable]
public sealed class SimulationSettings
{
    public bool enabled = true;

    /// <summary>Particles per metre; at least 0.01.</summary>
    public float resolution = 10f;

    /// <summary>Kilograms per metre, for the reaction on rigid bodies.</summary>
    public float massPerMeter = 0.2f;

    /// <summary>0..1: how much of a stick's error one iteration removes.</summary>
    public float stiffness = 1f;

    /// <summary>Fraction of velocity lost per substep.</summary>
    public float energyLoss = 0.0025f;

    /// <summary>Scales the rest length.</summary>
    public float lengthMultiplier = 1f;

    public float gravityMultiplier = 1f;

    /// <summary>m/s²; the physics gravity when the settings are made.</summary>
    public Vector3 gravity = MonsterArcade.Engine.Physics.Physics.gravity;

    public int substeps = 4;

    public int solverIterations = 2;
}
