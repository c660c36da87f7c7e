using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// A capsule collider along one local axis (<see cref="direction"/> 0 = X, 1 = Y, 2 = Z). Its height is the
/// full length including both caps; the radius grows with the larger scale across the axis.
/// </summary>
public sealed class CapsuleCollider : CapsuleColliderBase
{
    [SerializeField]
    private int directionField = 1;

    /// <summary>The local axis of the capsule: 0 = X, 1 = Y (default), 2 = Z.</summary>
    public int direction
    {
        get => directionField;
        set => SetShape(ref directionField, Math.Clamp(value, 0, 2));
    }

    internal override int Axis => directionField;
}
