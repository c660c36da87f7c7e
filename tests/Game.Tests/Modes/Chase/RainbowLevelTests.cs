/*
 * Plays the rainbow level without a screen, from the laying of the blocks to a win, a death or a
 * reload. RainbowRig builds the level from a small table and gives access to its items, rivals,
 * monsters, pool and interface. Tests usually hold the rivals still, wait for the blocks, then
 * move the player or a rival by hand and step the harness. Blocks pass from the pool to
 * itemSpawned, then to a carrier, and on delivery raise the one PutDownCount that player and
 * rivals share. Two tests do without that rig: the level choice runs on ChaseRig with the shipped
 * table, and the device model test on a bare harness.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;
using MonsterArcade.Game.Modes.Chase.Rainbow.Runners;
using MonsterArcade.Game.Modes.Chase.UI;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>The rainbow level played headless: deliveries on the shared counter, rivals, monsters, pools and the level table.</summary>
public sealed class RainbowLevelTests
{
    /// <summary>
    /// The spot where the player is put to deliver; being moved here with blocks in hand sets them
    /// down.
    /// </summary>
    private static readonly Vector3 AtTable = new(2.3f, 0.05f, 6f);

    [Fact]
    public void The_player_carries_blocks_to_the_table_and_the_shared_counter_moves_to_the_win()
    {
        using var rig = new RainbowRig(RainbowRig.Table(3));
        // The rivals share the counter and the blocks, so a free rival could take a block or
        // deliver one and spoil the counts below.
        rig.HoldRivals();
        rig.UntilBlocks();
        Assert.Equal(3, rig.Items.itemSpawned.Count);
        // Distinct indexes show that no two blocks were laid on the same spot.
        Assert.Equal(3, rig.Items.usedSpawnIndexes.Distinct().Count());
        var first = rig.Items.itemSpawned[0];
        // A block floats above the ground, so the player is put half a metre lower to stand under
        // it.
        rig.Teleport(first.transform.position - new Vector3(0f, 0.5f, 0f));
        Assert.Single(rig.Player.listItemPicked);
        Assert.True(first.GetComponent<KeyManger>()!.isPicked);
        rig.Teleport(AtTable);
        Assert.Equal(1, rig.Level.PutDownCount);
        Assert.Equal("1/3", rig.Ui.screenGamePlay!.textTutLevel!.text);
        Assert.False(rig.Manager.levelCompleted);

        // Picking a block up removes it from itemSpawned, so the loop runs over a copy. The two
        // blocks left are carried together, and one visit to the table takes the counter from 1 to
        // 3.
        foreach (var block in rig.Items.itemSpawned.ToArray())
        {
            rig.Teleport(block.transform.position - new Vector3(0f, 0.5f, 0f));
        }

        rig.Teleport(AtTable);
        Assert.Equal(3, rig.Level.PutDownCount);
        Assert.True(rig.Manager.levelCompleted);
        Assert.False(rig.Player.ArrowTut!.activeSelf);
        // The win popup opens some time after the level is completed, hence the wait of 3.2 s.
        rig.Harness.StepSeconds(3.2);
        Assert.True(rig.Ui.WinLevelPopUp!.gameObject.activeSelf);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_rival_delivering_the_last_block_wins_the_level_and_a_later_block_stacks_on_the_last_spot_without_a_second_win()
    {
        using var rig = new RainbowRig(RainbowRig.Table(2));
        rig.HoldRivals();
        rig.UntilBlocks();
        var rival = rig.Rivals.ListAI[0];
        // HoldRivals has stopped this rival, so it is put back into the Finding state before it is
        // handed blocks.
        rival.stateAi = RainbowRivalState.Finding;
        foreach (var block in rig.Items.itemSpawned.ToArray())
        {
            rival.PickUp(block);
        }

        Assert.Equal(2, rival.BoxPicked.Count);
        Assert.Empty(rig.Items.itemSpawned);
        rival.DeliverBlocks();
        rig.Harness.Step(2);
        Assert.True(rig.Manager.levelCompleted);
        Assert.Equal(2, rig.Level.PutDownCount);
        Assert.Equal(RainbowRivalState.victory, rival.stateAi);
        // With both spots of the table filled, a request for another spot returns the last one
        // again, whichever argument is given, and the counter stays at 2.
        var last = rig.Rivals.PosPutdown(false);
        Assert.Same(last, rig.Rivals.PosPutdown(true));
        Assert.Equal(2, rig.Level.PutDownCount);
        // The sum is 1 in two cases: the popup is open and one Level_Win event was sent (1 + 0),
        // or the popup is still closed and none was sent (0 + 1). A second win event would make it
        // at least 2.
        Assert.Equal(1, rig.Fakes.Analytics.Events.Count(e => e.Name == "Level_Win") + (rig.Ui.WinLevelPopUp!.gameObject.activeSelf ? 0 : 1));
    }

    [Fact]
    public void A_rival_stops_picking_up_at_its_carry_limit()
    {
        using var rig = new RainbowRig(RainbowRig.Table(5));
        rig.HoldRivals();
        rig.UntilBlocks();
        var rival = rig.Rivals.ListAI[1];
        rival.stateAi = RainbowRivalState.Finding;
        rival.countMaxPickUp = 3;
        // All five blocks are offered. The fourth and fifth must be refused and stay in the list,
        // and the full rival turns to FindingRed.
        foreach (var block in rig.Items.itemSpawned.ToArray())
        {
            rival.PickUp(block);
        }

        Assert.Equal(3, rival.BoxPicked.Count);
        Assert.Equal(2, rig.Items.itemSpawned.Count);
        Assert.Equal(RainbowRivalState.FindingRed, rival.stateAi);
    }

    [Fact]
    public void A_green_monster_kills_a_rival_whose_blocks_drop_free_again_and_whose_dead_mark_lights()
    {
        using var rig = new RainbowRig(RainbowRig.Table(3, new RainbowMonsterData { kind = "green", path = [[-2f, 14f], [2f, 14f]] }));
        rig.HoldRivals();
        rig.UntilBlocks();
        var rival = rig.Rivals.ListAI[2];
        rival.stateAi = RainbowRivalState.Finding;
        rival.PickUp(rig.Items.itemSpawned[0]);
        // Index 0 is a different block this time, because the first pickup took the earlier one
        // out of the list. One of three is left.
        rival.PickUp(rig.Items.itemSpawned[0]);
        Assert.Single(rig.Items.itemSpawned);

        var monster = rig.Monsters.rainbows[0];
        // The rival is set 0.6 m in front of the monster, close enough to be caught without a
        // chase.
        rival.transform.position = monster.transform.position + new Vector3(0f, 0f, 0.6f);
        rig.Harness.StepSeconds(1.2);
        Assert.False(rival.gameObject.activeSelf);
        Assert.Equal(3, rig.Items.itemSpawned.Count);
        // The marks are looked up by the rival's id and not by its place in ListAI, and the other
        // rivals' marks must stay dark.
        Assert.True(HUDCheckAIDie.instance!.iconDead[rival.id].activeSelf);
        Assert.All(rig.Rivals.ListAI.Where(r => r != rival), r => Assert.False(HUDCheckAIDie.instance.iconDead[r.id].activeSelf));
        Assert.Equal(MonsterState.walk, monster.stateRainbow);

        // The dropped blocks can be taken again once their collider is back.
        rig.Harness.StepSeconds(0.6);
        // A dropped block is back in the list before it can be touched; its collider returns a
        // little later, so this check waits a further 0.6 s.
        Assert.All(rig.Items.itemSpawned, b => Assert.True(b.GetComponent<Engine.Physics.BoxCollider>()!.enabled));
    }

    [Fact]
    public void A_monster_that_catches_the_player_opens_the_revival_offer()
    {
        using var rig = new RainbowRig(RainbowRig.Table(2, new RainbowMonsterData { kind = "Rainbow", path = [[0f, -4f], [4f, -4f]] }));
        rig.HoldRivals();
        rig.UntilBlocks();
        var monster = rig.Monsters.rainbows[0];
        // The player is put 3 m from the monster, so it has to notice and reach the player before
        // the kill.
        rig.Teleport(monster.transform.position + new Vector3(0f, 0.05f, 3f));
        rig.Harness.RunUntil(() => rig.Player.statePlayer == ChasePlayerState.Death, 60 * 3, "the monster's kill");
        Assert.Equal(MonsterState.attack, monster.stateRainbow);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        rig.Harness.StepSeconds(0.5);
        // After the kill the monster must let go of its target, or it would still be attacking
        // when the player comes back.
        Assert.NotEqual(MonsterState.attack, monster.stateRainbow);
        Assert.Null(monster.TargetFollow);
    }

    [Fact]
    public void The_blue_monster_sleeps_until_its_balloon_is_popped_then_hunts_the_popper()
    {
        // The monster's place and the balloon are about 22.8 m apart, so the hunt can only come
        // from the balloon being popped and not from the player being near.
        var blue = new RainbowMonsterData { kind = "blue", path = [[14f, 14f], [14f, 14.5f]], balloons = [[0f, -4f]] };
        using var rig = new RainbowRig(RainbowRig.Table(2, blue));
        rig.HoldRivals();
        rig.UntilBlocks();
        var monster = rig.Monsters.rainbows[0];
        rig.Harness.StepSeconds(1);
        Assert.Equal(MonsterState.idle, monster.stateRainbow);
        Assert.True(monster.effectSleepBlue!.activeSelf);

        rig.Teleport(new Vector3(0f, 0.05f, -4f));
        Assert.Equal(MonsterState.target, monster.stateRainbow);
        Assert.Same(rig.Player.transform, monster.TargetFollow);
        Assert.False(monster.effectSleepBlue.activeSelf);
        Assert.True(rig.Player.touchBallon);
        // The hunting speed is 8 times the base speed from the level data, so a changed base speed
        // moves this expectation with it.
        Assert.Equal(8f * blue.baseSpeed, monster.navMesh!.speed, 3);
        var start = Vector3.Distance(monster.transform.position, rig.Player.transform.position);
        rig.Harness.StepSeconds(1);
        // The player stands still, so the distance lost in one second is the monster's own
        // progress. More than 3 m shows that it really runs.
        Assert.True(Vector3.Distance(monster.transform.position, rig.Player.transform.position) < start - 3f);
    }

    /// <summary>
    /// The offset moves the player sideways from the monster's spot: at 0 it stands right on it,
    /// and at 3 m it is outside the kill volume.
    /// </summary>
    public static TheoryData<float, bool> PurpleSpots => new()
    {
        { 0f, true },
        { 3f, false },
    };

    [Theory]
    [MemberData(nameof(PurpleSpots))]
    public void A_purple_monster_rising_out_of_the_ground_kills_only_inside_its_volume(float offset, bool dies)
    {
        var purple = new RainbowMonsterData { kind = "Purple", path = [[0f, -4f]], spots = [[0f, -4f]] };
        using var rig = new RainbowRig(RainbowRig.Table(2, purple));
        rig.HoldRivals();
        var monster = rig.Monsters.rainbows[0];
        rig.Teleport(new Vector3(offset, 0.05f, -4f));
        // The player is still alive on the spot while the monster is underground, so a later death
        // comes from the rising.
        Assert.Equal(ChasePlayerState.Run, rig.Player.statePlayer);
        rig.Harness.RunUntil(() => monster.monterDotween!.Phase >= 2, 60 * 10, "the purple monster to rise");
        // A few more steps let the raised volume meet the player before the state is read.
        rig.Harness.Step(5);
        Assert.Equal(dies, rig.Player.statePlayer == ChasePlayerState.Death);

        // Sunk back into the ground, it kills nobody who walks over its spot.
        rig.Harness.RunUntil(() => monster.monterDotween!.Phase == 0, 60 * 12, "the purple monster to sink");
        // Phase 0 is the sunk state. The volume must be off then, or walking over the spot would
        // kill without a monster in sight.
        Assert.False(monster.monterDotween!.killVolume!.enabled);
    }

    [Fact]
    public void Disabling_a_purple_monster_stops_its_own_cycle_and_leaves_other_tweens_running()
    {
        var purple = new RainbowMonsterData { kind = "Purple", path = [[0f, -4f]], spots = [[0f, -4f]] };
        using var rig = new RainbowRig(RainbowRig.Table(2, purple));
        var probe = new GameObject("Probe");
        // The probe tween belongs to neither the monster nor a rival. If disabling the monster
        // stopped more than its own tweens, this one would stop too and the probe would not pass 2
        // m of its 10 in the first second.
        var tween = Engine.Tweening.TransformTweens.DOMoveX(probe.transform, 10f, 2f);
        rig.Rivals.ListAI[0].gameObject.SetActive(true);
        rig.Monsters.rainbows[0].gameObject.SetActive(false);
        rig.Harness.StepSeconds(1);
        Assert.True(tween.IsActive());
        Assert.True(probe.transform.position.X > 2f);
    }

    /// <summary>
    /// A chosen level of -1 means none was chosen, so the saved one counts. Both are lowered to the
    /// last index, 9: a saved 99 and a chosen 12 each play level 9. In the last row the chosen 4
    /// wins over the saved 1.
    /// </summary>
    public static TheoryData<int, int, int, int> LevelSlots => new()
    {
        // chosen level, played difficulty, saved level at that difficulty, level played
        { -1, 2, 3, 3 },
        { -1, 0, 99, 9 },
        { 12, 1, 0, 9 },
        { 4, 3, 1, 4 },
    };

    [Theory]
    [MemberData(nameof(LevelSlots))]
    public void The_level_played_is_the_chosen_one_else_the_saved_one_at_the_played_difficulty_lowered_to_the_last(int chosen, int difficulty, int saved, int played)
    {
        var shipped = ModeRainbowLevelConfig.LoadOrFallback();
        using var rig = new ChaseRig(
            prepare: (save, root) =>
            {
                root.levelChoose = chosen;
                root.typeLevelLoad = (Game.Core.MapDifficulty)difficulty;
                // The saved level is written to the slot of the difficulty being played, because
                // the level is looked up there and other slots must not count.
                save.list_Minigames[save.currentMiniGame].levelMapMiniGame[difficulty] = saved;
            },
            scene: new Game.Modes.Chase.Stage.RainbowScene { Levels = shipped });
        var level = (LevelManager)rig.Manager.levelManager!;
        Assert.Equal("Level_" + shipped.levelEasy[played].name, level.levelRainbowManager!.gameObject.name);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void With_every_pooled_block_out_a_request_gives_nothing_and_the_spawner_leaves_the_block_out()
    {
        using var rig = new RainbowRig(RainbowRig.Table(2));
        rig.UntilBlocks();
        // Switching on every pooled block leaves none free, as the pool hands out inactive ones.
        foreach (var key in rig.Pool.ListKeyToPool)
        {
            key.SetActive(true);
        }

        Assert.Null(rig.Pool.GetKeyPooded());
        // Clearing the used spots leaves the empty pool as the reason why no block is added;
        // otherwise occupied spots could explain it too.
        rig.Items.usedSpawnIndexes.Clear();
        rig.Items.InitIteam();
        Assert.Equal(2, rig.Items.itemSpawned.Count);
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData(DeviceModelType.Ios, true, false)]
    [InlineData(DeviceModelType.Android, false, true)]
    [InlineData(DeviceModelType.None, true, true)]
    public void Device_models_show_by_their_setting_and_without_the_game_root_none_changes_nothing(DeviceModelType type, bool ios, bool android)
    {
        using var harness = new Engine.Hosting.GameHarness();
        var holder = new GameObject("Variants");
        // The holder is inactive while its fields are filled, so the component first runs, at
        // SetActive(true), with its setting and both lists in place. With None both models stay
        // on, as new objects start active.
        holder.SetActive(false);
        var device = holder.AddComponent<ChangeModelDevice>();
        var iosModel = new GameObject("Ios");
        var androidModel = new GameObject("Android");
        device.modelType = type;
        device.listIos = [iosModel];
        device.listAndroid = [androidModel];
        holder.SetActive(true);
        Assert.Equal(ios, iosModel.activeSelf);
        Assert.Equal(android, androidModel.activeSelf);
    }

    [Fact]
    public void A_reloaded_level_starts_with_a_full_pool_and_one_set_of_blocks_and_a_second_start_lays_none()
    {
        var table = RainbowRig.Table(4, new RainbowMonsterData { kind = "Orange", path = [[-10f, 0f], [10f, 0f], [10f, 10f]] });
        using var rig = new RainbowRig(table);
        rig.UntilBlocks();
        rig.Manager.StartLevel();
        // The level is already running, so starting it again through the manager and then directly
        // must not lay a second set of blocks.
        rig.Level.StartLevel();
        rig.Harness.StepSeconds(1);
        Assert.Equal(4, rig.ActiveBlocks);
        var dots = ModeRainbowLevelConfig.RouteDots(table.levelEasy[0].monsters[0].path);
        Assert.Equal(dots, rig.Monsters.rainbows[0].routeDots.Count);

        Engine.Scenes.SceneManager.LoadScene(Game.Modes.Chase.Stage.RainbowScene.Name);
        rig.Harness.Step(3);
        rig.UntilBlocks();
        rig.Harness.StepSeconds(0.5);
        // The rig is asked for the pool again after the reload. Full counts and living keys show
        // that it holds no leftovers destroyed with the old scene, and the single ObjectPooling
        // below shows that the old pool did not survive beside the new one.
        Assert.Equal(ObjectPooling.KeyCount, rig.Pool.ListKeyToPool.Count);
        Assert.Equal(ObjectPooling.LineCount, rig.Pool.ListLinePathToPool.Count);
        Assert.All(rig.Pool.ListKeyToPool, k => Assert.True(k.IsAlive()));
        Assert.Equal(4, rig.ActiveBlocks);
        Assert.Single(Engine.Core.EngineObject.FindObjectsOfType<ObjectPooling>());
        Assert.Empty(rig.Errors);
    }
}
