/*
 * Checks the computer-run rivals of a key chase level by forcing a situation and stepping time
 * until its outcome can be read. WithRivals supplies the level entry, and KeyChaseTestRig turns it
 * into a running level with a harness that each rig test disposes through its using. The tests
 * write positions, timers and counters straight into the rival's AIController, then advance the
 * harness so that the level reacts. Direct calls such as SetAIDie are checked at once, while
 * grabbing, hiding and respawning need steps in between. The path assignment theory needs no rig,
 * because LevelController.Idtmp is static.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Monsters;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>Path rivals: their paths, the keys they grab, hiding, dying and leaving through the portal.</summary>
public sealed class PathRivalTests
{
    /// <summary>
    /// With the default of two keys over three spots, one spot stays free. Two picked keys are also
    /// what makes EnoughtItemToWin true for this entry, so changing the default changes the grab
    /// and portal tests as well.
    /// </summary>
    private static KeyLevelEntry WithRivals(int rivals, int keys = 2) => new()
    {
        kind = nameof(ChaseLevelType.NewCore),
        length = 60f,
        keys = keys,
        rivals = rivals,
        rivalLanes = [-3f, 3f],
        keySpots = [[-3f, 20f], [3f, 30f], [0f, 40f]],
    };

    /// <summary>
    /// Each row holds the number of paths, the number of rivals and the path index expected for
    /// each rival. The index wraps around the number of paths: with 2 paths, rivals 0 to 4 get 0,
    /// 1, 0, 1, 0, and with 1 path it stays 0.
    /// </summary>
    public static TheoryData<int, int, int[]> Assignments => new()
    {
        { 5, 5, [0, 1, 2, 3, 4] },
        { 5, 9, [0, 1, 2, 3, 4, 0, 1, 2, 3] },
        { 1, 3, [0, 0, 0] },
        { 2, 5, [0, 1, 0, 1, 0] },
    };

    [Theory]
    [MemberData(nameof(Assignments))]
    public void Rivals_take_the_paths_in_turn_and_every_path_is_used_even_with_one_path(int paths, int rivals, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, rivals).Select(i => LevelController.Idtmp(i, paths)));

    [Fact]
    public void A_rival_grabs_keys_into_its_hands_and_a_replacement_appears()
    {
        using var rig = new KeyChaseTestRig(WithRivals(1));
        var level = rig.Level;
        // The keys are not there at the start, so the test waits for both, within 180 steps,
        // before it indexes the list.
        rig.Harness.RunUntil(() => level.ListItemTmp.Count == 2, 60 * 3, "the first keys");
        var rival = level.spawnedRivals[0].GetComponent<AIController>()!;
        Assert.Equal(RivalState.run, rival.stateAI);
        var key = level.ListItemTmp[0];

        // Set down beside a key, the rival's sight turns it aside, and it takes the key.
        rival.transform.position = key.transform.position + new Vector3(2f, -0.6f, 0f);
        // Taking a key removes it from ListItemTmp, which is why the key was kept in a local
        // first: index 0 no longer means the same key afterwards.
        rig.Harness.RunUntil(() => rival.countItemPicked == 1, 60 * 3, "the rival to take the key");
        Assert.False(key.activeSelf);
        Assert.DoesNotContain(key, level.ListItemTmp);
        Assert.True(rival.IteamHoldRightHand[0].activeSelf);
        Assert.Equal(RivalState.run, rival.stateAI);
        // The extra 0.1 s carries the clock past the spawn delay, so the count is back at 2 with
        // the replacement.
        rig.Harness.StepSeconds(LevelController.KeySpawnDelay + 0.1);
        Assert.Equal(2, level.ListItemTmp.Count);

        // The list is read again because its contents changed. The first key went to the right
        // hand and this one must go to the left, which brings the count to the two that are
        // needed.
        var next = level.ListItemTmp[0];
        rival.transform.position = next.transform.position + new Vector3(0f, -0.6f, 0f);
        rig.Harness.RunUntil(() => rival.countItemPicked == 2, 60 * 3, "the second key");
        Assert.True(rival.IteamHoldLeftHand[0].activeSelf);
        Assert.True(rival.EnoughtItemToWin());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_rival_hides_for_five_seconds_at_a_fifth_of_its_speed_then_runs_its_path_again()
    {
        using var rig = new KeyChaseTestRig(WithRivals(1));
        var rival = rig.Level.spawnedRivals[0].GetComponent<AIController>()!;
        // The speed is a whole number from 4 to 8, both ends included. A rival with speed 5
        // therefore hides at 5 / 5 = 1.
        Assert.InRange(rival.Speed, 4f, 8f);
        Assert.Equal(MathF.Round(rival.Speed), rival.Speed);
        // Putting the timer 0.01 s short of its interval makes the next steps cross it, so the
        // test need not wait through a whole interval.
        rival.hideTimer = rival.hideInterval - 0.01f;
        rig.Harness.Step(2);
        Assert.True(rival.isHideBox);
        Assert.True(rival.modelAI[1]!.activeSelf);
        Assert.Equal(rival.Speed / 5f, rival.currentSpeed);
        rig.Harness.StepSeconds(AIController.HideSeconds + 0.1);
        Assert.False(rival.isHideBox);
        Assert.Equal(rival.Speed, rival.currentSpeed);
        Assert.True(rival.modelAI[0]!.activeSelf);
    }

    [Fact]
    public void A_killed_rival_drops_its_keys_and_respawns_three_seconds_later_and_a_second_kill_meanwhile_does_nothing()
    {
        using var rig = new KeyChaseTestRig(WithRivals(1));
        var rival = rig.Level.spawnedRivals[0].GetComponent<AIController>()!;
        rival.countItemPicked = 1;
        rival.SetAIDie();
        Assert.False(rival.gameObject.activeSelf);
        Assert.Equal(RivalState.idle, rival.stateAI);
        Assert.Equal(0, rival.countItemPicked);
        // The rival is already dead here, so this call must neither fail nor upset the pending
        // respawn.
        rival.SetAIDie();
        // The two checks fall 0.2 s before and 0.2 s after the respawn moment, which pins the
        // delay without depending on an exact step.
        rig.Harness.StepSeconds(AIController.DeathRespawn - 0.2);
        Assert.False(rival.gameObject.activeSelf);
        rig.Harness.StepSeconds(0.4);
        Assert.True(rival.gameObject.activeSelf);
        Assert.Equal(RivalState.run, rival.stateAI);
        // The rival has been running again for about 0.2 s. At the top speed of 8 that is about
        // 1.6 m, so a window of 2 m from the path's start holds it.
        Assert.InRange(rival.transform.position.Z, rig.Level.ListPostAI[0].position.Z, rig.Level.ListPostAI[0].position.Z + 2f);
    }

    [Fact]
    public void The_portal_sends_away_only_a_rival_with_enough_keys_and_it_is_back_two_seconds_later()
    {
        using var rig = new KeyChaseTestRig(WithRivals(1));
        var rival = rig.Level.spawnedRivals[0].GetComponent<AIController>()!;
        var gate = rig.Level.PosEndLevel!.position;
        rival.transform.position = new Vector3(0f, 0f, gate.Z);
        rig.Harness.Step(3);
        Assert.True(rival.gameObject.activeSelf);

        // The rival is taken away from the portal before the second try, so that putting it back
        // is a new arrival, this time with the two keys it needs.
        rival.transform.position = new Vector3(0f, 0f, 10f);
        rig.Harness.Step(3);
        rival.countItemPicked = 2;
        rival.transform.position = new Vector3(0f, 0f, gate.Z);
        rig.Harness.Step(3);
        Assert.False(rival.gameObject.activeSelf);
        rig.Harness.StepSeconds(AIController.ExitRespawn + 0.1);
        Assert.True(rival.gameObject.activeSelf);
        Assert.Equal(0, rival.countItemPicked);
    }

    [Fact]
    public void The_cone_passes_over_a_hidden_rival_and_the_monster_s_attack_kills_a_rival_that_respawns()
    {
        // No keys are laid out, so nothing can turn the rival aside while the monster is tested.
        var entry = WithRivals(1, keys: 0);
        entry.monster = new KeyMonsterEntry { from = [0f, 50f], start = [0f, 45f], path = [[0f, 45f], [0f, 50f]] };
        using var rig = new KeyChaseTestRig(entry);
        var rival = rig.Level.spawnedRivals[0].GetComponent<AIController>()!;
        var monster = rig.Monster;
        rig.Harness.StepSeconds(9);
        monster.stateCuddo = CuddoState.Stop;
        rival.AIHideBox();
        // EnemyFollow is called by hand with the same rival twice. While the rival hides, the
        // target must stay null; once the hiding time has run out, the same call must take it.
        monster.EnemyFollow(rival.gameObject);
        Assert.Null(monster.targetPlayer);

        rig.Harness.StepSeconds(AIController.HideSeconds + 0.1);
        monster.EnemyFollow(rival.gameObject);
        Assert.Same(rival.gameObject, monster.targetPlayer);
        monster.PinkAttack(1, rival.gameObject);
        rig.Harness.StepSeconds(0.9);
        Assert.Equal(RivalState.idle, rival.stateAI);
        Assert.False(rival.gameObject.activeSelf);
        // The death happened somewhere within the previous 0.9 s, so waiting the full delay from
        // here is enough to see the rival back.
        rig.Harness.StepSeconds(AIController.DeathRespawn);
        Assert.True(rival.gameObject.activeSelf);
        Assert.Empty(rig.Errors);
    }
}
