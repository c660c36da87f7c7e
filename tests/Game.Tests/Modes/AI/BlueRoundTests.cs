using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI;
using MonsterArcade.Game.Modes.AI.Blue;
using MonsterArcade.Game.Modes.AI.Blue.Scene;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>A block-delivery level from the start card to its end: collecting, delivering, knock-outs, the win and the loss.</summary>
public sealed class BlueRoundTests
{
    [Fact]
    public void Blocks_appear_on_spawners_and_the_collectors_carry_them_to_the_table()
    {
        using var rig = new BlueRig(BlueRig.Table(total: 40, max: 3));
        Assert.Equal(GameState.Preparing, BlueRig.State);
        Assert.All(rig.Monsters, m => Assert.Equal(nameof(AIIdleState), m.stateName));
        // One block a frame, up to the three allowed in play.
        rig.Harness.Step(5);
        Assert.Equal(3, rig.Items.GetActiveSpawnerCount());
        Assert.Equal(3, rig.Items.LevelItemCount);
        Assert.Equal("0/40", rig.TableText.text);

        rig.Start();
        Assert.Equal(GameState.Playing, BlueRig.State);
        Assert.All(rig.Monsters, m => Assert.NotEqual(nameof(AIIdleState), m.stateName));
        rig.Harness.RunUntil(() => rig.Monsters.Any(m => m.BlockCount > 0), 60 * 10, "a collector to pick a block up");
        rig.Harness.RunUntil(() => rig.Items.OfferedItemCount > 0, 60 * 30, "a delivery");
        Assert.StartsWith(rig.Items.OfferedItemCount + "/40", rig.TableText.text);
        Assert.True(rig.Items.LevelItemCount <= 3);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Knocking_out_every_collector_wins_once_a_second_after_the_last_and_saves_the_fights_next_level()
    {
        using var rig = new BlueRig(BlueRig.Table(monsters: 3, total: 40));
        var wins = 0;
        void Count(GameState state) => wins += state == GameState.Win ? 1 : 0;
        GameStateManager.OnStateUpdated += Count;
        try
        {
            rig.Start();
            rig.Harness.StepSeconds(1);
            var monsters = rig.Monsters;
            Assert.Equal("0/3", rig.KnockOutText);
            rig.KnockOut(monsters[0]);
            Assert.Equal("1/3", rig.KnockOutText);
            rig.KnockOut(monsters[1]);
            rig.KnockOut(monsters[2]);
            Assert.Equal("3/3", rig.KnockOutText);
            Assert.Equal(GameState.Playing, BlueRig.State);
            Assert.False(rig.Attack.IsAttacking);
            rig.Harness.RunUntil(() => BlueRig.State == GameState.Win, 90, "the win");

            // The end view: the player back on its spawn, the HUD away, the camera swung round in front.
            Assert.Equal(-9f, rig.Player.transform.position.Z, 1);
            Assert.False(rig.Manager.gameplayCanvas!.activeSelf);
            rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeSelf, 60 * 3, "the win popup");
            Assert.False(rig.Manager.cameraController!.freeLook!.enabled);
            Assert.Equal(1, rig.Fight.save.unlockedLevelCount);
            Assert.Equal("WIN LEVEL 1", rig.Ui.WinLevelPopUp!.titleWin!.text);
            rig.Harness.StepSeconds(2);
            Assert.Equal(1, wins);
            Assert.Empty(rig.Errors);
        }
        finally
        {
            GameStateManager.OnStateUpdated -= Count;
        }
    }

    // Mended: knock-outs are counted by monster, not by collider, so a collector hit through its body and its
    // head in one swing counts once and the level is still won when the last one goes.
    [Fact]
    public void A_collector_hit_through_both_its_colliders_counts_once()
    {
        using var rig = new BlueRig(BlueRig.Table(monsters: 2, total: 40));
        rig.Start();
        var first = rig.Monsters[0];
        Assert.Equal(2, first.GetComponentsInChildren<Engine.Physics.Collider>().Length);
        rig.KnockOut(first);
        Assert.Equal("1/2", rig.KnockOutText);
        Assert.Equal(1, rig.Manager.KilledCount);

        // A second swing at the spot where it fell hits nothing new.
        rig.Harness.Tap(BlueRig.Hud + "/GameplayUI/BtnAttack");
        rig.Harness.StepSeconds(0.8);
        Assert.Equal("1/2", rig.KnockOutText);
        rig.Harness.StepSeconds(1.5);
        Assert.Equal(GameState.Playing, BlueRig.State);

        rig.KnockOut(rig.Monsters[1]);
        Assert.Equal("2/2", rig.KnockOutText);
        rig.Harness.RunUntil(() => BlueRig.State == GameState.Win, 90, "the win");
    }

    // The lose rule: the collectors filling the table. No revival is offered: the lose popup comes straight.
    [Fact]
    public void The_table_filling_loses_the_level_with_no_revival_offer()
    {
        using var rig = new BlueRig(BlueRig.Table(monsters: 2, total: 4, max: 4, refresh: 0.2f, speed: 6f));
        var loses = 0;
        void Count(GameState state) => loses += state == GameState.Lose ? 1 : 0;
        GameStateManager.OnStateUpdated += Count;
        try
        {
            rig.Start();
            rig.Harness.RunUntil(() => BlueRig.State == GameState.Lose, 60 * 60, "the table to fill");
            Assert.True(rig.Items.OfferedItemCount >= 4);
            Assert.Equal(rig.Items.OfferedItemCount + "/4", rig.TableText.text);
            Assert.Equal(Blue_ItemHUD.Alert, rig.TableText.color);
            Assert.Equal(ExpectedPieces(rig), rig.OfferingTable.ShownPieces);

            // Monsters, blocks and the table go; the ground stays; the player cannot swing any more.
            Assert.All(rig.Monsters, m => Assert.False(m.gameObject.activeSelf));
            Assert.False(rig.Level.itemRoot!.gameObject.activeSelf);
            Assert.True(rig.Level.transform.Find("Level")!.gameObject.activeSelf);
            Assert.False(rig.Attack.enabled);
            rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 4, "the lose popup");
            Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
            Assert.False(rig.Ui.WinLevelPopUp!.gameObject.activeSelf);
            Assert.Equal(0, rig.Fight.save.unlockedLevelCount);
            rig.Harness.StepSeconds(2);
            Assert.Equal(1, loses);
            Assert.Equal(GameState.Lose, BlueRig.State);
        }
        finally
        {
            GameStateManager.OnStateUpdated -= Count;
        }
    }

    private static int ExpectedPieces(BlueRig rig) => (int)Math.Round(rig.Items.GetCountNormalize() * Blue_LevelBuilder.PillarCount, MidpointRounding.ToEven);
}
