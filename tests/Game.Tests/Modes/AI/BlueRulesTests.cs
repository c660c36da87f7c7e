/*
 * Pins down when a swing may start, what ends it early, and how running and the camera field
 * respond to input. Each test builds its own BlueRig, which starts in the Preparing state, and
 * calls Start when it needs play to be running. Swing tests stop a collector first so that
 * distance cannot decide the result, then step frames and look at the attack, the player and the
 * knock-out text. The last test removes optional scene objects and goes through the level states
 * again.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI.Blue;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>The rules around the swing, the states and the controls of the block-delivery fight.</summary>
public sealed class BlueRulesTests
{
    // Mended: the club only swings while the game plays; a tap or a bump on the start card does nothing.
    [Fact]
    public void Before_the_start_neither_the_button_nor_a_bump_knocks_a_collector_out()
    {
        using var rig = new BlueRig();
        var monster = rig.Monsters[0];
        // Standing within reach matters here: the collector must survive because of the game state
        // and not because the club falls short.
        rig.Face(monster);
        rig.Harness.Tap(BlueRig.Hud + "/GameplayUI/BtnAttack");
        // A full second gives both the tap and the closeness to the collector time to show an
        // effect.
        rig.Harness.StepSeconds(1);
        Assert.True(monster.gameObject.activeSelf);
        Assert.False(rig.Attack.IsAttacking);
        Assert.Equal("0/2", rig.KnockOutText);
        Assert.Equal(GameState.Preparing, BlueRig.State);
    }

    [Fact]
    public void Running_into_a_collector_turns_the_player_to_it_and_knocks_it_out()
    {
        using var rig = new BlueRig();
        rig.Start();
        var monster = rig.Monsters[1];
        monster.agent!.isStopped = true;
        rig.Harness.Step(1);
        var at = monster.transform.position;
        // Starts 4 m off for one frame and then jumps to 1.3 m, so that the contact begins during
        // play as it would when running in.
        rig.Player.Agent!.Warp(at + new Vector3(4f, 0f, 0f));
        // Looks along +Z with the collector due to be on the -X side, so the player has to turn
        // before the swing can face it.
        rig.Player.transform.rotation = Quaternion.Identity;
        rig.Harness.Step(1);
        rig.Player.Agent!.Warp(at + new Vector3(1.3f, 0f, 0f));
        rig.Harness.RunUntil(() => rig.Attack.IsAttacking, 20, "the bump to start a swing");
        // Movement is locked for the length of the swing.
        Assert.False(rig.Player.allowMove);
        rig.Harness.RunUntil(() => !monster.gameObject.activeSelf, 60, "the swing to land");
        // Yaw 90 looks along +X, so the collector on the -X side lies at 270, and the check allows
        // 10 degrees either way.
        Assert.InRange(rig.Player.transform.eulerAngles.Y, 260f, 280f);
        Assert.Equal("1/2", rig.KnockOutText);
    }

    // Mended: a change of state mid-swing drops the pending hit and frees the player, who could not move again
    // otherwise; a name that is no state changes nothing.
    [Fact]
    public void A_state_change_mid_swing_drops_the_hit_and_frees_the_player()
    {
        using var rig = new BlueRig();
        rig.Start();
        var monster = rig.Monsters[0];
        monster.agent!.isStopped = true;
        rig.Harness.Step(1);
        rig.Face(monster);
        // Space starts the swing as the attack button does.
        rig.Harness.PressKey(KeyCode.Space);
        // Two frames are enough to start the swing but leave the hit still to come, which is the
        // moment the state change has to interrupt.
        rig.Harness.Step(2);
        Assert.True(rig.Attack.IsAttacking);
        rig.Manager.ChangeState("NoSuchState");
        Assert.Equal(GameState.Playing, BlueRig.State);
        rig.Manager.ChangeState("Preparing");
        Assert.False(rig.Attack.IsAttacking);
        Assert.True(rig.Player.allowMove);
        // A hit that was still pending would have time to land within this second, so a collector
        // still standing shows that it was dropped.
        rig.Harness.StepSeconds(1);
        Assert.True(monster.gameObject.activeSelf);
    }

    /// <summary>
    /// Pairs a camera yaw in degrees with the world direction that W must run in: 0 gives +Z, 90
    /// gives +X and 180 gives -Z.
    /// </summary>
    public static TheoryData<float, Vector3> Runs => new()
    {
        { 0f, Vector3.UnitZ },
        { 90f, Vector3.UnitX },
        { 180f, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Forward_runs_away_from_the_camera(float cameraYaw, Vector3 expected)
    {
        using var rig = new BlueRig();
        rig.Start();
        var look = rig.Manager.cameraController!.freeLook!;
        look.horizontalValue = cameraYaw;
        // Puts the camera at its new yaw before the key goes down, since the run direction is
        // taken from the camera.
        look.Place();
        rig.Harness.Step(1);
        var from = rig.Player.transform.position;
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.StepSeconds(0.5);
        rig.Harness.ReleaseKey(KeyCode.W);
        var moved = rig.Player.transform.position - from;
        moved.Y = 0f;
        // Checked before normalizing, because a player who hardly moved has no meaningful
        // direction. The limit of 1.5 m in half a second means an average above 3 m/s.
        Assert.True(moved.Length() > 1.5f, "ran " + moved.Length());
        // A dot product of unit vectors above 0.95 allows about 18 degrees off the expected
        // direction.
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), expected) > 0.95f, "ran along " + moved);
    }

    // Mended: the field follows the finger that pressed it by its id (the mouse here, which is no touch).
    [Fact]
    public void The_camera_field_reports_the_drag_per_frame_and_turns_the_camera_by_its_direction()
    {
        using var rig = new BlueRig();
        rig.Start();
        var field = rig.Manager.cameraController!.field!;
        var look = rig.Manager.cameraController.freeLook!;
        var yaw = look.horizontalValue;
        var at = new Vector2(Screen.width * 0.75f, Screen.height * 0.45f);
        // The pointer gets a frame at its place before the press, so that the jump there is not
        // taken for part of the drag.
        rig.Harness.MoveMouse(at);
        rig.Harness.Step(1);
        rig.Harness.HoldKey(KeyCode.Mouse0);
        rig.Harness.Step(1);
        Assert.True(field.IsTouching);
        rig.Harness.MoveMouse(at + new Vector2(30f, 0f));
        rig.Harness.Step(1);
        // Direction is the movement of the last frame and not the distance from the press: 30
        // pixels in one frame give (30, 0), and the next frame without movement gives zero.
        Assert.Equal(new Vector2(30f, 0f), field.Direction);
        rig.Harness.Step(1);
        Assert.Equal(Vector2.Zero, field.Direction);

        // A drag to the right turns the camera; only its direction counts.
        Assert.NotEqual(yaw, look.horizontalValue);
        rig.Harness.ReleaseKey(KeyCode.Mouse0);
        // Moves on after the release to show that a pointer which is no longer pressed leaves the
        // field at zero.
        rig.Harness.MoveMouse(at + new Vector2(90f, 0f));
        rig.Harness.Step(1);
        Assert.False(field.IsTouching);
        Assert.Equal(Vector2.Zero, field.Direction);
    }

    // Mended: a scene without the guide arrow or the end camera's mark plays on, with a warning.
    [Fact]
    public void A_level_without_a_guide_arrow_or_an_end_camera_mark_plays_on()
    {
        using var rig = new BlueRig();
        Engine.Core.EngineObject.Destroy(rig.Harness.FindComponent<Game.Modes.Chase.Player.ArrowTarget>().gameObject);
        // Renaming is enough to hide the mark, because it is looked up by its path under the
        // level.
        rig.Level.transform.Find("Level/" + Blue_LoseCam.TargetName)!.name = "Elsewhere";
        rig.Harness.Step(1);
        var spare = Engine.Core.EngineObject.Instantiate(rig.Manager.defaultLevel!).GetComponent<Blue_Level>()!;
        spare.transform.Find("Level/" + Blue_LoseCam.TargetName)!.name = "Elsewhere";
        // The rig is already in Preparing, so going out through LoadingLevel and back enters the
        // state afresh with the arrow and the mark gone.
        rig.Manager.ChangeState(GameState.LoadingLevel);
        rig.Manager.ChangeState(GameState.Preparing);
        rig.Harness.Step(1);
        Assert.Contains(rig.Warnings, w => w.Contains("no guide arrow", StringComparison.Ordinal));
        Assert.Contains(rig.Warnings, w => w.Contains(Blue_LoseCam.TargetName, StringComparison.Ordinal));
        Assert.Null(spare.arrowTarget);

        rig.Start();
        rig.KnockOut(rig.Monsters[0]);
        Assert.Equal("1/2", rig.KnockOutText);
        Assert.Empty(rig.Errors);
    }
}
