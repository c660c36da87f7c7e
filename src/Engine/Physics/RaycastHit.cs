using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>What a ray or sphere cast hit. A default value has no collider.</summary>
public struct RaycastHit
{
    /// <summary>The collider hit, or null.</summary>
    public Collider? collider { readonly get; internal set; }

    /// <summary>The impact point in world space (metres). Zero for a cast that started overlapping the collider.</summary>
    public Vector3 point { readonly get; set; }

    /// <summary>The unit surface normal at the impact, facing the caster.</summary>
    public Vector3 normal { readonly get; set; }

    /// <summary>Metres from the cast origin to the impact (for sphere casts: to the sphere centre at impact).</summary>
    public float distance { readonly get; set; }

    /// <summary>The triangle hit on a triangle mesh collider, otherwise -1.</summary>
    public int triangleIndex { readonly get; internal set; }

    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;

    public readonly Transform? transform => collider?.transform;

    public readonly int colliderInstanceID => collider?.GetInstanceID() ?? 0;

    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance, int triangleIndex)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.triangleIndex = triangleIndex;
    }
}
