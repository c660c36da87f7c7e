/*
 * Exercises the course that the bird chase builds from the saved loop and the level table. Each
 * test of the build opens the scene through VessaBirdRig, then reads the manager's module list,
 * checkpoints and speeds as they stand after waking. Prepare edits the save between reaching the
 * home screen and loading the scene, so the build sees the edit. The remaining tests need no scene
 * and go straight to VessaBirdLevelTable, for the loaded table and for JSON it must reject.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

/// <summary>The course built on waking: the loop from the saved progress, modules chained in order, the end after them.</summary>
public sealed class VessaBirdCourseTests
{
    /// <summary>
    /// Pairs a saved loop with the index that must be played. The rig's table has three loops, so
    /// the played index is the saved one plus one, capped at 2: -1 gives 0, 1 gives 2, and 7 would
    /// give 8 but is held to 2. Null removes the save entry, and loop 1 is then expected, the same
    /// as for a saved 0.
    /// </summary>
    public static TheoryData<int?, int> SavedLoops => new()
    {
        { -1, 0 },
        { 0, 1 },
        { 1, 2 },
        { 7, 2 },
        { null, 1 },
    };

    [Theory]
    [MemberData(nameof(SavedLoops))]
    public void The_played_loop_follows_the_saved_one_and_is_held_to_the_table(int? saved, int played)
    {
        using var rig = new VessaBirdRig(difficulty: MapDifficulty.hard, prepare: save => Prepare(save, DifficultyLevel._2_Hard, saved));
        var manager = rig.Manager;
        Assert.Equal(DifficultyLevel._2_Hard, manager.m_CurrentDifficult);
        Assert.Equal(played, manager.m_CurrentLoopIndex);
        // The rig's table adds the difficulty's index to its base speed, so hard, index 2, must
        // give 5.
        Assert.Equal(3f + 2f, rig.Bird.m_Agent!.speed);
        // Loop k of the rig's table starts with module k mod 4, so the first built module proves
        // which loop was really read.
        Assert.Equal((VessaModuleId)(played % 4), manager.m_VessaModuleArray![0].m_VessaModule);
    }

    [Fact]
    public void Modules_chain_end_to_end_and_their_checkpoints_sit_between_the_start_and_the_last()
    {
        using var rig = new VessaBirdRig();
        var manager = rig.Manager;
        var built = manager.m_VessaModuleArray!;
        // Each loop of the rig's table lists two modules.
        Assert.Equal(2, built.Count);
        Assert.Equal(manager.m_ModuleBegin!.m_NextModulePos!.position, built[0].transform.position);
        Assert.Equal(built[0].m_NextModulePos!.position, built[1].transform.position);
        Assert.Equal(built[1].m_NextModulePos!.position, manager.m_ModuleEnd!.transform.position);
        var list = rig.CheckPoints.m_CheckPoints;
        // Four entries are the start, one for each of the two modules, and the last. The ids must
        // equal the list positions, because the tests look up spawn points by that index.
        Assert.Equal(4, list.Count);
        Assert.Same(built[0].m_CheckPoints, list[1]);
        Assert.Same(built[1].m_CheckPoints, list[2]);
        for (var i = 0; i < list.Count; i++)
        {
            Assert.Equal(i, list[i].m_ID);
        }
    }

    [Fact]
    public void Two_templates_with_one_id_are_both_built_and_an_unknown_id_adds_nothing()
    {
        var table = VessaBirdRig.Table(loops: 1);
        foreach (var entry in table.m_DifficultInfor)
        {
            // No template carries id 8, so only module 0 may come out of this list. All
            // difficulties are changed, so the one that is loaded does not matter.
            entry.m_VessaBirdDifInfor.m_LoopModule[0].m_VessaBirdModule = [VessaModuleId._8_, VessaModuleId._0_];
        }

        using var rig = new VessaBirdRig(table);
        var manager = rig.Manager;
        var built = manager.m_VessaModuleArray!;
        Assert.Single(built);

        // A second template sharing id 0: the next build makes both, one after the other.
        var copy = MonsterArcade.Engine.Core.EngineObject.Instantiate(manager.m_VessaBirdModuleArray[0]);
        manager.m_VessaBirdModuleArray = [.. manager.m_VessaBirdModuleArray, copy];
        // Func_LoadModule fills this same list, so it is emptied first to make the count below
        // cover the second build alone.
        built.Clear();
        manager.Func_LoadModule(DifficultyLevel._0_Easy);
        Assert.Equal(2, built.Count);
        Assert.Equal(built[0].m_NextModulePos!.position, built[1].transform.position);
    }

    [Fact]
    public void Winning_the_last_loop_keeps_the_saved_loop_at_the_loop_count_and_replays_the_last()
    {
        // A saved 2 is the last index of three loops. The win raises it to 3, the loop count, and
        // the further Func_Save must leave it there rather than reach 4. The entry of the next
        // difficulty stays at -1.
        using var rig = new VessaBirdRig(prepare: save => Prepare(save, DifficultyLevel._0_Easy, 2));
        rig.Manager.Func_Win();
        Assert.Equal(3, rig.Save.m_VessaSave[0].m_CurrentVessaBirdLoopIndex);
        Assert.Equal(-1, rig.Save.m_VessaSave[1].m_CurrentVessaBirdLoopIndex);
        rig.Manager.Func_Save();
        Assert.Equal(3, rig.Save.m_VessaSave[0].m_CurrentVessaBirdLoopIndex);
    }

    [Fact]
    public void The_shipped_table_gives_every_difficulty_several_loops_of_known_modules()
    {
        var table = VessaBirdLevelTable.LoadOrFallback();
        Assert.Equal(4, table.m_DifficultInfor.Length);
        Assert.All(table.m_DifficultInfor, e => Assert.True(e.m_VessaBirdDifInfor.m_LoopModule.Length >= 3));
    }

    /// <summary>
    /// Each row pairs a table with text its error must contain: a zero speed, an empty loop list,
    /// an unknown module id, and a valid entry for just one difficulty. The first three rows also
    /// lack the other difficulties, yet the message must still name the bad field.
    /// </summary>
    public static TheoryData<string, string> BrokenTables => new()
    {
        { """{ "m_DifficultInfor": [ { "m_DifficultLevel": 0, "m_VessaBirdDifInfor": { "m_EnemySpeed": 0, "m_LoopModule": [ { "m_VessaBirdModule": [0] } ] } } ] }""", "m_EnemySpeed" },
        { """{ "m_DifficultInfor": [ { "m_DifficultLevel": 0, "m_VessaBirdDifInfor": { "m_EnemySpeed": 3, "m_LoopModule": [] } } ] }""", "m_LoopModule" },
        { """{ "m_DifficultInfor": [ { "m_DifficultLevel": 0, "m_VessaBirdDifInfor": { "m_EnemySpeed": 3, "m_LoopModule": [ { "m_VessaBirdModule": [12] } ] } } ] }""", "m_VessaBirdModule[0]" },
        { """{ "m_DifficultInfor": [ { "m_DifficultLevel": 0, "m_VessaBirdDifInfor": { "m_EnemySpeed": 3, "m_LoopModule": [ { "m_VessaBirdModule": [0] } ] } } ] }""", "every difficulty" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_names_the_file_and_the_field(string json, string field)
    {
        // Any exception type passes; only the message is pinned.
        var error = Assert.ThrowsAny<Exception>(() => VessaBirdLevelTable.Parse(json));
        Assert.Contains(VessaBirdLevelTable.File, error.Message);
        Assert.Contains(field, error.Message);
    }

    /// <summary>
    /// Writes the saved loop for one difficulty, or drops that difficulty's entry when the value is
    /// null. The write indexes the array by the difficulty's number, so it relies on the entries
    /// being in that order.
    /// </summary>
    private static void Prepare(GameSave save, DifficultyLevel difficulty, int? saved)
    {
        if (saved is { } value)
        {
            save.m_VessaSave[(int)difficulty].m_CurrentVessaBirdLoopIndex = value;
        }
        else
        {
            save.m_VessaSave = Array.FindAll(save.m_VessaSave, e => e.m_DifSave != difficulty);
        }
    }
}
