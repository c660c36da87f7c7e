/*
 * Tests the chasing monster of the swing run: its intro, destination updates, sight test, catch,
 * pipe mouths and stop pose. Most tests build a MommyRig, run past the intro, place the player or
 * monster by hand and step the harness until the behaviour has had time to show. The chase begins
 * only when a test calls Func_StartEnemy, so tests without that call can put the monster somewhere
 * and examine contact alone. Positions share the line x = 0 with the course running along +z,
 * while the sight test works aside at x = 30.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommyMonsterTests
{
    [Fact]
    public void The_intro_climbs_the_monster_into_view_then_turns_the_player_to_it_and_hands_over_control()
    {
        using var rig = new MommyRig();
        var monster = rig.Monster;
        Assert.True(rig.Player.m_StopUpdate);
        Assert.Equal("Intro", monster.LastTrigger);
        // At 3.6 seconds the climb is over but the hand-over is not: the model sits at its upper
        // pose while the player is still locked and the distance bars are hidden.
        rig.Harness.StepSeconds(3.6);
        Assert.Equal("IntroIdle", monster.LastTrigger);
        Assert.Equal(monster.m_UpperPos!.localPosition.Y, monster.m_MommyModel!.localPosition.Y, 2);
        Assert.True(rig.Player.m_StopUpdate);
        Assert.False(rig.Ui.m_DistanceBars!.activeSelf);

        rig.SkipIntro();
        // SkipIntro returns as soon as control is back, so this reads the view the intro left
        // behind, before any other input could turn it.
        var view = rig.Player.m_CameraTrans!.forward;
        var toMonster = Vector3.Normalize(monster.transform.position - rig.Player.transform.position);
        // Both directions are flattened, so a height difference does not count; a dot product
        // above 0.95 allows about 18 degrees of error.
        Assert.True(Vector3.Dot(Flat(view), Flat(toMonster)) > 0.95f);
        rig.Harness.StepSeconds(0.8);
        Assert.True(rig.Ui.m_DistanceBars.activeSelf);
        // Getting control back does not start the chase. That needs Func_StartEnemy, which this
        // test leaves out.
        Assert.False(monster.m_CanChasing);
    }

    [Fact]
    public void The_destination_is_refreshed_only_after_the_player_moved_more_than_a_metre()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        // The player is placed before the chase starts, so that the first destination is taken at
        // z = 9 and serves as the reference for both later moves.
        rig.Put(new Vector3(0f, 1f, 9f));
        rig.Game.Func_StartEnemy();
        rig.Harness.Step(2);
        var agent = rig.Monster.m_Agent!;
        var first = agent.destination;
        Assert.Equal(9f, first.Z, 1);

        // This move is 0.6 sideways and 0.5 forward, about 0.78 metres in all. It stays under the
        // limit, so after 1.3 seconds the destination must still be at z = 9 and not at 9.5.
        rig.Put(new Vector3(0.6f, 1f, 9.5f));
        rig.Harness.StepSeconds(1.3);
        Assert.Equal(first.Z, agent.destination.Z, 2);

        // Measured from the first destination this is about 1.8 metres, and from the previous
        // position 1.2, so the limit is passed either way and the new z must arrive within 1.1
        // seconds.
        rig.Put(new Vector3(0.6f, 1f, 10.7f));
        rig.Harness.StepSeconds(1.1);
        Assert.Equal(10.7f, agent.destination.Z, 1);
    }

    public static TheoryData<string, bool, bool> SightLines => new()
    {
        // what stands between, blocked
        { "nothing", false, false },
        { "wall", true, true },
        { "glass", true, false },
        { "trigger", true, false },
    };

    /// <summary>
    /// Each row decides whether a cube is built, and its name picks the variant. Only the plain
    /// wall may block: the glass cube differs by its layer and the trigger cube by its collider
    /// flag.
    /// </summary>
    [Theory]
    [MemberData(nameof(SightLines))]
    public void The_sight_test_is_blocked_only_by_solid_colliders_off_the_looked_through_layers(string between, bool build, bool blocked)
    {
        using var rig = new MommyRig();
        var from = new GameObject("From");
        from.transform.position = new Vector3(30f, 1f, 0f);
        // Both ends carry colliders of their own, so the row with nothing between also proves that
        // the two objects being tested do not block their own line.
        from.AddComponent<BoxCollider>();
        var to = new GameObject("To");
        to.transform.position = new Vector3(30f, 1f, 4f);
        to.AddComponent<BoxCollider>();
        if (build)
        {
            var wall = Primitives.Create(PrimitiveType.Cube, between);
            // The cube stands midway between z = 0 and z = 4 and is 0.2 thick, so it covers z =
            // 1.9 to 2.1 across the line.
            wall.transform.position = new Vector3(30f, 1f, 2f);
            wall.transform.localScale = new Vector3(2f, 2f, 0.2f);
            wall.AddComponent<BoxCollider>().isTrigger = between == "trigger";
            if (between == "glass")
            {
                wall.layer = MommyCourseKit.GlassLayer;
            }
        }

        // The physics must have stepped before the query, or the colliders just added might not be
        // found.
        rig.Harness.Step(2);
        Assert.Equal(blocked, S_EnemyMommyController.IsBlocked(from, to, rig.Monster.m_LayerMaskIgnore));
    }

    [Fact]
    public void A_touch_through_a_wall_does_not_catch_and_the_same_touch_without_it_does()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        rig.Put(new Vector3(0f, 1f, 6f));
        // Player and monster are 0.9 metres apart, and the wall added next fills z = 6.4 to 6.5
        // between them. The chase is not started, so the contact depends on these placements.
        rig.Monster.transform.position = new Vector3(0f, 1f, 6.9f);
        var wall = Primitives.Create(PrimitiveType.Cube, "Wall");
        wall.transform.position = new Vector3(0f, 1f, 6.45f);
        wall.transform.localScale = new Vector3(3f, 3f, 0.1f);
        wall.AddComponent<BoxCollider>();
        rig.Harness.StepSeconds(0.5);
        Assert.Equal(0, rig.Game.Losses);

        EngineObject.Destroy(wall);
        // Nothing but the wall has changed, so a loss within 0.2 seconds shows that the wall alone
        // held the catch back. The count must be exactly one although the contact goes on.
        rig.Harness.StepSeconds(0.2);
        Assert.Equal(1, rig.Game.Losses);
        Assert.True(rig.Monster.m_DoOneKillPlayerOne);
    }

    /// <summary>
    /// The trigger name does not settle the climbing flag: "Climb" is sent both by the exit, which
    /// sets the flag and raises the model, and by the crawling entry, which clears it and lowers
    /// the model.
    /// </summary>
    public static TheoryData<bool, bool, bool, string, bool, bool> Pipes => new()
    {
        // exit, walking entry, climbing before; trigger sent, climbing after, model up
        { true, false, false, "Climb", true, true },
        { false, true, true, "Walk", true, false },
        { false, false, true, "Climb", false, false },
    };

    [Theory]
    [MemberData(nameof(Pipes))]
    public void A_pipe_mouth_switches_the_model_pose_once(bool exit, bool walk, bool climbing, string trigger, bool climbingAfter, bool up)
    {
        using var rig = new MommyRig();
        var monster = rig.Monster;
        rig.SkipIntro();
        // The flag has to be set before the monster is moved into the pipe, because the first
        // contact uses the pipe up.
        monster.m_IsClimbing = climbing;
        var pipe = MommyCourseKit.Trigger<S_TriggerEnemyInPipe>(rig.Manager.transform, "TestPipe", Vector3.Zero, new Vector3(2f, 3f, 1f));
        pipe.transform.position = new Vector3(0f, 1f, 20f);
        pipe.m_IsExit = exit;
        pipe.m_IsWalk = walk;
        monster.transform.position = new Vector3(0f, 1f, 20f);
        // The wait covers the model's move to its new height, which is then compared with the pose
        // to two decimals.
        rig.Harness.StepSeconds(0.6);
        Assert.Equal(trigger, monster.LastTrigger);
        Assert.Equal(climbingAfter, monster.m_IsClimbing);
        var pose = up ? monster.m_UpperPos! : monster.m_LowerPos!;
        Assert.Equal(pose.localPosition.Y, monster.m_MommyModel!.localPosition.Y, 2);

        // Once only: leaving and coming back changes nothing.
        monster.transform.position = new Vector3(0f, 1f, 26f);
        rig.Harness.Step(3);
        // The flag is turned against the expected result so that a second switch would show. In
        // the exit row it becomes false, and another firing would set it back to true.
        monster.m_IsClimbing = !climbingAfter;
        monster.transform.position = new Vector3(0f, 1f, 20f);
        rig.Harness.Step(3);
        Assert.Equal(!climbingAfter, monster.m_IsClimbing);
    }

    [Theory]
    [InlineData(true, "Idle_Climb")]
    [InlineData(false, "Idle_Ground")]
    public void Stopping_the_chase_idles_in_the_pose_the_model_is_in(bool climbing, string trigger)
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        // A chase must be running before it can be stopped; the flag is set after the start so
        // that the stop reads the value under test.
        rig.Game.Func_StartEnemy();
        rig.Monster.m_IsClimbing = climbing;
        rig.Monster.Func_StopChasingAI();
        Assert.Equal(trigger, rig.Monster.LastTrigger);
        Assert.False(rig.Monster.m_Agent!.enabled);
    }

    /// <summary>
    /// Drops the height and scales back to length one, so (3, 2, 4) becomes (0.6, 0, 0.8). The
    /// input must have some horizontal part, since a vertical vector would leave a zero length to
    /// divide by.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0f, v.Z));
}
