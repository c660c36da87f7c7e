using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>What a character controller reports when its move hits a collider.</summary>
public partial class ControllerColliderHit
{
    /// <summary>The controller that moved.</summary>
    public CharacterController controller { get; internal set; } = null!;

    /// <summary>The collider it hit.</summary>
    public Collider collider { get; internal set; } = null!;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>The impact point in world space (metres).</summary>
    public Vector3 point { get; internal set; }

    /// <summary>The unit surface normal at the impact, facing the controller.</summary>
    public Vector3 normal { get; internal set; }

    /// <summary>The unit direction the controller was moving in when it hit.</summary>
    public Vector3 moveDirection { get; internal set; }

    /// <summary>How far the controller still had to go along <see cref="moveDirection"/> (metres).</summary>
    public float moveLength { get; internal set; }
}
