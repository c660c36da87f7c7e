/*
 * Drives rope dragging through simulated mouse and keyboard input. Rig sets up a main camera at
 * the origin, a drag component that knows the given ropes, and a pointer at the screen centre, so
 * the picking ray runs along +Z. A test presses the button, steps, and reads which rope and
 * particle are held and how far away. The ropes lie across that ray with particle 10 at its
 * middle, and ropes without gravity stay there until they are grabbed.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Engine.Tests.Ropes;

public class RopeMouseInteractionTests
{
    /// <summary>A camera at the origin looking down +Z and the pointer at the middle of the screen.</summary>
    private static (RopeMouseInteraction Drag, Vector2 Centre) Rig(GameHarness h, params Rope[] ropes)
    {
        var camera = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var drag = new GameObject("Drag").AddComponent<RopeMouseInteraction>();
        drag.ropes.AddRange(ropes);
        // The centre comes from the current screen size, so the ray points straight ahead at any
        // resolution.
        var centre = new Vector2(Engine.Platform.Screen.width / 2f, Engine.Platform.Screen.height / 2f);
        h.MoveMouse(centre);
        _ = camera;
        return (drag, centre);
    }

    [Fact]
    public void PointerPicksTheNearestParticleAheadAndHoldsItUntilReleased_NothingBehindTheCamera()
    {
        using var h = new GameHarness();
        Engine.Physics.Physics.gravity = Vector3.Zero;
        // This rope crosses the ray's line exactly, but behind the camera. Measuring to an endless
        // line would prefer it to the other rope, which is 0.3 m off.
        var behind = RopeBuild.Straight(new Vector3(-1f, 0f, -3f), new Vector3(1f, 0f, -3f), "Behind", r => r.simulation.gravity = Vector3.Zero);
        var ahead = RopeBuild.Straight(new Vector3(-1f, 0.3f, 4f), new Vector3(1f, 0.3f, 4f), "Ahead", r => r.simulation.gravity = Vector3.Zero);
        var (drag, _) = Rig(h, behind, ahead);
        h.Step();
        h.Input.SetKey(KeyCode.Mouse0, true);
        h.StepSeconds(0.1);
        Assert.Same(ahead, drag.HeldRope);
        Assert.Equal(10, drag.HeldParticle);
        Assert.InRange(drag.HoldDistance, 3.6f, 4f);

        // Held on the ray: pulled onto it, pinned while held.
        h.StepSeconds(0.2);
        // The particle began 0.3 m above the ray, so a height near zero means that holding has
        // moved it.
        Assert.True(MathF.Abs(ahead.GetPositionAt(10).Y) < 0.01f);
        Assert.Equal(0f, ahead.GetMassMultiplierAt(10));

        h.Input.SetKey(KeyCode.Mouse0, false);
        h.StepSeconds(0.1);
        Assert.Null(drag.HeldRope);
        // Releasing must undo the pin, or the particle would hang in place afterwards.
        Assert.Equal(1f, ahead.GetMassMultiplierAt(10));
    }

    [Fact]
    public void ScrollIsSpentOncePerFrameAndSpaceCutsTheHeldRopeIntoTwo()
    {
        using var h = new GameHarness();
        Engine.Physics.Physics.gravity = Vector3.Zero;
        var rope = RopeBuild.Straight(new Vector3(-1f, 0f, 4f), new Vector3(1f, 0f, 4f), setup: r => r.simulation.gravity = Vector3.Zero);
        var (drag, _) = Rig(h, rope);
        h.Step();
        h.Input.SetKey(KeyCode.Mouse0, true);
        h.StepSeconds(0.1);
        Assert.Same(rope, drag.HeldRope);

        // One notch in a frame without a physics step still counts once, in the next step.
        var before = drag.HoldDistance;
        h.Input.AddScroll(new Vector2(0f, 1f));
        h.StepSeconds(0.1);
        // Exactly one scroll step may be added, although several frames and physics steps pass in
        // this time.
        Assert.Equal(before + RopeMouseInteraction.ScrollSpeed, drag.HoldDistance, 3);

        // Cutting ends the hold and replaces the rope in the drag list with its two parts, so the
        // list grows from one to two and both can be grabbed later.
        h.PressKey(KeyCode.Space);
        h.StepSeconds(0.1);
        Assert.Null(drag.HeldRope);
        Assert.Equal(2, drag.ropes.Count);
        Assert.DoesNotContain(rope, drag.ropes);
    }

    [Fact]
    public void APinnedParticleCannotBePicked()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(new Vector3(-1f, 0f, 4f), new Vector3(1f, 0f, 4f));
        var (drag, _) = Rig(h, rope);
        // Pins the very particle that the pointer aims at. The pick then has to give nothing, not
        // take over a particle that something else holds.
        rope.SetMassMultiplierAt(10, 0f);
        h.Step();
        h.Input.SetKey(KeyCode.Mouse0, true);
        h.StepSeconds(0.1);
        Assert.Null(drag.HeldRope);
    }
}
