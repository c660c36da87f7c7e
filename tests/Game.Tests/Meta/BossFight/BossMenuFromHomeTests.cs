using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;
using static MonsterArcade.Game.Tests.Meta.BossFight.BossMenuRig;

namespace MonsterArcade.Game.Tests.Meta.BossFight;

/// <summary>The boss menu as a player meets it: each fight with its own icon, and home from a fight back to it.</summary>
public sealed class BossMenuFromHomeTests
{
    [Fact]
    public void Each_fight_wears_its_own_icon()
    {
        using var rig = Open();
        var rescue = rig.Display(Rescue).image!;
        var delivery = rig.Display(Delivery).image!;

        Assert.Equal("Card(boss/rescue)", rescue.sprite!.shape!.name);
        Assert.Equal("Card(boss/delivery)", delivery.sprite!.shape!.name);
        Assert.NotSame(rescue.sprite.shape, delivery.sprite.shape);
    }

    [Theory]
    [InlineData(Rescue, RescueScene)]
    [InlineData(Delivery, DeliveryScene)]
    public void Home_from_a_fight_reopens_the_boss_menu_on_that_fight(string button, string scene)
    {
        // A mini-game was played before: the chooser the home would reopen is its.
        using var rig = Open((save, root) =>
        {
            save.currentMiniGame = 0;
            save.CurrentNameMiniGame = HomeRig.FirstGame;
            root.bossFights.Find(f => f.mainSceneName == scene)!.UnlockBossFight();
        });
        rig.Tap(button);
        rig.Tap(Levels + "/Level 1");
        rig.Harness.RunUntil(() => rig.ActiveScene == scene, 60 * 5, scene + " to load");
        rig.Harness.Step(2);

        // The fight's home button asks for the chooser, as every game's does.
        rig.Harness.FindComponent<Gui>().Func_LoadHome();
        rig.Harness.RunUntil(() => rig.ActiveScene == GameScenes.Home, 60 * 3, "the home scene");
        rig.Harness.StepSeconds(0.5);

        Assert.False(rig.Shown(HomeScene.Chooser));
        Assert.True(rig.Shown(LevelView));
        Assert.Equal(rig.Root.bossFights.Find(f => f.mainSceneName == scene)!.levelCount, rig.ShownLevels());

        // Closing the menu leaves the plain home, and the next mini-game's way home is its chooser again.
        rig.Tap(Menu + "/Body/BtnClose");
        Assert.True(rig.Shown(HomeScene.HomePanel));
        rig.Root.stateHome = HomeState.OpenChooseLevel;
        rig.EnterHome();
        Assert.True(rig.Shown(HomeScene.Chooser));
        Assert.False(rig.Shown(Menu));
    }
}
