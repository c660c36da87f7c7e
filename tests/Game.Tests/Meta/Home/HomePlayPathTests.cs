/*
 * Follows a start from the home screen to the game's scene and checks what it leaves behind in the
 * save, the game manager and the analytics events. There are two ways in: a level of the grid,
 * which sets levelChoose to that level, and a difficulty of the mode chooser, which sets it to -1.
 * Both pass through a loading bar before the scene loads, so the tests wait with RunUntilScene
 * before they assert. The remaining tests cover repeated starts, a scene that does not exist, and
 * a return to the home between two starts.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>From the home screen into a game: card, then a level or a difficulty, then the game's scene.</summary>
public sealed class HomePlayPathTests
{
    private const string FirstCard = HomeScene.Cards + "/Card0";

    [Fact]
    public void A_card_then_a_level_loads_the_game_at_the_grid_difficulty_and_level()
    {
        using var rig = new HomeRig((save, root) =>
        {
            save.list_Minigames[0].levelMapMiniGame[0] = 2;
            // Starts from hard, so the easy expected below can only come from the grid start
            // itself and not from a value left untouched.
            root.typeLevelLoad = MapDifficulty.hard;
        });
        // Counters are read before the tap and compared as differences, because booting the rig
        // may already have moved them.
        var checkpoints = rig.Save.checkPointStart;
        var starts = rig.Save.levelStart;

        rig.Tap(FirstCard);
        Assert.True(rig.Shown(HomeScene.Levels));
        Assert.False(rig.Shown(HomeScene.HomePanel));
        rig.Tap(HomeScene.LevelButtons + "/Level2");
        // The wait is counted in frames from here. At 60 frames a second 0.8 s is 48 frames, and
        // two are allowed for, so the scene must take at least 46.
        var tapped = rig.Harness.Runtime.FrameCount;
        rig.RunUntilScene(HomeRig.FirstGame);

        Assert.Equal(MapDifficulty.easy, rig.Root.typeLevelLoad);
        Assert.Equal(2, rig.Root.levelChoose);
        Assert.Equal(0, rig.Save.currentMiniGame);
        Assert.Equal(HomeRig.FirstGame, rig.Save.CurrentNameMiniGame);
        Assert.Equal(2, rig.Save.levelSelect);
        Assert.Equal(checkpoints + 1, rig.Save.checkPointStart);
        Assert.Equal(starts + 1, rig.Save.levelStart);
        var start = Assert.Single(rig.Events("Level_Start"));
        Assert.Equal(HomeRig.FirstGame + "_Level_2", HomeRig.Param(start.Parameters, "minigame_map"));

        // Four steps of the loading bar, 0.2 s each, before the scene loads.
        Assert.True(rig.Harness.Runtime.FrameCount - tapped >= 0.8f * 60 - 2);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// The second value is the level picked before this start, with -1 for none. The 4 and the 7
    /// must not survive a start by difficulty.
    /// </summary>
    public static TheoryData<MapDifficulty, int> Difficulties => new()
    {
        { MapDifficulty.easy, -1 },
        { MapDifficulty.normal, 4 },
        { MapDifficulty.hard, 7 },
        { MapDifficulty.crazy, -1 },
    };

    [Theory]
    [MemberData(nameof(Difficulties))]
    public void A_card_then_a_difficulty_loads_the_game_at_that_difficulty_and_not_a_level_picked_before(MapDifficulty difficulty, int chosenBefore)
    {
        using var rig = new HomeRig((save, root) =>
        {
            // Normal and hard are unlocked so that their buttons can start a game. The hint is
            // switched on because the test also checks that this start clears it.
            save.list_Minigames[0].isUnlockNomal = true;
            save.list_Minigames[0].isUnlockHard = true;
            save.isFirstTutPlayGame = true;
            root.levelChoose = chosenBefore;
        });

        rig.Tap(FirstCard);
        rig.Tap(HomeScene.Levels + "/Body/BtnModes");
        Assert.True(rig.Shown(HomeScene.Chooser));

        // The first-play hint blocks taps for half a second before it points at a mode.
        rig.Harness.StepSeconds(0.6f);
        rig.Tap(HomeScene.Chooser + "/Body/" + difficulty switch
        {
            MapDifficulty.easy => "Easy",
            MapDifficulty.normal => "Normal",
            MapDifficulty.hard => "Hard",
            _ => "Crazy",
        });
        rig.RunUntilScene(HomeRig.FirstGame);

        Assert.Equal(difficulty, rig.Root.typeLevelLoad);
        Assert.Equal(-1, rig.Root.levelChoose);
        Assert.Equal(0, rig.Save.currentMiniGame);
        Assert.False(rig.Save.isFirstTutPlayGame);
        var start = Assert.Single(rig.Events("Level_Start"));
        Assert.Equal(HomeRig.FirstGame + "_Level_0", HomeRig.Param(start.Parameters, "minigame_map"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Quick_taps_on_several_start_controls_start_one_game()
    {
        using var rig = new HomeRig();
        var checkpoints = rig.Save.checkPointStart;
        rig.Tap(FirstCard);
        rig.Harness.Step();
        var level = rig.Find(HomeScene.LevelButtons + "/Level0").GetComponent<BtnChooseLevel>()!;
        var easy = rig.Catalogue.buttonChooseMaps[0];
        // The chooser's easy button is given its game by hand, since the chooser is not opened
        // here. Without a game it could not compete with the other controls.
        rig.Catalogue.ChooseIDLevel(0);
        easy.SetNameLevelLoad(HomeRig.FirstGame);

        // The methods are called directly because a tap through the rig steps a frame first. All
        // four starts therefore fall into one frame, before the loading panel could cover the
        // controls, and only the first may count.
        level.Func_ChooseAndPlay();
        level.Func_ChooseAndPlay();
        easy.ChooseMap();
        rig.Catalogue.Card(0)!.LoadPlayMiniGame();
        rig.RunUntilScene(HomeRig.FirstGame);
        // Another second is run after the scene has loaded, so that a second load still on its way
        // would show up in the counts.
        rig.Harness.StepSeconds(1f);

        Assert.Single(rig.Events("Level_Start"));
        Assert.Equal(checkpoints + 1, rig.Save.checkPointStart);
        Assert.Single(rig.Loads, l => l == HomeRig.FirstGame);
    }

    [Fact]
    public void A_catalogue_game_without_a_scene_leaves_the_player_at_home()
    {
        using var rig = new HomeRig();
        // An empty scene name is refused on the spot. An unknown name is accepted and fails only
        // when the load is tried after the 0.8 s bar, hence the wait of 1.2 s. By then the start
        // must be undone: the loading panel is hidden and IsStarting is false, so the player can
        // try again.
        Assert.False(rig.Home.BeginMiniGame(UIHomeManager.StartPath.Card, 0, "", MapDifficulty.easy));

        Assert.True(rig.Home.BeginMiniGame(UIHomeManager.StartPath.Card, 0, "NoSuchScene", MapDifficulty.easy));
        rig.Harness.StepSeconds(1.2f);

        Assert.Equal(GameScenes.Home, rig.ActiveScene);
        Assert.False(rig.Home.IsStarting);
        Assert.False(rig.Shown(HomeScene.CanvasName + "/PanelLoading"));
        Assert.Contains(rig.Errors, e => e.Contains("NoSuchScene", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_home_from_a_level_the_mode_chooser_can_be_left_and_its_easy_card_plays_what_it_shows(bool byEscape)
    {
        // A new player: the first-play hint is still due when the first game is started from the level grid.
        using var rig = new HomeRig((save, _) =>
        {
            save.isFirstTutPlayGame = true;
            // The saved easy progress, 5, differs from the level tapped in the grid, 2, so the
            // chooser's caption shows which of the two it reads.
            save.list_Minigames[0].levelMapMiniGame[0] = 5;
        });
        rig.Tap(FirstCard);
        rig.Tap(HomeScene.LevelButtons + "/Level2");
        rig.RunUntilScene(HomeRig.FirstGame);
        Assert.Equal(2, rig.Root.levelChoose);

        // Has to be set before EnterHome, because the home decides what to open while it starts.
        rig.Root.stateHome = HomeState.OpenChooseLevel;
        rig.EnterHome();
        Assert.True(rig.Shown(HomeScene.Chooser));
        Assert.True(rig.Shown(HomeScene.Chooser + "/BtnBackHome"));
        if (byEscape)
        {
            rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
            rig.Harness.Step(2);
        }
        else
        {
            rig.Tap(HomeScene.Chooser + "/BtnBackHome");
        }

        Assert.False(rig.Shown(HomeScene.Chooser));
        Assert.True(rig.Shown(HomeScene.HomePanel));

        rig.Tap(FirstCard);
        rig.Tap(HomeScene.Levels + "/Body/BtnModes");
        Assert.Equal("Level 5", rig.Find(HomeScene.Chooser + "/Body/Easy/Level").GetComponent<Engine.UI.Text>()!.text);
        rig.Harness.StepSeconds(0.6f);
        rig.Tap(HomeScene.Chooser + "/Body/Easy");
        rig.RunUntilScene(HomeRig.FirstGame);
        // The earlier pick of level 2 must be gone: -1 makes the easy card play the saved progress
        // it shows.
        Assert.Equal((MapDifficulty.easy, -1), (rig.Root.typeLevelLoad, rig.Root.levelChoose));
    }
}
