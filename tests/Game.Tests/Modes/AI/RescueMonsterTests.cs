using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI.Rescue;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>The monsters between the cage and the waypoints: seen and unseen, caught, calling for help, rescued.</summary>
public sealed class RescueMonsterTests
{
    private static BF_LevelTableBuilder Helpful(int monsters) => new(RescueRig.Table(monsters: monsters, helpChance: 1f));

    [Fact]
    public void A_free_monster_answers_the_call_stands_by_the_cage_and_frees_the_caught_one()
    {
        // A third monster would take a call made at the release: there must be none.
        using var rig = new RescueRig(Helpful(3).Table);
        var (caged, helper) = CageOne(rig);
        Assert.Equal(2, MonsterArcade.Game.Modes.AI.Rescue.BF_AIManager.CurrentAICount);
        Assert.Equal(BF_RescueUI.HelpText, caged.rescueUI!.textHelp!.text);

        rig.Harness.RunUntil(() => helper.rescueTarget == caged, 60 * 5, "the call for help to be answered");
        Assert.IsType<BF_RescueState>(helper.StateMachine.currentState);
        rig.Harness.RunUntil(() => caged.HelperAmount == 1, 60 * 10, "the helper at the cage");
        Assert.True(helper.animator!.GetBool(BF_AI.HelpingParameter));
        rig.Harness.RunUntil(() => caged.rescueUI!.textHelp!.text == BF_RescueUI.HurryText, 60, "the bubble to hurry");
        Assert.True(caged.rescueUI!.rescueProgress!.gameObject.activeSelf);

        rig.Harness.RunUntil(() => !caged.IsCaught, 60 * 3, "the cage to open");
        Assert.Equal(3, MonsterArcade.Game.Modes.AI.Rescue.BF_AIManager.CurrentAICount);
        Assert.False(caged.cage!.activeSelf);
        Assert.True(caged.GetComponent<Engine.Physics.Collider>()!.enabled);
        Assert.IsType<BF_MoveState>(caged.StateMachine.currentState);

        // Mended: the freed monster is hidden again rather than still flagged as seen, and its release calls nobody.
        Assert.False(caged.IsSeen);
        Assert.Null(caged.SeenPosition);
        rig.Harness.Step(3);
        Assert.All(rig.Monsters, m => Assert.Null(m.rescueTarget));
        Assert.False(helper.animator!.GetBool(BF_AI.HelpingParameter));
        Assert.Equal(GameState.Playing, RescueRig.State);
    }

    // Mended: stopping the help delay at the release raises its end, which made the freed monster call for help.
    [Fact]
    public void A_monster_freed_before_its_call_calls_nobody()
    {
        using var rig = new RescueRig(Helpful(2).Table);
        var (caged, other) = CageOne(rig);
        Assert.True(caged.requestHelpTimer.IsRunning);

        caged.OnRelease();

        Assert.Null(other.rescueTarget);
        Assert.IsNotType<BF_RescueState>(other.StateMachine.currentState);
    }

    [Fact]
    public void A_helper_that_walks_away_resets_the_help_and_a_seen_helper_gives_up()
    {
        using var rig = new RescueRig(Helpful(2).Table);
        var (caged, helper) = CageOne(rig);
        rig.Harness.RunUntil(() => caged.HelperAmount == 1, 60 * 12, "the helper at the cage");
        rig.Harness.StepSeconds(0.5);

        // The player looks at the helper: it drops the rescue, and the help collected so far is lost.
        helper.OnSeen();
        rig.Harness.Step(2);
        Assert.Null(helper.rescueTarget);
        Assert.IsType<BF_MoveState>(helper.StateMachine.currentState);
        Assert.Equal(0, caged.HelperAmount);
        Assert.True(caged.IsCaught);
        Assert.False(caged.rescueUI!.rescueProgress!.gameObject.activeSelf);
        Assert.Equal(BF_RescueUI.HelpText, caged.rescueUI!.textHelp!.text);
    }

    [Fact]
    public void Nobody_comes_when_every_other_monster_refuses_and_the_cage_calls_only_once()
    {
        using var rig = new RescueRig(RescueRig.Table(monsters: 2, helpChance: 0f));
        rig.StartSeeking();
        rig.Catch(rig.Monsters[0]);
        rig.LookAway();
        rig.Harness.StepSeconds(6);
        Assert.Null(rig.Monsters[1].rescueTarget);
        Assert.True(rig.Monsters[0].IsCaught);
        Assert.False(rig.Monsters[0].requestHelpTimer.IsRunning);

        // A monster already on its way to a cage refuses a second call.
        rig.Monsters[1].helpChance = 1f;
        Assert.True(rig.Monsters[1].Help(rig.Monsters[0]));
        Assert.False(rig.Monsters[1].Help(rig.Monsters[0]));
    }

    // Mended: both timers tick themselves, so a monster no longer seen hides again after its seen time.
    [Fact]
    public void A_monster_out_of_sight_hides_again_after_its_seen_time()
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        rig.LookAway();
        var monster = rig.Monsters[0];
        monster.OnSeen();
        Assert.True(monster.IsSeen);
        Assert.Equal(monster.transform.position, monster.SeenPosition);
        Assert.True(monster.mesh!.activeSelf);

        rig.Harness.StepSeconds(monster.seenTimer.DefaultTime + 0.2);
        Assert.False(monster.IsSeen);
        Assert.Null(monster.SeenPosition);
        Assert.False(monster.mesh!.activeSelf);
    }

    // Mended: a pause before the next waypoint is dropped when the monster is caught meanwhile.
    [Fact]
    public void A_monster_caught_during_its_pause_at_a_waypoint_is_not_sent_on_afterwards()
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        rig.LookAway();
        var monster = rig.Monsters[0];
        rig.Harness.StepSeconds(monster.seenTimer.DefaultTime + 0.2);
        monster.RequestNewDestination(1f);

        // A point no waypoint has: only the dropped send could take the agent there.
        monster.currentDestination = new Vector3(3f, 0f, -3f);
        monster.OnCaught();
        var held = monster.agent!.destination;
        rig.Harness.StepSeconds(1.5);

        Assert.Equal(held, monster.agent!.destination);
        Assert.NotEqual(new Vector3(3f, 0f, -3f), monster.agent.destination);
        Assert.True(monster.agent.isStopped);
    }

    // Mended: a level piece missing its waypoints, a hiding place or its hair is logged and played around.
    [Fact]
    public void Missing_waypoints_hiding_place_or_hair_are_logged_and_do_not_stop_the_game()
    {
        using var rig = new RescueRig();
        var monster = rig.Monsters[0];
        monster.Init(monster.manager!, null);
        Assert.Equal(monster.transform.position, monster.GetRandomPos());
        monster.startingPos = null;
        GameStateManager.Instance.ChangeState(GameState.Preparing, true);
        Assert.Equal(monster.transform.position, monster.currentDestination);

        var bare = new GameObject("Bare");
        bare.SetActive(false);
        bare.AddComponent<AISkin>();
        bare.SetActive(true);

        Assert.Contains(rig.Lines, l => l.Contains("no waypoints", StringComparison.Ordinal));
        Assert.Contains(rig.Lines, l => l.Contains("no hiding place", StringComparison.Ordinal));
        Assert.Contains(rig.Lines, l => l.Contains("no hair", StringComparison.Ordinal));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_seen_wandering_monster_sets_off_for_its_next_waypoint_without_a_pause()
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        var monster = rig.Monsters[0];
        monster.OnSeen();
        monster.RequestNewDestination(5f);
        Assert.Equal(monster.currentDestination, monster.agent!.destination);
    }

    [Fact]
    public void Monsters_walk_their_hiding_place_then_idle_and_leave_footprints_on_the_way()
    {
        using var rig = new RescueRig(RescueRig.Table(hiding: 5f));
        rig.Harness.Tap("RescueUI/StaticCanvas/StartCard/BtnStart");
        rig.Harness.StepSeconds(4);
        foreach (var monster in rig.Monsters)
        {
            Assert.True(Vector3.Distance(monster.transform.position, monster.startingPos!.position) <= 1.05f, monster.name + " at " + monster.transform.position);
            Assert.Equal(nameof(MonsterArcade.Game.Modes.AI.AIIdleState), monster.stateName);
            Assert.True(monster.footprintFactory!.FootprintPool!.CountAll > 3);
        }
    }

    // The seeking under way, the first monster caged and the player looking away; the second is the one to come.
    private static (BF_AI Caged, BF_AI Helper) CageOne(RescueRig rig)
    {
        rig.StartSeeking();
        rig.Catch(rig.Monsters[0]);
        rig.LookAway();
        return (rig.Monsters[0], rig.Monsters[1]);
    }

    /// <summary>A table with every monster willing to help.</summary>
    private sealed record BF_LevelTableBuilder(MonsterArcade.Game.Modes.AI.Rescue.Scene.BF_LevelTable Table);
}
