namespace MonsterArcade.Engine.Ropes;

/// <summary>How a <see cref="RopeConnection"/> ties its particle to its object.</summary>
public enum RopeConnectionType
{
    PinRopeToTransform = 0,
    PinTransformToRope = 1,
    PullRigidbodyToRope = 2,
    TwoWayCouplingBetweenRigidbodyAndRope = 3,
}
