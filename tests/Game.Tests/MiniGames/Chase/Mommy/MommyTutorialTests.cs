/*
 * Tests the grab tutorial of the swing run through its phase number: 1 when the player crosses the
 * trigger, 2 after the rope shot, 3 after letting go. During phase 1 the monster stands still and
 * the player is turned to the swing without control. Both tests use a level table whose first
 * module is the tutorial one.
 */
using System.Numerics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommyTutorialTests
{
    [Fact]
    public void The_grab_tutorial_holds_the_monster_turns_the_player_then_teaches_the_shot_and_the_letting_go()
    {
        using var rig = Tutorial();
        rig.SkipIntro();
        // The chase must be running so that the monster has a speed to lose; it is read here,
        // before the trigger, and compared again when the tutorial ends.
        rig.Game.Func_StartEnemy();
        rig.Harness.Step(2);
        var speed = rig.Monster.m_Agent!.speed;
        var tutorial = rig.Harness.FindComponent<S_TutorialMommyManager>();
        var overlay = rig.Ui.m_GrapeTutorialUI!;
        var swing = MommySwingTests.FirstSwing(rig);
        Assert.False(swing.m_TutorialCanSwing);

        var trigger = rig.Manager.m_MommyModuleArray[0].m_TriggerTutorialMommy!;
        // The player is put inside the trigger, one metre below its centre. Put steps the physics,
        // so phase 1 is already reached on return.
        rig.Put(trigger.transform.position - new Vector3(0f, 1f, 0f));
        Assert.Equal(1, tutorial.Phase);
        Assert.True(swing.m_TutorialCanSwing);
        Assert.Equal(0f, rig.Monster.m_Agent.speed);
        Assert.True(rig.Player.m_StopUpdate);
        Assert.True(overlay.m_TxtTurorialPush!.activeInHierarchy);
        Assert.True(overlay.IsPulsing);
        Assert.False(overlay.m_BtnShoot!.GetComponent<Button>()!.interactable);

        // The hand button does nothing while the player is being turned.
        var uses = 0;
        // Counting the event shows that the press is ignored altogether, not merely without a
        // visible effect.
        rig.Player.Event_ActiveHand += () => uses++;
        rig.Player.Func_ActiveHand();
        Assert.Equal(0, uses);
        Assert.True(rig.Player.m_StopUpdate);

        rig.Harness.RunUntil(() => !rig.Player.m_StopUpdate, 600, "the turn to the swing");
        var view = rig.Player.m_CameraTrans!.forward;
        var toSeat = Vector3.Normalize(swing.m_PosPlayerSwing!.position - rig.Player.transform.position);
        // Here the full direction counts, including up and down, because the shot needs the seat
        // in view; 0.9 allows about 26 degrees.
        Assert.True(Vector3.Dot(view, toSeat) > 0.9f);
        Assert.True(overlay.m_BtnShoot.GetComponent<Button>()!.interactable);

        rig.Harness.PressKey(KeyCode.F);
        rig.Harness.Step();
        Assert.Equal(2, tutorial.Phase);
        Assert.True(overlay.m_TxtTurorialPull!.activeInHierarchy);
        Assert.False(overlay.m_TxtTurorialPush.activeInHierarchy);
        rig.Harness.RunUntil(() => rig.Player.m_IsGrapde, 120, "the player to sit on the tutorial swing");

        rig.Harness.PressKey(KeyCode.F);
        rig.Harness.Step();
        Assert.Equal(3, tutorial.Phase);
        // The monster gets back exactly the speed it had before, not some default.
        Assert.Equal(speed, rig.Monster.m_Agent.speed);
        Assert.False(overlay.m_Overlay!.activeSelf);
    }

    [Fact]
    public void The_tutorial_runs_once_and_a_second_crossing_changes_nothing()
    {
        using var rig = Tutorial();
        rig.SkipIntro();
        var tutorial = rig.Harness.FindComponent<S_TutorialMommyManager>();
        var trigger = rig.Manager.m_MommyModuleArray[0].m_TriggerTutorialMommy!;
        rig.Put(trigger.transform.position - new Vector3(0f, 1f, 0f));
        rig.Harness.RunUntil(() => !rig.Player.m_StopUpdate, 600, "the turn to the swing");
        // The first use shoots, the second of waiting covers the way to the seat, and the next use
        // lets go, which ends the tutorial.
        rig.Player.Func_ActiveHand();
        rig.Harness.StepSeconds(1);
        rig.Player.Func_ActiveHand();
        Assert.Equal(3, tutorial.Phase);

        // Moving three metres back leaves the trigger, so that the following Put is a fresh
        // crossing and not a continued stay.
        rig.Put(trigger.transform.position - new Vector3(0f, 1f, 3f));
        rig.Put(trigger.transform.position - new Vector3(0f, 1f, 0f));
        Assert.Equal(3, tutorial.Phase);
        Assert.False(rig.Player.m_StopUpdate);
    }

    private static MommyRig Tutorial()
    {
        var levels = MommyRig.Levels();
        // The indices mean Easy, first loop, first module, which is what a rig without a chosen
        // level plays.
        levels.m_GameMommyDifficult[0].m_GameMommyDiff.m_MommyModule[0].m_MommyModuleAndDiamond[0].m_MommyModule = MommyModuleType._0_Tutorial;
        return new MommyRig(levels: levels);
    }
}
