/*
 * Exercises the static NavMesh queries (sampling, ray casts, path calculation) against small
 * levels built with NavWorld. Each test sets up its level inside its own harness and steps it
 * before querying, since that step is what brings the mesh and any later obstacle changes up to
 * date. Arena supplies the shared floor, pillar and deck for the sampling and ray cast tests,
 * while the corridor, area mask and carving tests lay out their own ground. Many expected numbers
 * rest on the mesh ending about 0.3 m short of walls and floor edges.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Navigation;

namespace MonsterArcade.Engine.Tests.Navigation;

public class NavMeshQueryTests
{
    /// <summary>Query point, search distance, expected hit and (when hit) the expected point.</summary>
    public static TheoryData<string, Vector3, float, bool, Vector3> Samples => new()
    {
        { "above the floor", new Vector3(2f, 1.5f, -3f), 2f, true, new Vector3(2f, 0f, -3f) },
        { "on the raised deck", new Vector3(6f, 1.2f, 6f), 1f, true, new Vector3(6f, 1f, 6f) },
        { "inside the pillar", new Vector3(0f, 0f, 0.2f), 2f, true, new Vector3(0f, 0f, 0.8f) },
        { "beyond the floor edge", new Vector3(12f, 0f, 0f), 3f, true, new Vector3(9.7f, 0f, 0f) },
        { "too far from the floor", new Vector3(12f, 0f, 0f), 1f, false, default },
        { "high above, short reach", new Vector3(-5f, 8f, -5f), 2f, false, default },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void SamplePositionFindsTheNearestGround(string what, Vector3 query, float maxDistance, bool found, Vector3 expected)
    {
        using var h = Arena();
        var hit = NavMesh.SamplePosition(query, out var result, maxDistance, NavMesh.AllAreas);
        Assert.Equal(found, hit);
        Assert.Equal(found, result.hit);
        if (found)
        {
            // The expected points include the 0.3 m margin: the pillar's face at 0.5 gives 0.8,
            // and the floor's edge at 10 gives 9.7. The tolerance of 0.16 m allows for the mesh
            // not following those lines exactly.
            Assert.True(Vector3.Distance(expected, result.position) < 0.16f, $"{what}: {result.position}, expected {expected}");
            // The reported distance is measured in three dimensions from the query point, so
            // height above the ground counts towards it.
            Assert.Equal(Vector3.Distance(query, result.position), result.distance, 3);
        }
    }

    /// <summary>Corridors one metre wide between walls, at several angles and offsets from the grid.</summary>
    public static TheoryData<float, float> Corridors => new()
    {
        { 0f, 0f },
        { 0f, 0.07f },
        { 0f, 0.13f },
        { 90f, 0.05f },
        { 30f, 0f },
        { 45f, 0.11f },
    };

    [Theory]
    [MemberData(nameof(Corridors))]
    public void AgentsPassACorridorOneMetreWide(float yaw, float offset)
    {
        using var h = new GameHarness();
        var level = NavWorld.Level();
        // Moving and turning the parent carries all the geometry below with it, so the same
        // corridor meets the grid at a different place and angle in each row.
        level.transform.position = new Vector3(offset, 0f, offset * 0.5f);
        level.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        NavWorld.Floor(level, Vector3.Zero, new Vector2(6f, 16f));

        // Two walls whose inner faces are one metre apart, with solid blocks beside them so that only the corridor leads through.
        NavWorld.Wall(level, new Vector2(-0.6f, -4f), new Vector2(-0.6f, 4f));
        // Wall centres at ±0.6 with a thickness of 0.2 put the inner faces at ±0.5. After a margin
        // of 0.3 m on each side, a strip about 0.4 m wide is left to walk on.
        NavWorld.Wall(level, new Vector2(0.6f, -4f), new Vector2(0.6f, 4f));
        // Covers x = -3.1 to -0.7, from the wall's outer face to past the floor's edge at -3,
        // which closes the way round on this side; BlockR mirrors it.
        NavWorld.Box(level, "BlockL", new Vector3(-1.9f, 1.25f, 0f), new Vector3(2.4f, 2.5f, 8f));
        NavWorld.Box(level, "BlockR", new Vector3(1.9f, 1.25f, 0f), new Vector3(2.4f, 2.5f, 8f));
        h.Step();

        // The end points are given in the level's local space and must be transformed, or they
        // would miss the corridor in the turned rows.
        var from = level.transform.TransformPoint(new Vector3(0f, 0f, -7f));
        var to = level.transform.TransformPoint(new Vector3(0f, 0f, 7f));
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // The ends are 14 m apart, so half a metre is all the detour allowed.
        Assert.True(path.length < 14.5f, $"path of {path.length} m does not go straight through");

        var agent = NavWorld.Agent(from);
        h.Step();
        agent.SetDestination(to);
        h.RunUntil(() => NavWorld.Flat(agent.transform.position, to) < 0.05f, 60 * 8, "agent through the corridor");
        // False means that the ray met no edge: the straight line between the ends lies on the
        // mesh all the way.
        Assert.False(NavMesh.Raycast(from, to, out _, NavMesh.AllAreas));
    }

    [Fact]
    public void RaycastStopsAtTheFirstEdgeAndPathsGoRound()
    {
        using var h = Arena();
        var blocked = NavMesh.Raycast(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), out var hit, NavMesh.AllAreas);
        Assert.True(blocked);
        Assert.True(hit.hit);
        // The pillar's face is at x = -0.5 and the margin moves the mesh edge to about -0.8; the
        // window allows 0.2 m either way.
        Assert.InRange(hit.position.X, -1f, -0.6f);
        // The normal faces back along the ray, towards where it came from.
        Assert.Equal(-1f, hit.normal.X);

        Assert.False(NavMesh.Raycast(new Vector3(-5f, 0f, -3f), new Vector3(5f, 0f, -3f), out hit, NavMesh.AllAreas));
        // An unblocked ray still fills in the hit, with its position at the end of the ray.
        Assert.Equal(5f, hit.position.X, 2);

        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.True(path.cornerCount >= 3);
        // Passing the widened corners at x = ±0.8, z = 0.8 takes two legs of 4.28 m and one of 1.6
        // m, about 10.15 m in all.
        Assert.True(path.length > 10f && path.length < 11f, $"path round the pillar is {path.length} m");

        // The deck stands a metre up with no ramp: reachable by sampling, not by walking.
        Assert.True(NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(6f, 1f, 6f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        // A start 20 m beyond the floor's edges has no ground to begin from, so the call fails
        // outright instead of giving a partial path.
        Assert.False(NavMesh.CalculatePath(new Vector3(30f, 0f, 30f), Vector3.Zero, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
        Assert.False(NavMesh.CalculatePath(Vector3.Zero, new Vector3(float.NaN, 0f, 0f), NavMesh.AllAreas, path));
        // The same path object held corners from the earlier routes; a failed call must not leave
        // them behind.
        Assert.Equal(0, path.cornerCount);
    }

    /// <summary>Mask used, and whether the path may cross a strip of area 3 (a "mud" strip laid over half the floor's width).</summary>
    public static TheoryData<int, bool> Masks => new()
    {
        { NavMesh.AllAreas, true },
        { ~(1 << 3), false },
        { 1 << 3, false },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void AreaMasksKeepPathsOffGroundTheyExclude(int mask, bool crossesStrip)
    {
        using var h = new GameHarness();
        var level = NavWorld.Level();
        NavWorld.Floor(level, Vector3.Zero, new Vector2(10f, 20f));
        // The strip covers x = -5 to 0 and z = -1 to 1. Its top lies 1 cm above the floor's, so it
        // is the upper surface where the two overlap.
        var strip = NavWorld.Floor(level, new Vector3(-2.5f, 0f, 0f), new Vector2(5f, 2f), top: 0.01f);
        var modifier = strip.AddComponent<NavMeshModifier>();
        modifier.overrideArea = true;
        modifier.area = 3;
        h.Step();

        var path = new NavMeshPath();
        var from = new Vector3(-2.5f, 0f, -5f);
        var to = new Vector3(-2.5f, 0f, 5f);
        var started = NavMesh.CalculatePath(from, to, mask, path);
        if (mask == 1 << 3)
        {
            // Only the strip is allowed: the start is off that ground.
            Assert.False(started);
            Assert.True(NavMesh.SamplePosition(new Vector3(-2.5f, 0f, 0f), out var onStrip, 0.5f, mask));
            // The hit reports the area it landed on as a mask bit, not as the area's number.
            Assert.Equal(1 << 3, onStrip.mask);
            return;
        }

        Assert.True(started);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // Straight across the strip is 10 m. Keeping off it means rounding its end at x = 0, which
        // takes at least 11.4 m, so 10.5 m tells the two routes apart.
        Assert.Equal(crossesStrip, path.length < 10.5f);
    }

    [Fact]
    public void CarvingObstacleClosesAGapUntilItIsSwitchedOff()
    {
        using var h = new GameHarness();
        var level = NavWorld.Level();
        NavWorld.Floor(level, Vector3.Zero, new Vector2(10f, 20f));

        // A wall across the floor with one gap in the middle.
        NavWorld.Wall(level, new Vector2(-5f, 0f), new Vector2(-1f, 0f));
        NavWorld.Wall(level, new Vector2(1f, 0f), new Vector2(5f, 0f));
        var plug = new GameObject("Plug");
        plug.transform.position = new Vector3(0f, 1f, 0f);
        var obstacle = plug.AddComponent<NavMeshObstacle>();
        // The gap is 2 m wide, so the plug reaches 0.1 m into the wall on each side and leaves no
        // sliver to pass through.
        obstacle.size = new Vector3(2.2f, 2f, 0.5f);
        obstacle.carving = true;
        h.Step(2);

        var path = new NavMeshPath();
        NavMesh.CalculatePath(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f), NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);

        plug.SetActive(false);
        h.Step();
        NavMesh.CalculatePath(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f), NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Equal(10f, path.length, 1);

        // Switched on again it cuts at once; sliding out of the gap it lifts the cut while on the move,
        // and cuts at its new spot after standing still for half a second.
        plug.SetActive(true);
        h.Step();
        Assert.Equal(NavMeshPathStatus.PathPartial, PathStatus());
        for (var i = 1; i <= 30; i++)
        {
            plug.transform.position = new Vector3(0f, 1f, i * 0.1f);
            h.Step();
            // The first two frames are left unchecked, as the cut may take a moment to lift. At i
            // = 3 the plug is at z = 0.3 and still fills the gap, so a complete path there proves
            // that the cut is gone rather than moved along.
            if (i > 2)
            {
                Assert.Equal(NavMeshPathStatus.PathComplete, PathStatus());
            }
        }

        // The 0.05 m reach keeps the sample from settling on ground beside the plug, which extends
        // 0.25 m to either side along z.
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 3f), out var hit, 0.05f, NavMesh.AllAreas), "ground under the moving plug");
        h.StepSeconds(0.6);
        Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, 3f), out hit, 0.05f, NavMesh.AllAreas), "no ground under the plug once still");
        // The plug now cuts open floor 10 m wide, so the path can walk round it.
        Assert.Equal(NavMeshPathStatus.PathComplete, PathStatus());

        static NavMeshPathStatus PathStatus()
        {
            // A fresh path for each call, so no status can carry over from an earlier one.
            var p = new NavMeshPath();
            NavMesh.CalculatePath(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f), NavMesh.AllAreas, p);
            return p.status;
        }
    }

    /// <summary>A 20 m floor with a 1.2 m pillar at the centre and a deck one metre up in one corner.</summary>
    private static GameHarness Arena()
    {
        var h = new GameHarness();
        var level = NavWorld.Level();
        NavWorld.Floor(level, Vector3.Zero, new Vector2(20f, 20f));
        NavWorld.Box(level, "Pillar", new Vector3(0f, 1.25f, 0f), new Vector3(1f, 2.5f, 1f));
        NavWorld.Floor(level, new Vector3(6f, 0f, 6f), new Vector2(4f, 4f), top: 1f);
        // The mesh must exist before the harness is handed over, because callers query straight
        // away. They also own the harness and dispose it.
        h.Step();
        return h;
    }
}
