/*
 * Checks how a play of the mommy course is lost and taken up again. A loss comes from a pit, from
 * the monster or from a direct Func_Lose; the first one brings the revival offer, and accepting it
 * puts the player back at a checkpoint with the monster one behind. A second loss after a revival
 * ends the play. FallIntoPit and Revive carry out those two steps for the tests, and Revive needs
 * the offer to be open.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommyLossTests
{
    [Fact]
    public void Falling_into_a_pit_offers_a_revival_that_restarts_at_checkpoint_one_with_the_monster_at_checkpoint_zero()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        // Kept to show that the revival also pays 100 gold.
        var gold = rig.Save.gold;
        FallIntoPit(rig);
        Assert.Equal(1, rig.Game.Losses);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        Assert.True(rig.Player.m_StopUpdate);
        Assert.False(rig.Monster.m_CanChasing);

        Revive(rig);
        var list = rig.Game.m_CheckPointManager!.m_CheckPoint;
        // No checkpoint beyond the start was reached, yet the player comes back at 1, which leaves
        // checkpoint 0 free for the monster behind.
        Assert.Equal(1, rig.Game.m_CheckPointIndex);
        AssertNear(list[1].SpawnPos.position, rig.Player.transform.position);
        // The monster gets a wider tolerance because it is chasing again and may have moved during
        // the steps that end Revive.
        AssertNear(list[0].SpawnPos.position, rig.Monster.transform.position, 0.6f);
        Assert.True(rig.Monster.m_CanChasing);
        Assert.Equal(gold + 100, rig.Save.gold);
        rig.Harness.StepSeconds(0.6);
        Assert.False(rig.Player.m_StopUpdate);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);

        // The second fall ends the play with the lose popup and no further offer.
        FallIntoPit(rig);
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60, "the lose popup");
        Assert.False(rig.Ui.RevivalPopUp.activeSelf);
        Assert.True(rig.Game.IsOver);
    }

    [Fact]
    public void A_revival_after_reaching_a_later_checkpoint_puts_the_monster_one_back_and_rearms_the_pipe_mouths()
    {
        using var rig = new MommyRig(levelChoose: 1);
        rig.SkipIntro();
        var list = rig.Game.m_CheckPointManager!.m_CheckPoint;
        rig.Put(list[2].transform.position + new Vector3(0f, -1f, -1f));
        rig.FaceOn();
        rig.Harness.HoldKey(MonsterArcade.Engine.Input.KeyCode.W);
        rig.Harness.RunUntil(() => rig.Game.m_CheckPointIndex == 2, 60, "checkpoint 2");
        rig.Harness.ReleaseKey(MonsterArcade.Engine.Input.KeyCode.W);
        // The pipe mouths are marked as already used by hand, so that the revival has something to
        // reset.
        foreach (var pipe in rig.Game.m_TriggerEnemyInPipe)
        {
            pipe.m_DoOne = true;
        }

        rig.Game.Func_Lose();
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        Revive(rig);
        AssertNear(list[2].SpawnPos.position, rig.Player.transform.position);
        AssertNear(list[1].SpawnPos.position, rig.Monster.transform.position, 0.6f);
        // Without this check the one below would also pass on an empty list.
        Assert.NotEmpty(rig.Game.m_TriggerEnemyInPipe);
        Assert.All(rig.Game.m_TriggerEnemyInPipe, p => Assert.False(p.m_DoOne));
    }

    [Fact]
    public void The_monster_chases_a_player_who_stands_still_and_catches_them()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        var start = rig.Monster.transform.position;
        // The chase is started directly, without the line on the floor and its delay, which have a
        // test of their own.
        rig.Game.Func_StartEnemy();
        rig.Harness.RunUntil(() => rig.Game.Losses == 1, 60 * 12, "the monster to catch the player");
        Assert.True(rig.Monster.m_DoOneKillPlayerOne);
        // Rules out a catch made on the spot: the monster must have covered more than 3 to reach
        // the player.
        Assert.True(Vector3.Distance(start, rig.Monster.transform.position) > 3f);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
    }

    [Fact]
    public void Crossing_the_chase_line_starts_the_chase_after_its_delay()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        Assert.False(rig.Monster.m_CanChasing);
        rig.FaceOn();
        rig.Harness.HoldKey(MonsterArcade.Engine.Input.KeyCode.W);
        // At 7.5 the player is past the line. The chase must not have begun yet, but has to be on
        // 0.6 seconds later, with the climb as the monster's last animation trigger.
        rig.Harness.RunUntil(() => rig.Player.transform.position.Z > 7.5f, 120, "the chase line");
        rig.Harness.ReleaseKey(MonsterArcade.Engine.Input.KeyCode.W);
        Assert.False(rig.Monster.m_CanChasing);
        rig.Harness.StepSeconds(0.6);
        Assert.True(rig.Monster.m_CanChasing);
        Assert.Equal("Climb", rig.Monster.LastTrigger);
    }

    [Fact]
    public void A_second_report_of_the_same_loss_and_a_win_during_a_loss_change_nothing()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        // All three reports come with no step between them. Just the first may count: one loss,
        // the revival offer and not the lose popup, and an easy save still at -1 because the win
        // was dropped.
        rig.Game.Func_Lose();
        rig.Game.Func_Lose();
        rig.Game.Func_Win();
        rig.Harness.StepSeconds(1);
        Assert.Equal(1, rig.Game.Losses);
        Assert.True(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.Equal(-1, MommyLoopTests.Easy(rig.Save));
    }

    internal static void FallIntoPit(MommyRig rig)
    {
        var pit = rig.Manager.m_MommyModuleArray[0].m_DeadZone![0].transform.position;
        // The count is taken before the fall and compared with itself, so the helper also works
        // for a second fall in the same play.
        var losses = rig.Game.Losses;
        rig.Put(new Vector3(pit.X, 0f, pit.Z));
        rig.Harness.RunUntil(() => rig.Game.Losses > losses, 120, "the fall into the pit");
    }

    internal static void Revive(MommyRig rig)
    {
        // The button starts a rewarded ad, and the fake one is taken through its stages in order:
        // shown, reward granted, closed. The two steps afterwards let the revival take effect
        // before the caller checks positions.
        rig.Ui.Func_BtnRevival();
        var ad = rig.Fakes.Ads.FakeRewarded;
        ad.Display();
        ad.GrantReward();
        ad.Hide();
        rig.Harness.Step(2);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"expected {expected}, was {actual}");
}
