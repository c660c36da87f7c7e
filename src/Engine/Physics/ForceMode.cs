namespace MonsterArcade.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> interprets its vector.</summary>
public enum ForceMode
{
    /// <summary>A continuous force in newtons, applied over the next step (uses mass).</summary>
    Force = 0,

    /// <summary>A continuous acceleration in m/s², applied over the next step (ignores mass).</summary>
    Acceleration = 5,

    /// <summary>An instant impulse in N·s (uses mass).</summary>
    Impulse = 1,

    /// <summary>An instant change of velocity in m/s (ignores mass).</summary>
    VelocityChange = 2,
}
