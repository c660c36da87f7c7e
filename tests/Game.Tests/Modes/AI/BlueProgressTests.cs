/*
 * Checks how a player gets into the block-delivery fight and how progress is kept. The first test
 * goes through the real boss menu on a BossMenuRig, while the other two start straight in the
 * fight on a BlueRig and use its prepare callback to edit the fight's save before the scene loads.
 * Levels count from zero in the code and the save, but from one in the text the player reads.
 */
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI.Blue;
using MonsterArcade.Game.Modes.AI.Blue.Scene;
using MonsterArcade.Game.Tests.Meta.BossFight;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>The way into the block-delivery fight from the boss menu, the first-play how-to and the level played.</summary>
public sealed class BlueProgressTests
{
    [Fact]
    public void The_boss_menus_second_fight_unlocks_for_diamonds_and_its_first_level_starts_the_block_delivery_scene()
    {
        // The diamonds are put in the save before the menu opens, because the fight has to be
        // bought on the way in.
        using var rig = BossMenuRig.Open((save, _) => save.diamond = 20);
        Assert.False(rig.Find(BossMenuRig.Delivery + "/Soon").activeSelf);
        // The first tap leads to the purchase prompt and the second, after Yes, to the level list,
        // so the level view showing up proves that the purchase went through.
        rig.Tap(BossMenuRig.Delivery);
        rig.Tap(BossMenuRig.BuyPopUp + "/Body/BtnYes");
        rig.Tap(BossMenuRig.Delivery);
        Assert.True(rig.Shown(BossMenuRig.LevelView));
        rig.Tap(BossMenuRig.Levels + "/Level 1");

        rig.Harness.RunUntil(() => rig.Loads.Contains(BossBlueScene.Name), 60 * 5, "the block-delivery fight to load");
        rig.Harness.Step(2);
        var manager = rig.Harness.FindComponent<Blue_GameManager>();
        Assert.Equal(0, manager.PlayedLevel);
        Assert.Equal(GameState.Preparing, GameStateManager.CurrentState);
        Assert.Equal("0/2", manager.AIText!.text);

        // The first play shows the how-to on the start card.
        Assert.True(manager.tutorial!.activeSelf);
        Assert.False(manager.config!.save.firstPlay);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_later_play_has_no_how_to_and_a_level_past_the_list_plays_the_default_level()
    {
        // The test table has three levels, indexes 0 to 2, so 7 is past its end and the manager
        // reports -1 for the default level.
        using var rig = new BlueRig(level: 7, prepare: (_, root) => root.bossFights.Find(f => f.mainSceneName == BossBlueScene.Name)!.save.firstPlay = false);
        Assert.False(rig.Manager.tutorial!.activeSelf);
        Assert.Equal(-1, rig.Manager.PlayedLevel);
        Assert.Equal(GameState.Preparing, BlueRig.State);
    }

    [Fact]
    public void A_win_of_the_second_level_saves_only_this_fights_progress_and_continue_plays_the_third()
    {
        using var rig = new BlueRig(level: 1, prepare: (_, root) => root.bossFights.Find(f => f.mainSceneName == BossBlueScene.Name)!.save.unlockedLevelCount = 1);
        // Remembers the other boss fight's count, to show later that this win leaves it alone.
        var rescue = rig.Root.bossFights.Find(f => f.mainSceneName != BossBlueScene.Name)!.save.unlockedLevelCount;
        rig.Start();
        foreach (var monster in rig.Monsters)
        {
            rig.KnockOut(monster);
        }

        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeSelf, 60 * 4, "the win popup");
        // Winning index 1 raises the count from 1 to 2, while the popup says level 2 and the
        // analytics event keeps the zero-based 1.
        Assert.Equal(2, rig.Fight.save.unlockedLevelCount);
        Assert.Equal(rescue, rig.Root.bossFights.Find(f => f.mainSceneName != BossBlueScene.Name)!.save.unlockedLevelCount);
        Assert.Equal("WIN LEVEL 2", rig.Ui.WinLevelPopUp!.titleWin!.text);
        Assert.Contains(rig.Fakes.Analytics.Events, e => e.Name == "Level_Win" && e.Parameters.Any(p => p.Text == BossBlueScene.Name + "_Level_1"));

        // Emptied so that the wait below ends on the load that continue causes and not on an
        // earlier one.
        rig.Loads.Clear();
        rig.Ui.WinLevelPopUp!.BtnContinue();
        rig.Harness.RunUntil(() => rig.Loads.Count > 0, 60 * 8, "the next scene");
        rig.Harness.Step(2);
        Assert.Equal([BossBlueScene.Name], rig.Loads);
        // The rig looks the manager up on each read, so this is the one in the newly loaded scene.
        Assert.Equal(2, rig.Manager.PlayedLevel);
        Assert.Equal(GameState.Preparing, BlueRig.State);
        Assert.Equal("0/2", rig.KnockOutText);
    }
}
