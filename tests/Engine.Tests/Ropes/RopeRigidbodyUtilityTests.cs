/*
 * Checks the two helpers through which ropes push on rigid bodies, an impulse at a point and a
 * velocity constraint along a direction. Gravity is off, so any change in motion comes from the
 * call itself, and velocities are read straight after it without another step.
 */
using System.Numerics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Engine.Tests.Physics;
using PhysicsApi = MonsterArcade.Engine.Physics.Physics;

namespace MonsterArcade.Engine.Tests.Ropes;

public class RopeRigidbodyUtilityTests
{
    [Fact]
    public void ImpulseAtTheCentreMovesWithoutSpinAndOffCentreSpins()
    {
        using var h = new GameHarness();
        PhysicsApi.gravity = Vector3.Zero;
        var body = Build.Body(Build.Sphere("Ball", Vector3.Zero, 0.5f));
        body.mass = 2f;
        h.Step();
        RopeRigidbodyUtility.ApplyImpulse(body, body.worldCenterOfMass, new Vector3(4f, 0f, 0f));
        // An impulse of 4 on a mass of 2 gives a speed of 2.
        Assert.Equal(2f, body.velocity.X, 4);
        Assert.Equal(0f, body.angularVelocity.Length(), 5);

        // Pushing along +X one metre above the centre turns the body clockwise seen from +Z, so
        // the spin about Z is negative.
        RopeRigidbodyUtility.ApplyImpulse(body, body.worldCenterOfMass + Vector3.UnitY, new Vector3(4f, 0f, 0f));
        Assert.True(body.angularVelocity.Z < -0.1f, $"spin {body.angularVelocity}");
    }

    [Fact]
    public void VelocityConstraintWithFullDampingCancelsThePointSpeedAlongItsDirection()
    {
        using var h = new GameHarness();
        PhysicsApi.gravity = Vector3.Zero;
        var body = Build.Body(Build.Box("Crate", Vector3.Zero, Vector3.One));
        h.Step();
        body.velocity = new Vector3(3f, 1f, 0f);
        body.angularVelocity = new Vector3(0f, 0f, 2f);
        var point = new Vector3(0.5f, 0.5f, 0f);
        // Before the call the point moves at 3 along X, less 1 from the spin (2 times its 0.5
        // height), so a speed of 2 has to be cancelled. Only X is checked, since the constraint
        // acts along that direction.
        RopeRigidbodyUtility.ApplyVelocityConstraint(body, point, Vector3.UnitX, 0f, 1f);
        Assert.Equal(0f, body.GetPointVelocity(point).X, 3);
    }
}
