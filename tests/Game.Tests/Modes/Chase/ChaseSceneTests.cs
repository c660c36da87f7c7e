/*
 * Enters the chase scene in three ways and checks its state: by taps from the home screen with
 * HomeRig, alone on a bare GameHarness, and through ChaseRig for pause, settings, level choice and
 * the name field. The remaining tests parse level tables without loading a scene. The rigs collect
 * logged errors themselves; the test with the bare harness attaches Sink for that, which has to be
 * disposed to stop listening.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Stage;
using MonsterArcade.Game.Modes.Chase.UI;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>Entering the chase scene: from its card, alone, at the right level; its designer data; the name field.</summary>
public sealed class ChaseSceneTests
{
    [Fact]
    public void The_card_on_the_home_screen_enters_the_chase_at_the_chosen_level()
    {
        // Filled in by the callback while HomeRig is being built; -1 would make the card path
        // below match nothing.
        var id = -1;
        using var rig = new HomeRig((save, root) =>
        {
            id = root.miniGames.FindIndex(m => m.nameLevelLoad == RainbowScene.Name);
            save.list_Minigames[id].isUnlock = true;
            // The saved level is 3 while the test taps level 2, so the checks below can tell the
            // chosen level from the saved one.
            save.list_Minigames[id].levelMapMiniGame[0] = 3;
        });
        rig.Tap(HomeScene.Cards + "/Card" + id);
        rig.Tap(HomeScene.LevelButtons + "/Level2");
        rig.RunUntilScene(RainbowScene.Name);
        rig.Harness.Step(3);

        Assert.Equal(id, rig.Save.currentMiniGame);
        Assert.Equal(2, rig.Root.levelChoose);
        var manager = MainGamePlayManager.instance!;
        Assert.Equal(ChaseGameState.Playing, manager.stateGamePlay);
        // The expected count is read from the level config, so changing the design data does not
        // break the test. Levels count from 0, so "Level2" is entry 2.
        Assert.Equal(Game.Modes.Chase.Rainbow.ModeRainbowLevelConfig.LoadOrFallback().levelEasy[2].countItem, manager.levelManager!.CountItem);
        Assert.Equal(ChasePlayerState.Run, manager.player!.statePlayer);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_scene_runs_alone_without_the_game_root_and_its_flow_still_ends_in_the_lose_popup()
    {
        var errors = new List<string>();
        // Attached before the harness exists, so errors during startup are caught too. Disposal
        // runs in reverse order, so the sink also hears the harness shut down.
        using var sink = new Sink(errors);
        using var harness = new GameHarness(GameScenes.RegisterAll);
        // The chase is the first scene loaded, so the home screen never runs and GameManager.ins
        // stays null, as checked below.
        harness.LoadFirst(RainbowScene.Name);
        harness.StepSeconds(1.5);
        Assert.Null(GameManager.ins);
        var manager = harness.FindComponent<MainGamePlayManager>();
        Assert.Equal(ChaseGameState.Playing, manager.stateGamePlay);
        Assert.All(manager.levelManager!.Rivals, r => Assert.NotNull(r.GetComponentInChildren<Engine.Rendering.TextMesh>()));

        manager.PlayerDieVer_3();
        harness.RunUntil(() => UIManager.instance!.RevivalPopUp!.activeSelf, 60, "the revival offer");
        // Without the game root the button revives nobody and leaves the time scale at 1, so the
        // countdown goes on and ends in the lose popup.
        UIManager.instance!.BtnRevival();
        Assert.Equal(1f, Time.timeScale);
        harness.RunUntil(() => UIManager.instance.LoseLevelePopUp!.activeSelf, 60 * 8, "the lose popup");
        Assert.Empty(errors);
    }

    [Fact]
    public void Esc_pauses_and_home_from_the_pause_panel_goes_home_even_if_the_runner_dies_behind_the_loading_panel()
    {
        using var rig = new ChaseRig();
        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(1);
        Assert.True(rig.Ui.IsPaused);
        Assert.Equal(0f, Time.timeScale);
        // The tap has to work at a time scale of 0, and it must restore the scale to 1, or the
        // next scene would start frozen.
        rig.Harness.Tap("ChaseUI/PopupCanvas/PausePanel/Card/BtnHome");
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.Ui.PanelLoading!.activeSelf);
        Assert.Equal(HomeState.OpenChooseLevel, GameManager.ins!.stateHome);
        // The player dies after the way home has begun. The death flow must not hold up or replace
        // the scene load that is waited for next.
        rig.MonsterKill();
        rig.Harness.RunUntil(() => rig.Loads[^1] == GameScenes.Home, 60 * 3, "the home scene");
    }

    [Fact]
    public void Esc_on_the_settings_opened_in_play_resumes_the_run()
    {
        using var rig = new ChaseRig();
        rig.Harness.Tap("ChaseUI/HudCanvas/BtnSetting");
        rig.Harness.Step(2);
        var settings = rig.Ui.m_settingManager!;
        Assert.True(settings.gameObject.activeInHierarchy);
        Assert.Equal(0f, Time.timeScale);

        // One press has to do both: close the settings and end the pause, without leaving the
        // pause panel open behind them.
        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(30);
        Assert.False(settings.gameObject.activeInHierarchy);
        Assert.False(rig.Ui.IsPaused);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Each row holds the chosen level, the saved level and the level played, for a table of three.
    /// A choice of -1 means none, so the saved level counts; a saved 25 is lowered to 2, the last
    /// index. In the last row the choice of 1 wins over the saved 0.
    /// </summary>
    public static TheoryData<int, int, int> Levels => new()
    {
        { -1, 0, 0 },
        { -1, 1, 1 },
        { -1, 25, 2 },
        { 1, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_is_the_chosen_one_else_the_saved_one_lowered_to_the_last(int chosen, int saved, int played)
    {
        // The callback runs after currentMiniGame is set and before the scene loads, so the index
        // into the saved list is valid and the scene sees these values.
        using var rig = new ChaseRig(prepare: (save, root) =>
        {
            root.levelChoose = chosen;
            save.list_Minigames[save.currentMiniGame].levelMapMiniGame[0] = saved;
        });
        // Asked directly with a count of 3, because the rig's own table has a single level.
        Assert.Equal(played, RainbowScene.LevelIndex(3));
    }

    [Fact]
    public void A_typed_name_is_trimmed_limited_and_saved_and_an_empty_one_keeps_the_old()
    {
        using var rig = new ChaseRig();
        var field = rig.Ui.mainScreenManager!.NamePlayer!;
        field.text = "  Zed  ";
        // Setting the text does not end the edit, so the event is raised by hand, as leaving the
        // field would raise it.
        field.onEndEdit.Invoke(field.text);
        Assert.Equal("Zed", rig.Save.username);
        // Looks in the stored text, not only in the save object, to prove that the name was
        // written out.
        Assert.Contains("\"Zed\"", rig.Store.GetString("GameSave", ""), StringComparison.Ordinal);
        field.text = "Zed the Unstoppable Runner";
        field.onEndEdit.Invoke(field.text);
        // The typed name has 26 characters; the first 16 are "Zed the Unstoppa".
        Assert.Equal(16, rig.Save.username.Length);
        field.text = "    ";
        field.onEndEdit.Invoke(field.text);
        // Four spaces are trimmed to nothing, so the previous name stays and is also put back into
        // the field.
        Assert.Equal("Zed the Unstoppa", rig.Save.username);
        Assert.Equal("Zed the Unstoppa", field.text);
    }

    [Fact]
    public void The_key_and_path_operations_do_nothing_in_a_scene_without_such_levels()
    {
        using var rig = new ChaseRig();
        var m = rig.Manager;
        // These are called one after another with no frame between, then two frames run so that
        // anything they had started would show.
        m.AgainLevel();
        m.PlayAgain();
        m.NextLevel();
        m.NextLevelVer_2();
        m.CompleteLevel();
        m.PlayerCatched(null);
        m.PlayerDieModeVer_2();
        m.StartRunPlayerLevelIntrol();
        m.SetTutCurrentLevel();
        m.SpawnKeyAIWinLevel();
        rig.Harness.Step(2);
        Assert.Equal(ChaseGameState.Playing, m.stateGamePlay);
        Assert.Equal(ChasePlayerState.Run, rig.Player.statePlayer);
        Assert.False(m.HasIntrolLevel());
        // Zero, although the rig's level holds two blocks: this count does not come from the chase
        // test level.
        Assert.Equal(0, m.GetCountItemCurrentLevel());
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// Each table breaks one rule, and the second value is the text the error must contain. The
    /// last row has valid numbers but an unknown field, which must be refused instead of ignored.
    /// </summary>
    public static TheoryData<string, string> BrokenTables => new()
    {
        { """{"levels":[]}""", "levels" },
        { """{"levels":[{"countItem":0}]}""", "levels[0].countItem" },
        { """{"levels":[{"countItem":2,"sentries":9}]}""", "levels[0].sentries" },
        { """{"levels":[{"countItem":2,"timePlay":-1}]}""", "levels[0].timePlay" },
        { """{"levels":[{"countItem":2,"speed":3}]}""", "speed" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_level_table_names_the_file_and_the_field(string json, string field)
    {
        var error = Assert.Throws<DesignerDataException>(() => ChaseTestLevelTable.Parse(json));
        Assert.Contains(ChaseTestLevelTable.File, error.Message, StringComparison.Ordinal);
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_level_table_loads_with_one_level_per_catalogue_level()
    {
        var table = ChaseTestLevelTable.LoadOrFallback();
        var card = DesignerData.LoadMiniGames().miniGames.Single(m => m.nameLevelLoad == RainbowScene.Name);
        // If the table were shorter than the catalogue, LevelIndex would lower the highest levels
        // to the table's last one, and the player would repeat it.
        Assert.Equal(card.countLevelMax, table.levels.Length);
    }

    /// <summary>
    /// Collects error messages for a test that runs without a rig. It registers itself when built,
    /// so it belongs in a using declaration.
    /// </summary>
    internal sealed class Sink : ILogSink, IDisposable
    {
        private readonly List<string> errors;

        public Sink(List<string> errors)
        {
            // Assigned before the registration, because a message may arrive as soon as the sink
            // is added.
            this.errors = errors;
            Debug.AddSink(this);
        }

        public void Write(LogLevel level, string message)
        {
            // Other levels are dropped, so an ordinary message or a warning does not fail the
            // test.
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        /// <summary>
        /// Debug would otherwise keep the sink and go on filling the list during later tests.
        /// </summary>
        public void Dispose() => Debug.RemoveSink(this);
    }
}
