/*
 * Tests the block economy of the block-delivery fight: spawners show blocks, collectors stack
 * them, and the offering table counts what is delivered. Most tests set up a BlueRig, whose Items
 * manager keeps the counts of blocks in play and delivered, and step its harness so that spawners
 * can refill. Blocks are often put into a stack or reported as delivered directly, which keeps the
 * numbers exact without waiting for monsters to walk. The rest covers the counter's colour,
 * roaming and collecting, the level data, the item finder and the animation events.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.AI.Blue;
using MonsterArcade.Game.Modes.AI.Blue.Scene;
using MonsterArcade.Game.Core.State;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>Blocks, stacks, spawners and the offering table of the block-delivery fight, and their counters.</summary>
public sealed class BlueItemTests
{
    // Delivered of total -> pillars shown of ten (halves to even), and the share the table reports.
    public static TheoryData<int, int, int, float> Shares => new()
    {
        { 0, 20, 0, 0f },
        { 3, 20, 2, 0.15f },
        { 5, 20, 2, 0.25f },
        { 10, 20, 5, 0.5f },
        { 20, 20, 10, 1f },
        { 0, 0, 0, 0f },
    };

    // Mended: the share is a true fraction (integer division showed nothing until full) and a level without
    // blocks reads 0 instead of dividing by zero.
    [Theory]
    [MemberData(nameof(Shares))]
    public void The_table_shows_its_pillars_by_the_delivered_share(int delivered, int total, int pillars, float share)
    {
        using var rig = new BlueRig();
        // Sets the total again for this row, so the share is taken from the row's own numbers.
        rig.Items.Init(total, 3, 1f, rig.Level.itemRoot);
        rig.Items.OnOffered(delivered);
        rig.OfferingTable.ShowPieces();
        Assert.Equal(share, rig.Items.GetCountNormalize(), 4);
        // Ten times the share is rounded, with halves going to the even number: 3 of 20 gives 1.5
        // and shows 2, and 5 of 20 gives 2.5 and shows 2 as well.
        Assert.Equal(pillars, rig.OfferingTable.ShownPieces);
        // Counts the active pillar objects too, so the number the table reports is held against
        // what is really visible.
        var shown = rig.Level.offeringTable!.Find("Pillars")!.Cast<Transform>().Count(p => p.gameObject.activeSelf);
        Assert.Equal(pillars, shown);
    }

    /// <summary>
    /// The alert share itself already counts: at 0.8, 16 of 20 is exactly 0.8 and turns red, while
    /// 15 of 20 is 0.75 and stays white.
    /// </summary>
    public static TheoryData<int, bool> Alerts => new() { { 0, false }, { 15, false }, { 16, true }, { 20, true } };

    [Theory]
    [MemberData(nameof(Alerts))]
    public void The_table_counter_turns_red_at_its_alert_share(int delivered, bool red)
    {
        using var rig = new BlueRig();
        var hud = rig.Manager.itemHUD!;
        hud.alertPercentage = 0.8f;
        hud.UpdateText(delivered, 20);
        Assert.Equal(delivered + "/20", rig.TableText.text);
        Assert.Equal(red ? Blue_ItemHUD.Alert : Color.white, rig.TableText.color);
    }

    [Fact]
    public void No_more_than_the_limit_is_in_play_and_no_more_than_the_total_is_ever_placed()
    {
        using var rig = new BlueRig(BlueRig.Table(total: 5, max: 3));
        rig.Harness.Step(10);
        Assert.Equal(3, rig.Items.LevelItemCount);
        Assert.Equal(3, rig.Items.GetActiveSpawnerCount());

        // Two delivered: two more may come, then the total is reached.
        var stacker = rig.Monsters[0].stacker!;
        // The blocks go straight into the stack without a spawner, and the null means no material
        // is given.
        Assert.True(stacker.TryStack(null));
        Assert.True(stacker.TryStack(null));
        // Two delivered leave 1 of the 3 in play. The refill brings that back to 3, and 3 in play
        // plus 2 delivered reach the total of 5.
        rig.Items.OnOffered(stacker.ReleaseAll().Count);
        rig.Harness.Step(10);
        Assert.Equal(3, rig.Items.LevelItemCount);
        Assert.Equal(5, rig.Items.LevelItemCount + rig.Items.OfferedItemCount);
        // Delivering the last three empties the count in play, which would normally make room for
        // more. An unchanged number of showing spawners proves that nothing beyond the total was
        // placed.
        var shown = rig.Items.GetActiveSpawnerCount();
        rig.Items.OnOffered(3);
        rig.Harness.Step(10);
        Assert.Equal(0, rig.Items.LevelItemCount);
        Assert.Equal(shown, rig.Items.GetActiveSpawnerCount());
    }

    [Fact]
    public void A_stack_takes_ten_blocks_each_a_block_higher_and_refuses_the_eleventh()
    {
        using var rig = new BlueRig();
        var stacker = rig.Monsters[0].stacker!;
        for (var i = 0; i < 10; i++)
        {
            Assert.True(stacker.TryStack(null));
        }

        Assert.False(stacker.TryStack(null));
        // A block's height comes from the prefab's scale. The first block sits at 0, so the third,
        // index 2, sits two heights up.
        var h = stacker.blockPrefab!.transform.localScale.Y;
        Assert.Equal(2f * h, stacker.Blocks[2].transform.localPosition.Y, 4);
        // Only picking up is switched off: the ten blocks can still be released, but the stack
        // then refuses a new one although it is empty.
        stacker.allowPickingBlock = false;
        Assert.Equal(10, stacker.ReleaseAll().Count);
        Assert.False(stacker.TryStack(null));
        Assert.Equal(0, stacker.BlockCount);
    }

    [Fact]
    public void A_knocked_out_collectors_blocks_fall_back_onto_spawners_around_it_keeping_their_colours_and_the_counts()
    {
        using var rig = new BlueRig(BlueRig.Table(total: 40, max: 3));
        rig.Start();
        var monster = rig.Monsters[0];
        // Holds the collector in place, since the landing spots are measured from where it stands.
        monster.agent!.isStopped = true;
        rig.Harness.Step(1);
        var stacker = monster.stacker!;
        // Whatever it picked up since the start is thrown away, so exactly the two red blocks can
        // drop.
        stacker.ReleaseAll();
        var red = new Engine.Rendering.Material(Engine.Rendering.Palette.Red) { name = "TestRed" };
        stacker.TryStack(red);
        stacker.TryStack(red);
        // Counts and showing spawners are noted before the knock-out, because the drop changes
        // which spawners show.
        var level = rig.Items.LevelItemCount;
        var before = rig.Items.ActiveSpawners.ToList();
        var at = monster.transform.position;
        rig.KnockOut(monster);

        // What remains after taking away the earlier spawners are those that the drop switched on.
        var dropped = rig.Items.ActiveSpawners.Except(before).ToList();
        Assert.Equal(2, dropped.Count);
        Assert.All(dropped, s =>
        {
            Assert.Same(red, s.CurrentMaterial);
            // Heights are set to 0 on both sides, so only the distance along the floor counts.
            Assert.True(Vector3.Distance(new Vector3(at.X, 0f, at.Z), s.transform.position with { Y = 0f }) < 1f);
        });
        // Carried blocks already counted as in play, so landing on a spawner must not count them a
        // second time.
        Assert.Equal(level, rig.Items.LevelItemCount);
        Assert.Equal(rig.Items.ActiveSpawners.Count, rig.Items.ActiveSpawners.Distinct().Count());
    }

    // Mended: with every spawner showing a block, a dropped block leaves play (logged) instead of throwing inside
    // the knock-out, and the count lets a new block come later so the table can still fill.
    [Fact]
    public void A_drop_with_no_spawner_left_does_not_stop_the_knock_out()
    {
        using var rig = new BlueRig(BlueRig.Table(total: 40, max: 3));
        rig.Start();
        var monster = rig.Monsters[0];
        var spawners = rig.Items.AllSpawners;
        // Every free spawner gets a block at its own position. The list is copied first because
        // each drop changes IsActive, which the filter reads.
        foreach (var s in spawners.Where(s => !s.IsActive).ToList())
        {
            rig.Items.RetrieveBlock(s.transform.position, [rig.Monsters[1].stacker!.blockPrefab!]);
        }

        Assert.Equal(spawners.Count, rig.Items.GetActiveSpawnerCount());
        // One carried block, for which there is now no free spawner.
        monster.stacker!.TryStack(null);
        var level = rig.Items.LevelItemCount;
        rig.KnockOut(monster);
        Assert.False(monster.gameObject.activeSelf);
        // The knock-out still has to be counted and the monster switched off, although its block
        // found no place.
        Assert.Equal("1/2", rig.KnockOutText);
        Assert.Equal(level - 1, rig.Items.LevelItemCount);
    }

    // Mended: a spawner that waits at start is free once, after the level's own refresh time.
    [Fact]
    public void A_spawner_that_waits_at_start_waits_the_levels_time_and_is_listed_once()
    {
        using var rig = new BlueRig(BlueRig.Table(total: 40, max: 3, refresh: 1f));
        var late = rig.Items.AllSpawners[0];
        // The flag has to be set before the Init call below, which decides which spawners are free
        // from the beginning.
        late.refreshOnStart = true;
        rig.Items.Init(40, 0, 1f, rig.Level.itemRoot);
        Assert.DoesNotContain(late, rig.Items.FreeSpawners);
        // Checked at 0.5 s and again at 1.2 s, on either side of the refresh time of 1 s.
        rig.Harness.StepSeconds(0.5);
        Assert.DoesNotContain(late, rig.Items.FreeSpawners);
        rig.Harness.StepSeconds(0.7);
        // Single fails on a second entry as well as on a missing one, so a spawner listed twice is
        // caught.
        Assert.Single(rig.Items.FreeSpawners, s => s == late);
    }

    [Fact]
    public void Collectors_roam_while_nothing_shows_and_go_collecting_at_the_first_block()
    {
        using var rig = new BlueRig(BlueRig.Table(total: 10, max: 1));
        rig.Start();

        // The one block allowed in play is taken out of sight: nothing to collect, nothing new to come.
        foreach (var monster in rig.Monsters)
        {
            // Emptied so that the collectors carry nothing and have no delivery to make.
            monster.stacker!.ReleaseAll();
        }

        foreach (var s in rig.Items.ActiveSpawners.ToList())
        {
            // A wait of 30 seconds outlasts the test, so no hidden spawner comes back by itself.
            // The loop runs over a copy because the active list may change on the way.
            rig.Items.RefreshRoutine(s, 30f);
            s.gameObject.SetActive(false);
        }

        rig.Harness.Step(3);
        Assert.All(rig.Monsters, m => Assert.Equal(nameof(Blue_RandomRunState), m.stateName));
        var from = rig.Monsters.Select(m => m.transform.position).ToList();
        rig.Harness.StepSeconds(2);
        Assert.All(rig.Monsters, m => Assert.Equal(nameof(Blue_RandomRunState), m.stateName));
        // One collector that has moved more than 1 is enough, since another may have roamed back
        // near its starting point.
        Assert.Contains(rig.Monsters, m => Vector3.Distance(m.transform.position, from[rig.Monsters.IndexOf(m)]) > 1f);

        var block = rig.Monsters[0].stacker!.blockPrefab!;
        // Dropping a block at a free spawner's position makes that spawner show it, which gives
        // the collectors something to find again.
        rig.Items.RetrieveBlock(rig.Items.FreeSpawners[0].transform.position, [block]);
        rig.Harness.Step(2);
        Assert.All(rig.Monsters, m => Assert.Equal(nameof(Blue_FindState), m.stateName));
        Assert.Equal(GameState.Playing, BlueRig.State);
    }

    [Fact]
    public void The_shipped_levels_load_and_a_broken_file_names_its_field()
    {
        var shipped = Blue_LevelTable.LoadOrFallback();
        Assert.Equal(5, shipped.levels.Count);
        // More spawners than blocks allowed in play means that a spawner is left free even when
        // the limit is reached.
        Assert.All(shipped.levels, l => Assert.True(l.spawners.Count > l.maxItemCount));
        // The default level lacks playerSpawns, and the error has to name the full path to that
        // field and the data file, so that whoever edits the levels can find the place.
        var e = Assert.Throws<Game.Core.Config.DesignerDataException>(() => Blue_LevelTable.Parse("""{ "defaultLevel": { "monsters": [] }, "levels": [ {} ] }"""));
        Assert.Contains("defaultLevel.playerSpawns", e.Message);
        Assert.Contains(Blue_LevelTable.File, e.Message);
    }

    [Fact]
    public void The_finder_names_the_nearest_showing_spawner_and_none_when_none_shows()
    {
        using var rig = new BlueRig(BlueRig.Table(total: 40, max: 3));
        // Gives the manager a few steps to place its first blocks; without showing spawners there
        // would be no nearest one to compare.
        rig.Harness.Step(5);
        var finder = rig.Player.gameObject.AddComponent<Blue_ItemFinder>();
        var from = new Vector3(0f, 0f, -9f);
        // The expected answer is worked out separately by sorting all active spawners by distance.
        var nearest = rig.Items.ActiveSpawners.OrderBy(s => Vector3.Distance(from, s.transform.position)).First();
        Assert.Same(nearest, finder.FindNearestItem(from));
        foreach (var s in rig.Items.AllSpawners)
        {
            // Switches the objects off directly, without telling the manager that their blocks are
            // gone.
            s.gameObject.SetActive(false);
        }

        Assert.Null(finder.FindNearestItem(from));
    }

    [Fact]
    public void The_animation_helper_raises_the_first_entry_of_the_exact_name_only()
    {
        using var rig = new BlueRig();
        var helper = rig.Player.gameObject.AddComponent<Blue_AnimHelper>();
        var raised = new List<string>();
        helper.Events.Add(new Blue_AnimHelper.AnimationEvent { name = "Step", Event = () => raised.Add("first") });
        helper.Events.Add(new Blue_AnimHelper.AnimationEvent { name = "Step", Event = () => raised.Add("second") });
        helper.InvokeEvent("Step");
        // Differs only in its capital letter and must raise nothing; a name without an entry is
        // ignored in the same way, without an exception.
        helper.InvokeEvent("step");
        helper.InvokeEvent("Missing");
        Assert.Equal(["first"], raised);
    }
}
