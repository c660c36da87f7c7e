using System.Numerics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// A half-space a particle may not enter this step. <see cref="velocity"/> is the surface's motion over one substep
/// (metres); <see cref="impulse"/> sums the corrections the solver made, fed back to the body after the step.
/// </summary>
public struct CollisionPlane
{
    public Vector3 point;
    public Vector3 normal;
    public Vector3 velocity;
    public Vector3 impulse;
}
