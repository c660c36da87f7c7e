/*
 * Exercises the chase mode's view: the orbit camera's distance, angles and wall check, the
 * switching between cameras, and the name tags and rival arrow that turn with the view or a
 * target. Each test boots its own ChaseRig, then either calls the controller directly or feeds
 * mouse and wheel input and steps frames so that the controller reads it. Direct calls show the
 * limits exactly, while simulated input shows the wiring up to the runner's own rotation. The
 * arrow is tested on objects made in the test.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.Chase.Cameras;
using MonsterArcade.Game.Modes.Chase.Player;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>The orbit camera, its distance button, the wall check, the camera cuts and what faces the camera.</summary>
public sealed class ChaseCameraTests
{
    [Fact]
    public void The_camera_button_walks_the_distance_up_past_twelve_then_down_past_five_starting_inside_the_band()
    {
        using var rig = new ChaseRig();
        var orbit = rig.Orbit;
        Assert.InRange(orbit.Distance, CamPivotController.MinDistance, CamPivotController.MaxDistance);
        orbit.Distance = 5f;
        var seen = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            orbit.SetDistanceCamera(2f);
            seen.Add(orbit.Distance);
        }

        // The direction turns only once a limit has been passed, so the distance overshoots: 11
        // goes to 13, which is over 12, and the next press goes down. On the way back 5 is not yet
        // below 5, so it goes on to 3 before turning up again.
        Assert.Equal([7f, 9f, 11f, 13f, 11f, 9f, 7f, 5f, 3f, 5f], seen);

        // Through the button as the HUD wires it, and the camera eases to the new distance.
        orbit.Distance = 8f;
        // The direction is kept between presses. The loop above ended going up, from 3 to 5, so
        // the button adds its 2 and makes 10.
        rig.Harness.Tap("ChaseUI/HudCanvas/BtnCamera");
        Assert.Equal(10f, orbit.Distance);
        rig.Harness.StepSeconds(1.5);
        Assert.Equal(10f, orbit.currentDistance, 1);
    }

    /// <summary>
    /// A negative first argument raises the pitch and a positive one lowers it. Forty moves of 500
    /// go far past both limits, so the result shows the clamp at 80 and -80.
    /// </summary>
    [Fact]
    public void Dragging_holds_the_pitch_within_eighty_degrees_and_the_right_button_turns_the_runner_with_the_camera()
    {
        using var rig = new ChaseRig();
        var orbit = rig.Orbit;
        for (var i = 0; i < 40; i++)
        {
            orbit.Orbit(-500f, 0f);
        }

        Assert.Equal(80f, orbit.rotxtarget);
        Assert.Equal(80f, orbit.rotX, 2);
        for (var i = 0; i < 40; i++)
        {
            orbit.Orbit(500f, 0f);
        }

        Assert.Equal(-80f, orbit.rotX, 2);

        // The pointer is placed before the button goes down and then moves 6 pixels a frame, so
        // the turn comes from the drag and not from a jump to the starting point.
        rig.Harness.MoveMouse(new Vector2(900f, 400f));
        rig.Harness.Input.SetMouseButton(1, true);
        rig.Harness.Step(1);
        for (var i = 1; i <= 10; i++)
        {
            rig.Harness.MoveMouse(new Vector2(900f + (i * 6f), 400f));
            rig.Harness.Step(1);
        }

        rig.Harness.Input.SetMouseButton(1, false);
        Assert.True(orbit.rotY > 5f, $"yaw {orbit.rotY}");
        // The camera's yaw is a running angle while eulerAngles is compared on a 0 to 360 scale,
        // so the yaw is wrapped first.
        Assert.Equal(Mod(orbit.rotY), rig.Player.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void A_left_drag_on_the_right_half_orbits_and_turns_the_runner_but_not_on_the_left_half()
    {
        using var rig = new ChaseRig();
        var orbit = rig.Orbit;
        void Drag(float x)
        {
            rig.Harness.MoveMouse(new Vector2(x, 500f));
            rig.Harness.Input.SetMouseButton(0, true);
            rig.Harness.Step(1);
            for (var i = 1; i <= 10; i++)
            {
                rig.Harness.MoveMouse(new Vector2(x + (i * 6f), 500f));
                rig.Harness.Step(1);
            }

            rig.Harness.Input.SetMouseButton(0, false);
            rig.Harness.Step(1);
        }

        var screen = Engine.Platform.Screen.width;
        // The left half goes first because the yaw is still 0 there. The same 60 pixel drag then
        // turns the camera from the right half, so only the starting side makes the difference.
        Drag(screen * 0.3f);
        Assert.Equal(0f, orbit.rotY, 3);
        Drag(screen * 0.7f);
        Assert.True(orbit.rotY > 5f, $"yaw {orbit.rotY}");
        Assert.Equal(Mod(orbit.rotY), rig.Player.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void A_wall_between_the_pivot_and_the_camera_pulls_the_camera_in_front_of_it()
    {
        using var rig = new ChaseRig();
        // Half a second lets the camera settle, so the free distance is measured at rest.
        rig.Harness.StepSeconds(0.5);
        var orbit = rig.Orbit;
        var view = orbit.mCamera!.transform;
        var free = Vector3.Distance(orbit.transform.position, view.position);
        var wall = Primitives.Create(PrimitiveType.Cube, "TestWall");
        // The wall's centre is 3 units behind the pivot and it is 0.2 thick, so its near face is
        // at 2.9. It is turned with the pivot to stand square to the view line. The camera must
        // end between 2.7 and 3, and the free distance over 6 shows that the wall really stood in
        // between.
        var back = orbit.transform.position - (orbit.transform.forward * 3f);
        wall.transform.position = back;
        wall.transform.rotation = orbit.transform.rotation;
        wall.transform.localScale = new Vector3(8f, 8f, 0.2f);
        wall.AddComponent<BoxCollider>();
        rig.Harness.Step(2);
        var pulled = Vector3.Distance(orbit.transform.position, view.position);
        Assert.True(free > 6f, $"free {free}");
        Assert.InRange(pulled, 2.7f, 3f);
    }

    [Fact]
    public void The_wheel_zooms_within_the_band()
    {
        using var rig = new ChaseRig();
        // Scrolling up brings the camera closer. Twelve notches reach the minimum and stay there,
        // and a single step of -20 the other way stops at the maximum instead of overshooting as
        // the button does.
        for (var i = 0; i < 12; i++)
        {
            rig.Harness.Input.AddScroll(new Vector2(0f, 1f));
            rig.Harness.Step(1);
        }

        Assert.Equal(CamPivotController.MinDistance, rig.Orbit.Distance);
        rig.Harness.Input.AddScroll(new Vector2(0f, -20f));
        rig.Harness.Step(1);
        Assert.Equal(CamPivotController.MaxDistance, rig.Orbit.Distance);
    }

    [Fact]
    public void The_camera_cuts_switch_the_players_camera_off_and_back()
    {
        using var rig = new ChaseRig();
        var cameras = rig.Manager.cameraManager!;
        Assert.True(cameras.camera_3st!.activeSelf);
        Assert.False(cameras.camera_1st!.activeSelf);
        Assert.Same(cameras.camera_3st.transform, cameras.GetCameraPlayer());
        cameras.SetCameraEnemyToch(true, null);
        Assert.True(cameras.cameraEnemyTouch!.activeSelf);
        Assert.False(cameras.camera_3st.activeSelf);
        // Each cut is switched off before the next is tried, so each one is seen to turn the
        // player's camera off by itself.
        cameras.SetCameraEnemyToch(false, null);
        cameras.SetACtiveCameraIntrol(true);
        Assert.True(cameras.cameraIntrol!.activeSelf);
        Assert.False(cameras.camera_3st.activeSelf);
        cameras.SetACtiveCameraIntrol(false);
        Assert.True(cameras.camera_3st.activeSelf);

        var main = cameras.mainCamera!;
        cameras.SetFlagCamera(1);
        Assert.Equal(CameraClearFlags.SolidColor, main.clearFlags);
        // 7 leaves the clear flags as they were. It is tried while they are SolidColor, so falling
        // back to the Skybox of 0 would show.
        cameras.SetFlagCamera(7);
        Assert.Equal(CameraClearFlags.SolidColor, main.clearFlags);
        cameras.SetFlagCamera(0);
        Assert.Equal(CameraClearFlags.Skybox, main.clearFlags);
    }

    [Fact]
    public void Name_tags_look_the_way_the_camera_looks()
    {
        using var rig = new ChaseRig();
        rig.Orbit.Orbit(0f, 30f);
        rig.Harness.Step(3);
        var camera = rig.Manager.cameraManager!.GetCameraPlayer()!;
        Assert.All(rig.Level.nameTags, tag =>
        {
            Assert.True(tag.activeSelf);
            // A dot product above 0.999 allows about 2.5 degrees of error. Tags are compared with
            // the camera's forward direction, not with the direction to its position, so all of
            // them stay parallel to the view.
            Assert.True(Vector3.Dot(tag.transform.forward, camera.forward) > 0.999f);
        });
    }

    [Fact]
    public void The_rival_arrow_points_at_the_nearest_rival_the_earlier_on_a_tie_and_hides_without_any()
    {
        using var rig = new ChaseRig();
        var holder = new GameObject("ArrowHolder");
        var arrow = new GameObject("Arrow");
        arrow.transform.SetParent(holder.transform, false);
        var target = holder.AddComponent<ArrowTarget>();
        target.arrowTut = arrow;
        rig.Harness.Step(1);
        Assert.False(arrow.activeSelf);

        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        // Both rivals are 5 units from the holder at the origin, so the tie is settled by their
        // order in listAI and the first wins. Moving it out to 9 makes the other one nearest.
        a.position = new Vector3(5f, 0f, 0f);
        b.position = new Vector3(-5f, 0f, 0f);
        target.listAI = [a, b];
        rig.Harness.Step(1);
        Assert.Same(a, target.currentTarget);
        Assert.True(arrow.activeSelf);
        Assert.True(Vector3.Dot(arrow.transform.forward, Vector3.UnitX) > 0.99f);
        a.position = new Vector3(9f, 0f, 0f);
        rig.Harness.Step(1);
        Assert.Same(b, target.currentTarget);
    }

    /// <summary>
    /// Wraps an angle into 0 up to but not including 360. C# keeps the sign in a remainder, so -30
    /// stays -30 until 360 is added, giving 330; the second remainder brings 30 + 360 back to 30.
    /// </summary>
    private static float Mod(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
