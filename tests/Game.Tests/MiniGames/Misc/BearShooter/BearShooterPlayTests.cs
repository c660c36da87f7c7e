/*
 * Plays the bear shooter end to end through a rig that steps the game frame by frame: a winning
 * walk, a catch, walking speed, the bullet limit, and the spawning and chasing of bears. Each test
 * builds its own rig, sets distances, bullets or the player's heading first, then steps until the
 * manager's state or a popup changes. The state leaves Playing for Won or Caught, and two tests
 * call the opposite ending afterwards to check that the first one holds. Waiting limits are frame
 * counts, written as 60 times the seconds allowed.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.BearShooter;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.BearShooter;

public sealed class BearShooterPlayTests
{
    [Fact]
    public void Walking_to_the_exit_shooting_the_bears_that_come_wins_and_advances_the_stored_level()
    {
        using var rig = new BearShooterPlay(MapDifficulty.normal, fromHome: true);
        Assert.Equal("12", rig.Ui.txtBullet!.text);
        // The walk stops at whichever ending comes first, so a catch also ends it; the next
        // assertion tells the two apart and prints the bears' positions on failure.
        rig.WalkAndAim(() => !rig.Manager.IsPlaying, 60 * 30, "the end of the walk");
        Assert.True(rig.Manager.State == BearShooterState.Won, $"caught at z {rig.Player.transform.position.Z:0.0} after {rig.Player.ShotCount} shots; bears {string.Join(", ", rig.Bears.Select(b => $"{b.transform.position} moving {b.canMove}"))}");

        Assert.Equal(BearShooterState.Won, rig.Manager.State);
        Assert.True(rig.Player.ShotCount >= 1, "a bear was shot on the way");
        // Each shot must take exactly one bullet off the label: after 3 shots it reads "9".
        Assert.Equal((12 - rig.Player.ShotCount).ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Ui.txtBullet.text);
        rig.Game.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy, 60, "the win popup");
        Assert.Equal(1, rig.Game.StoredLevel(MapDifficulty.normal));
        Assert.False(rig.Ui.m_StaticCanvas!.gameObject.activeSelf);

        // A bear that reaches the player after the goal changes nothing.
        rig.Manager.Caught();
        // Three seconds leave room for a delayed jump scare or lose popup to show itself; the
        // catch test allows its popup the same time.
        rig.Game.Harness.StepSeconds(3);
        Assert.Equal(BearShooterState.Won, rig.Manager.State);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.False(rig.Player.BearJumScare!.activeSelf);
    }

    [Fact]
    public void A_bear_that_catches_the_player_plays_the_jump_scare_then_the_shell_lose_flow_without_any_animation_event()
    {
        using var rig = new BearShooterPlay();
        // Events logged while booting are counted here so that the later Skip looks only at what
        // this play sends.
        var events = rig.Game.Fakes.Analytics.Events.Count;

        // Facing the back wall: no bear is ever under the crosshair, so the gun never fires.
        rig.WakeDistance(20f);
        rig.Player.rotationX = 0f;
        rig.Game.Harness.RunUntil(() => rig.Manager.State == BearShooterState.Caught, 60 * 15, "a bear to catch the player");
        Assert.Equal(0, rig.Player.ShotCount);
        Assert.True(rig.Player.BearJumScare!.activeSelf);
        Assert.False(rig.Player.characterController!.enabled);
        // The popup is still closed at the moment of the catch, which proves that the jump scare
        // comes first and the lose flow follows by itself.
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);

        rig.Game.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 3, "the lose popup");
        Assert.False(rig.Ui.m_StaticCanvas!.gameObject.activeSelf);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        rig.Game.Harness.Step(10);
        Assert.Contains(rig.Game.Fakes.Analytics.Events.Skip(events), e => e.Name == "Level_Lose");
        Assert.Equal(0, rig.Game.StoredLevel(MapDifficulty.easy));

        // The goal does nothing to a caught player.
        rig.Manager.Win();
        Assert.Equal(BearShooterState.Caught, rig.Manager.State);
        Assert.False(rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_keys_walk_at_the_set_speed_as_the_stick_does_at_full_tilt_mended()
    {
        using var rig = new BearShooterPlay();
        // No bear is wanted here, so the wake distance is zero, against 20 in the tests that wait
        // for a catch.
        rig.WakeDistance(0f);
        rig.Game.Harness.HoldKey(KeyCode.W);

        // The key axis eases in; the second second is at full tilt.
        rig.Game.Harness.StepSeconds(1);
        var start = rig.Player.transform.position;
        rig.Game.Harness.StepSeconds(1);
        rig.Game.Harness.ReleaseKey(KeyCode.W);
        var byKeys = Vector3.Distance(start, rig.Player.transform.position);
        // The band allows for frame timing and any remaining easing: at a speed of 5 the walk must
        // cover 4 to 5.25 units.
        Assert.InRange(byKeys, rig.Player.speed * 0.8f, rig.Player.speed * 1.05f);

        var stick = rig.Player.gameObject.AddComponent<MonsterArcade.Game.MiniGames.Framework.VariableJoystick>();
        rig.Player.variableJoystick = stick;
        stick.SetValues(0f, 1f);
        // One step passes before the start is read, so the measured second begins with the stick
        // already in use.
        rig.Game.Harness.Step(1);
        start = rig.Player.transform.position;
        rig.Game.Harness.StepSeconds(1);
        Assert.Equal(byKeys, Vector3.Distance(start, rig.Player.transform.position), 0.35f);
    }

    [Fact]
    public void The_gun_stops_for_good_once_the_bullets_are_gone()
    {
        using var rig = new BearShooterPlay();
        rig.WakeDistance(20f);
        rig.Player.countBullet = 2f;
        // The condition also steers: before it checks the state, it turns the player to the first
        // moving bear, aiming one unit above its position. The aim therefore keeps following a
        // target even after the last bullet, and only the empty gun can explain the shots stopping
        // at two.
        rig.Game.Harness.RunUntil(() =>
        {
            if (rig.Bears.FirstOrDefault(b => b.canMove) is { } bear)
            {
                rig.Face(bear.transform.position + new Vector3(0f, 1f, 0f));
            }

            return rig.Manager.State != BearShooterState.Playing;
        }, 60 * 20, "a catch once the bullets run out");
        Assert.Equal(2, rig.Player.ShotCount);
        Assert.Equal("0", rig.Ui.txtBullet!.text);
        Assert.Equal(BearShooterState.Caught, rig.Manager.State);
    }

    [Fact]
    public void Pipes_hold_few_bears_bears_re_path_a_few_times_a_second_and_an_outrun_bear_goes()
    {
        using var rig = new BearShooterPlay();
        // Both distances are raised to 100 so that pipes spawn and bears keep chasing wherever
        // they stand, and the short spawn time fills the pipes within the three seconds below.
        rig.Manager.PlayerData.DistanceDestroyEnemy = 100f;
        foreach (var pipe in rig.Pipes)
        {
            pipe.distanceCheck = 100f;
            pipe.timeSpawn = 0.2f;
        }

        // Facing the back wall the gun never fires; every pipe fills up to its cap and no further.
        rig.Player.rotationX = 0f;
        rig.Game.Harness.StepSeconds(3.1);
        Assert.All(rig.Pipes, p => Assert.Equal(p.maxLiveBears, p.LiveBears));
        Assert.Equal(rig.Pipes.Count * 2, rig.Bears.Count);
        var bears = rig.Bears.Count(b => b.canMove);
        Assert.True(bears >= 8, bears + " bears chasing");
        // Repaths is a static counter that is not reset here, so only its growth over the next 1.5
        // seconds is compared.
        var before = Bear_Mini_Game_Shooter.Repaths;
        rig.Game.Harness.StepSeconds(1.5);
        Assert.Equal(BearShooterState.Playing, rig.Manager.State);
        // The lower bound counts only bears already chasing, the upper one every bear, since one
        // still climbing may join in. With 8 of 10 chasing, 40 to 70 new paths pass.
        Assert.InRange(Bear_Mini_Game_Shooter.Repaths - before, bears * 5, rig.Bears.Count * 7);

        // Left far behind, every bear goes (one still climbing out once it is out).
        rig.Player.Place(new Vector3(0f, 0.05f, 150f));
        rig.Game.Harness.Step(2);
        Assert.All(rig.Bears, b => Assert.False(b.canMove));
        // A bear that was still climbing is removed only after its climb, so the list is checked
        // once a full climb time has passed.
        rig.Game.Harness.StepSeconds(Bear_Mini_Game_Shooter.ClimbSeconds);
        Assert.Empty(rig.Bears);
    }
}
