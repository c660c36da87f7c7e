/*
 * Covers the small display and input helpers: billboard, touch controls, frame readout, resolution
 * scaling, decals, backdrop specks, spawner and trigger relay. Most tests build the component
 * inside the First scene, feed it input or positions through the harness, step some frames and
 * read its public state. The two formatting and scaling tests call static functions and need no
 * scene.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Game.Core.Display;
using Billboard = MonsterArcade.Game.Core.Display.Billboard;

namespace MonsterArcade.Game.Tests.Core;

public sealed class DisplayHelperTests
{
    [Fact]
    public void A_billboard_locked_on_x_and_z_turns_only_about_the_vertical()
    {
        using var harness = CoreScene.Start(root =>
        {
            var cam = new GameObject("Camera") { tag = "MainCamera" };
            cam.AddComponent<Camera>();
            // The camera is 5 along both X and Z from the board at the origin, which gives a 45
            // degree yaw. Its height of 8 would also tilt the board if X were not locked.
            cam.transform.position = new Vector3(5f, 8f, 5f);
            var board = root.AddComponent<Billboard>();
            board.lockX = true;
            board.lockZ = true;
        });
        harness.Step(2);

        var angles = harness.FindComponent<Billboard>().transform.eulerAngles;
        Assert.Equal(0f, angles.X, 3);
        Assert.Equal(0f, angles.Z, 3);
        Assert.Equal(45f, angles.Y, 1);
    }

    [Fact]
    public void A_touch_field_reports_this_frames_drag_and_remembers_the_last_one()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<FixedTouchField>());
        var field = harness.FindComponent<FixedTouchField>();
        harness.MoveMouse(new Vector2(100f, 100f));
        field.OnPointerDown(new PointerEventData());
        // The old position is set in the field's own units, a tenth of a pixel. The mouse at (150,
        // 100) becomes (15, 10), and subtracting (10, 10) leaves the drag of (5, 0).
        field.pointerOld = new Vector2(10f, 10f);
        harness.MoveMouse(new Vector2(150f, 100f));
        harness.Step();
        Assert.Equal(new Vector2(5f, 0f), field.TouchDist);

        // Releasing clears the current drag on the next frame, while the last one stays readable.
        field.OnPointerUp(new PointerEventData());
        harness.Step();
        Assert.Equal(Vector2.Zero, field.TouchDist);
        Assert.Equal(new Vector2(5f, 0f), field.LastTouchDist);
    }

    [Fact]
    public void Holding_still_after_a_drag_keeps_the_rotation_measured_from_the_drag_start()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<TouchRotateSingle>());
        harness.MoveMouse(new Vector2(200f, 200f));
        harness.Input.SetMouseButton(0, true);
        // This frame lets the component see the press and take (200, 200) as the drag start.
        harness.Step();
        harness.MoveMouse(new Vector2(230f, 200f));
        // The mouse moves 30 pixels once and then rests for the remaining frames. The rotation
        // must stay 30, neither adding up each frame nor falling back to zero.
        harness.Step(5);
        Assert.Equal(new Vector3(30f, 0f, 0f), TouchRotateSingle.eulerRotation);
        harness.Input.SetMouseButton(0, false);
        harness.Step();
        Assert.False(harness.FindComponent<TouchRotateSingle>().dragging);
    }

    /// <summary>
    /// 0.02 seconds is 20 ms, and 1 / 0.02 gives 50 frames per second.
    /// </summary>
    [Fact]
    public void The_frame_time_readout_shows_milliseconds_and_frames_per_second() =>
        Assert.Equal("20.0 ms (50 fps)", FPSDisplay.Format(0.02f));

    /// <summary>
    /// 1080 x 0.75 is 810 and 2400 x 0.75 is 1800.
    /// </summary>
    [Fact]
    public void A_reduced_resolution_is_the_native_size_times_the_factor_truncated() =>
        Assert.Equal((810, 1800), AvoidMobileNativeResolution.Scale(1080, 2400, 0.75f));

    [Fact]
    public void The_decal_ring_replaces_its_oldest_and_a_point_with_nothing_in_reach_gives_up()
    {
        using var harness = CoreScene.Start(root =>
        {
            var wall = Primitives.Create(PrimitiveType.Cube, "Wall");
            wall.transform.localScale = new Vector3(20f, 20f, 0.2f);
            // The wall is 0.2 thick around z = 1, so its near face is at 0.9, which is 0.4 from
            // the point painted below.
            wall.transform.position = new Vector3(0f, 0f, 1f);
            wall.AddComponent<BoxCollider>();
            var template = Primitives.Create(PrimitiveType.Quad, "Decal");
            // An inactive template stays out of the object search below, so only placed decals are
            // found there.
            template.SetActive(false);
            var painter = root.AddComponent<DecalPainter>();
            painter.PaintDecalPrefabs = [template];
            painter.PoolSize = 5;
        });
        harness.Step();
        var painter = harness.FindComponent<DecalPainter>();

        Assert.Equal(5, painter.Paint(new Vector3(0f, 0f, 0.5f), Color.red, 5));
        var first = EngineObject.FindObjectsOfType<MeshRenderer>().First(r => r.name.StartsWith("Decal", StringComparison.Ordinal)).gameObject;
        // The pool of five is full, so a sixth decal must push out the oldest.
        Assert.Equal(1, painter.Paint(new Vector3(0f, 0f, 0.5f), Color.red, 1));
        // Destruction takes effect at the end of the frame, so a step is needed before the old
        // decal counts as gone.
        harness.Step();
        Assert.False(first.IsAlive());
        Assert.Equal(5, painter.DecalCount);

        // Far from any surface: the rays are bounded and no decal is placed.
        Assert.Equal(0, painter.Paint(new Vector3(0f, 100f, 0f), Color.blue, 3));
    }

    [Fact]
    public void A_speck_past_the_edge_comes_back_on_the_far_side_and_shrinks_towards_the_edge()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<SoftBackdrop>());
        harness.Step();
        var backdrop = harness.FindComponent<SoftBackdrop>();
        // This speck lies just past the edge at 10. Both specks get zero velocity, so only the
        // wrap can change their positions.
        backdrop.speckPositions[0] = new Vector3(10.1f, 0f, 0f);
        backdrop.speckVelocities[0] = Vector3.Zero;
        backdrop.speckPositions[1] = Vector3.Zero;
        backdrop.speckVelocities[1] = Vector3.Zero;
        backdrop.Step(0.016f);

        Assert.Equal(new Vector3(-10f, 0f, 0f), backdrop.speckPositions[0]);
        // Size falls to 0 at the edge, which hides the jump to the far side, and reaches the full
        // speckScale at the centre.
        Assert.Equal(0f, backdrop.SizeOf(0), 5);
        Assert.Equal(backdrop.speckScale, backdrop.SizeOf(1), 5);
    }

    [Fact]
    public void A_spawner_makes_one_active_copy_every_four_seconds()
    {
        using var harness = CoreScene.Start(root =>
        {
            var template = new GameObject("Blob");
            template.SetActive(false);
            root.AddComponent<Spawner>().prefab = template.transform;
        });
        // Copies appear at 4, 8 and 12 seconds, and the extra 0.1 makes sure the third is
        // included.
        harness.StepSeconds(12.1);
        // Copies carry a name such as Blob(...), so the bracket in the prefix keeps the template
        // out of the count.
        Assert.Equal(3, EngineObject.FindObjectsOfType<Transform>().Count(t => t.name.StartsWith("Blob(", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_trigger_relay_raises_only_for_included_layers()
    {
        using var harness = CoreScene.Start(root =>
        {
            var zone = root.AddComponent<BoxCollider>();
            zone.isTrigger = true;
            root.AddComponent<Rigidbody>().isKinematic = true;
            // The mask is a bit set, so 1 << 8 lets through layer 8 and nothing else.
            root.AddComponent<MonsterArcade.Game.Core.UI.TriggerEvents>().includeLayer = 1 << 8;
        });
        var relay = harness.FindComponent<MonsterArcade.Game.Core.UI.TriggerEvents>();
        var entered = new List<string>();
        relay.OnEnter.AddListener(c => entered.Add(c.name));
        foreach (var (name, layer) in new[] { ("Ignored", 0), ("Counted", 8) })
        {
            var body = new GameObject(name) { layer = layer };
            // Each body is set up at a height of 5, clear of the zone, and moved into it only once
            // its collider and rigidbody are in place.
            body.transform.position = new Vector3(0f, 5f, 0f);
            body.AddComponent<SphereCollider>().radius = 0.3f;
            body.AddComponent<Rigidbody>().isKinematic = true;
            body.transform.position = Vector3.Zero;
        }

        harness.Step(5);
        Assert.Equal(["Counted"], entered);
    }
}
