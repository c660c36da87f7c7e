using System.Numerics;

namespace MonsterArcade.Engine.Core;

/// <summary>A half-line from <see cref="origin"/> along a unit <see cref="direction"/>.</summary>
public struct Ray
{
    public Vector3 origin;
    private Vector3 directionField;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        directionField = direction.normalized;
    }

    public Vector3 direction
    {
        readonly get => directionField;
        set => directionField = value.normalized;
    }

    /// <summary>The point <paramref name="distance"/> metres along the ray.</summary>
    public readonly Vector3 GetPoint(float distance) => origin + (directionField * distance);

    public override readonly string ToString() => $"Ray({origin}, {directionField})";
}
