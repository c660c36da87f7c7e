/*
 * Checks that navigation ground belongs to its scene: after switching from Near to Far, the old
 * floor can no longer be sampled and the new one carries an agent. The two floors lie 100 m apart
 * on both axes, so a hit at the origin can only come from Near.
 */
using System.Numerics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.Tests.Navigation;

public class NavMeshSceneTests
{
    [Fact]
    public void EachSceneWalksOnItsOwnGround()
    {
        using var h = new GameHarness(r =>
        {
            r.Register("Near", _ => NavWorld.Floor(NavWorld.Level(), Vector3.Zero, new Vector2(10f, 10f)));
            r.Register("Far", _ =>
            {
                NavWorld.Floor(NavWorld.Level(), new Vector3(100f, 0f, 100f), new Vector2(10f, 10f));
                NavWorld.Agent(new Vector3(98f, 0f, 98f));
            });
        });
        h.LoadFirst("Near");
        h.Step();
        Assert.True(NavMesh.SamplePosition(Vector3.Zero, out _, 1f, NavMesh.AllAreas));

        SceneManager.LoadScene("Far");
        h.Step(2);
        // Far's ground is well over 100 m from the origin, so a hit within one metre would mean
        // that Near's mesh outlived its scene.
        Assert.False(NavMesh.SamplePosition(Vector3.Zero, out _, 1f, NavMesh.AllAreas));
        Assert.True(NavMesh.SamplePosition(new Vector3(100f, 0f, 100f), out _, 1f, NavMesh.AllAreas));
        var agent = h.FindComponent<NavMeshAgent>();
        Assert.True(agent.SetDestination(new Vector3(103f, 0f, 103f)));
        h.RunUntil(() => agent.remainingDistance < 0.05f, 60 * 5, "agent across the far floor");
    }
}
