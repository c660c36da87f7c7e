/*
 * Assembles courses out of reusable prefab modules and checks that the navigation mesh joins them,
 * both through path queries and by letting an agent walk. Modules holds the pieces, and every test
 * instantiates them under one surface, which is what brings them into its mesh. The modules share
 * a contract of entry at local z = 0 and exit at z = 8, so the tests place them by adding 8 m per
 * module, plus 1 m of height after a ramp. One test rebuilds the mesh by hand, another relies on
 * the surface noticing new modules, and the last probes how large a seam may be.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Navigation;

namespace MonsterArcade.Engine.Tests.Navigation;

public class NavMeshCourseTests
{
    /// <summary>Course modules, each eight metres long along its local +Z, entered at z = 0 and left at z = 8.</summary>
    private static readonly Dictionary<string, Prefab> Modules = new()
    {
        ["Straight"] = new Prefab("Straight", root => NavWorld.Floor(root.transform, new Vector3(0f, 0f, 4f), new Vector2(4f, 8f))),
        ["Zigzag"] = new Prefab("Zigzag", root =>
        {
            NavWorld.Floor(root.transform, new Vector3(0f, 0f, 4f), new Vector2(4f, 8f));
            // The floor spans x = -2 to 2. This wall leaves an opening from x = 1 to 2 and the
            // next one from x = -2 to -1, so a path has to swing across the whole module between
            // them.
            NavWorld.Wall(root.transform, new Vector2(-2f, 2.5f), new Vector2(1f, 2.5f));
            NavWorld.Wall(root.transform, new Vector2(-1f, 5.5f), new Vector2(2f, 5.5f));
        }),
        ["Ramp"] = new Prefab("Ramp", root =>
        {
            // Up one metre over six, then a flat landing at the new height.
            var angle = MathF.Atan2(1f, 6f) * 180f / MathF.PI;
            // The length is the slope's hypotenuse, sqrt(6² + 1²) = 6.083. Centring the box a
            // quarter metre, half its thickness, below mid-height brings its top face from about y
            // = 0 at z = 0 to y = 1 at z = 6, flush with the landing.
            var ramp = NavWorld.Box(root.transform, "Ramp", new Vector3(0f, 0.5f - 0.25f, 3f), new Vector3(4f, 0.5f, 6.083f));
            // The negative pitch lifts the +Z end; a positive one would make the ramp descend and
            // miss the landing.
            ramp.transform.localRotation = Quaternion.Euler(-angle, 0f, 0f);
            NavWorld.Floor(root.transform, new Vector3(0f, 0f, 7f), new Vector2(4f, 2f), top: 1f);
        }),
        ["Bridge"] = new Prefab("Bridge", root =>
        {
            // A plank one metre wide over nothing.
            NavWorld.Floor(root.transform, new Vector3(0f, 0f, 1f), new Vector2(4f, 2f));
            NavWorld.Floor(root.transform, new Vector3(0f, 0f, 4f), new Vector2(1f, 4f));
            NavWorld.Floor(root.transform, new Vector3(0f, 0f, 7f), new Vector2(4f, 2f));
        }),
    };

    public static TheoryData<string[]> Courses => new()
    {
        { new[] { "Straight", "Zigzag", "Straight" } },
        { new[] { "Straight", "Ramp", "Bridge", "Zigzag" } },
        { new[] { "Bridge", "Straight", "Ramp", "Straight" } },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void AgentCrossesACourseAssembledFromModules(string[] course)
    {
        using var h = new GameHarness();
        var surface = NavWorld.Level("Course");
        // Building is left to the explicit calls below, so that the mesh can be tested first
        // without the last module and then with it.
        surface.buildOnEnable = false;

        // Laid end to end the way a run builds its level: each module at the previous one's exit, rising with ramps.
        var exit = Vector3.Zero;
        var modules = new List<GameObject>();
        foreach (var name in course)
        {
            var m = EngineObject.Instantiate(Modules[name], surface.transform);
            m.transform.localPosition = exit;
            modules.Add(m);
            // A ramp is the one module that ends higher than it begins. Straight, Ramp, Bridge,
            // Zigzag therefore ends at (0, 1, 32), and the goal one metre before that is (0, 1,
            // 31).
            exit += new Vector3(0f, name == "Ramp" ? 1f : 0f, 8f);
        }

        // Hold back the last module first: the course is cut short, so the path can only be partial.
        modules[^1].SetActive(false);
        surface.BuildNavMesh();
        var start = new Vector3(0f, 0f, 1f);
        var goal = exit + new Vector3(0f, 0f, -1f);
        var path = new NavMeshPath();
        // A partial path still returns true, because the start is on the mesh; the status alone
        // tells whether the goal was reached.
        Assert.True(NavMesh.CalculatePath(start, goal, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);

        modules[^1].SetActive(true);
        surface.BuildNavMesh();
        Assert.True(NavMesh.CalculatePath(start, goal, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // The last corner is found through cornerCount, which says how much of the buffer belongs
        // to this path. Its height shows that the path really ends on the raised level.
        Assert.Equal(goal.Y, path.buffer[path.cornerCount - 1].Y, 1);

        var agent = NavWorld.Agent(start, speed: 5f);
        h.Step();
        Assert.True(agent.SetDestination(goal));
        var along = agent.remainingDistance;
        // No route can be shorter than the straight line, and the factor 1.4 leaves room for the
        // swing through a zigzag. For the first course, 22 m apart, that allows up to 30.8 m.
        Assert.InRange(along, Vector3.Distance(start, goal) - 0.01f, Vector3.Distance(start, goal) * 1.4f);
        h.RunUntil(() => Vector3.Distance(agent.transform.position, goal) < 0.1f, 60 * 20, $"agent at the end of {string.Join(",", course)}");
    }

    [Fact]
    public void ModulesAddedDuringARunJoinTheMeshTheNextFrame()
    {
        using var h = new GameHarness();
        var surface = NavWorld.Level("Course");
        EngineObject.Instantiate(Modules["Straight"], surface.transform);
        h.Step();
        var agent = NavWorld.Agent(new Vector3(0f, 0f, 1f), speed: 6f);
        h.Step();
        // One metre before the exit of a course that does not exist yet: the ramp will cover z = 8
        // to 16 and the bridge z = 16 to 24 at height 1.
        var end = new Vector3(0f, 1f, 23f);
        agent.SetDestination(end);
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);

        // The run grows its course while the agent is on its way.
        var ramp = EngineObject.Instantiate(Modules["Ramp"], surface.transform);
        ramp.transform.localPosition = new Vector3(0f, 0f, 8f);
        var bridge = EngineObject.Instantiate(Modules["Bridge"], surface.transform);
        bridge.transform.localPosition = new Vector3(0f, 1f, 16f);
        // Neither BuildNavMesh nor SetDestination is called again: within this one step the
        // surface must take in the new modules and the agent must replan towards the destination
        // it already has.
        h.Step();
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        h.RunUntil(() => Vector3.Distance(agent.transform.position, end) < 0.1f, 60 * 10, "agent at the end of the grown course");
    }

    /// <summary>How the second module sits against the first: a gap along the course and a rise, in metres.</summary>
    public static TheoryData<float, float, bool> Seams => new()
    {
        { 0f, 0f, true },
        { 0.05f, 0f, true },
        { -0.3f, 0f, true },
        { 0f, 0.1f, true },
        { 0.02f, -0.35f, true },
        { 0.6f, 0f, false },
        { 0f, 0.6f, false },
    };

    [Theory]
    [MemberData(nameof(Seams))]
    public void ModulesJoinAcrossSmallSeamsButNotAcrossGapsOrWalls(float gap, float rise, bool joined)
    {
        using var h = new GameHarness();
        var surface = NavWorld.Level("Course");
        EngineObject.Instantiate(Modules["Straight"], surface.transform);
        var second = EngineObject.Instantiate(Modules["Straight"], surface.transform);
        // A negative gap pushes the second module into the first, and a negative rise makes the
        // seam a step down.
        second.transform.localPosition = new Vector3(0f, rise, 8f + gap);
        surface.BuildNavMesh();

        var path = new NavMeshPath();
        // The goal moves with the module, staying one metre short of its far end, so the seam is
        // the only thing that decides between a complete and a partial path.
        Assert.True(NavMesh.CalculatePath(new Vector3(0f, 0f, 1f), new Vector3(0f, rise, 15f + gap), NavMesh.AllAreas, path));
        Assert.Equal(joined ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial, path.status);
    }
}
