/*
 * Covers the drone's shots and what they stop, and the two kinds of moving piece: movers that
 * follow a path and conveyors whose tiles wrap around. The tests build short courses, mostly from
 * module 1, which holds a target, a mover and a conveyor floor. Shots need an order: get past the
 * opening turn, place the runner, aim, then fire. Running movement is read through the sequence
 * fields, where null means stopped or never started.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

/// <summary>The drone and its targets, the movers' collapse and return, and the conveyor's wrapping tiles.</summary>
public sealed class VessaBirdObstacleTests
{
    [Fact]
    public void A_shot_at_a_target_flies_the_drone_there_and_its_arrival_stops_the_movers()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_));
        rig.PastIntro();
        var conveyor = rig.Manager.m_VessaModuleArray![0];
        var target = conveyor.GetComponentInChildren<S_TriggerMoveObj>()!;
        var sweeper = conveyor.GetComponentInChildren<S_MoveObjectController>()!;
        // The runner is moved first and aimed second, since the aim is worked out from where the
        // camera then stands.
        rig.Teleport(conveyor.transform.position + new Vector3(0f, 1f, 6f));
        Aim(rig.Player, target.transform.position);
        rig.Player.Func_ClickBtn();
        var drone = rig.Player.m_DroneController!;
        // No time has been stepped since the click, so the flight must be started within the call
        // itself.
        Assert.NotNull(drone.m_FlySequence);
        rig.Harness.RunUntil(() => target.m_DoOne, 60 * 8, "the drone to reach its target");
        Assert.Null(drone.m_FlySequence);
        Assert.Null(sweeper.m_MoveSequence);
        // The position is taken after the stop and compared exactly, so even a slow drift of the
        // mover would fail.
        var at = sweeper.transform.position;
        rig.Harness.StepSeconds(0.5);
        Assert.Equal(at, sweeper.transform.position);
    }

    [Fact]
    public void A_shot_at_plain_deck_leaves_the_drone_where_it_is_and_the_bird_cannot_set_a_target_off()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_));
        rig.PastIntro();
        var conveyor = rig.Manager.m_VessaModuleArray![0];
        rig.Teleport(conveyor.transform.position + new Vector3(0f, 1f, 6f));
        // One unit down and two along Z from the runner is bare deck, so the shot has something to
        // hit but no target there.
        Aim(rig.Player, rig.Player.transform.position + new Vector3(0f, -1f, 2f));
        rig.Player.Func_ClickBtn();
        Assert.Null(rig.Player.m_DroneController!.m_FlySequence);

        var target = conveyor.GetComponentInChildren<S_TriggerMoveObj>()!;
        // Puts the bird right at the target and steps physics, so the target has the chance to
        // react and must ignore it.
        rig.Bird.Func_Place(target.transform.position - new Vector3(0f, 1f, 0f), Quaternion.Identity);
        rig.Harness.Step(3);
        Assert.False(target.m_DoOne);
    }

    [Fact]
    public void A_collapsed_mover_sinks_and_on_its_next_start_comes_back_to_where_it_was()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_));
        var sweeper = rig.Manager.m_VessaModuleArray![0].GetComponentInChildren<S_MoveObjectController>()!;
        var before = sweeper.transform.localPosition;
        sweeper.Func_DestructionEffectActive();
        // Waits for the drop's distance divided by the mover's speed, plus 0.2 seconds of margin,
        // so the wait follows if either value is changed.
        rig.Harness.StepSeconds(S_I_DotweenMoveController.CollapseDrop / sweeper.m_Speed + 0.2);
        Assert.Equal(before.Y - S_I_DotweenMoveController.CollapseDrop, sweeper.transform.localPosition.Y, 2);
        // Nothing is stepped after this call, so the return to the old place must happen at once
        // and not as a movement. The collapsed flag has to be cleared in the same call.
        sweeper.Func_StartMove();
        Assert.False(sweeper.m_IsDestroy);
        Assert.Equal(before, sweeper.transform.localPosition);
    }

    [Fact]
    public void A_mover_without_looping_runs_its_path_once_and_rests_at_its_target()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_));
        var sweeper = rig.Manager.m_VessaModuleArray![0].GetComponentInChildren<S_MoveObjectController>()!;
        // The flag is changed before Func_StartMove so that the new run is made without looping. A
        // run that ends by itself leaves its sequence in the field but inactive, unlike a stop by
        // the drone, which leaves null.
        sweeper.m_IsLoopMove = false;
        sweeper.Func_StartMove();
        rig.Harness.StepSeconds(5);
        Assert.True(Vector3.Distance(sweeper.m_Target!.position, sweeper.transform.position) < 0.01f);
        Assert.False(sweeper.m_MoveSequence!.IsActive());
    }

    [Fact]
    public void A_conveyor_tile_reaching_the_end_reappears_at_the_start_and_keeps_going()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_));
        var floor = rig.Manager.m_VessaModuleArray![0].GetComponentInChildren<S_FloorParallaxManager>()!;
        var tile = floor.m_FloorParallaxObj[0];
        var obstacle = new GameObject("TempObstacle");
        tile.m_NavObstacleTemp = obstacle;
        // Time for this tile to reach the end from wherever it is now. Stepping 0.1 seconds longer
        // should leave it about 0.1 times the speed past the start, and the check allows 0.2 times
        // the speed.
        var toEnd = Vector3.Distance(tile.transform.position, floor.m_Target!.position) / floor.m_Speed;
        rig.Harness.StepSeconds(toEnd + 0.1);
        // The obstacle given to the tile must be switched off by the time it has wrapped.
        Assert.False(obstacle.activeSelf);
        var back = Vector3.Distance(tile.transform.position, floor.m_StartTrans!.position);
        Assert.True(back < floor.m_Speed * 0.2f, "tile is " + back + " m from the start");
        // The next lap takes the whole run over again, at the floor's speed.
        var lap = Vector3.Distance(floor.m_StartTrans.position, floor.m_Target.position) / floor.m_Speed;
        // Tiles travel towards lower Z, so after half a lap the tile must lie strictly between the
        // two ends. A tile that covered only its first, shorter distance again, or stuck at the
        // start, would fall outside these limits.
        rig.Harness.StepSeconds(lap * 0.5);
        Assert.True(tile.transform.position.Z < floor.m_StartTrans.position.Z - 1f);
        Assert.True(tile.transform.position.Z > floor.m_Target.position.Z + 0.1f);
    }

    [Fact]
    public void A_collapsed_conveyor_stays_down_and_only_its_tiles_run_again()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_));
        var floor = rig.Manager.m_VessaModuleArray![0].GetComponentInChildren<S_FloorParallaxManager>()!;
        var y = floor.transform.position.Y;
        floor.Func_DestructionEffectActive();
        rig.Harness.StepSeconds(0.7);
        floor.Func_StartMove();
        rig.Harness.StepSeconds(0.2);
        // Unlike a mover, whose start undoes its collapse, the floor must still be lowered by the
        // full depth after Func_StartMove, while its tiles have a sequence again.
        Assert.Equal(y - S_FloorParallaxManager.CollapseDepth, floor.transform.position.Y, 2);
        Assert.NotNull(floor.m_FloorParallaxObj[0].m_ParallaxSequence);
    }

    [Fact]
    public void Pressing_q_stops_every_tile_of_every_conveyor_and_drops_their_pieces()
    {
        // Two conveyors, so that a key press handled by just one of them would fail.
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_, VessaModuleId._1_));
        rig.PastIntro();
        rig.Harness.PressKey(KeyCode.Q);
        rig.Harness.Step(1);
        foreach (var module in rig.Manager.m_VessaModuleArray!)
        {
            foreach (var tile in module.GetComponentInChildren<S_FloorParallaxManager>()!.m_FloorParallaxObj)
            {
                Assert.Null(tile.m_ParallaxSequence);
                // The pieces drop by physics: the first child of each tile must have gained a
                // rigidbody.
                Assert.NotNull(tile.transform.GetChild(0).GetComponent<Rigidbody>());
            }
        }
    }

    [Fact]
    public void Releasing_f_fires_the_drone_at_the_target_in_view()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_));
        rig.PastIntro();
        var conveyor = rig.Manager.m_VessaModuleArray![0];
        rig.Teleport(conveyor.transform.position + new Vector3(0f, 1f, 6f));
        Aim(rig.Player, conveyor.GetComponentInChildren<S_TriggerMoveObj>()!.transform.position);
        rig.Player.Func_EnableUpdate();
        rig.Harness.PressKey(KeyCode.F);
        // The shot comes on the release of the key, so one step for the press is not enough.
        rig.Harness.Step(2);
        Assert.NotNull(rig.Player.m_DroneController!.m_FlySequence);
    }

    [Fact]
    public void The_gem_offer_opens_its_panel_once()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._0_));
        rig.PastIntro();
        var gem = rig.Manager.m_VessaModuleArray![0].GetComponentInChildren<S_TriggerGemOfferVessaBird>()!;
        // Teleport's steps let the gem's trigger fire. The gem then goes inactive, which keeps it
        // from opening the panel a second time.
        rig.Teleport(gem.transform.position);
        Assert.True(rig.Ui.m_GemOfferUI!.activeSelf);
        Assert.False(gem.gameObject.activeSelf);
    }

    /// <summary>Turns the player so the camera looks at <paramref name="point"/>.</summary>
    internal static void Aim(S_CharacterVessaBird player, Vector3 point)
    {
        // Turning the player also shifts the camera, which changes the direction to the point.
        // Each pass starts from the camera's new position, so the error shrinks; a single pass
        // would leave the view slightly off.
        for (var i = 0; i < 3; i++)
        {
            player.transform.rotation = Quaternion.LookRotation(point - player.m_CameraTrans!.position, Vector3.UnitY);
        }
    }
}
