/*
 * Drives Jitter2 directly, without the engine, and reads back its events, filter calls, query
 * results and contact data. The simulation tests create a World, add bodies partly through the Box
 * and Ground helpers, and step it by a fixed Dt before they look at anything, so that queries see
 * a world that has taken in the new bodies. One check uses reflection instead, because the order
 * of tuple elements shows up in no simulation result.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Tests.Physics;

/// <summary>
/// Pins the Jitter2 behaviours the physics facade is built on, so that an upgrade which changes
/// any of them fails here first rather than somewhere deep in a game.
/// </summary>
public class JitterAssumptionTests
{
    private const float Dt = 1f / 50f;

    /// <summary>
    /// Counts how often the narrow phase asks about a shape pair and otherwise passes the question
    /// to the filter it wraps, so the world's default behaviour stays. With no inner filter it
    /// accepts the contact.
    /// </summary>
    private sealed class CountingNarrowFilter(INarrowPhaseFilter? inner) : INarrowPhaseFilter
    {
        public int Calls;

        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
            ref JVector normal, ref float penetration)
        {
            Interlocked.Increment(ref Calls);
            return inner?.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration) ?? true;
        }
    }

    private static RigidBody Box(World world, JVector position, MotionType motion, float size = 1f) =>
        Box(world, position, motion, new JVector(size, size, size));

    /// <summary>
    /// The slab is 1 m thick and centred at -0.5, so its top is at y = 0, the height from which the
    /// distances in these tests are measured.
    /// </summary>
    private static RigidBody Ground(World world) =>
        Box(world, new JVector(0f, -0.5f, 0f), MotionType.Static, new JVector(10f, 1f, 10f));

    private static RigidBody Box(World world, JVector position, MotionType motion, JVector size)
    {
        RigidBody body = world.CreateRigidBody();
        body.AddShape(new BoxShape(size));
        body.Position = position;
        body.MotionType = motion;
        return body;
    }

    [Fact]
    public void KinematicAgainstStaticNeverReachesTheNarrowPhaseOrTheEvents()
    {
        using var world = new World();
        var filter = new CountingNarrowFilter(world.NarrowPhaseFilter);
        world.NarrowPhaseFilter = filter;
        Box(world, JVector.Zero, MotionType.Static);
        RigidBody mover = Box(world, new JVector(3f, 0f, 0f), MotionType.Kinematic);
        int begins = 0;
        mover.BeginCollide += _ => begins++;
        // A mover that fell asleep would stop by itself; the longest possible time keeps it going
        // for the whole test.
        mover.DeactivationTime = TimeSpan.MaxValue;
        mover.Velocity = new JVector(-5f, 0f, 0f);

        // 50 steps of 0.02 s at 5 m/s carry it 5 m, from x = 3 to x = -2, straight through the box
        // at the origin.
        for (int i = 0; i < 50; i++)
        {
            world.Step(Dt, false);
        }

        Assert.True(mover.Position.X < 0f, "the kinematic box should have moved through the static one");
        Assert.Equal(0, filter.Calls);
        Assert.Equal(0, begins);
    }

    [Fact]
    public void ASleepingBodyOnStaticGroundStopsReachingTheNarrowPhase()
    {
        using var world = new World();
        var filter = new CountingNarrowFilter(world.NarrowPhaseFilter);
        world.NarrowPhaseFilter = filter;
        Ground(world);
        RigidBody box = Box(world, new JVector(0f, 5.6f, 0f), MotionType.Dynamic);

        int stepsAwake = 0;
        // The bound, 40 s of simulated time, ends the loop if the box never sleeps; the assertion
        // after it then fails.
        while (box.IsActive && stepsAwake < 2000)
        {
            world.Step(Dt, false);
            stepsAwake++;
        }

        Assert.False(box.IsActive, "the box should fall asleep on the ground");
        int callsWhenAsleep = filter.Calls;
        // Without a count above zero, the equality at the end would also hold for a filter that
        // was never called.
        Assert.True(callsWhenAsleep > 0);
        for (int i = 0; i < 20; i++)
        {
            world.Step(Dt, false);
        }

        Assert.Equal(callsWhenAsleep, filter.Calls);
    }

    [Fact]
    public void RayAndSphereSweepReportUpwardNormalsOnAFloor()
    {
        using var world = new World();
        Ground(world);
        world.Step(Dt, false);

        bool rayHit = world.DynamicTree.RayCast(new JVector(0f, 3f, 0f), new JVector(0f, -1f, 0f), null, null,
            out IDynamicTreeProxy? rayProxy, out JVector rayNormal, out float rayLambda);
        Assert.True(rayHit);
        Assert.NotNull(rayProxy);
        Assert.Equal(3f, rayLambda, 3);
        Assert.Equal(1f, rayNormal.Y, 3);

        bool sweepHit = world.DynamicTree.SweepCastSphere(0.5f, new JVector(0f, 3f, 0f), new JVector(0f, -1f, 0f),
            null, null, out _, out JVector pointA, out JVector pointB, out JVector sweepNormal, out float sweepLambda);
        Assert.True(sweepHit);
        Assert.Equal(2.5f, sweepLambda, 2);
        // The sweep's normal points from the query sphere toward the target, the opposite of the ray's.
        Assert.Equal(-1f, sweepNormal.Y, 3);
        Assert.Equal(0f, pointB.Y, 2);
        // pointA lies on the query sphere where it started (3 - 0.5), not where it touched; pointB
        // lies on the target.
        Assert.Equal(2.5f, pointA.Y, 2);
    }

    [Fact]
    public void QueriesStartingInsideAShapeHitAtZeroWithAZeroNormal()
    {
        using var world = new World();
        Box(world, JVector.Zero, MotionType.Static, 2f);
        world.Step(Dt, false);

        Assert.True(world.DynamicTree.RayCast(JVector.Zero, JVector.UnitX, null, null, out _, out JVector rayNormal,
            out float rayLambda));
        Assert.Equal(0f, rayLambda);
        Assert.Equal(JVector.Zero, rayNormal);

        // The centre at 1.2 is outside the box, which ends at x = 1, but the radius of 0.5 reaches
        // in to 0.7. Overlap at the start is enough for the zero result.
        Assert.True(world.DynamicTree.SweepCastSphere(0.5f, new JVector(1.2f, 0f, 0f), JVector.UnitX, null, null,
            out _, out _, out _, out JVector sweepNormal, out float sweepLambda));
        Assert.Equal(0f, sweepLambda);
        Assert.Equal(JVector.Zero, sweepNormal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyContinuousDetectionBeginsAContactWithAThinWallABulletWouldCrossInOneStep(bool ccd)
    {
        using var world = new World();
        world.Gravity = JVector.Zero;
        Box(world, JVector.Zero, MotionType.Static, new JVector(4f, 0.1f, 4f));
        RigidBody bullet = world.CreateRigidBody();
        bullet.AddShape(new SphereShape(0.1f));
        bullet.Position = new JVector(0f, 1f, 0f);
        bullet.EnableCcd = ccd;
        bullet.Velocity = new JVector(0f, -100f, 0f);
        int begins = 0;
        bullet.BeginCollide += _ => begins++;

        world.Step(Dt, false);

        // 100 m/s covers 2 m in one step: the discrete test never sees the sphere inside the wall.
        Assert.Equal(ccd ? 1 : 0, begins);
        // Starting at y = 1, the bullet ends near -1 without continuous detection; with it, it
        // stays above the wall.
        Assert.Equal(ccd, bullet.Position.Y > 0f);
    }

    [Fact]
    public void BeginCollideIsPerShapePairAndRemovalRaisesNoEndCollide()
    {
        using var world = new World();
        Ground(world);
        RigidBody twoFeet = world.CreateRigidBody();
        twoFeet.AddShape(new TransformedShape(new BoxShape(0.5f), new JVector(-1f, 0f, 0f)));
        twoFeet.AddShape(new TransformedShape(new BoxShape(0.5f), new JVector(1f, 0f, 0f)));
        twoFeet.Position = new JVector(0f, 0.3f, 0f);
        int begins = 0;
        int ends = 0;
        twoFeet.BeginCollide += _ => begins++;
        twoFeet.EndCollide += _ => ends++;

        for (int i = 0; i < 30; i++)
        {
            world.Step(Dt, false);
        }

        // One body on one ground, yet two events, because each box shape forms its own pair. One
        // Enter per object therefore has to be merged from several of these.
        Assert.Equal(2, begins);
        world.Remove(twoFeet);
        world.Step(Dt, false);
        // Removing the body ends the contact silently, so code that promises an Exit must raise it
        // itself.
        Assert.Equal(0, ends);
    }

    [Fact]
    public void TupleElementNamesAreAngularThenLinearForThresholdAndLinearThenAngularForDamping()
    {
        // Both elements have the same type, so swapped values would compile without complaint; the
        // names are the only sign of which comes first.
        Assert.Equal(["angular", "linear"], TupleNames(nameof(RigidBody.DeactivationThreshold)));
        Assert.Equal(["linear", "angular"], TupleNames(nameof(RigidBody.Damping)));
    }

    private static string[] TupleNames(string property)
    {
        PropertyInfo info = typeof(RigidBody).GetProperty(property)!;
        // Tuple names can be read at run time only through this attribute. Unnamed elements are
        // null there and become empty strings.
        return info.GetCustomAttribute<TupleElementNamesAttribute>()!.TransformNames.Select(n => n ?? "").ToArray();
    }

    [Fact]
    public void BoxShapesTakeFullSizesAndCapsuleLengthExcludesTheCaps()
    {
        using var world = new World();
        RigidBody box = Box(world, JVector.Zero, MotionType.Static, 2f);
        RigidBody capsule = world.CreateRigidBody();
        capsule.AddShape(new CapsuleShape(0.5f, 1f));
        capsule.Position = new JVector(10f, 0f, 0f);
        capsule.MotionType = MotionType.Static;
        world.Step(Dt, false);

        JBoundingBox boxBounds = box.Shapes[0].WorldBoundingBox;
        JBoundingBox capsuleBounds = capsule.Shapes[0].WorldBoundingBox;
        // Size 2 gives a box 2 m wide; read as a half extent it would give 4. The capsule's 2 m
        // come from a length of 1 plus two caps of 0.5.
        Assert.Equal(2f, boxBounds.Max.X - boxBounds.Min.X, 1);
        Assert.Equal(2f, capsuleBounds.Max.Y - capsuleBounds.Min.Y, 1);
    }

    [Fact]
    public void ContactNormalsPointFromTheFirstBodyTowardTheSecond()
    {
        using var world = new World();
        RigidBody floor = Ground(world);
        // It starts 0.1 m above the floor, a fall of about 0.14 s, so ten steps of 0.02 s are
        // enough to make contact.
        RigidBody box = Box(world, new JVector(0f, 0.6f, 0f), MotionType.Dynamic);
        for (int i = 0; i < 10; i++)
        {
            world.Step(Dt, false);
        }

        Arbiter arbiter = Assert.Single(box.Contacts);
        ref ContactData data = ref arbiter.Handle.Data;
        Assert.NotEqual(0u, data.UsageMask & ContactData.MaskContactAll);
        // Either body may come first, so the direction is taken from the arbiter's own order: up
        // if the floor is first, down if the box is.
        JVector towardSecond = arbiter.Body2.Position - arbiter.Body1.Position;
        Assert.True(JVector.Dot(data.Contact0.Normal, towardSecond) > 0f);
        Assert.Equal(1f, MathF.Abs(data.Contact0.Normal.Y), 2);

        // The first shape of the pair is the one with the smaller id.
        Assert.True(data.Key.Key1 < data.Key.Key2);
        Assert.Equal(data.Key.Key1, arbiter.Body1.Shapes[0].ShapeId);
        Assert.Contains(floor, new[] { arbiter.Body1, arbiter.Body2 });
    }
}
