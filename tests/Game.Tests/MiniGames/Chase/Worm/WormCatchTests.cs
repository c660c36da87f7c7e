/*
 * Checks when the caterpillar's catch turns into a death and what the light kill does. Each test
 * starts a WormRig, skips the intro and then either arranges the scene by hand or calls the
 * manager's kill methods directly. The manager's IsDying is the sign that a death has begun, while
 * m_MardDead on the player holds a death that is still waiting.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Worm;

/// <summary>The caterpillar's kill: only with a clear line, once per chase, and never lost while the player rides.</summary>
public sealed class WormCatchTests
{
    [Fact]
    public void A_wall_between_head_and_player_blocks_the_kill_until_the_line_is_clear()
    {
        using var rig = new WormRig();
        rig.PastIntro();
        var enemy = rig.Enemy;
        // With the agent off, the head stays where the next lines put it instead of walking round
        // the wall.
        enemy.Func_DisableAgent();
        var head = new Vector3(0f, 0f, -6f);
        enemy.transform.position = head;
        var wall = Primitives.Create(PrimitiveType.Cube, "TestWall");
        // Head at z -6, player at -7.5, wall centred between them at -6.75. It spans heights 0 to
        // 2, so it covers the line to a player placed at height 1.
        wall.transform.position = head + new Vector3(0f, 1f, -0.75f);
        wall.transform.localScale = new Vector3(3f, 2f, 0.1f);
        wall.AddComponent<BoxCollider>();
        rig.Teleport(head + new Vector3(0f, 1f, -1.5f));
        rig.Harness.StepSeconds(1);
        Assert.False(enemy.m_DoOneKillPlayerOne);
        Assert.False(rig.Manager.IsDying);
        Assert.Contains(rig.Logs, l => l == "Name Blocked: TestWall");

        EngineObject.Destroy(wall);
        rig.Harness.Step(3);
        Assert.True(enemy.m_DoOneKillPlayerOne);
        Assert.True(rig.Manager.IsDying);
    }

    [Fact]
    public void A_catch_while_riding_a_grab_point_waits_for_the_ride_to_end()
    {
        using var rig = new WormRig();
        rig.PastIntro();
        var player = rig.Player;
        // Set by hand to imitate a ride. The kill request must then be parked in m_MardDead, and
        // the first step after the ride ends turns it into a death.
        player.m_IsGrapde = true;
        rig.Manager.Func_KillPlayer();
        rig.Harness.Step(3);
        Assert.True(player.m_MardDead);
        Assert.False(rig.Manager.IsDying);

        player.m_IsGrapde = false;
        rig.Harness.Step(1);
        Assert.False(player.m_MardDead);
        Assert.True(rig.Manager.IsDying);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");
    }

    [Fact]
    public void The_light_kill_bursts_the_player_stops_the_caterpillar_and_shows_its_flash_until_the_revival()
    {
        using var rig = new WormRig();
        rig.PastIntro();
        rig.Manager.Func_KillPlayerRightAway();
        // These checks follow the kill with no step between, so the flash, the player's stop and
        // the zero agent speed must be in place when the call returns.
        Assert.True(rig.Ui.m_LightLooseEffect!.activeSelf);
        Assert.True(rig.Player.m_StopUpdate);
        Assert.Equal(0f, rig.Enemy.m_Agent!.speed);
        Assert.Contains(rig.Logs, l => l.StartsWith("Player Rotaion = ", StringComparison.Ordinal));
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");
        rig.Ui.Func_BtnRevival();
        var ad = rig.Fakes.Ads.FakeRewarded;
        ad.Display();
        ad.GrantReward();
        ad.Hide();
        rig.Harness.StepSeconds(0.7);
        Assert.False(rig.Ui.m_LightLooseEffect.activeSelf);
        Assert.False(rig.Player.m_StopUpdate);
    }
}
