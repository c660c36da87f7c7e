/*
 * Plays block levels to their win by two routes: the player carrying blocks to the table, and
 * put-downs made directly on the level while the player lies dead. Teleport stands in for walking,
 * and its steps let pickups and the drop zone react before the asserts run. The win itself
 * registers at once, while its popup comes later, so the tests check the level state first and
 * then advance time to the popup. Counts of Level_Win and Level_Lose events guard against a run
 * that ends twice or both ways.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Player;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>Carrying blocks to the red table, the win with its camera and late popup, and a win that comes in under an offer.</summary>
public sealed class ChaseWinTests
{
    /// <summary>Beside the red table, inside its drop zone and clear of its top.</summary>
    internal static readonly Vector3 AtTable = new(2f, 0.05f, 7f);

    [Fact]
    public void Blocks_stack_on_the_head_and_the_last_one_on_the_table_wins_with_the_popup_three_seconds_later()
    {
        using var rig = new ChaseRig(blocks: 3);
        rig.UntilBlocks();
        Assert.Equal("0/3", rig.Ui.screenGamePlay!.textTutLevel!.text);
        var anchor = rig.Player.PosHoding!;
        // Picking a block up takes it out of freeBlocks, so the loop walks a copy; changing the
        // list while enumerating it would throw.
        foreach (var block in rig.Level.freeBlocks.ToArray())
        {
            rig.Teleport(block.transform.position - new Vector3(0f, 0.5f, 0f));
        }

        Assert.Equal(3, rig.Player.listItemPicked.Count);
        Assert.Empty(rig.Level.freeBlocks);
        for (var i = 0; i < 3; i++)
        {
            // Carried blocks sit 0.8 apart above the anchor, in list order: offsets 0, 0.8 and 1.6
            // for the three, compared to three decimals.
            Assert.Equal(anchor.position.Y + (0.8f * i), rig.Player.listItemPicked[i].transform.position.Y, 3);
        }

        rig.Teleport(AtTable, frames: 2);
        Assert.Equal("3/3", rig.Ui.screenGamePlay.textTutLevel.text);
        Assert.True(rig.Manager.levelCompleted);
        Assert.Equal(ChasePlayerState.Win, rig.Player.statePlayer);
        Assert.Empty(rig.Player.listItemPicked);
        // The stack height must return to zero with the emptied list, or the next block picked up
        // would float above the head.
        Assert.Equal(0f, rig.Player.currentPosHolding);
        Assert.True(rig.Manager.cameraManager!.camerWin!.activeSelf);
        Assert.True(rig.Player.rb!.isKinematic);
        Assert.True(Vector3.Distance(rig.Level.winSpots[0].position, rig.Player.transform.position) < 0.01f);
        Assert.All(rig.Level.sentries, s => Assert.False(s.gameObject.activeSelf));

        // 2.8 seconds and then 0.4 more bracket the three-second delay: still hidden just before
        // it, shown by about 3.2.
        rig.Harness.StepSeconds(2.8);
        Assert.False(rig.Ui.WinLevelPopUp!.gameObject.activeSelf);
        rig.Harness.StepSeconds(0.4);
        Assert.True(rig.Ui.WinLevelPopUp.gameObject.activeSelf);
        Assert.False(rig.Ui.mainScreenManager!.gameObject.activeSelf);
        Assert.Equal(1, rig.EventCount("Level_Win"));
        Assert.Equal(0, rig.EventCount("Level_Lose"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_table_with_nothing_carried_puts_nothing_down()
    {
        using var rig = new ChaseRig(blocks: 2);
        rig.UntilBlocks();
        rig.Teleport(AtTable);
        Assert.Equal(0, rig.Level.PutDownCount);
        // The carrying animation must stay off as well, since an empty-handed visit should leave
        // the player's pose and stack height untouched.
        Assert.False(rig.Player.playerAnimation!.playerAnim!.GetBool(PlayerAnimation.RunBox));
        Assert.Equal(0f, rig.Player.currentPosHolding);
    }

    /// <summary>
    /// Each string names a way for the offer to end. The test's switch acts on the first two;
    /// "countdown ends" matches no case, so nothing is pressed and the offer runs out by itself.
    /// </summary>
    public static TheoryData<string> Answers => new() { "revival paid", "revival refused", "countdown ends" };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_last_block_going_down_while_the_player_lies_dead_is_won_whatever_the_answer_to_the_offer(string answer)
    {
        using var rig = new ChaseRig(blocks: 2, sentries: 1);
        rig.UntilBlocks();
        rig.MonsterKill();
        rig.UntilRevivalOffer();

        // A rival carries both blocks in.
        rig.Level.PosPutdown(true);
        rig.Level.PosPutdown(true);
        rig.Harness.Step(1);
        Assert.True(rig.Manager.levelCompleted);
        Assert.Equal(ChasePlayerState.Win, rig.Player.statePlayer);
        Assert.All(rig.Level.sentries, s => Assert.False(s.gameObject.activeSelf));
        // The win is recorded already, but its camera waits until the revival offer is answered or
        // runs out.
        Assert.False(rig.Manager.cameraManager!.camerWin!.activeSelf);

        switch (answer)
        {
            case "revival paid":
                rig.WatchRevivalAd(rewarded: true);
                break;
            case "revival refused":
                rig.Ui.BtnShowLose();
                break;
        }

        // 720 steps, or twelve seconds, must cover the slowest answer: the rest of the countdown
        // followed by the win popup's own delay.
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeSelf, 60 * 12, "the win popup");
        Assert.True(rig.Manager.cameraManager.camerWin.activeSelf);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.Equal(0, rig.EventCount("Level_Lose"));
        Assert.Equal(1, rig.EventCount("Level_Win"));
        // The dead player's model has to be visible again for the win scene, even when no revival
        // was paid for.
        Assert.True(rig.Player.ModelPlayer[0].activeSelf);
    }

    [Fact]
    public void The_win_popup_is_told_the_last_level_when_the_chosen_level_is_the_catalogue_entrys_last()
    {
        // levelChoose counts from zero, so 9 is the tenth level. The later values are set on the
        // running scene, which shows that IsLastLevel reads the choice at each call; -1 must give
        // false.
        using var rig = new ChaseRig(prepare: (_, root) => root.levelChoose = 9);
        Assert.True(MainGamePlayManager.IsLastLevel());
        Game.Core.GameManager.ins!.levelChoose = 8;
        Assert.False(MainGamePlayManager.IsLastLevel());
        Game.Core.GameManager.ins.levelChoose = -1;
        Assert.False(MainGamePlayManager.IsLastLevel());
    }
}
