/*
 * Checks the crosshair colour against the tutorial monster: green while a shot would hit it, and
 * back to the idle colour after the punch.
 */
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Sewer;

/// <summary>The crosshair tells the player that a shot would punch the monster it is on.</summary>
public sealed class SewerCrosshairTests
{
    [Fact]
    public void The_crosshair_is_green_on_the_tutorial_monster_through_its_mouth_and_white_once_it_is_punched()
    {
        using var rig = new SewerRig();
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Player.m_CanShootHand, 600, "the turn to the monster");
        // The tint follows the view with its own updates, so it gets two steps after the turn, and
        // again after the punch.
        rig.Harness.Step(2);
        var tint = rig.Harness.FindComponent<CrosshairTint>();
        var ring = tint.GetComponent<Image>()!;
        Assert.True(tint.OnTarget);
        Assert.Equal(Palette.Green, ring.color);

        var monster = rig.Spawner.m_PoolEnemy[0];
        rig.Player.Func_HandShoot();
        // m_CanUse turning true shows that the monster is down and free for the pool again.
        rig.Harness.RunUntil(() => monster.m_CanUse, 60, "the punch");
        rig.Harness.Step(2);
        Assert.False(tint.OnTarget);
        Assert.Equal(tint.idle, ring.color);
    }
}
