/*
 * Checks the sewer spawner: which positions monsters rise from, when spawning stops, how a second
 * jump is refused and how a hand sends a monster back. Two lists carry the state:
 * m_ListCurrenPawnPoint holds the taken positions, and m_PoolEnemy holds the monsters, of which
 * those with m_CanUse false are in play. A test tunes the loop and fills the taken list before the
 * start wait, then steps the harness until the pool or the clock reaches the state it needs.
 */
using System.Numerics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.Sewer;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Sewer;

public sealed class SewerSpawnTests
{
    /// <summary>
    /// In the second row position 1 is held from the start, so the order goes from 0 straight to 2
    /// and then 3.
    /// </summary>
    public static TheoryData<int[], int[]> Sequences => new()
    {
        // Taken before the start, then the positions the first three monsters come up at.
        { [], [0, 1, 2] },
        { [1], [0, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void In_sequence_mode_monsters_rise_in_the_loops_order_skipping_a_taken_sewer(int[] taken, int[] expected)
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        rig.Tune(timeToWin: 40f, spawnDelay: 0.5f, sequence: true);
        rig.Spawner.m_ListCurrenPawnPoint.AddRange(taken);
        rig.PastStartWait();
        var order = new List<int>();
        // The pool is sampled at each check and a position is noted the first time a monster in
        // play has it, so the list ends up in order of first rising.
        rig.Harness.RunUntil(() =>
        {
            foreach (var m in rig.Spawner.m_PoolEnemy)
            {
                if (!m.m_CanUse && !order.Contains(m.m_IndexPipe))
                {
                    order.Add(m.m_IndexPipe);
                }
            }

            return order.Count >= expected.Length;
        }, 60 * 8, "three monsters");
        Assert.Equal(expected, order);
        // m_IndexPipe is a position in the spawner's list and m_IDPipe the id of the sewer
        // standing there; they differ wherever a loop does not simply list 0, 1, 2.
        Assert.All(rig.Spawner.m_PoolEnemy, m => Assert.Equal(rig.Spawner.m_SewerController[m.m_IndexPipe].m_ID, m.m_IDPipe));
    }

    [Fact]
    public void With_every_sewer_taken_none_rises_until_one_is_free_again()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        rig.Tune(timeToWin: 40f, spawnDelay: 0.5f);
        var count = rig.Loop.m_SewerIndex.Length;
        rig.Spawner.m_ListCurrenPawnPoint.AddRange(Enumerable.Range(0, count));
        rig.PastStartWait();
        rig.Harness.StepSeconds(4);
        Assert.Empty(rig.Spawner.m_PoolEnemy);

        // Position 3 is now the one free choice, so the result does not depend on how the spawner
        // picks outside sequence mode. The wait below leaves room for the half-second spawn delay.
        rig.Spawner.Func_FreeSpawnPipe(3);
        rig.Harness.StepSeconds(1.6);
        var monster = Assert.Single(rig.Spawner.m_PoolEnemy);
        Assert.Equal(3, monster.m_IndexPipe);
    }

    [Fact]
    public void No_monster_rises_in_the_last_five_seconds()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        rig.Tune(timeToWin: 12f, spawnDelay: 0f);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Game.m_TimeLeft < 5f, 60 * 10, "the last five seconds");
        // One more step lets the spawner act on the crossed mark before the monsters are counted.
        rig.Harness.Step(1);
        var up = rig.Spawner.m_PoolEnemy.Count(m => !m.m_CanUse);
        rig.Harness.RunUntil(() => rig.Game.m_TimeLeft < 0.5f, 60 * 6, "the end of the clock");
        // Monsters may go back down during the last seconds, so the count may shrink but must not
        // grow.
        Assert.True(rig.Spawner.m_PoolEnemy.Count(m => !m.m_CanUse) <= up);
        Assert.False(rig.Spawner.m_IsCanSpawn);
    }

    [Fact]
    public void The_quiet_end_starts_at_five_seconds_left_not_a_moment_sooner_or_later()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        rig.Tune(timeToWin: 12f, spawnDelay: 0f);
        rig.PastStartWait();
        // The clock moves in steps, so the mark is bracketed: spawning is still allowed just under
        // 5.3 seconds and is off just under 4.8.
        rig.Harness.RunUntil(() => rig.Game.m_TimeLeft < 5.3f, 60 * 10, "5.3 seconds left");
        Assert.True(rig.Spawner.m_IsCanSpawn);
        rig.Harness.RunUntil(() => rig.Game.m_TimeLeft < 4.8f, 60, "4.8 seconds left");
        Assert.False(rig.Spawner.m_IsCanSpawn);
    }

    [Fact]
    public void A_second_jump_while_one_is_under_way_is_ignored()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        rig.Tune(timeToWin: 40f, spawnDelay: 0f);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Spawner.m_PoolEnemy.Count(m => !m.m_CanUse) >= 2, 60 * 6, "two monsters");
        // Copied to an array, because the pool's state changes once the first jump begins.
        var up = rig.Spawner.m_PoolEnemy.Where(m => !m.m_CanUse).ToArray();
        rig.Spawner.Func_JumpScarePlayer(up[0]);
        rig.Spawner.Func_JumpScarePlayer(up[1]);
        Assert.Same(up[0].transform, rig.Spawner.m_JumpScareFrom);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 5, "the revival offer");
        // A second jump that had got through would have time to show itself here; the revival must
        // still be the open offer, with no lose popup.
        rig.Harness.StepSeconds(1);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.True(rig.Game.m_IsShowRevival);
    }

    [Fact]
    public void A_hand_shot_at_a_risen_monster_punches_it_back_and_frees_its_sewer()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        // The 30-second spawn delay leaves the first monster alone in the pool, which Single below
        // relies on.
        rig.Tune(timeToWin: 40f, spawnDelay: 30f);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Spawner.m_PoolEnemy.Exists(m => m.IsWaiting), 60 * 6, "a monster up and waiting");
        var monster = rig.Spawner.m_PoolEnemy.Single();
        var position = monster.m_IndexPipe;
        rig.Aim(monster.transform.position + new Vector3(0f, 1.2f, 0f));
        rig.Player.Func_HandShoot();
        rig.Harness.RunUntil(() => monster.m_CanUse, 60, "the punch");
        Assert.False(monster.gameObject.activeSelf);
        Assert.DoesNotContain(position, rig.Spawner.m_ListCurrenPawnPoint);
        Assert.False(monster.IsWaiting);
    }

    [Fact]
    public void A_hand_in_an_armed_sewer_mouth_punches_its_monster_before_the_monster_can_be_hit_and_once_per_shot()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        rig.Tune(timeToWin: 40f, spawnDelay: 30f);
        // Tune does not cover this field, so it is set on the loop directly, still ahead of the
        // start wait.
        rig.Loop.m_SpeedEnemyShowUp = 0.2f;
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Spawner.m_PoolEnemy.Count == 1, 60 * 3, "a monster to start up");
        var monster = rig.Spawner.m_PoolEnemy[0];
        var sewer = rig.Spawner.m_SewerController[monster.m_IndexPipe];
        var zone = sewer.m_TriggerSpawnVFX!;
        rig.Aim(zone.transform.position);
        rig.Harness.RunUntil(() => zone.m_CanSpawn, 60, "the mouth to arm");
        // The collider on the monster's bone is still off, so the punch that follows can only come
        // through the mouth's zone.
        Assert.False(monster.m_PosBone!.GetComponent<MonsterArcade.Engine.Physics.Collider>()!.enabled);

        rig.Player.Func_HandShoot();
        rig.Harness.RunUntil(() => monster.m_CanUse, 60, "the punch through the mouth");
        // The hit uses up both the hand's trigger and the mouth's arming, so the same shot cannot
        // punch twice. The hand can trigger again only after it has come back.
        Assert.False(rig.Player.m_CanTrigger);
        Assert.False(zone.m_CanSpawn);
        rig.Harness.RunUntil(() => rig.Player.m_CanTrigger, 120, "the hand to come back");
    }
}
