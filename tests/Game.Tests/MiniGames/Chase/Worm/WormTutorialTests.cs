/*
 * Runs worm chase levels built from short module lists and checks what walking into a module's
 * triggers does. Each test builds a table, opens a WormRig on it and calls PastIntro before the
 * first teleport, then reads the outcome from the rig's manager, UI, player and enemy. The
 * tutorial test is one chain of trigger, locked turn, shot, swing and release, so its steps only
 * work in that order. The other tests cover the gem offer and the checkpoint index.
 */
using MonsterArcade.Game.MiniGames.Chase.Worm;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Worm;

/// <summary>The grab tutorial and the gem offer, both started by walking into their triggers.</summary>
public sealed class WormTutorialTests
{
    [Fact]
    public void The_grab_tutorial_holds_the_game_until_the_shot_and_the_release_then_releases_the_caterpillar()
    {
        using var rig = new WormRig(WormRig.Table(modules: [WormModuleType._0_BoxesTutorial, WormModuleType._1_MW_Straight]));
        rig.PastIntro();
        var module = rig.Start.m_WormModuleArray![0];
        var trigger = module.m_TriggerTutorialWorm!;
        var point = module.m_GrapeSwings[0];
        var ui = rig.Ui;
        var overlay = ui.m_GrapeTutorialUI!;
        rig.Player.m_SpeedLookAt = 12f;
        rig.Teleport(trigger.transform.position with { Y = 1f });

        // No step is taken here after the teleport, so the trigger must have fired by the time
        // Teleport returns.
        Assert.True(trigger.m_DoOne);
        Assert.True(point.m_TutorialCanSwing);
        Assert.Equal(WormGameState._2_Tutorial, rig.Manager.m_GameState);
        Assert.Equal(0f, rig.Enemy.m_Agent!.speed);
        Assert.True(overlay.m_Phase1!.activeSelf);
        Assert.False(ui.m_JoystickMove!.activeSelf);
        Assert.True(ui.IsHandButtonLocked);
        Assert.Null(rig.Manager.m_LightCycleHandle);

        // Locked during the turn: neither the button nor F lets the player go.
        rig.Player.Func_ActiveHand();
        rig.Harness.Step(1);
        // The button unlocking is the sign that the turn is over; a press before that must not
        // count as the shot.
        rig.Harness.RunUntil(() => !ui.IsHandButtonLocked, 600, "the turn to the ring");
        Assert.False(rig.Player.m_StopUpdate);

        rig.Player.Func_ActiveHand();
        Assert.False(overlay.m_Phase1.activeSelf);
        Assert.True(overlay.m_Phase2!.activeSelf);
        rig.Harness.RunUntil(() => rig.Player.m_IsGrapde, 240, "the player to board the tutorial swing");
        rig.Harness.StepSeconds(0.4);
        // The same call that shot the hand now lets go, because the player is on the swing.
        rig.Player.Func_ActiveHand();

        Assert.False(overlay.m_Phase2.activeSelf);
        Assert.True(ui.m_JoystickMove.activeSelf);
        Assert.Equal(WormGameState._0_Playing, rig.Manager.m_GameState);
        Assert.True(rig.Enemy.m_IsChasing);
        Assert.True(rig.Enemy.m_Agent.speed > 0f);
        Assert.NotNull(rig.Manager.m_LightCycleHandle);

        // Once per scene.
        rig.Teleport(trigger.transform.position with { Y = 1f, Z = trigger.transform.position.Z + 3f });
        // The teleport above moved the player 3 units off along Z, so this is a fresh entry that
        // must not bring the tutorial back.
        rig.Teleport(trigger.transform.position with { Y = 1f });
        Assert.Equal(WormGameState._0_Playing, rig.Manager.m_GameState);
    }

    /// <summary>
    /// The first value is written into the table, the second is whether the gem is active when the
    /// level starts.
    /// </summary>
    public static TheoryData<bool, bool> GemOffers => new()
    {
        { true, true },
        { false, false },
    };

    [Theory]
    [MemberData(nameof(GemOffers))]
    public void The_gem_offer_shows_only_where_the_loop_allows_it_and_fires_once(bool allowed, bool shown)
    {
        var table = WormRig.Table(modules: [WormModuleType._1_MW_Straight]);
        foreach (var entry in table.m_GameWormDifficult)
        {
            foreach (var loop in entry.m_GameWormDif.m_WormModule)
            {
                // Set in every loop of every difficulty, so the result does not depend on which
                // one the level picks.
                loop.m_WormModuleAndDiamond[0].m_IsShowDiamond = allowed;
            }
        }

        using var rig = new WormRig(table);
        rig.PastIntro();
        var gem = rig.Start.m_WormModuleArray![0].m_GemOffer!;
        Assert.Equal(shown, gem.gameObject.activeSelf);
        if (!shown)
        {
            return;
        }

        var at = gem.transform.position;
        rig.Teleport(at);
        Assert.True(rig.Ui.m_GemOfferUI!.activeSelf);
        Assert.False(gem.gameObject.activeSelf);
    }

    [Fact]
    public void Module_checkpoints_line_up_between_the_start_and_the_final_one_and_walking_back_moves_the_index_back()
    {
        using var rig = new WormRig(WormRig.Table(modules: [WormModuleType._1_MW_Straight, WormModuleType._2_MW_BoxPropStraight, WormModuleType._3_MW_Maze_0]));
        var checkPoints = rig.Manager.m_WormCheckPointManager!;
        var list = checkPoints.m_WormCheckPointController;
        // One start checkpoint, three from the modules and the final one.
        Assert.Equal(5, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            Assert.Equal(i, list[i].m_ID);
        }

        for (var i = 1; i < 4; i++)
        {
            // The start checkpoint holds index 0, so module 0 owns checkpoint 1 and module 2 owns
            // checkpoint 3.
            Assert.Same(rig.Start.m_WormModuleArray![i - 1].m_CheckPoint, list[i]);
            Assert.True(list[i].transform.position.Z < list[i - 1].transform.position.Z);
        }

        rig.PastIntro();
        rig.Teleport(list[3].transform.position);
        Assert.Equal(3, checkPoints.m_CurrenIndexCheckPoint);
        // Going from checkpoint 3 to 1 must lower the index, so it follows the last one touched
        // and not the furthest.
        rig.Teleport(list[1].transform.position);
        Assert.Equal(1, checkPoints.m_CurrenIndexCheckPoint);
    }
}
