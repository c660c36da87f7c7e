/*
 * Checks how the parkour scene is entered and where its level data comes from. One test taps
 * through the home screen, others prepare the save and the chosen level before the scene loads,
 * and one starts the scene with no game root at all. The remaining tests work on the level table
 * directly: broken JSON must be refused with a message naming the field, a missing file must fall
 * back to one course, and the shipped table must agree with the mini-game catalogue.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Misc.Parkour;
using MonsterArcade.Game.MiniGames.Misc.Parkour.Data;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.Parkour;

/// <summary>Entering the run: from its card, alone, at the right course; its designer data.</summary>
public sealed class ParkourSceneTests
{
    [Fact]
    public void The_card_on_the_home_screen_enters_the_run_at_the_chosen_course()
    {
        // Filled in by the preparation callback, which runs while the rig is being built; it must
        // be set before the card's name is put together below.
        var id = -1;
        using var rig = new HomeRig((save, root) =>
        {
            // The card is looked up by its scene name, so reordering the catalogue does not break
            // the test.
            id = root.miniGames.FindIndex(m => m.nameLevelLoad == ParkourScene.Name);
            save.list_Minigames[id].isUnlock = true;
            save.list_Minigames[id].levelMapMiniGame[0] = 3;
        });
        rig.Tap(HomeScene.Cards + "/Card" + id);
        // Level buttons count from 0, so Level2 leads to levelChoose 2 and to the third entry of
        // the table.
        rig.Tap(HomeScene.LevelButtons + "/Level2");
        rig.RunUntilScene(ParkourScene.Name);
        rig.Harness.Step(3);

        Assert.Equal(id, rig.Save.currentMiniGame);
        var manager = ParkourGamePlayManager.ins!;
        Assert.Equal(2, rig.Root.levelChoose);
        Assert.Equal(2, manager.mapManager!.LevelIndex);
        Assert.Equal(LevelParkour.LoadOrFallback().levelParkours[2].countToWin, manager.Level!.countToWin);
        Assert.True(manager.btnEndIntro!.activeSelf);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// A chosen value of -1 means that nothing was picked and the saved level counts. With three
    /// courses a saved 7 is lowered to index 2, yet that is not flagged as the last level; picking
    /// 2 directly is.
    /// </summary>
    public static TheoryData<int, int, int, bool> Choices => new()
    {
        // chosen, saved, played, last level
        { -1, 1, 1, false },
        { -1, 7, 2, false },
        { 1, 0, 1, false },
        { 2, 0, 2, true },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_course_is_the_chosen_one_else_the_saved_one_lowered_to_the_last_and_only_a_pick_of_the_last_is_the_last_level(
        int chosen, int saved, int played, bool last)
    {
        // Three entries built from the same course give valid indices 0 to 2; only the index
        // matters here, not the layout.
        var table = new LevelParkour { levelParkours = [.. Enumerable.Range(0, 3).Select(_ => ParkourRig.Course(false).levelParkours[0])] };
        using var rig = new ParkourRig(table: table, prepare: (save, root) =>
        {
            root.levelChoose = chosen;
            save.list_Minigames[save.currentMiniGame].levelMapMiniGame[0] = saved;
        });
        Assert.Equal(played, rig.Manager.mapManager!.LevelIndex);
        Assert.Equal(last, rig.Manager.mapManager.maxLevel);
    }

    [Fact]
    public void The_scene_runs_alone_without_the_game_root_and_plays_to_the_lose_popup()
    {
        using var log = new LogCapture();
        using var harness = new GameHarness(GameScenes.RegisterAll);
        harness.LoadFirst(ParkourScene.Name);
        harness.StepSeconds(0.5);
        Assert.Null(GameManager.ins);
        var manager = harness.FindComponent<ParkourGamePlayManager>();
        // There is no rig in this test, so the intro is ended and the death reported by calling
        // the manager directly.
        manager.EndIntro();
        harness.StepSeconds(0.2);
        manager.PlayerDied();
        harness.StepSeconds(0.5);
        Assert.True(manager.miniParkourUI_Manager!.LoseLevelePopUp!.activeSelf);
        // The popup could still appear after an error along the way, so the log is searched as
        // well.
        Assert.DoesNotContain(log.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row breaks one thing and names the path the message must contain. The later rows carry
    /// a platform, and mostly a star and a matching countToWin, so that an earlier check does not
    /// stop them first. The last row misspells a key, which must be reported rather than ignored.
    /// </summary>
    public static TheoryData<string, string> BrokenTables => new()
    {
        { """{"levelParkours":[]}""", "levelParkours" },
        { """{"levelParkours":[{"platforms":[]}]}""", "levelParkours[0].platforms" },
        { """{"levelParkours":[{"platforms":[{"at":[0,0]}]}]}""", "levelParkours[0].platforms[0].at" },
        { """{"levelParkours":[{"platforms":[{"size":[1,0,1]}]}]}""", "levelParkours[0].platforms[0].size" },
        { """{"levelParkours":[{"platforms":[{}],"stars":[[0,0,0]],"countToWin":2}]}""", "levelParkours[0].countToWin" },
        { """{"levelParkours":[{"platforms":[{}],"stars":[[0,0,0]],"countToWin":1,"creepers":[{"path":[]}]}]}""", "levelParkours[0].creepers[0].path" },
        { """{"levelParkours":[{"platforms":[{}],"stars":[[0,0,0]],"countToWin":1,"jumpPads":[{"jumpHeight":0}]}]}""", "levelParkours[0].jumpPads[0].jumpHeight" },
        { """{"levelParkours":[{"platforms":[{}],"stars":[[0,0,0]],"countToWin":1,"deathHeight":3}]}""", "levelParkours[0].deathHeight" },
        { """{"levelParkours":[{"platforms":[{}],"stars":[[0,0,0]],"countToWin":1,"gates":[{"to":null}]}]}""", "levelParkours[0].gates[0].to" },
        { """{"levelParkours":[{"platforms":[{}],"star":[[0,0,0]]}]}""", "star" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_level_table_names_the_file_and_the_field(string json, string field)
    {
        var error = Assert.Throws<DesignerDataException>(() => LevelParkour.Parse(json));
        // Both parts are needed to find the mistake: the file to open and the field within it.
        Assert.Contains(LevelParkour.File, error.Message, StringComparison.Ordinal);
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_level_table_is_logged_and_the_built_in_course_is_played()
    {
        using var log = new LogCapture();
        // The new GUID makes a folder name that does not exist, so the load has to fail whatever
        // machine the test runs on.
        var table = LevelParkour.LoadOrFallback(Path.Combine(Path.GetTempPath(), "no-such-assets-" + Guid.NewGuid()));
        Assert.Single(table.levelParkours);
        Assert.True(log.Contains(LevelParkour.File + " (file): is missing") || log.Contains(LevelParkour.File));
    }

    [Fact]
    public void The_shipped_level_table_has_a_course_per_catalogue_level_and_every_course_can_be_won_by_its_stars()
    {
        using var log = new LogCapture();
        var table = LevelParkour.LoadOrFallback();
        var card = DesignerData.LoadMiniGames().miniGames.Single(m => m.nameLevelLoad == ParkourScene.Name);
        // The level count on the card and the length of the table are kept in separate data, so
        // adding a level means changing both.
        Assert.Equal(card.countLevelMax, table.levelParkours.Length);
        // A target of 0 would need no star at all, and one above the number of stars could never
        // be met by collecting them.
        Assert.All(table.levelParkours, l => Assert.InRange(l.countToWin, 1, l.stars.Length));
        // Without this the checks above could pass on the fallback course instead of the shipped
        // table.
        Assert.False(log.Contains("built-in course"));
    }
}
