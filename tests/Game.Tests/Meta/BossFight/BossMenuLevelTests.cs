/*
 * Covers the level view of a boss fight, from the pure scroll calculation to the buttons the
 * player taps. Most tests go through OpenFight, which sets the level and win counts before the
 * menu opens, taps the fight and waits for the layout. They then read the buttons by zero-based
 * index through BossMenuRig. Since one row of buttons serves both fights, switching between them
 * is tested as well.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.BossFight;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;
using static MonsterArcade.Game.Tests.Meta.BossFight.BossMenuRig;

namespace MonsterArcade.Game.Tests.Meta.BossFight;

/// <summary>The level view of a fight: completed, current and locked levels, its scroll, and starting a level.</summary>
public sealed class BossMenuLevelTests
{
    /// <summary>
    /// Won levels, level count, expected position from 0 (left) to 1 (right). The middle rows fit
    /// won / count - 0.025: 5 of 10 gives 0.475 and 7 of 10 gives 0.675. Near the ends the row sits
    /// fully at the edge, so 1 of 10 gives 0, while 8 of 10 and 2 of 3 give 1. A fight without
    /// levels gives 0 and must not divide by its count.
    /// </summary>
    public static TheoryData<int, int, float> Scrolls => new()
    {
        { 5, 10, 0.475f },
        { 8, 10, 1f },
        { 7, 10, 0.675f },
        { 1, 10, 0f },
        { 0, 10, 0f },
        { 2, 3, 1f },
        { 3, 0, 0f },
    };

    [Theory]
    [MemberData(nameof(Scrolls))]
    public void The_row_scrolls_to_the_current_level(int unlocked, int levels, float expected) =>
        Assert.Equal(expected, BossFight_LevelChooser.ScrollPosition(unlocked, levels), 4);

    [Fact]
    public void Ten_levels_with_five_won_show_ticks_then_the_current_level_then_locks()
    {
        using var rig = OpenFight(10, 5);

        Assert.Equal(10, rig.ShownLevels());
        for (var i = 0; i < 10; i++)
        {
            var level = rig.Level(i);
            Assert.Equal($"Level {i + 1}", level.levelText!.text);
            Assert.Equal(i < 5, level.tick!.gameObject.activeSelf);
            // Indexes start at 0, so with five won the current level is index 5, labelled "Level
            // 6".
            Assert.Equal(i == 5, level.border!.activeSelf);
            Assert.Equal(i > 5, level.lockRoot!.activeSelf);
        }

        Assert.Equal(0.475f, rig.Find(LevelView).GetComponent<BossFight_LevelChooser>()!.scrollRect!.horizontalNormalizedPosition, 3);
        Assert.Equal("Rescue", rig.Find(LevelView + "/Title").GetComponent<Engine.UI.Text>()!.text);
    }

    /// <summary>
    /// With five won: index 2 is a replay, 5 is the current level, 6 the first locked one and 9 the
    /// last.
    /// </summary>
    public static TheoryData<int, bool> LevelTaps => new()
    {
        { 2, true },
        { 5, true },
        { 6, false },
        { 9, false },
    };

    [Theory]
    [MemberData(nameof(LevelTaps))]
    public void A_playable_level_starts_the_fight_at_that_level_and_a_locked_one_does_nothing(int index, bool starts)
    {
        using var rig = OpenFight(10, 5);
        rig.Tap(rig.Level(index).button!);
        // Long enough for a scene change to finish, so a locked level that wrongly started the
        // fight would show up as well.
        rig.Harness.StepSeconds(1.5f);

        Assert.Equal(starts ? RescueScene : GameScenes.Home, rig.ActiveScene);
        // A locked tap must leave levelChoose at -1, the value it has while no level is chosen.
        Assert.Equal(starts ? index : -1, rig.Root.levelChoose);
    }

    [Fact]
    public void Opening_a_shorter_fight_switches_the_surplus_off_and_a_longer_one_adds_buttons()
    {
        using var rig = OpenFight(6, 2, (_, root) =>
        {
            root.bossFights[1].levelCount = 3;
            root.bossFights[1].save.isLocked = false;
        });
        Assert.Equal(6, rig.ShownLevels());

        rig.Tap(LevelView + "/BtnBack");
        rig.Tap(Delivery);
        Assert.Equal(3, rig.ShownLevels());
        // The three surplus buttons are only switched off and remain children of the row, ready
        // for a longer fight.
        Assert.Equal(6, rig.Find(Levels).transform.childCount);
        Assert.Equal("Block Delivery", rig.Find(LevelView + "/Title").GetComponent<Engine.UI.Text>()!.text);

        // Changed while the game runs, so the count has to be read at each opening. Going from 6
        // buttons to 8 needs two new ones.
        rig.Root.bossFights[1].levelCount = 8;
        rig.Tap(LevelView + "/BtnBack");
        rig.Tap(Delivery);
        rig.Harness.Step(3);
        Assert.Equal(8, rig.ShownLevels());

        // A reused button from the first fight plays the fight shown now.
        Assert.Equal(DeliveryScene, rig.Level(0).sceneName);
        Assert.False(rig.Level(0).lockShown);
    }

    /// <summary>
    /// The picture index stops at the last one: with three pictures, indexes 2 to 5 all use "c".
    /// </summary>
    [Fact]
    public void With_three_pictures_every_level_from_the_third_on_shows_the_third()
    {
        using var rig = OpenFight(6, 0, (_, root) => root.bossFights[0].levelIcons = ["a", "b", "c"]);

        string[] expected = ["a", "b", "c", "c", "c", "c"];
        for (var i = 0; i < 6; i++)
        {
            Assert.Equal(expected[i], rig.Level(i).iconKey);
        }
    }

    [Fact]
    public void The_mode_button_shows_the_won_levels_of_its_fight()
    {
        using var rig = OpenFight(10, 5);
        Assert.Equal("5/10", rig.Display(Rescue).levelCounter!.text);
    }

    // The rescue fight, built and unlocked, with `levels` levels of which `won` are done; its level view open.
    private static HomeRig OpenFight(int levels, int won, Action<MonsterArcade.Game.Core.Save.GameSave, GameManager>? more = null)
    {
        var rig = Open(
            (save, root) =>
            {
                var fight = root.bossFights[0];
                fight.levelCount = levels;
                fight.save.isLocked = false;
                fight.save.unlockedLevelCount = won;
                // Runs after the settings above, so a test can override them or prepare the second
                // fight before the menu is opened.
                more?.Invoke(save, root);
            },
            RescueScene,
            DeliveryScene);
        rig.Tap(Rescue);
        Assert.True(rig.Shown(LevelView));

        // The new buttons are laid out and the row scrolled over the next frames.
        rig.Harness.Step(3);
        return rig;
    }
}
