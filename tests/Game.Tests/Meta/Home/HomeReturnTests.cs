/*
 * Checks what the home opens on, judged by the state that a game leaves in the save and the game
 * manager. The first two tests write that state in the rig's preparation, which runs just before
 * the home loads again, so the home reads it as on a real return. The daily reward test calls
 * SetDailyReward itself and changes the session count between calls.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>What the home screen opens on when a game sends the player back.</summary>
public sealed class HomeReturnTests
{
    public static TheoryData<HomeState, bool> States => new()
    {
        { HomeState.OpenChooseLevel, true },
        { HomeState.defaul, false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Returning_reopens_the_chooser_of_the_last_game_only_when_asked(HomeState state, bool chooserOpen)
    {
        using var rig = new HomeRig((save, root) =>
        {
            save.list_Minigames[1].isUnlock = true;
            save.currentMiniGame = 1;
            save.CurrentNameMiniGame = HomeRig.SecondGame;
            root.stateHome = state;
        });

        Assert.Equal(chooserOpen, rig.Shown(HomeScene.Chooser));
        Assert.Equal(!chooserOpen, rig.Shown(HomeScene.HomePanel));
        // The difficulty buttons must be bound to the last game in both cases, even while the
        // chooser stays closed.
        Assert.All(rig.Catalogue.buttonChooseMaps, b =>
        {
            Assert.Equal(1, b.idMinigame);
            Assert.Equal(HomeRig.SecondGame, b.nameLevelLoad);
        });
        Assert.Equal(1, rig.Catalogue.curentIdChoosing);
    }

    [Fact]
    public void A_difficulty_of_the_reopened_chooser_plays_the_last_game()
    {
        using var rig = new HomeRig((save, root) =>
        {
            save.list_Minigames[1].isUnlock = true;
            save.currentMiniGame = 1;
            save.CurrentNameMiniGame = HomeRig.SecondGame;
            root.stateHome = HomeState.OpenChooseLevel;
        });

        // No card is tapped first, so the game to load can only come from the save.
        rig.Tap(HomeScene.Chooser + "/Body/Easy");
        rig.RunUntilScene(HomeRig.SecondGame);

        Assert.Equal(1, rig.Save.currentMiniGame);
        Assert.Equal(MapDifficulty.easy, rig.Root.typeLevelLoad);
    }

    [Fact]
    public void The_daily_reward_waits_for_the_second_home_start_of_a_new_player()
    {
        using var rig = new HomeRig((save, root) =>
        {
            save.canGetDailyReward = true;
            save.dailyReward = 0;
            save.Session_Start = 0;
            root.sessionHome = 0;
        });
        // A bare object takes the place of the real panel, so its active flag alone tells whether
        // the reward was opened.
        var panel = new Engine.Core.GameObject("DailyRewardStandIn");
        panel.SetActive(false);
        rig.Home.dailyReward = panel;

        rig.Home.SetDailyReward();
        Assert.False(panel.activeSelf);

        // Nothing but the session count changes between the two calls, so it alone explains why
        // the panel now opens.
        rig.Root.sessionHome = 2;
        rig.Home.SetDailyReward();
        Assert.True(panel.activeSelf);
        Assert.False(rig.Shown(HomeScene.HomePanel));
    }
}
