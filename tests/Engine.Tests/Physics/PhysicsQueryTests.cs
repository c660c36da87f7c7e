/*
 * Checks rays, sphere casts, overlaps and closest points against box, sphere, capsule and mesh
 * colliders. Expected distances are worked out by hand from simple shapes at known places, except
 * in the crowded arena, where Jitter's own filtered tree queries supply them. Each test builds its
 * scene in a fresh harness, and only the arena test steps it before querying, so elsewhere
 * colliders have to be findable as soon as they are created. Hits are compared by collider
 * identity as well as by distance.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using PhysicsApi = MonsterArcade.Engine.Physics.Physics;

namespace MonsterArcade.Engine.Tests.Physics;

public class PhysicsQueryTests
{
    private const int TargetLayer = 8;

    public enum Shape
    {
        Box,
        Sphere,
        Capsule,
        ConvexMesh,
        TriangleMesh,
    }

    public enum Query
    {
        Ray,
        SphereCast,
        SphereCastNonAlloc,
        OverlapSphere,
        OverlapBox,
        OverlapCapsule,
        CheckSphere,
    }

    /// <summary>
    /// The trigger variants differ in what the query is asked to do: UseGlobal, Ignore or Collide.
    /// Only Ignore hides the trigger, so the global default must include triggers.
    /// </summary>
    public enum Variant
    {
        Solid,
        TriggerByDefault,
        TriggerIgnored,
        TriggerAskedFor,
        MaskedOut,
        OutOfReach,
    }

    /// <summary>Every query against every shape, each solid, as a trigger three ways, masked out and out of reach.</summary>
    public static TheoryData<Shape, Query, Variant> Cases()
    {
        // 5 shapes, 7 queries and 6 variants make 210 cases. A new enum member is picked up here
        // without a change, but a new query needs its own case in the test's switch to assert
        // anything.
        var data = new TheoryData<Shape, Query, Variant>();
        foreach (var shape in Enum.GetValues<Shape>())
        {
            foreach (var query in Enum.GetValues<Query>())
            {
                foreach (var variant in Enum.GetValues<Variant>())
                {
                    data.Add(shape, query, variant);
                }
            }
        }

        return data;
    }

    /// <summary>
    /// Every target is a solid of half-depth 0.5 at the origin; casts come from z = -5 along +Z, overlaps sit
    /// just in front of its near face (or, out of reach, just short of it).
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachQueryFindsEachShapeUnlessTriggersOrMasksExcludeIt(Shape shape, Query query, Variant variant)
    {
        using var h = new GameHarness();
        var trigger = variant is Variant.TriggerByDefault or Variant.TriggerIgnored or Variant.TriggerAskedFor;
        var target = MakeTarget(shape, trigger);
        var mask = variant == Variant.MaskedOut ? ~(1 << TargetLayer) : PhysicsApi.AllLayers;
        var triggers = variant switch
        {
            Variant.TriggerIgnored => QueryTriggerInteraction.Ignore,
            Variant.TriggerAskedFor => QueryTriggerInteraction.Collide,
            _ => QueryTriggerInteraction.UseGlobal,
        };
        // The near face is 4.5 m from the ray's origin, so 4.4 falls just short. The sphere cast
        // gets 0.25 less, 4.15, against the 4.25 its centre has to travel.
        var reach = variant == Variant.OutOfReach ? 4.4f : 10f;
        // Overlap volumes reach 0.45 forward from z = -0.95 - gap. A gap of -0.05 brings the front
        // to -0.45, just past the face at -0.5; 0.15 leaves it at -0.65, just short.
        var gap = variant == Variant.OutOfReach ? 0.15f : -0.05f;
        var expectHit = variant is Variant.Solid or Variant.TriggerByDefault or Variant.TriggerAskedFor;

        // Off-centre so that the ray does not run along the diagonal between two mesh triangles.
        var origin = new Vector3(0f, 0.2f, -5f);
        // At height 0.2 a sphere of radius 0.5 is met at z = -sqrt(0.25 - 0.04), about -0.458. The
        // other shapes are flat or upright there and keep their face at -0.5.
        var rayFace = shape == Shape.Sphere ? -MathF.Sqrt(0.25f - 0.04f) : -0.5f;
        // The swept centre stops 0.5 + 0.25 = 0.75 from the target's centre, so 0.75 squared,
        // 0.5625, takes the place of 0.25.
        var castCentre = shape == Shape.Sphere ? -MathF.Sqrt(0.5625f - 0.04f) : -0.75f;
        var forward = Vector3.UnitZ;
        switch (query)
        {
            case Query.Ray:
            {
                var hit = PhysicsApi.Raycast(origin, forward, out var info, reach, mask, triggers);
                Assert.Equal(expectHit, hit);
                if (hit)
                {
                    Assert.Same(target, info.collider);
                    Assert.Equal(5f + rayFace, info.distance, 2);
                    Assert.Equal(rayFace, info.point.Z, 2);
                    Assert.True(info.normal.Z < -0.9f);
                }

                break;
            }

            case Query.SphereCast:
            {
                var hit = PhysicsApi.SphereCast(origin, 0.25f, forward, out var info, reach - 0.25f, mask, triggers);
                Assert.Equal(expectHit, hit);
                if (hit)
                {
                    Assert.Same(target, info.collider);
                    Assert.Equal(5f + castCentre, info.distance, 2);
                    Assert.True(info.normal.Z < -0.9f);
                    Assert.True(Vector3.Distance(info.point, target.ClosestPoint(info.point)) < 0.01f, "the hit point lies on the target");
                }

                break;
            }

            case Query.SphereCastNonAlloc:
            {
                // Four slots leave room for a target reported more than once, for instance through
                // several triangles; the count must still be 1.
                var results = new RaycastHit[4];
                var count = PhysicsApi.SphereCastNonAlloc(origin, 0.25f, forward, results, reach - 0.25f, mask, triggers);
                Assert.Equal(expectHit ? 1 : 0, count);
                if (count == 1)
                {
                    Assert.Same(target, results[0].collider);
                    Assert.Equal(5f + castCentre, results[0].distance, 2);
                }

                break;
            }

            case Query.OverlapSphere:
                AssertFound(expectHit, target, PhysicsApi.OverlapSphere(new Vector3(0f, 0f, -0.9f - gap - 0.05f), 0.45f, mask, triggers));
                break;
            case Query.OverlapBox:
                AssertFound(expectHit, target, PhysicsApi.OverlapBox(new Vector3(0f, 0f, -0.95f - gap), new Vector3(0.45f), Quaternion.Identity, mask, triggers));
                break;
            case Query.OverlapCapsule:
                AssertFound(expectHit, target, PhysicsApi.OverlapCapsule(new Vector3(-2f, 0f, -0.95f - gap), new Vector3(2f, 0f, -0.95f - gap), 0.45f, mask, triggers));
                break;
            case Query.CheckSphere:
                Assert.Equal(expectHit, PhysicsApi.CheckSphere(new Vector3(0f, 0f, -0.95f - gap), 0.45f, mask, triggers));
                break;
        }
    }

    /// <summary>
    /// Single fails on a duplicate as well as on a miss, so a mesh must be listed once however many
    /// of its triangles are touched.
    /// </summary>
    private static void AssertFound(bool expectHit, Collider target, Collider[] found)
    {
        if (expectHit)
        {
            Assert.Same(target, Assert.Single(found));
        }
        else
        {
            Assert.Empty(found);
        }
    }

    private static Collider MakeTarget(Shape shape, bool trigger)
    {
        // Each arm keeps the half depth along Z at 0.5, which the expected distances rely on.
        Collider c = shape switch
        {
            Shape.Box => Build.Box("Target", Vector3.Zero, Vector3.One, trigger, TargetLayer),
            Shape.Sphere => Build.Sphere("Target", Vector3.Zero, 0.5f, trigger, TargetLayer),
            Shape.Capsule => Build.Capsule("Target", Vector3.Zero, 0.5f, 3f, 1, trigger, TargetLayer),
            Shape.ConvexMesh => Build.CubeMesh("Target", Vector3.Zero, Vector3.One, true, trigger, TargetLayer),
            _ => Build.CubeMesh("Target", Vector3.Zero, Vector3.One, false, trigger, TargetLayer),
        };
        return c;
    }

    [Fact]
    public void ARayIgnoresTheColliderItStartsInAndAllHitsComeNearestFirst()
    {
        using var h = new GameHarness();
        var inside = Build.Box("Inside", Vector3.Zero, new Vector3(2f));
        var far = Build.Sphere("Far", new Vector3(0f, 0f, 9f), 0.5f);
        var near = Build.Box("Near", new Vector3(0f, 0f, 4f), Vector3.One);
        var ground = Build.Box("Ground", new Vector3(0f, -3f, 0f), new Vector3(1f, 1f, 30f));

        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var first));
        Assert.Same(near, first.collider);
        Assert.Equal(3.5f, first.distance, 2);

        var all = PhysicsApi.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        // Near's face is at 4 - 0.5 = 3.5 and Far's at 9 - 0.5 = 8.5. Far was created first, so
        // the order comes from distance, not creation.
        Assert.Equal([near, far], all.Select(x => x.collider));
        Assert.Equal([3.5f, 8.5f], all.Select(x => MathF.Round(x.distance, 2)));

        var buffer = new RaycastHit[1];
        Assert.Equal(1, PhysicsApi.RaycastNonAlloc(new Ray(Vector3.Zero, Vector3.UnitZ), buffer));
        Assert.Same(near, buffer[0].collider);

        // These lines end 0.1 m before and 0.1 m behind the face at 3.5; both start inside the
        // first box, which must not count.
        Assert.False(PhysicsApi.Linecast(Vector3.Zero, new Vector3(0f, 0f, 3.4f)));
        Assert.True(PhysicsApi.Linecast(Vector3.Zero, new Vector3(0f, 0f, 3.6f), out var line));
        Assert.Same(near, line.collider);
        // Asked directly from outside, the same box is an ordinary target, with its face at z =
        // -1, 4 m from the start at -5.
        Assert.True(inside.Raycast(new Ray(new Vector3(0f, 0f, -5f), Vector3.UnitZ), out var own, 10f));
        Assert.Equal(4f, own.distance, 2);
        _ = ground;
    }

    /// <summary>
    /// Rays and sphere casts walk the tree themselves; across a crowded arena (a tree far deeper than one small
    /// scene's, triggers and a masked layer among the boxes, rays starting inside some) they must answer exactly
    /// what Jitter's own queries with the same filters answer, down to the distance and to who wins a tie.
    /// </summary>
    [Fact]
    public void RaysAndSphereCastsAnswerExactlyAsJittersOwnFilteredQueries()
    {
        using var h = new GameHarness();
        Build.Floor();
        var random = new Random(3);
        for (var i = 0; i < 160; i++)
        {
            // Sixteen columns by ten rows: i / 16 is integer division, so i = 17 gives column 1,
            // row 1, at x = -7, z = -5.5.
            var position = new Vector3((i % 16) - 8f, 0.5f, (i / 16 * 1.5f) - 7f);
            var size = new Vector3(0.4f + ((float)random.NextDouble() * 0.5f), 1f, 0.4f + ((float)random.NextDouble() * 0.5f));
            Build.Box($"Box{i}", position, size, trigger: i % 7 == 0, layer: i % 5 == 0 ? TargetLayer : 0);
        }

        h.StepSeconds(0.1);
        var tree = EngineRuntime.Current.GetSystem<PhysicsWorld>().World.DynamicTree;
        const int mask = ~(1 << TargetLayer);
        // Repeats in Jitter's terms the layer mask and the Ignore setting passed to the facade
        // below; the two must stay in step or the comparison means nothing.
        bool Pre(IDynamicTreeProxy p) => p is IColliderShape s && (mask & (1 << s.Owner.gameObject.layer)) != 0 && !s.Owner.isTrigger;
        for (var i = 0; i < 300; i++)
        {
            var from = new Vector3(((float)random.NextDouble() * 18f) - 9f, 0.5f, ((float)random.NextDouble() * 16f) - 8f);
            var angle = (float)random.NextDouble() * MathF.Tau;
            var dir = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            dir /= dir.Length(); // as the facade normalises it
            // A third of the rays are unbounded, which takes Jitter's overload without a maximum.
            // For the rest i % 3 is not 0, so i % 9 lies between 1 and 8 and the reach between 2
            // and 9.
            var reach = i % 3 == 0 ? float.PositiveInfinity : 1f + (i % 9);

            var hit = PhysicsApi.Raycast(from, dir, out var info, reach, mask, QueryTriggerInteraction.Ignore);
            // A hit at distance 0 with a zero normal is how Jitter reports a start inside a shape.
            // Filtering it out lets the search go on to the other shapes, which the facade's
            // answer has to match.
            var expected = float.IsPositiveInfinity(reach)
                ? tree.RayCast(from, dir, Pre, r => r.Lambda > 0f || r.Normal != JVector.Zero, out var proxy, out _, out var lambda)
                : tree.RayCast(from, dir, reach, Pre, r => r.Lambda > 0f || r.Normal != JVector.Zero, out proxy, out _, out lambda);
            Assert.Equal(expected, hit);
            Assert.Same(expected ? ((IColliderShape)proxy!).Owner : null, info.collider);
            // Compared without tolerance; a miss must leave distance 0 and no collider.
            Assert.Equal(expected ? lambda : 0f, info.distance);

            var swept = PhysicsApi.SphereCast(from, 0.2f, dir, out var sweep, reach, mask, QueryTriggerInteraction.Ignore);
            var expectedSweep = float.IsPositiveInfinity(reach)
                ? tree.SweepCastSphere(0.2f, from, dir, Pre, r => r.Lambda > 0f || r.Normal != JVector.Zero, out proxy, out _, out var pointB, out _, out lambda)
                : tree.SweepCastSphere(0.2f, from, dir, reach, Pre, r => r.Lambda > 0f || r.Normal != JVector.Zero, out proxy, out _, out pointB, out _, out lambda);
            Assert.Equal(expectedSweep, swept);
            Assert.Same(expectedSweep ? ((IColliderShape)proxy!).Owner : null, sweep.collider);
            Assert.Equal(expectedSweep ? (Vector3)pointB : Vector3.Zero, sweep.point);
        }
    }

    [Fact]
    public void ASphereCastFromInsideABodySkipsItWhileTheBufferedCastReportsTheStartingOverlap()
    {
        using var h = new GameHarness();
        // The capsule spans y = 0 to 2 around its centre at 1, so the casts below start wholly
        // inside it.
        var body = Build.Capsule("Runner", new Vector3(0f, 1f, 0f), 0.5f, 2f);
        Build.Body(body).useGravity = false;
        var floor = Build.Floor();

        Assert.True(PhysicsApi.SphereCast(body.transform.position, 0.2f, -Vector3.UnitY, out var ground, 2f));
        Assert.Same(floor, ground.collider);
        Assert.Equal(0.8f, ground.distance, 2);
        Assert.Equal(1f, ground.normal.Y, 2);

        var results = new RaycastHit[8];
        var count = PhysicsApi.SphereCastNonAlloc(body.transform.position, 0.2f, -Vector3.UnitY, results, 2f);
        Assert.Equal(2, count);
        Assert.Same(body, results[0].collider);
        // An overlap at the start has no real contact: distance and point are zero and the normal
        // is the reverse of the cast direction. As the nearest hit it comes before the floor.
        Assert.Equal(0f, results[0].distance);
        Assert.Equal(Vector3.Zero, results[0].point);
        Assert.Equal(Vector3.UnitY, results[0].normal);
        Assert.Same(floor, results[1].collider);
    }

    [Fact]
    public void OverlapsListEveryColliderOnceInInstanceOrder()
    {
        using var h = new GameHarness();
        // Created before A, so that instance order differs from the order of names.
        var c = Build.Sphere("C", new Vector3(0.5f, 0f, 0f), 0.5f);
        var a = Build.Box("A", new Vector3(-0.5f, 0f, 0f), Vector3.One);
        var mesh = Build.CubeMesh("Mesh", new Vector3(0f, 0f, 0.8f), Vector3.One, false);
        Build.Box("Away", new Vector3(10f, 0f, 0f), Vector3.One);

        var found = PhysicsApi.OverlapSphere(Vector3.Zero, 0.6f);
        Assert.Equal(new Collider[] { c, a, mesh }.OrderBy(x => x.GetInstanceID()), found);

        // Three colliders match but there are two slots: the count is capped at the buffer's
        // length, and the entries are the first two of the full, ordered result.
        var buffer = new Collider[2];
        Assert.Equal(2, PhysicsApi.OverlapSphereNonAlloc(Vector3.Zero, 0.6f, buffer));
        Assert.Equal(found.Take(2), buffer);
    }

    /// <summary>
    /// Query and expected point are relative to the shape's centre. A point inside comes back
    /// unchanged; the capsule, 3 m high with radius 0.5, ends at 1.5 on Y.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> ClosestPoints => new()
    {
        { "box outside", new Vector3(3f, 0.2f, 0f), new Vector3(0.5f, 0.2f, 0f) },
        { "box inside", new Vector3(0.1f, 0.2f, 0f), new Vector3(0.1f, 0.2f, 0f) },
        { "sphere outside", new Vector3(0f, 0f, -4f), new Vector3(0f, 0f, -0.5f) },
        { "capsule side", new Vector3(2f, 0.5f, 0f), new Vector3(0.5f, 0.5f, 0f) },
        { "capsule cap", new Vector3(0f, 5f, 0f), new Vector3(0f, 1.5f, 0f) },
        { "hull outside", new Vector3(0f, 3f, 0f), new Vector3(0f, 0.5f, 0f) },
    };

    [Theory]
    [MemberData(nameof(ClosestPoints))]
    public void ClosestPointLiesOnTheShape(string what, Vector3 query, Vector3 expected)
    {
        using var h = new GameHarness();
        // Away from the origin, an answer left in local space would miss by 10 m.
        var offset = new Vector3(10f, 0f, 0f);
        Collider c = what.Split(' ')[0] switch
        {
            "box" => Build.Box("Box", offset, Vector3.One),
            "sphere" => Build.Sphere("Sphere", offset, 0.5f),
            "capsule" => Build.Capsule("Capsule", offset, 0.5f, 3f),
            _ => Build.CubeMesh("Hull", offset, Vector3.One, true),
        };
        var point = c.ClosestPoint(query + offset) - offset;
        Assert.True(Vector3.Distance(expected, point) < 0.01f, $"{what}: {point}");
        Assert.Equal(point + offset, PhysicsApi.ClosestPoint(query + offset, c));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshColliderTakesTheDrawnMeshWhenGivenNone(bool convex)
    {
        using var h = new GameHarness();
        var go = Primitives.Create(PrimitiveType.Sphere, "Rock");
        go.transform.position = new Vector3(0f, 0f, 5f);
        go.transform.localScale = new Vector3(2f);
        var mesh = go.AddComponent<MeshCollider>();
        mesh.convex = convex;

        // Straight through a vertex of the sphere, and below through the diagonal between two cube triangles.
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 10f));
        Assert.Same(mesh, hit.collider);
        Assert.Equal(4f, hit.distance, 1);
        Assert.Same(Primitives.GetMesh(PrimitiveType.Sphere), mesh.sharedMesh);

        // No step runs between the assignment and the ray, so the next query must already use the
        // new mesh. The cube's face, 0.5 * 2 = 1 in front of z = 5, is again at 4.
        mesh.sharedMesh = Primitives.GetMesh(PrimitiveType.Cube);
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 10f));
        Assert.Equal(4f, hit.distance, 2);
    }
}
