/*
 * Runs small scenes in a GameHarness to check what happens when bodies touch: which collision
 * messages arrive, which pairs are let through, and how kinematic bodies carry or contain dynamic
 * ones. Each test creates its own harness first, builds colliders with the Build helpers, steps
 * the clock and then reads transforms or a PhysicsEventLog. Whether a contact happened is often
 * read from height alone, since a ball without a floor is metres below it within a second. The
 * nested behaviours supply scripted motion for the kinematic bodies.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using PhysicsApi = MonsterArcade.Engine.Physics.Physics;

namespace MonsterArcade.Engine.Tests.Physics;

public class CollisionTests
{
    [Fact]
    public void ABallLandingOnTheFloorHearsOneEnterWithAnUpwardNormalAndItsImpactSpeed()
    {
        using var h = new GameHarness();
        var floor = Build.Floor();
        var floorLog = floor.gameObject.AddComponent<PhysicsEventLog>();
        var ball = Build.Sphere("Ball", new Vector3(0f, 2.5f, 0f), 0.5f);
        Build.Body(ball);
        var ballLog = ball.gameObject.AddComponent<PhysicsEventLog>();

        h.StepSeconds(2);

        // Summary folds repeated Stay entries only, so this exact string also proves that there
        // was no second Enter and no Exit while the ball came to rest.
        Assert.Equal("CollisionEnter:Floor CollisionStay:Floor", ballLog.Summary());
        Assert.Equal("CollisionEnter:Ball CollisionStay:Ball", floorLog.Summary());
        Assert.True(ballLog.lastContactCount > 0);
        // Each side gets the contact normal pointing towards itself: up for the ball, down for the
        // floor. The relative velocity below is mirrored in the same way.
        Assert.Equal(1f, ballLog.lastNormal.Y, 2);
        Assert.Equal(-1f, floorLog.lastNormal.Y, 2);

        // Falling 2 m reaches about 6.3 m/s; the floor approaches the ball at that speed.
        Assert.InRange(ballLog.lastRelativeVelocity.Y, 5.5f, 7f);
        Assert.InRange(floorLog.lastRelativeVelocity.Y, -7f, -5.5f);

        // Lifting the ball breaks the contact without destroying anything, so both sides must hear
        // the Exit. Three steps are far too short for it to fall back and touch again.
        ball.attachedRigidbody!.position = new Vector3(0f, 5f, 0f);
        h.Step(3);
        Assert.Equal(1, ballLog.Count("CollisionExit"));
        Assert.Equal(1, floorLog.Count("CollisionExit"));
    }

    [Fact]
    public void ABoxAcrossManyTrianglesOfOneMeshHearsOneEnterAndOneExit()
    {
        using var h = new GameHarness();
        // The 3 m crate is centred on this non-convex mesh and lies over more than one of its
        // triangles, yet the messages must count once per pair of objects.
        var ground = Build.CubeMesh("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f), convex: false);
        var box = Build.Box("Crate", new Vector3(0f, 1f, 0f), new Vector3(3f, 0.5f, 3f));
        Build.Body(box);
        var log = box.gameObject.AddComponent<PhysicsEventLog>();
        var groundLog = ground.gameObject.AddComponent<PhysicsEventLog>();

        h.StepSeconds(1.5);
        Assert.InRange(box.transform.position.Y, 0.2f, 0.3f);
        Assert.Equal(1, log.Count("CollisionEnter"));
        Assert.Equal(1, groundLog.Count("CollisionEnter"));

        // Destroying the crate ends the contact for the ground only: the destroyed object's log
        // can still be read but must have gained no Exit.
        EngineObject.Destroy(box.gameObject);
        h.Step(3);
        Assert.Equal(0, log.Count("CollisionExit"));
        Assert.Equal(1, groundLog.Count("CollisionExit"));
    }

    /// <summary>(layer of the ball, its contact mask, layer of the floor, its contact mask, whether they touch).</summary>
    public static TheoryData<int, int, int, int, bool> LayerMatrix => new()
    {
        { 0, ~0, 0, ~0, true },
        { 8, ~0, 9, ~0, true },
        { 8, ~(1 << 9), 9, ~0, false },
        { 8, ~0, 9, ~(1 << 8), false },
        { 8, 1 << 9, 9, 1 << 8, true },
        { 8, 1 << 8, 8, 1 << 8, true },
        { 8, ~(1 << 8), 8, ~(1 << 8), false },
    };

    [Theory]
    [MemberData(nameof(LayerMatrix))]
    public void TheLayerMatrixDecidesContactsOnlyWhenBothLayersAgree(int ballLayer, int ballMask, int floorLayer, int floorMask, bool collide)
    {
        using var h = new GameHarness();
        PhysicsApi.SetLayerCollisionMask(ballLayer, ballMask);
        // A layer has one mask, so a same-layer row needs one call. For two layers the floor's
        // call comes second and must not undo the ball's: in the row 8, ~(1 << 9), 9, ~0 the floor
        // accepts layer 8, yet the pair stays off.
        if (floorLayer != ballLayer)
        {
            PhysicsApi.SetLayerCollisionMask(floorLayer, floorMask);
        }

        Build.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f), layer: floorLayer);
        var ball = Build.Sphere("Ball", new Vector3(0f, 1f, 0f), 0.5f, layer: ballLayer);
        Build.Body(ball);

        h.StepSeconds(1.5);

        // A ball that lands rests near y = 0.5; one that passes through has fallen about 11 m in
        // 1.5 s, so the sign of the height tells them apart.
        Assert.Equal(collide, ball.transform.position.Y > 0f);
        Assert.Equal(!collide, PhysicsApi.GetIgnoreLayerCollision(ballLayer, floorLayer));

        // Queries follow their own mask, never the matrix.
        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 5f, 3f), -Vector3.UnitY, 10f, 1 << floorLayer));
        Assert.False(PhysicsApi.Raycast(new Vector3(0f, 5f, 3f), -Vector3.UnitY, 10f, ~(1 << floorLayer)));
    }

    [Fact]
    public void IgnoreLayerCollisionByNameSeparatesTwoLayersBothWays()
    {
        using var h = new GameHarness();
        LayerMask.SetLayerName(12, "Ghost");
        var ghost = LayerMask.NameToLayer("Ghost");
        PhysicsApi.IgnoreLayerCollision(ghost, 0);
        Assert.True(PhysicsApi.GetIgnoreLayerCollision(0, ghost));
        Assert.Equal(1 << ghost, LayerMask.GetMask("Ghost"));

        Build.Floor();
        var ball = Build.Sphere("Ball", new Vector3(0f, 1f, 0f), 0.5f, layer: ghost);
        Build.Body(ball);
        h.StepSeconds(1);
        Assert.True(ball.transform.position.Y < -1f);

        PhysicsApi.IgnoreLayerCollision(ghost, 0, false);
        Assert.False(PhysicsApi.GetIgnoreLayerCollision(ghost, 0));
    }

    /// <summary>Turns the object about Z at a fixed angular speed from FixedUpdate, as a tilting maze is turned.</summary>
    public sealed class Turner : MonoBehaviour
    {
        public float degreesPerSecond = 170f;

        /// <summary>
        /// The transform is turned, not the Rigidbody, so physics has to take the motion from the
        /// changed pose. Scaling by fixedDeltaTime keeps the speed independent of the step length.
        /// </summary>
        protected internal override void FixedUpdate() =>
            transform.Rotate(0f, 0f, degreesPerSecond * Time.fixedDeltaTime, Space.World);
    }

    [Theory]
    [InlineData(CollisionDetectionMode.Discrete, 120f)]
    [InlineData(CollisionDetectionMode.Continuous, 170f)]
    [InlineData(CollisionDetectionMode.Continuous, 360f)]
    public void ABallRollingInABoxTurnedByAngularVelocityNeverTunnelsOut(CollisionDetectionMode mode, float degreesPerSecond)
    {
        using var h = new GameHarness();
        var box = new GameObject("Box");
        box.transform.position = new Vector3(0f, 5f, 0f);
        var rb = box.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        const float inner = 3f;
        const float wall = 0.2f;
        // (3 + 0.2) / 2 = 1.6 puts each wall's inner face at 1.5. The walls span 3.4 m, so
        // neighbours overlap at the edges and leave no gap.
        var offset = (inner + wall) / 2f;
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var side in sides)
        {
            var w = new GameObject("Wall");
            w.transform.SetParent(box.transform, false);
            w.transform.localPosition = side * offset;
            var c = w.AddComponent<BoxCollider>();
            var full = inner + (2f * wall);
            c.size = new Vector3(side.X != 0f ? wall : full, side.Y != 0f ? wall : full, side.Z != 0f ? wall : full);
        }

        var ball = Build.Sphere("Ball", new Vector3(0.5f, 5f, 0f), 0.25f);
        var ballBody = Build.Body(ball);
        ballBody.collisionDetectionMode = mode;
        box.AddComponent<Turner>().degreesPerSecond = degreesPerSecond;

        var worstInside = 0f;
        for (var frame = 0; frame < 600; frame++)
        {
            h.Step();
            // Box space undoes the rotation, so the largest absolute coordinate is how far the
            // ball's centre has gone towards a wall. Keeping the maximum over the frames catches
            // an escape even if the ball later comes back.
            var local = box.transform.InverseTransformPoint(ball.transform.position);
            worstInside = MathF.Max(worstInside, MathF.Max(MathF.Abs(local.X), MathF.Max(MathF.Abs(local.Y), MathF.Abs(local.Z))));
        }

        // A ball of radius 0.25 touching a wall has its centre at 1.25; the limit of 1.55 is
        // passed only once the centre itself is past the wall's inner face.
        Assert.True(worstInside < (inner / 2f) + 0.05f, $"the ball reached {worstInside:F2} m from the centre of a box {inner / 2f} m deep");
        Assert.True(ballBody.velocity.Length() > 0.1f || !ballBody.IsSleeping(), "the ball keeps rolling");
    }

    /// <summary>Slides its kinematic body back and forth along X.</summary>
    public sealed class Shuttle : MonoBehaviour
    {
        protected internal override void FixedUpdate()
        {
            var rb = GetComponent<Rigidbody>()!;
            // The speed peaks at 2 * 1.5 = 3 m/s around x = 0. Using fixedTime ties the position
            // to simulated time.
            var x = 2f * MathF.Sin(Time.fixedTime * 1.5f);
            rb.MovePosition(new Vector3(x, rb.position.Y, 0f));
        }
    }

    [Fact]
    public void AKinematicPlatformCarriesADynamicBoxWithoutDroppingIt()
    {
        using var h = new GameHarness();
        var platform = Build.Box("Platform", new Vector3(0f, 1f, 0f), new Vector3(3f, 0.2f, 3f));
        Build.Body(platform, kinematic: true);
        platform.gameObject.AddComponent<Shuttle>();
        // The platform's top is at 1.1 and the crate's half height is 0.25, so it drops 0.15 m and
        // rides at about 1.35; a centre below 1.2 means it has left the platform.
        var crate = Build.Box("Crate", new Vector3(0f, 1.5f, 0f), new Vector3(0.5f));
        Build.Body(crate);

        var crateMin = float.MaxValue;
        var crateMax = float.MinValue;
        for (var frame = 0; frame < 300; frame++)
        {
            h.Step();
            Assert.True(crate.transform.position.Y > 1.2f, $"the crate fell through at frame {frame}");
            crateMin = MathF.Min(crateMin, crate.transform.position.X);
            crateMax = MathF.Max(crateMax, crate.transform.position.X);
        }

        // The platform sweeps up to 4 m from end to end. The crate must also finish within 1.5 m
        // of its centre, which is half the platform's width.
        Assert.True(crateMax - crateMin > 2.5f, $"the crate rode only {crateMax - crateMin:F2} m");
        Assert.True(MathF.Abs(crate.transform.position.X - platform.transform.position.X) < 1.5f);
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("ignore pair", false)]
    [InlineData("body detects nothing", false)]
    [InlineData("ignore then restore", true)]
    public void PairsCanBeSwitchedOffOneByOne(string how, bool lands)
    {
        using var h = new GameHarness();
        var floor = Build.Floor();
        var ball = Build.Sphere("Ball", new Vector3(0f, 1f, 0f), 0.5f);
        var rb = Build.Body(ball);
        switch (how)
        {
            case "ignore pair":
                PhysicsApi.IgnoreCollision(ball, floor);
                break;
            case "body detects nothing":
                rb.detectCollisions = false;
                break;
            case "ignore then restore":
                PhysicsApi.IgnoreCollision(ball, floor);
                PhysicsApi.IgnoreCollision(ball, floor, false);
                break;
        }

        h.StepSeconds(1);
        Assert.Equal(lands, ball.transform.position.Y > 0f);
        // A body that detects nothing also falls through, but leaves the pair's own flag clear.
        // The arguments are swapped here, so their order must not matter.
        Assert.Equal(how == "ignore pair", PhysicsApi.GetIgnoreCollision(floor, ball));
    }

    /// <summary>Moves its object along X in Update, as a tween would, whatever the fixed step.</summary>
    public sealed class TweenLike : MonoBehaviour
    {
        protected internal override void Update() => transform.position += new Vector3(1.2f * Time.deltaTime, 0f, 0f);
    }

    [Fact]
    public void AKinematicBodyMovedThroughItsTransformStillCarriesWhatRestsOnIt()
    {
        using var h = new GameHarness();
        var platform = Build.Box("Platform", new Vector3(0f, 1f, 0f), new Vector3(4f, 0.2f, 4f));
        Build.Body(platform, kinematic: true);
        platform.gameObject.AddComponent<TweenLike>();
        var crate = Build.Box("Crate", new Vector3(0f, 1.4f, 0f), new Vector3(0.5f));
        Build.Body(crate);

        h.StepSeconds(2);

        // 1.2 m/s for two seconds moves the platform about 2.4 m. The crate first drops 0.05 m and
        // then has to be brought up to speed by friction, hence its lower bound.
        Assert.True(platform.transform.position.X > 2f);
        Assert.True(crate.transform.position.Y > 1.2f, "the crate stays on the platform");
        Assert.True(crate.transform.position.X > 1.5f, $"the crate was carried only to x = {crate.transform.position.X:F2}");
    }
}
