/*
 * Brings a VessaBirdRig game to a chosen moment by teleporting the player or placing the bird,
 * then steps the harness until the manager's or the bird's state changes. Course limits the level
 * to the modules a test names, so its positions can be worked out from the module transforms. A
 * loss puts the manager in _2_Losing, and the rig's Revive has to follow before the chase can be
 * checked again.
 */
using System.Numerics;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

/// <summary>The bird's chase, the pit, the bird's drop at the end, and revivals at the checkpoint passed.</summary>
public sealed class VessaBirdChaseTests
{
    /// <summary>
    /// Replaces the modules of the single loop in every difficulty's entry, so the course is the
    /// same whichever difficulty the rig plays.
    /// </summary>
    internal static VessaBirdLevelTable Course(params VessaModuleId[] modules)
    {
        var table = VessaBirdRig.Table(loops: 1);
        foreach (var entry in table.m_DifficultInfor)
        {
            entry.m_VessaBirdDifInfor.m_LoopModule[0].m_VessaBirdModule = modules;
        }

        return table;
    }

    [Fact]
    public void The_bird_runs_at_the_player_and_a_caught_player_loses_once()
    {
        using var rig = new VessaBirdRig();
        // Measured before any stepping; the later check that it exceeds 15 shows the bird really
        // had to run to make the catch.
        var start = Vector3.Distance(rig.Bird.transform.position, rig.Player.transform.position);
        rig.Harness.RunUntil(() => rig.Manager.m_GameState == VessaGameState._2_Losing, 60 * 20, "the bird to catch a player standing still");
        Assert.True(start > 15f);
        Assert.True(rig.Bird.m_HasCaught);
        Assert.False(rig.Bird.m_Agent!.enabled);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");

        // Held still every frame of the loss: the agent stays off.
        rig.Harness.StepSeconds(1);
        Assert.False(rig.Bird.m_Agent.enabled);
        Assert.Equal(VessaEnemyState._1_Stop, rig.Bird.m_EnemyState);
    }

    [Fact]
    public void A_fall_into_the_pit_loses_and_every_death_offers_the_revival_again_at_the_checkpoint_passed()
    {
        using var rig = new VessaBirdRig(Course(VessaModuleId._0_, VessaModuleId._2_));
        rig.PastIntro();
        var bridge = rig.Manager.m_VessaModuleArray![1];
        rig.Teleport(bridge.transform.position + new Vector3(0f, 1f, 1.5f));
        Assert.Equal(2, rig.CheckPoints.m_CurrenIndexCheckPoint);

        // The point lies 2.5 to the side and 8 along the bridge module, where the player drops
        // into the pit.
        rig.Teleport(bridge.transform.position + new Vector3(2.5f, 1f, 8f));
        rig.Harness.RunUntil(() => rig.Manager.m_GameState == VessaGameState._2_Losing, 120, "the fall to lose");
        // The second round shows that the first revival did not use up the offer.
        for (var death = 0; death < 2; death++)
        {
            rig.Revive();
            // The player returns to spawn 2, the checkpoint passed, and the bird to spawn 1, one
            // behind. That gap is why the game must still be in play 0.6 seconds later.
            Assert.True(Vector3.Distance(rig.Spawn(2), rig.Player.transform.position) < 0.5f);
            Assert.True(rig.BirdNear(rig.Spawn(1)), rig.Bird.transform.position + " vs " + rig.Spawn(1));
            rig.Harness.StepSeconds(0.6);
            Assert.Equal(VessaGameState._0_Playing, rig.Manager.m_GameState);
            rig.Catch();
            Assert.Equal(VessaGameState._2_Losing, rig.Manager.m_GameState);
        }
    }

    [Fact]
    public void The_bird_at_the_drop_falls_once_collapses_the_movers_and_a_later_revival_sets_it_chasing_again()
    {
        using var rig = new VessaBirdRig(Course(VessaModuleId._1_));
        rig.PastIntro();
        var manager = rig.Manager;
        var drop = manager.m_ModuleEnd!.transform.position + new Vector3(0f, 0f, 3f);
        // The player stands 6 beyond the drop, out of the bird's reach while it falls.
        rig.Teleport(drop + new Vector3(0f, 1f, 6f));
        rig.Bird.Func_Place(drop, Quaternion.Identity);
        rig.Harness.Step(3);
        Assert.Equal(VessaEnemyState._3_Dead, rig.Bird.m_EnemyState);
        // A kinematic body ignores gravity, so the fall needs this switched off; the revival must
        // switch it on again.
        Assert.False(rig.Bird.m_Rb!.isKinematic);
        // Floor parallax managers are exempt from the collapse; the other movers must be marked
        // destroyed.
        Assert.All(manager.m_MoveController, m => Assert.True(m is S_FloorParallaxManager || m.m_IsDestroy));
        var fallFrom = rig.Bird.transform.position.Y;
        rig.Harness.StepSeconds(0.5);
        Assert.True(rig.Bird.transform.position.Y < fallFrom - 0.5f);

        // A fallen bird makes no catch, so the loss is called directly. Activating the movers
        // afterwards must not restore them all; the revival does that.
        manager.Func_Loose();
        manager.Func_ActiveMoveObj();
        Assert.Contains(manager.m_MoveController, m => m.m_IsDestroy);
        rig.Revive();
        rig.Harness.StepSeconds(0.6);
        Assert.Equal(VessaEnemyState._0_Chase, rig.Bird.m_EnemyState);
        Assert.True(rig.Bird.m_Rb.isKinematic);
        Assert.All(manager.m_MoveController, m => Assert.False(m.m_IsDestroy));
    }

    [Fact]
    public void The_bird_follows_over_the_joins_of_the_built_modules()
    {
        using var rig = new VessaBirdRig(Course(VessaModuleId._0_, VessaModuleId._1_), prepare: null);
        rig.PastIntro();
        var second = rig.Manager.m_VessaModuleArray![1];
        // Only the player is moved ahead, so the bird has to cross the joins by itself to reach
        // the second module.
        rig.Teleport(second.transform.position + new Vector3(0f, 1f, 4f));
        rig.Harness.RunUntil(() => rig.Manager.m_GameState == VessaGameState._2_Losing, 60 * 30, "the bird to cross two joins");
        // A fall also ends in _2_Losing, so the bird's own Z is what proves that it got into the
        // second module.
        Assert.True(rig.Bird.transform.position.Z > second.transform.position.Z);
    }
}
