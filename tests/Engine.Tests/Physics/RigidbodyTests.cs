/*
 * Builds small scenes in a GameHarness, steps the simulation and reads the rigid body back to
 * check how it answers forces, constraints, sleep, mass and copying. The tests share no fields,
 * but gravity is a static setting, so the tests that need none set it to zero after creating their
 * harness. Changes to a body are generally followed by a step before the result is read, because
 * the simulation has to run for a force to show up as velocity or movement.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using PhysicsApi = MonsterArcade.Engine.Physics.Physics;

namespace MonsterArcade.Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// With 50 along X, a mass of 2 and a 0.02 s step, the expected speeds are 0.5, 1, 25 and 50.
    /// Force and Impulse divide by the mass, and Force and Acceleration scale with the step length.
    /// </summary>
    public static TheoryData<ForceMode, float, float> ForceModes => new()
    {
        { ForceMode.Force, 2f, 50f * 0.02f / 2f },
        { ForceMode.Acceleration, 2f, 50f * 0.02f },
        { ForceMode.Impulse, 2f, 50f / 2f },
        { ForceMode.VelocityChange, 2f, 50f },
    };

    [Theory]
    [MemberData(nameof(ForceModes))]
    public void ForceModesChangeVelocityByTheirOwnRule(ForceMode mode, float mass, float expectedSpeed)
    {
        using var h = new GameHarness();
        PhysicsApi.gravity = Vector3.Zero;
        var ball = Build.Sphere("Ball", Vector3.Zero, 0.5f);
        var rb = Build.Body(ball);
        rb.mass = mass;
        rb.drag = 0f;
        h.Step();
        rb.AddForce(new Vector3(50f, 0f, 0f), mode);
        // The expected values count one 0.02 s step of force, so a force that was still acting on
        // a later step would give too high a speed here.
        h.Step(2);
        Assert.Equal(expectedSpeed, rb.velocity.X, 1);
    }

    [Fact]
    public void ConstraintsFreezeAxesAndPointVelocityIncludesTheSpin()
    {
        using var h = new GameHarness();
        PhysicsApi.gravity = Vector3.Zero;
        var ball = Build.Sphere("Ball", Vector3.Zero, 0.5f);
        var rb = Build.Body(ball);
        rb.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        h.Step();
        rb.AddForce(new Vector3(3f, 4f, 0f), ForceMode.VelocityChange);
        rb.AddTorque(new Vector3(0f, 5f, 0f), ForceMode.VelocityChange);
        h.StepSeconds(0.5);
        Assert.Equal(0f, ball.transform.position.X, 3);
        // Y is left free, so 4 m/s for half a second gives about 2 m, and 1.5 leaves some slack.
        Assert.True(ball.transform.position.Y > 1.5f);
        Assert.Equal(0f, rb.angularVelocity.Length(), 2);

        rb.constraints = RigidbodyConstraints.None;
        // With no linear velocity left, the point's velocity is the spin alone: (0, 2, 0) × (1, 0,
        // 0) = (0, 0, -2).
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = new Vector3(0f, 2f, 0f);
        var rim = rb.position + new Vector3(1f, 0f, 0f);
        var v = rb.GetPointVelocity(rim);
        Assert.Equal(0f, v.X, 3);
        Assert.Equal(-2f, v.Z, 3);
    }

    [Fact]
    public void ARestingBodyFallsAsleepAndWakesWhenPushed()
    {
        using var h = new GameHarness();
        Build.Floor();
        var crate = Build.Box("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One);
        var rb = Build.Body(crate);
        h.RunUntil(rb.IsSleeping, 600, "the crate to fall asleep");
        rb.AddForce(new Vector3(0f, 0f, 5f), ForceMode.VelocityChange);
        h.Step(2);
        Assert.False(rb.IsSleeping());
        Assert.True(crate.transform.position.Z > 0.05f);
        Assert.True(rb.inertiaTensor.X > 0f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void InertiaFollowsMassAndStaysInTheBodysOwnAxes(float yaw)
    {
        using var h = new GameHarness();
        PhysicsApi.gravity = Vector3.Zero;
        var box = Build.Box("Box", Vector3.Zero, new Vector3(1f, 2f, 3f));
        box.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        var rb = Build.Body(box);
        rb.mass = 12f;
        h.Step();

        // A solid box: I = m (b² + c²) / 12 about each axis.
        var inertia = rb.inertiaTensor;
        // A mass of 12 cancels the divisor, leaving 2² + 3² = 13, 1² + 3² = 10 and 1² + 2² = 5. A
        // tensor given in world axes would swap X and Z in the 90 degree case.
        Assert.Equal(13f, inertia.X, 1);
        Assert.Equal(10f, inertia.Y, 1);
        Assert.Equal(5f, inertia.Z, 1);
        Assert.Equal(Quaternion.Identity, rb.inertiaTensorRotation);
        Assert.Equal(rb.position, rb.worldCenterOfMass);
    }

    [Fact]
    public void ACopyOfAnObjectKeepsItsColliderAndBodySettings()
    {
        using var h = new GameHarness();
        var ground = Build.CubeMesh("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f), convex: false);
        var crate = Build.Box("Crate", new Vector3(0f, 2f, 0f), new Vector3(0.5f, 1.5f, 0.5f));
        var rb = Build.Body(crate);
        rb.mass = 3f;
        rb.maxAngularVelocity = 20f;

        // The ground is 20 m wide, so a copy 50 m away spans X from 40 to 60 and the two crates
        // cannot touch each other's ground.
        var groundCopy = EngineObject.Instantiate(ground.gameObject, new Vector3(50f, -0.5f, 0f), Quaternion.Identity);
        var copy = EngineObject.Instantiate(crate.gameObject, new Vector3(50f, 2f, 0f), Quaternion.Identity);
        h.StepSeconds(1.5);

        var box = copy.GetComponent<BoxCollider>()!;
        var body = copy.GetComponent<Rigidbody>()!;
        Assert.Equal(new Vector3(0.5f, 1.5f, 0.5f), box.size);
        Assert.Equal(3f, body.mass);
        Assert.Equal(20f, body.maxAngularVelocity);
        Assert.Equal(groundCopy.GetComponent<MeshCollider>()!.meshTriangles.Count, ground.meshTriangles.Count);
        // The ground's top is at Y = 0 and the crate is 1.5 m tall, so both crates must come to
        // rest with their centres near 0.75.
        Assert.InRange(copy.transform.position.Y, 0.7f, 0.8f);
        Assert.InRange(crate.transform.position.Y, 0.7f, 0.8f);
    }
}
