/*
 * Checks how the course chooses its loop, joins its modules and stores a win. The saved index and
 * the chosen level go in when the MommyRig is built, the manager then builds the course, and
 * walking into the finish moves the save entry of the played difficulty. The helpers at the end do
 * the finishing walk and reach the easy save entry, where -1 means that no loop has been won yet.
 */
using System.Numerics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommyLoopTests
{
    /// <summary>
    /// The easy set has three loops, 0 to 2. Without a choice the loop after the saved one is
    /// played, capped at the last: saved 0 plays 1, saved 7 plays 2. A chosen level replaces it
    /// with the same cap, so 9 plays 2. The stored value depends on the saved one and not on the
    /// loop played: saved -1 becomes 0 even when loop 1 was chosen.
    /// </summary>
    public static TheoryData<int, int, int, int> Loops => new()
    {
        // saved Easy loop, level picked, loop played, loop stored after the win
        { -1, -1, 0, 0 },
        { 0, -1, 1, 1 },
        { 2, -1, 2, 2 },
        { 7, -1, 2, 2 },
        { -1, 1, 1, 0 },
        { -1, 9, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_loop_after_the_saved_one_is_played_and_the_win_stores_the_next_within_the_set(int saved, int chosen, int played, int stored)
    {
        using var rig = new MommyRig(levelChoose: chosen, prepare: save => SetEasy(save, saved));
        Assert.Equal(played, rig.Manager.m_CurrentLoopIndex);
        // In the rig's levels, easy loop n has n + 1 modules, so the count proves which loop was
        // built.
        Assert.Equal(played + 1, rig.Manager.m_MommyModuleArray.Count);
        Assert.Equal(rig.Manager.m_MommyModule_S!.m_MommySpeed, rig.Monster.m_Agent!.speed);

        rig.SkipIntro();
        WalkIntoFinish(rig);
        Assert.True(rig.Game.IsOver);
        Assert.Equal(stored, Easy(rig.Save));
        // A win on easy must leave the normal entry untouched.
        Assert.Equal(-1, Array.Find(rig.Save.m_MommySave, e => e.m_DifSave == DifficultyLevel._1_Normal).m_CurrentMommyLoopIndex);

        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy, 120, "the win popup");
        Assert.True(rig.Player.m_StopUpdate);
    }

    [Fact]
    public void The_difficulty_comes_from_the_root_and_its_own_save_entry_moves()
    {
        using var rig = new MommyRig(MapDifficulty.hard);
        Assert.Equal(DifficultyLevel._2_Hard, rig.Manager.m_Difficult);
        // The speed shows that the loop was taken from the hard set and not just that the
        // difficulty was labelled so.
        Assert.Equal(4.5f, rig.Monster.m_DefaultSpeed);
        rig.SkipIntro();
        WalkIntoFinish(rig);
        Assert.Equal(0, Array.Find(rig.Save.m_MommySave, e => e.m_DifSave == DifficultyLevel._2_Hard).m_CurrentMommyLoopIndex);
        Assert.Equal(-1, Easy(rig.Save));
    }

    [Fact]
    public void Built_modules_join_end_to_end_and_their_checkpoints_sit_between_the_scenes_own_in_course_order()
    {
        using var rig = new MommyRig(levelChoose: 2);
        var modules = rig.Manager.m_MommyModuleArray;
        Assert.Equal(3, modules.Count);
        // Each piece starts exactly where the one before it ends, from the fixed first module
        // through the built ones to the fixed last one.
        Assert.Equal(rig.Manager.m_ModuleBegin!.NextModulePos.position, modules[0].transform.position);
        for (var i = 1; i < modules.Count; i++)
        {
            Assert.Equal(modules[i - 1].NextModulePos.position, modules[i].transform.position);
        }

        Assert.Equal(modules[^1].NextModulePos.position, rig.Manager.m_ModuleEnd!.transform.position);

        var list = rig.Game.m_CheckPointManager!.m_CheckPoint;
        // One checkpoint from each of the three built modules, plus one each from the first and
        // last pieces, makes 5.
        Assert.Equal(5, list.Count);
        Assert.Same(rig.Manager.m_ModuleBegin.GetComponentInChildren<MonsterArcade.Game.MiniGames.Chase.Mommy.Course.S_CheckPointMommy>(), list[0]);
        Assert.Same(rig.Manager.m_ModuleEnd.GetComponentInChildren<MonsterArcade.Game.MiniGames.Chase.Mommy.Course.S_CheckPointMommy>(), list[^1]);
        for (var i = 0; i < list.Count; i++)
        {
            // A checkpoint's ID has to equal its place in the list, because the game's checkpoint
            // index is used to look into that list. Rising Z shows that the order is that of the
            // course.
            Assert.Equal(i, list[i].m_CheckPointID);
            if (i > 0)
            {
                Assert.True(list[i].transform.position.Z > list[i - 1].transform.position.Z);
            }
        }
    }

    [Fact]
    public void A_module_kind_without_a_template_is_skipped_and_the_chain_goes_on()
    {
        var levels = MommyRig.Levels();
        // The middle entry has no template. It must leave neither a gap nor a stop: two modules
        // are built, and the second begins where the first ends.
        levels.m_GameMommyDifficult[0].m_GameMommyDiff.m_MommyModule[0].m_MommyModuleAndDiamond =
        [
            new() { m_MommyModule = MommyModuleType._1_ModuleV },
            new() { m_MommyModule = MommyModuleType._30_ },
            new() { m_MommyModule = MommyModuleType._1_ModuleV },
        ];
        using var rig = new MommyRig(levels: levels);
        var modules = rig.Manager.m_MommyModuleArray;
        Assert.Equal(2, modules.Count);
        Assert.Equal(modules[0].NextModulePos.position, modules[1].transform.position);
    }

    // The played difficulty, the easy loop saved before the win, and whether the popup is told the game is completed.
    // Crazy has one loop, so any crazy win completes it, however little of easy is done; easy has three.
    public static TheoryData<MapDifficulty, int, bool> LastLoops => new()
    {
        { MapDifficulty.crazy, 0, true },
        { MapDifficulty.easy, 0, false },
        { MapDifficulty.easy, 1, true },
    };

    [Theory]
    [MemberData(nameof(LastLoops))]
    public void The_win_popup_is_told_the_last_loop_from_the_played_difficultys_save_and_set_not_easys(MapDifficulty played, int easySaved, bool last)
    {
        using var rig = new MommyRig(played, prepare: save => SetEasy(save, easySaved));
        rig.SkipIntro();
        WalkIntoFinish(rig);
        // Asked after the win has been stored. On easy, a saved 1 becomes 2, the last index of
        // three loops, so the answer is true; a saved 0 becomes 1 and one loop remains.
        Assert.Equal(last, rig.Ui.IsLastLoop());
        // The easy entry moves on by one if easy was played, and stays as it was after a crazy
        // win.
        Assert.Equal(played == MapDifficulty.easy ? easySaved + 1 : easySaved, Easy(rig.Save));
    }

    /// <summary>
    /// Wins by walking, so that the finish trigger itself ends the game: the player is set 2.5
    /// before it and walks on until the game is over. The intro must have been skipped first.
    /// </summary>
    internal static void WalkIntoFinish(MommyRig rig)
    {
        var finish = rig.Manager.m_ModuleEnd!.m_MommyWinController!.transform.position;
        rig.Put(finish - new Vector3(0f, 0.5f, 2.5f));
        rig.FaceOn();
        rig.Harness.HoldKey(MonsterArcade.Engine.Input.KeyCode.W);
        rig.Harness.RunUntil(() => rig.Game.IsOver, 120, "the player to walk into the finish");
        rig.Harness.ReleaseKey(MonsterArcade.Engine.Input.KeyCode.W);
    }

    internal static int Easy(GameSave save) => Array.Find(save.m_MommySave, e => e.m_DifSave == DifficultyLevel._0_Easy).m_CurrentMommyLoopIndex;

    private static void SetEasy(GameSave save, int loop)
    {
        // The entry is written through its index in the array, so the save itself changes even if
        // the entries are value types.
        var i = Array.FindIndex(save.m_MommySave, e => e.m_DifSave == DifficultyLevel._0_Easy);
        save.m_MommySave[i].m_CurrentMommyLoopIndex = loop;
    }
}
