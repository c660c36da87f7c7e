/*
 * Checks the manager's rules on a scene built alone: how faces follow each other, when a win is
 * saved, what a loss blocks and how pausing meets the tutorial panel. Some tests win faces through
 * the rig's Play and StopOnGreen, others call the manager directly to reach states that are hard
 * to play into. A save manager exists only where the rig is asked for one. Delays are measured
 * with Time.time, which stands still while the panel holds the time scale at 0.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>The puzzle box's manager on a scene built alone: what it takes from the faces, what it saves.</summary>
public class BoxyManagerTests
{
    [Fact]
    public void A_scene_built_alone_plays_the_first_level_of_its_own_difficulty()
    {
        using var rig = new BoxyAloneRig();
        Assert.Equal(0, S_ManagerBoxyScene.CurrentLevelIndex);
        Assert.Equal(DifficultyLevel._0_Easy, rig.Manager.m_BoxyPuzzDifficult!.m_DifficultLevel);
        Assert.Equal(BoxyMiniGameType._1_ArrowOfFate, rig.Manager.m_CurrenBoxyGame);
        // The count is already 1 with the first face in play, and the time scale is 0 because the
        // rig returns while the tutorial panel is open.
        Assert.Equal(1, rig.Manager.m_CurrentGameCount);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void A_scene_built_alone_plays_a_win_to_its_popup_without_a_save_or_an_error()
    {
        // Created before the rig so that exceptions logged while the scene is built are caught
        // too.
        using var log = new LogCapture();
        using var rig = new BoxyAloneRig();
        rig.Play();
        rig.StopOnGreen();

        var win = rig.Ui.WinLevelPopUp!;
        rig.Harness.RunUntil(() => win.gameObject.activeSelf, 60 * 6, "the win popup");
        Assert.Equal("WIN LEVEL 1", win.titleWin!.text);
        Assert.DoesNotContain(log.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void Faces_chain_on_their_delays_and_the_last_win_saves_before_the_popup_opens()
    {
        using var rig = new BoxyAloneRig(withSave: true, level: 3);
        var manager = rig.Manager;
        Assert.Equal(3, manager.m_BoxyPuzzDifficult!.m_BoxyMiniGame.Length);
        var ui = rig.Ui;
        // Wins the first two of three faces. The last is played after the loop because it has no
        // successor and ends the level instead.
        for (var i = 0; i < 2; i++)
        {
            var face = rig.Face;
            rig.Play();
            rig.StopOnGreen();
            // A win shows as the manager moving on to another face, which is why the current one
            // is kept before the arrow is stopped.
            rig.Harness.RunUntil(() => manager.m_BoxyEnemyController!.m_ArrowOfFateManager != face, 90, "the face's win");
            var won = Time.time;

            // An arrow after an arrow: half a second, then a roll of 3.2 s; the gem check half-way through it.
            rig.Harness.RunUntil(() => ui.m_TutorialUI!.IsShowing, 60 * 5, "the next face");
            // 0.5 s of delay plus 3.2 s of roll makes 3.7 s, compared to one decimal.
            Assert.Equal(3.7f, Time.time - won, 1);
            Assert.Equal(i + 2, manager.m_CurrentGameCount);
        }

        rig.Play();
        rig.StopOnGreen();
        rig.Harness.RunUntil(() => manager.m_IsLevelWon, 90, "the last face's win");
        var last = Time.time;
        var save = DataManagerNew.Instance!.gameSave;
        var entry = BoxyProgress.EntryIndex(save, DifficultyLevel._0_Easy);
        rig.Harness.RunUntil(() => save.m_BoxySave[entry].m_CurrentMiniGameIndex == 3, 60 * 4, "the save");
        // The save comes 3 s after the last win and the popup 3.5 s after it, so progress is
        // stored before the player can leave through the popup.
        Assert.Equal(3f, Time.time - last, 1);
        rig.Harness.RunUntil(() => ui.WinLevelPopUp!.gameObject.activeSelf, 60, "the win popup");
        Assert.Equal(3.5f, Time.time - last, 1);
    }

    [Fact]
    public void After_a_loss_neither_another_loss_nor_a_win_nor_a_face_out_of_play_changes_anything()
    {
        using var rig = new BoxyAloneRig();
        var manager = rig.Manager;
        var face = rig.Face;
        // A face on the fake box, not the one in play; the manager must ignore a loss reported by
        // it.
        var other = manager.m_BoxyEnemyController!.m_FakeBoxController!.m_Face2MiniGame[0];
        rig.Play();

        manager.Func_Loose(other);
        Assert.False(manager.m_IsLosing);

        manager.Func_Loose(face);
        manager.Func_Loose(face);
        manager.Func_WinArrowOfFate(face);
        Assert.True(manager.m_IsLosing);
        Assert.False(manager.m_IsLevelWon);
        // An accepted win would have replaced the face or set the level as won; neither may happen
        // once the loss is taken.
        Assert.Same(face, manager.m_BoxyEnemyController.m_ArrowOfFateManager);

        // The manager's own lose sequence runs once: the scare, then the lose flow.
        var monster = manager.m_BoxyEnemyController;
        rig.Harness.RunUntil(() => monster.m_Monster!.activeSelf, 60 * 2, "the jump scare");
        Assert.Equal(S_BoxyMonsterMotion.JumpScare, monster.m_Anim!.LastTrigger);
        rig.Harness.StepSeconds(3);
        Assert.True(manager.m_IsShowRevival);
    }

    [Fact]
    public void Pausing_and_resuming_under_the_tutorial_panel_keeps_the_game_held_until_the_panel_closes()
    {
        using var rig = new BoxyAloneRig();
        var ui = rig.Ui;
        ui.Func_PauseGame();
        ui.Func_UnPauseGame();
        // Resuming gives back the state the pause found: still 0 while the panel is open, 1 once
        // it has been closed.
        Assert.Equal(0f, Time.timeScale);
        rig.Play();
        Assert.Equal(1f, Time.timeScale);
        ui.Func_PauseGame();
        ui.Func_UnPauseGame();
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Columns are the saved index, the played level, the index expected after the save and whether
    /// the tutorial flag stays set. The result is the larger of the first two: replaying level 0
    /// with 5 saved keeps 5, and winning 7 with 2 saved jumps to 7. Reaching EasyLast clears the
    /// flag. Being a property, the table is built when read, after the static EasyLast below has
    /// its value.
    /// </summary>
    public static TheoryData<int, int, int, bool> Saves => new()
    {
        { -1, 0, 0, true },
        { 5, 0, 5, true },
        { 4, 5, 5, true },
        { 2, 7, 7, true },
        { EasyLast - 1, EasyLast, EasyLast, false },
        { EasyLast, EasyLast, EasyLast, false },
    };

    private static readonly int EasyLast = BoxyShippedLevels.Last(DifficultyLevel._0_Easy);

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_win_saves_the_larger_of_the_saved_and_the_played_level_and_the_last_level_ends_the_tutorial(
        int saved, int played, int expected, bool tutorialAfter)
    {
        using var rig = new BoxyAloneRig(withSave: true);
        var save = DataManagerNew.Instance!.gameSave;
        var entry = BoxyProgress.EntryIndex(save, DifficultyLevel._0_Easy);
        save.m_BoxySave[entry].m_CurrentMiniGameIndex = saved;
        // Setting the played level by hand lets Func_SaveBoxy run for any level without playing
        // it.
        rig.Manager.m_PlayedLevelIndex = played;
        rig.Manager.Func_SaveBoxy();
        Assert.Equal(expected, save.m_BoxySave[entry].m_CurrentMiniGameIndex);
        Assert.Equal(tutorialAfter, save.m_IsBoxyTutorial);
        Assert.False(save.m_IsFirstPlayBoxy);
        // The UI's last-level flag follows the saved index, so it turns 1 only in the rows that
        // end on EasyLast.
        Assert.Equal(expected == EasyLast ? 1 : 0, rig.Ui.Func_LastLevelFlag());
    }
}
