/*
 * Checks the animator through the state it reports, the poses it writes and the events it sends.
 * Tests build a controller, put it on a TestRig and step a GameHarness frame by frame; the
 * transition tests share the controller made by Graph, while the others make small ones of their
 * own. Expected values come from clip lengths, fade times and the 1/60 s frame, so changing one of
 * those means working the numbers out again. Event tests read the calls that EventLog collected on
 * the rig's root.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Length in seconds of one harness step, used to turn frame counts into time and to allow one
    /// frame of lateness.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>Which parameter change moves "Idle" on, and to which state.</summary>
    public static TheoryData<string, Action<Animator>, string> Changes => new()
    {
        { "bool set", a => a.SetBool("Moving", true), "Walk" },
        { "float above threshold", a => a.SetFloat("Speed", 4f), "Run" },
        { "int equal", a => a.SetInteger("Mood", 2), "Scare" },
        { "trigger", a => a.SetTrigger("Attack"), "Attack" },
        { "float at threshold only", a => a.SetFloat("Speed", 3f), "Idle" },
        { "int other value", a => a.SetInteger("Mood", 1), "Idle" },
        { "trigger set and reset", a => { a.SetTrigger("Attack"); a.ResetTrigger("Attack"); }, "Idle" },
    };

    /// <summary>
    /// Rows that expect "Idle" are the negative cases: the change must start no transition at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void ParametersDriveTransitions(string what, Action<Animator> change, string expected)
    {
        using var h = new GameHarness();
        var animator = TestRig.Build(Graph(out _));
        // Lets a few frames pass first, which shows that the unset parameters do not move the
        // graph off Idle.
        h.Step(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        change(animator);
        h.Step();
        // Read one step after the change, while the 0.1 or 0.2 s fade is still running, so the
        // target is still the next state and not yet the current one.
        var moving = animator.IsInTransition(0);
        Assert.Equal(expected != "Idle", moving);
        if (moving)
        {
            Assert.True(animator.GetNextAnimatorStateInfo(0).IsName(expected), what);
        }

        // Half a second outlasts the fades, yet ends before Attack starts its own way back at 0.9
        // * 0.8 = 0.72 s.
        h.StepSeconds(0.5);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(expected), $"{what}: in {animator.GetCurrentAnimatorStateInfo(0).name}");
        Assert.False(animator.IsInTransition(0));
        // A trigger reads as a bool here. It must be false in each row: never set, reset by hand,
        // or used up by the transition it started.
        Assert.False(animator.GetBool("Attack"), "a trigger stays set after its transition");
    }

    [Fact]
    public void ExitTimeTransitionWaitsForTheClipAndReturns()
    {
        using var h = new GameHarness();
        var animator = TestRig.Build(Graph(out var attackLength));
        h.Step();
        animator.SetTrigger("Attack");
        h.Step();
        // Waits until the fade in is over, because until then Attack is only the next state.
        h.RunUntil(() => animator.GetCurrentAnimatorStateInfo(0).IsName("Attack"), 60, "attack playing");

        // Attack returns to Idle at normalized time 0.9 with a 0.1 s fade.
        var started = h.Runtime.FrameCount;
        // Idle is reported as the next state only once the fade back has begun, so this stops on
        // the first frame of that fade.
        h.RunUntil(() => animator.GetNextAnimatorStateInfo(0).IsName("Idle"), 120, "fade back to idle");
        var info = animator.GetCurrentAnimatorStateInfo(0);
        // The exit is noticed on a frame boundary, so it may be up to one frame late: (1/60) / 0.8
        // is about 0.021, which gives a range of 0.9 to about 0.921.
        Assert.InRange(info.normalizedTime, 0.9f, 0.9f + (Frame / attackLength) + 1e-4f);
        Assert.False(info.loop);
        // Attack's clock already runs during the 0.1 s fade in, so the wait counted from started
        // is shorter than 0.72 s: about 0.62 s, within the allowed 0.57 to 0.72.
        Assert.InRange((h.Runtime.FrameCount - started) * Frame, (0.9f * attackLength) - 0.15f, 0.9f * attackLength);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void CrossFadeBlendsThePosesByItsWeight(float fraction)
    {
        using var h = new GameHarness();
        var controller = new AnimatorController("Fade");
        // Both clips hold one constant pose, so anything that changes during the fade comes from
        // the blend weight alone.
        controller.AddState("Low", new AnimationClip("Low", 1f, loop: true) { smooth = false }.Move(RigParts.Body, (0f, Vector3.Zero), (1f, Vector3.Zero)));
        controller.AddState("High", new AnimationClip("High", 1f, loop: true) { smooth = false }
            .Move(RigParts.Body, (0f, new Vector3(0f, 1f, 0f)), (1f, new Vector3(0f, 1f, 0f)))
            .Rotate(RigParts.Head, (0f, new Vector3(0f, 90f, 0f)), (1f, new Vector3(0f, 90f, 0f))));
        var animator = TestRig.Build(controller);
        var body = TestRig.Part(animator, RigParts.Body);
        var head = TestRig.Part(animator, RigParts.Head);
        h.Step();
        // Clip positions are offsets from rest: Low moves the body by 0, which leaves it at its
        // rest height of 1.
        Assert.Equal(1f, body.localPosition.Y, 4);

        const float duration = 0.6f;
        animator.CrossFadeInFixedTime("High", duration);
        // Rounded before the cast, which would otherwise cut a product just below a whole number
        // down by a frame. For 0.25 this is 0.15 s, or 9 of the fade's 36 frames.
        var frames = (int)MathF.Round(fraction * duration / Frame);
        h.Step(frames);
        var weight = animator.GetAnimatorTransitionInfo(0).weight;
        Assert.Equal(frames * Frame / duration, weight, 3);
        // Low holds the body at 1 and High at 2, so a weight of 0.25 gives 1.25.
        Assert.Equal(1f + weight, body.localPosition.Y, 3);
        // Low has no track for the head, so the head blends from its rest rotation of 0 towards
        // High's 90 degrees.
        Assert.Equal(90f * weight, head.localEulerAngles.Y, 1);
        // The old state stays the current one until the fade has finished.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Low"));

        // Another full duration is more than what is left of the fade, so only High remains.
        h.StepSeconds(duration);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(2f, body.localPosition.Y, 4);
    }

    /// <summary>Clip length, looping, event time, animator speed, seconds run, and the expected event times.</summary>
    public static TheoryData<string, float, bool, float, float, float, float[]> EventCases => new()
    {
        { "looping, mid clip", 1f, true, 0.25f, 1f, 3.5f, [0.25f, 1.25f, 2.25f, 3.25f] },
        { "looping, at the start", 1f, true, 0f, 1f, 2.5f, [0f, 1f, 2f] },
        { "looping, at the end", 0.5f, true, 0.5f, 1f, 1.6f, [0.5f, 1f, 1.5f] },
        { "once, mid clip", 1f, false, 0.4f, 1f, 3f, [0.4f] },
        { "looping at double speed", 1f, true, 0.5f, 2f, 2.2f, [0.25f, 0.75f, 1.25f, 1.75f] },
    };

    [Theory]
    [MemberData(nameof(EventCases))]
    public void EventsFireOncePerLoopAtTheirTime(string what, float length, bool loop, float at, float speed, float seconds, float[] expected)
    {
        using var h = new GameHarness();
        var controller = new AnimatorController("Events");
        var clip = new AnimationClip("Step", length, loop).Move(RigParts.Body, (0f, Vector3.Zero), (length, Vector3.UnitY));
        // The clip moves the body, but only the event matters here; its name must match a method
        // on EventLog.
        controller.AddState("Walk", clip.AddEvent(at, "Footstep"));
        var animator = TestRig.Build(controller);
        // At speed 2 an event at 0.5 s of a 1 s clip is due after 0.25 s and then every 0.5 s, so
        // 2.2 s of running holds four calls and the one due at 2.25 s is left out.
        animator.speed = speed;
        var log = animator.GetComponent<EventLog>()!;
        h.Step();
        // The first step has already played one frame, so the clip's zero lies one frame before
        // the current time.
        var start = MonsterArcade.Engine.Core.Time.time - Frame;
        // One frame of the run is spent already, so the total comes to the row's seconds.
        h.StepSeconds(seconds - Frame);

        Assert.Equal(expected.Length, log.calls.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            // Each call lands on the first frame at or past its time.
            var late = log.calls[i].time - start - expected[i];
            // The extra millisecond at both ends absorbs float rounding in the summed frame times.
            Assert.True(late is >= -1e-3f and < Frame + 1e-3f, $"{what}: call {i} at {log.calls[i].time - start}, expected {expected[i]}");
        }
    }

    [Fact]
    public void EventsPassTheirParameterAndPlayRestarts()
    {
        using var h = new GameHarness();
        var controller = new AnimatorController("Swing");
        controller.AddState("Idle", AnimationClips.IdleBob());
        controller.AddState("Attack", AnimationClips.AttackSwing().AddEvent(AnimationClips.AttackHitTime * 0.5f, "Hit", 7));
        var animator = TestRig.Build(controller);
        var log = animator.GetComponent<EventLog>()!;
        h.Step();
        animator.Play("Attack");
        // Play switches state at once, with no step in between, and IsName also accepts the name
        // with its layer in front.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Attack"));
        h.StepSeconds(0.5);
        Assert.Single(log.calls);
        Assert.Equal(7, log.calls[0].value);
        // After a clip that does not loop has run out, its state stays current with a normalized
        // time of 1 or more.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).normalizedTime >= 1f);

        // Started past the event, the swing does not call it again.
        animator.Play("Attack", 0, 0.7f);
        Assert.Equal(0.7f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        h.StepSeconds(0.5);
        Assert.Single(log.calls);

        animator.Play("Attack");
        h.StepSeconds(0.5);
        // One call from the first swing and one from this replay; the swing started at 0.7 added
        // none.
        Assert.Equal(2, log.calls.Count);
    }

    [Fact]
    public void ACopyOfARigCaughtMidAnimationKeepsTheOriginalRestPose()
    {
        using var h = new GameHarness();
        var controller = new AnimatorController("Hop");
        controller.AddState("Hop", AnimationClips.VictoryHop());
        controller.AddState("Still");
        var animator = TestRig.Build(controller);
        // Read before any frame has run, so it is the position TestRig gave the body.
        var restBody = TestRig.Part(animator, RigParts.Body).localPosition;
        h.StepSeconds(0.3);
        Assert.True(TestRig.Part(animator, RigParts.Body).localPosition.Y > restBody.Y + 0.1f);

        // Copied while the body is in the air. Had the copy taken its current pose as rest, Still,
        // which has no clip, would leave it floating.
        var copy = MonsterArcade.Engine.Core.EngineObject.Instantiate(animator);
        copy.Play("Still");
        h.Step();
        Assert.Equal(restBody, TestRig.Part(copy, RigParts.Body).localPosition);

        // Rebind takes the pose the parts have now as the new rest.
        TestRig.Part(copy, RigParts.Body).localPosition = new Vector3(0f, 3f, 0f);
        // Without this, Still would put the body back at the rest position asserted above instead
        // of at height 3.
        copy.Rebind();
        copy.Play("Still");
        h.Step();
        Assert.Equal(new Vector3(0f, 3f, 0f), TestRig.Part(copy, RigParts.Body).localPosition);
    }

    /// <summary>Idle with transitions to Walk (bool), Run (float), Scare (int), and Attack from any state (trigger).</summary>
    private static AnimatorController Graph(out float attackLength)
    {
        var c = new AnimatorController("Monster");
        c.AddParameter("Moving", AnimatorControllerParameterType.Bool);
        c.AddParameter("Speed", AnimatorControllerParameterType.Float);
        c.AddParameter("Mood", AnimatorControllerParameterType.Int);
        c.AddParameter("Attack", AnimatorControllerParameterType.Trigger);
        // The first state added is the one the animator starts in, which the tests rely on.
        var idle = c.AddState("Idle", AnimationClips.IdleBob());
        var walk = c.AddState("Walk", AnimationClips.Walk());
        var run = c.AddState("Run", AnimationClips.Run());
        var scare = c.AddState("Scare", AnimationClips.ScareLunge());
        // The length is passed explicitly and handed out, so that a test can turn normalized time
        // into seconds.
        var attack = c.AddState("Attack", AnimationClips.AttackSwing(0.8f));
        attackLength = 0.8f;
        idle.AddTransition(walk, 0.2f).AddCondition(AnimatorConditionMode.If, 0f, "Moving");
        // Greater is strict: a speed of 3 stays in Idle and 4 leaves it.
        idle.AddTransition(run, 0.2f).AddCondition(AnimatorConditionMode.Greater, 3f, "Speed");
        idle.AddTransition(scare, 0.2f).AddCondition(AnimatorConditionMode.Equals, 2f, "Mood");
        c.AddAnyStateTransition(attack, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, "Attack");
        // This transition has no condition, so exit time alone starts it.
        var back = attack.AddTransition(idle, 0.1f);
        back.hasExitTime = true;
        back.exitTime = 0.9f;
        return c;
    }
}
