/*
 * Runs one default rescue level two seconds into the seeking and writes each monster's place,
 * destination and state, the player's place and the logged lines to the test output; apart from
 * the starting state, it fails only when something throws or a wait runs out.
 */
using MonsterArcade.Game.Core.State;
using Xunit;
using Xunit.Abstractions;

namespace MonsterArcade.Game.Tests.Modes.AI;

public sealed class RescueSmokeTests(ITestOutputHelper output)
{
    [Fact]
    public void Smoke()
    {
        using var rig = new RescueRig();
        Assert.Equal(GameState.Preparing, RescueRig.State);
        rig.StartSeeking();
        rig.Harness.StepSeconds(2);
        foreach (var m in rig.Monsters)
        {
            output.WriteLine($"{m.name} at {m.transform.position} dest {m.currentDestination} state {m.stateName} onmesh {m.agent!.isOnNavMesh}");
        }

        output.WriteLine($"player {rig.Player.transform.position} onmesh {rig.Player.Agent!.isOnNavMesh}");
        foreach (var l in rig.Lines)
        {
            output.WriteLine(l);
        }
    }
}
