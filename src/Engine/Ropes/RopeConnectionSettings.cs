using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>The body a rigid-body connection works on, and how hard.</summary>
[Serializable]
public sealed class RigidbodySettings
{
    public Rigidbody? body;

    /// <summary>Fraction of the gap closed per physics step.</summary>
    public float stiffness = 0.1f;

    public float damping = 0.1f;
}

/// <summary>The transform a pin connection works on.</summary>
[Serializable]
public sealed class TransformSettings
{
    public Transform? transform;
}
