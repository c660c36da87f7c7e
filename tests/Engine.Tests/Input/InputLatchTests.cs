/*
 * Checks that key presses reach both the per-frame and the fixed-step callbacks, and that axes
 * ease towards the held keys. The harness plays the keyboard and steps the frames. Probe counts
 * the presses it sees in Update and in FixedUpdate separately, because the two run at different
 * rates.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;

namespace MonsterArcade.Engine.Tests.Input;

public class InputLatchTests
{
    [Fact]
    public void APressIsSeenByExactlyOneFixedStepAndOneFrame()
    {
        using var h = new GameHarness();
        var probe = new GameObject("P").AddComponent<Probe>();

        // Frame 1 has no fixed step (1/60 < 0.02): the press must wait for frame 2's step, not vanish.
        h.PressKey(KeyCode.Space);
        h.Step();
        Assert.Equal(1, probe.updatePresses);
        Assert.Equal(0, probe.fixedPresses);
        // Frame 2 reaches 0.033 s and runs the first fixed step, which still sees the press. The
        // later frames and steps must not count it again.
        h.Step(5);
        Assert.Equal(1, probe.updatePresses);
        Assert.Equal(1, probe.fixedPresses);
    }

    [Fact]
    public void AxesEaseTowardTheKeysLikeAJoystick()
    {
        using var h = new GameHarness();
        h.HoldKey(KeyCode.D);
        h.Step();
        var first = MonsterArcade.Engine.Input.Input.GetAxis("Horizontal");
        // One frame moves the axis only part of the way, while the raw value jumps straight to 1.
        Assert.InRange(first, 0.01f, 0.2f);
        Assert.Equal(1f, MonsterArcade.Engine.Input.Input.GetAxisRaw("Horizontal"));
        h.StepSeconds(0.5);
        Assert.Equal(1f, MonsterArcade.Engine.Input.Input.GetAxis("Horizontal"));
        h.ReleaseKey(KeyCode.D);
        h.HoldKey(KeyCode.LeftArrow);
        h.Step();
        // Easing down from 1 at no more than 0.2 a frame would still be positive here, so a
        // reversal must drop the old value at once.
        Assert.True(MonsterArcade.Engine.Input.Input.GetAxis("Horizontal") < 0f);
    }

    private sealed class Probe : MonoBehaviour
    {
        public int updatePresses;
        public int fixedPresses;

        protected internal override void Update()
        {
            if (MonsterArcade.Engine.Input.Input.GetKeyDown(KeyCode.Space))
            {
                updatePresses++;
            }
        }

        protected internal override void FixedUpdate()
        {
            // The same query as in Update, but answered for the current fixed step, so a press
            // made between steps is held until one runs.
            if (MonsterArcade.Engine.Input.Input.GetKeyDown(KeyCode.Space))
            {
                fixedPresses++;
            }
        }
    }
}
