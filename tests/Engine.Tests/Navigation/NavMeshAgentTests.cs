/*
 * Drives NavMeshAgent over small levels built by NavWorld and checks paths, avoidance, manual
 * control and turning. Each test lays a floor of 20 by 20 around the origin, adds an agent, and
 * runs one frame before giving it orders. Movement is then judged from the transform after a
 * number of frames or seconds. DistanceToSegment measures how near an agent comes to a wall, with
 * world X and Z as the two flat coordinates.
 */
using System.Numerics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Navigation;

namespace MonsterArcade.Engine.Tests.Navigation;

public class NavMeshAgentTests
{
    /// <summary>Walls as (ax, az, bx, bz); the agent goes from (-8, 0) to (8, 0).</summary>
    public static TheoryData<string, float[][], float, float> Layouts => new()
    {
        { "one long wall", [[0f, -7f, 0f, 9.5f]], 0f, 3.5f },
        { "wall with a gap at the far end", [[0f, -9.5f, 0f, 7f]], 0.5f, 3.5f },
        { "staggered walls", [[-3f, -9.5f, -3f, 5f], [3f, -5f, 3f, 9.5f]], 1f, 3.5f },
        { "cup open away from the goal", [[2f, -3f, 2f, 3f], [-1f, 3f, 2f, 3f], [-1f, -3f, 2f, -3f]], 0.25f, 3.5f },
        { "staggered walls at a rush", [[-3f, -9.5f, -3f, 5f], [3f, -5f, 3f, 9.5f]], 0f, 500f },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AgentWalksAroundWallsToTheGoalAndReportsWhatIsLeft(string layout, float[][] walls, float stoppingDistance, float speed)
    {
        using var h = new GameHarness();
        var level = NavWorld.Level();
        NavWorld.Floor(level, Vector3.Zero, new Vector2(20f, 20f));
        foreach (var w in walls)
        {
            NavWorld.Wall(level, new Vector2(w[0], w[1]), new Vector2(w[2], w[3]));
        }

        var agent = NavWorld.Agent(new Vector3(-8f, 0f, 0f), speed);
        // Acceleration grows with speed, so the rush at 500 gets at least 10000 and can brake near
        // the goal. Slower agents keep their own value if it is higher.
        agent.acceleration = MathF.Max(agent.acceleration, speed * 20f);
        agent.stoppingDistance = stoppingDistance;
        h.Step();
        var goal = new Vector3(8f, 0f, 0f);

        Assert.True(agent.SetDestination(goal), layout);
        // The path is ready when SetDestination returns, so nothing has to wait a frame for it.
        Assert.False(agent.pathPending);
        Assert.True(agent.hasPath);
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        var first = agent.remainingDistance;
        // The straight line is 16 long, so anything above 16.5 proves a detour.
        Assert.True(first > 16.5f, $"{layout}: remaining {first} must go round the walls");
        Assert.Equal(agent.path.length, first, 3);

        var last = first;
        // Changed inside the condition below and checked after the run. Once true it stays true,
        // so a brief cut through a wall is not forgotten.
        var insideWall = false;
        h.RunUntil(
            () =>
            {
                var p = agent.transform.position;
                foreach (var w in walls)
                {
                    // Walls are given by their centre line, and coming within 0.2 of it counts as
                    // being inside.
                    insideWall |= DistanceToSegment(new Vector2(p.X, p.Z), new Vector2(w[0], w[1]), new Vector2(w[2], w[3])) < 0.2f;
                }

                // The distance left may only shrink. The 0.05 absorbs small corrections along the
                // way.
                Assert.True(agent.remainingDistance <= last + 0.05f, $"{layout}: remaining distance grew from {last} to {agent.remainingDistance}");
                last = agent.remainingDistance;
                // Being near is not enough: the agent must also have almost stopped, so one that
                // shoots past the goal does not count as arrived.
                return NavWorld.Flat(agent.transform.position, goal) <= stoppingDistance + 0.05f && agent.velocity.Length() < 0.05f;
            },
            60 * 20,
            $"{layout}: agent at the goal");

        Assert.False(insideWall, $"{layout}: the agent cut through a wall");
        Assert.True(agent.remainingDistance <= stoppingDistance + 0.05f);
        Assert.Equal(0f, agent.transform.position.Y, 2);
    }

    [Fact]
    public void AgentsHeadingForTheSameSpotKeepApart()
    {
        using var h = new GameHarness();
        var level = NavWorld.Level();
        NavWorld.Floor(level, Vector3.Zero, new Vector2(20f, 20f));
        var agents = new List<NavMeshAgent>();
        for (var i = 0; i < 4; i++)
        {
            // The four start in a row at Z -3, -1, 1 and 3.
            agents.Add(NavWorld.Agent(new Vector3(-6f, 0f, -3f + (i * 2f))));
        }

        h.Step();
        foreach (var a in agents)
        {
            a.SetDestination(new Vector3(6f, 0f, 0f));
        }

        h.StepSeconds(6);
        for (var i = 0; i < agents.Count; i++)
        {
            // They cannot all stand on one point, so arrival means being within 1.5 of it.
            Assert.True(NavWorld.Flat(agents[i].transform.position, new Vector3(6f, 0f, 0f)) < 1.5f, $"agent {i} did not arrive");
            for (var j = i + 1; j < agents.Count; j++)
            {
                var d = NavWorld.Flat(agents[i].transform.position, agents[j].transform.position);
                // Two agents touch when their distance equals the sum of their radii. A tenth of
                // that is allowed as overlap while they push for the spot.
                Assert.True(d >= (agents[i].radius + agents[j].radius) * 0.9f, $"agents {i} and {j} overlap: {d}");
            }
        }
    }

    [Fact]
    public void StoppedDisabledWarpedAndSteeredAgentsBehave()
    {
        using var h = new GameHarness();
        var level = NavWorld.Level();
        NavWorld.Floor(level, Vector3.Zero, new Vector2(20f, 20f));
        var agent = NavWorld.Agent(new Vector3(-8f, 0.5f, 0f));
        h.Step();
        Assert.True(agent.isOnNavMesh);
        // The agent was created at a height of 0.5 and is set down on the floor once it joins the
        // mesh.
        Assert.Equal(0f, agent.transform.position.Y, 3);

        // A destination that is not a number is refused and leaves no path behind.
        Assert.False(agent.SetDestination(new Vector3(float.NaN, 0f, 0f)));
        Assert.False(agent.hasPath);
        agent.SetDestination(new Vector3(8f, 0f, 0f));
        agent.isStopped = true;
        h.StepSeconds(1);
        Assert.True(agent.transform.position.X < -7.9f, "a stopped agent moved");
        // Stopping holds the agent in place but keeps its path, so it can go on without a new
        // SetDestination.
        Assert.True(agent.hasPath);

        agent.isStopped = false;
        h.StepSeconds(1);
        var moved = agent.transform.position.X;
        Assert.True(moved > -6f, "the agent did not resume");

        agent.enabled = false;
        h.StepSeconds(1);
        Assert.Equal(moved, agent.transform.position.X, 3);
        // Disabling drops the path, unlike isStopped, and orders are refused until the agent is
        // enabled again.
        Assert.False(agent.hasPath);
        Assert.False(agent.SetDestination(Vector3.Zero));

        agent.enabled = true;
        // No frame is stepped in between, so enabling puts the agent back on the mesh at once.
        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.Warp(new Vector3(3f, 2f, 3f)));
        // Warp takes the point on the floor below the one asked for, so the height of 2 becomes 0.
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 3f), agent.transform.position) < 1e-3f);
        // The floor ends at 10, so a point at 50 has no mesh near it and the warp fails.
        Assert.False(agent.Warp(new Vector3(50f, 0f, 50f)));

        // Move slides along the edge of the floor, kept about a radius (to within half a cell) from the drop.
        agent.Move(new Vector3(20f, 0f, 1f));
        Assert.InRange(agent.transform.position.X, 10f - agent.radius - 0.15f, 10f - agent.radius + 0.15f);
        // Only the part of the move that crosses the edge is lost. Z still goes from 3 to 4.
        Assert.Equal(4f, agent.transform.position.Z, 2);

        // A velocity written from outside carries the agent until it brakes.
        agent.Warp(Vector3.Zero);
        agent.velocity = new Vector3(0f, 0f, 3f);
        h.Step();
        // At 3 units a second one frame covers about 0.05. The lower limit of 0.02 leaves room for
        // the braking in that frame.
        Assert.True(agent.transform.position.Z > 0.02f);
    }

    [Fact]
    public void AgentTurnsTowardsWhereItWalksAtItsAngularSpeed()
    {
        using var h = new GameHarness();
        var level = NavWorld.Level();
        NavWorld.Floor(level, Vector3.Zero, new Vector2(20f, 20f));
        var agent = NavWorld.Agent(Vector3.Zero);
        agent.angularSpeed = 90f;
        h.Step();
        agent.SetDestination(new Vector3(8f, 0f, 0f));
        h.StepSeconds(0.5);
        var yaw = agent.transform.eulerAngles.Y;
        // Half a second at 90 degrees a second turns about 45, with 5 degrees of slack for the
        // start.
        Assert.InRange(yaw, 40f, 50f);
        h.StepSeconds(1);
        // After 1.5 s the turning speed alone would allow 135, so this shows that the agent stops
        // at the direction it walks in.
        Assert.Equal(90f, agent.transform.eulerAngles.Y, 1);
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping keeps the nearest point on the wall. For a wall from (0, -7) to (0, 9.5) and
        // the point (3, -11), t falls below 0 and becomes 0, so the distance is 5, measured to the
        // end. The two ends must differ, as the squared length is the divisor.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }
}
