/*
 * Checks a single archer on an otherwise bare 60 m level, first through its own targeting and then
 * through one arrow fired by hand. The runner's position decides whether the archer may attack,
 * and arrows come from the shared ObjectPooling instance, where an inactive object is a free one.
 * An arrow must therefore be deactivated when its flight ends, whether it hit or missed.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>The block-world archer: it draws on a runner in range and its pooled arrows push, never kill.</summary>
public sealed class ArcherTests
{
    private static KeyLevelEntry OneArcher() => new()
    {
        kind = nameof(ChaseLevelType.Blockvale),
        length = 60f,
        keys = 0,
        archers = [[-5.8f, 30f]],
    };

    [Fact]
    public void An_arrow_knocks_the_runner_away_from_it_without_killing_and_goes_back_to_the_pool()
    {
        using var rig = new KeyChaseTestRig(OneArcher());
        var archer = rig.Harness.FindComponent<EnemyBlockvale>();
        // The archer stands at x -5.8, so this spot is 25.8 m away and out of range; x 0 is 5.8 m
        // away and inside it.
        rig.Teleport(20f, 30f);
        Assert.False(archer.canAttack);

        rig.Teleport(0f, 30f);
        rig.Harness.Step(2);
        Assert.True(archer.canAttack);
        var pool = ObjectPooling.instance!;
        var before = rig.Player.transform.position.X;
        // The archer shoots from the negative side, so a push away from the arrow raises x.
        rig.Harness.RunUntil(() => rig.Player.transform.position.X > before + 0.3f, 60 * 4, "an arrow to push the runner");
        Assert.Equal(ChasePlayerState.Run, rig.Player.statePlayer);
        rig.Harness.StepSeconds(1);
        // A pooled arrow may be inactive or still flying; one left active without flying would
        // never be reused.
        Assert.All(pool.arrowPool, a => Assert.True(!a.activeSelf || a.GetComponent<ArrowController>()!.canFly));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void An_arrow_that_hits_nothing_is_gone_after_fifteen_metres()
    {
        using var rig = new KeyChaseTestRig(OneArcher());
        var archer = rig.Harness.FindComponent<EnemyBlockvale>();
        rig.Teleport(6f, 58f);
        // Stopping the archer's own fire leaves the arrow spawned next as the one the pool search
        // finds.
        archer.canAttack = false;
        archer.SpawnArrow();
        var arrow = ObjectPooling.instance!.arrowPool.First(a => a.activeSelf).GetComponent<ArrowController>()!;
        var from = arrow.origin;
        rig.Harness.StepSeconds(0.5);
        Assert.True(arrow.gameObject.activeSelf);
        // Still active at 0.5 seconds and gone by 0.7, the arrow must cover 15 m at roughly 21 to
        // 30 m/s. One metre of overshoot is allowed below because it moves in whole steps.
        rig.Harness.StepSeconds(0.2);
        Assert.False(arrow.gameObject.activeSelf);
        Assert.False(arrow.canFly);
        Assert.InRange(Vector3.Distance(arrow.transform.position, from), ArrowController.MaxDistance, ArrowController.MaxDistance + 1f);
    }
}
