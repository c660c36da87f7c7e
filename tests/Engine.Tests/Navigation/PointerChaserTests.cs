/*
 * Drives the physics playground with a simulated mouse and checks that the chaser runs to the
 * ground under the pointer, for two goals in turn.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Navigation.Playground;
using MonsterArcade.Engine.Physics.Playground;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Tests.Navigation;

public class PointerChaserTests
{
    [Fact]
    public void TheChaserRunsToWhereTheMousePointsInThePhysicsPlayground()
    {
        using var h = new GameHarness(r => r.Register(new PhysicsPlaygroundScene()));
        h.LoadFirst(PhysicsPlaygroundScene.Name);
        var chaser = h.FindComponent<PointerChaser>();

        // Aim through the playground's own main camera, the one the chaser reads.
        var camera = Camera.main!;
        h.Step();

        foreach (var goal in new[] { new Vector3(-9f, 0f, -9f), new Vector3(9f, 0f, -10f) })
        {
            // Projecting the goal to the screen inverts what the chaser has to do, so its own
            // target should land back on the goal.
            var screen = camera.WorldToScreenPoint(goal);
            h.MoveMouse(new Vector2(screen.X, screen.Y));
            h.RunUntil(() => NavWorld.Flat(chaser.transform.position, goal) < 0.5f, 60 * 15, $"chaser at {goal}");
            // Checked apart from the position, to show that it was aiming there and not merely
            // passing by.
            Assert.True(NavWorld.Flat(chaser.target, goal) < 0.3f);
        }
    }
}
