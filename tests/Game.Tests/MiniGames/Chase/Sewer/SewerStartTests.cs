/*
 * Checks what the sewer scene sets up before and at the start of play: the loop picked, the sewers
 * opened and coloured, the fog, the tutorial and the entry from the home screen. Tests that need
 * other saved progress or a chosen level pass the rig a callback that runs before the scene loads,
 * then read the result from the game manager. Those that need play under way call PastStartWait,
 * which returns on either the tutorial or the running game.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.Sewer;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Sewer;

public sealed class SewerStartTests
{
    [Fact]
    public void A_first_easy_game_plays_loop_0_and_teaches_with_one_monster_before_the_clock_runs()
    {
        using var rig = new SewerRig();
        Assert.Equal(0, rig.Game.m_LoopIndex);
        Assert.Equal(DifficultyLevel._0_Easy, rig.Game.m_CurrenDif);
        rig.PastStartWait();

        var tutorial = rig.Ui.m_UIMiniDCTutorial!;
        // PastStartWait accepts either outcome, so these two checks establish that the tutorial
        // came up and the game has not started.
        Assert.True(tutorial.IsRunning);
        Assert.False(rig.Game.IsStarted);
        Assert.False(rig.Player.m_CanShootHand);
        var monster = Assert.Single(rig.Spawner.m_PoolEnemy);
        Assert.True(monster.gameObject.activeSelf);
        Assert.Equal(2, monster.m_IndexPipe);

        // Turned to the monster, the hand is given; the first shot, even a miss, starts the game.
        rig.Harness.RunUntil(() => rig.Player.m_CanShootHand, 600, "the turn to the monster");
        rig.Player.Func_HandShoot();
        Assert.False(tutorial.IsRunning);
        Assert.True(rig.Game.IsStarted);
        // The full 30 seconds are still on the clock, so the tutorial took nothing from them.
        Assert.Equal("00:30", rig.Ui.m_TextCountDown!.text);

        // The tutorial monster never jumps.
        rig.Harness.StepSeconds(8);
        Assert.False(rig.Spawner.m_IsJumpScare);
    }

    /// <summary>
    /// The loop played is the saved index plus one, held at the last: -1 gives 0 and 1 gives 2,
    /// while 2 and 9 would give 3 and 10 but stop at 2.
    /// </summary>
    public static TheoryData<MapDifficulty, int, int> SavedLoops => new()
    {
        { MapDifficulty.normal, -1, 0 },
        { MapDifficulty.normal, 1, 2 },
        { MapDifficulty.hard, 2, 2 },
        { MapDifficulty.crazy, 9, 2 },
    };

    [Theory]
    [MemberData(nameof(SavedLoops))]
    public void The_loop_follows_the_saved_progress_held_at_the_last(MapDifficulty difficulty, int saved, int played)
    {
        using var rig = new SewerRig(difficulty, (save, _) =>
        {
            // An index is looked up rather than the entry, so the write reaches the array element
            // itself even if entries are structs.
            var i = Array.FindIndex(save.m_DCSave, s => (int)s.m_DifSave == (int)difficulty);
            save.m_DCSave[i].m_CurrentDCLoopIndex = saved;
        });
        Assert.Equal(played, rig.Game.m_LoopIndex);
    }

    [Fact]
    public void A_chosen_level_replaces_the_saved_loop()
    {
        // A chosen level is the loop index itself, with nothing added as there is for saved
        // progress.
        using var rig = new SewerRig(MapDifficulty.normal, (_, root) => root.levelChoose = 1);
        Assert.Equal(1, rig.Game.m_LoopIndex);
    }

    [Fact]
    public void The_loops_sewers_open_in_order_with_red_blue_yellow_colours()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        var open = rig.Spawner.m_SewerController;
        Assert.Equal(rig.Loop.m_SewerIndex, open.Select(s => s.m_ID).ToArray());
        // The manager's list also holds sewers outside the loop, which must be inactive; the
        // spawner's list has only the loop's own.
        Assert.All(rig.Game.m_SewerController, s => Assert.Equal(rig.Loop.m_SewerIndex.Contains(s.m_ID), s.m_IsActive));
        // The fourth entry is red again, which shows the three colours repeating by position.
        Color[] expected = [new(1f, 0f, 0f, 1f), new(0f, 0f, 1f, 1f), new(1f, 235f / 255f, 4f / 255f, 1f), new(1f, 0f, 0f, 1f)];
        for (var k = 0; k < expected.Length; k++)
        {
            var colour = open[k].m_SewerPipe!.GetComponent<Renderer>()!.material!.color;
            // Green and blue are enough to tell the three apart: red has neither, blue has full
            // blue, and yellow has high green with almost no blue.
            Assert.Equal(expected[k].g, colour.g, 3);
            Assert.Equal(expected[k].b, colour.b, 3);
        }
    }

    public static TheoryData<int, bool, float, float> Fogs => new()
    {
        { 0, true, 16f, 24f },
        { 3, true, 16f, 27f },
        { 4, true, 17f, 28f },
        { 5, false, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Fogs))]
    public void Each_map_sets_its_fog_and_an_unlisted_map_keeps_the_scenes(int map, bool fog, float start, float end)
    {
        // The map is set on the chosen loop and the scene started again with it.
        using var rig = new SewerRig(MapDifficulty.normal, (_, root) => root.levelChoose = 0);
        // Fog is switched off first, so a true result can only come from the map, and map 5 must
        // leave it off.
        RenderSettings.fog = false;
        rig.Start.m_CurrentDCManager!.gameObject.SetActive(false);
        rig.Start.m_CurrentDCDiffcultLevel!.m_SewerIndex[0].m_Map = map;
        rig.Start.Func_LoadScene(DifficultyLevel._1_Normal);
        Assert.Equal(fog, RenderSettings.fog);
        if (fog)
        {
            Assert.Equal(start, RenderSettings.fogStartDistance);
            Assert.Equal(end, RenderSettings.fogEndDistance);
        }
    }

    [Fact]
    public void The_home_screen_starts_the_sewer_game_at_the_chosen_difficulty()
    {
        using var rig = new SewerRig(MapDifficulty.hard, fromHome: true);
        Assert.Equal(SewerScene.Name, rig.Save.CurrentNameMiniGame);
        Assert.Equal(DifficultyLevel._2_Hard, rig.Game.m_CurrenDif);
        Assert.Equal(0, rig.Game.m_LoopIndex);
        rig.PastStartWait();
        // A tutorial would also have ended the wait, so this shows that a Hard game goes straight
        // into play.
        Assert.True(rig.Game.IsStarted);
    }

    [Fact]
    public void The_win_popup_calls_the_game_completed_by_the_played_difficultys_progress()
    {
        // Easy is complete, but this Normal game is its first loop of three.
        using var rig = new SewerRig(MapDifficulty.normal, (save, _) => save.m_DCSave[0].m_CurrentDCLoopIndex = 3);
        rig.Tune(timeToWin: 2f);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy, 60 * 4, "the win popup");
        var entry = rig.Save.list_Minigames[rig.Save.currentMiniGame];
        // Progress is kept per difficulty: one Normal win must not reach the maximum, although
        // Easy already stands at 3.
        Assert.NotEqual(rig.Root.miniGames[rig.Save.currentMiniGame].countLevelMax, entry.levelMapMiniGame[(int)MapDifficulty.normal]);
    }
}
