/*
 * Turns gameplay calls into animator parameters and builds, in code, the controller whose
 * transitions read them. The setters only write parameters on playerAnim, and do nothing when it
 * is null; which pose follows is decided by the states and conditions set up in BuildController.
 * Parameter names must therefore match between the setters and that method. Assigning
 * RunnerController to an animator is left to the caller.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Player;

/// <summary>The front of the runner's animator: one animator parameter per operation. Also used by the parkour runner.</summary>
public sealed class PlayerAnimation : MonoBehaviour
{
    public const string Speed = "Speed";
    public const string RunBox = "RunBox";

    /// <summary>"Speed" above this plays the run.</summary>
    public const float RunThreshold = 0.1f;

    /// <summary>
    /// Built on the first read of RunnerController and then shared, so a change made to it at run
    /// time reaches every animator that uses it.
    /// </summary>
    private static AnimatorController? runner;

    public Animator? playerAnim;
    public PlayerControl? player;

    /// <summary>The runner's controller: idle, run, the carry poses, jump, death and victory.</summary>
    public static AnimatorController RunnerController => runner ??= BuildController();

    protected override void Start() => player ??= GetComponent<PlayerControl>();

    /// <summary>
    /// The value stays until the next call, so the caller has to send a low speed, such as 0, to
    /// bring the runner back from running to idle.
    /// </summary>
    public void SetAnimation(float speed) => playerAnim?.SetFloat(Speed, speed);

    public void SetRun() => playerAnim?.SetTrigger("Run");

    public void SetExit() => playerAnim?.SetTrigger("Exit");

    public void SetAnimRunBox(bool carrying) => playerAnim?.SetBool(RunBox, carrying);

    public void SetJump() => playerAnim?.SetTrigger("Jump");

    /// <summary>The parkour runner's jump pose, held while in the air.</summary>
    public void SetJumpParkour(bool inAir) => playerAnim?.SetBool("JumpParkour", inAir);

    public void SetAnimVictory() => playerAnim?.SetTrigger("Victory");

    public void SetAnimWin() => playerAnim?.SetBool("Win", true);

    public void SetDeath() => playerAnim?.SetTrigger("Death");

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("ChaseRunner");
        c.AddParameter(Speed, AnimatorControllerParameterType.Float);
        c.AddParameter(RunBox, AnimatorControllerParameterType.Bool);
        c.AddParameter("Win", AnimatorControllerParameterType.Bool);
        c.AddParameter("JumpParkour", AnimatorControllerParameterType.Bool);
        foreach (var trigger in new[] { "Run", "Exit", "Jump", "Victory", "Death" })
        {
            c.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        }

        var idle = c.AddState("Idle", AnimationClips.IdleBob());
        var run = c.AddState("Run", AnimationClips.Run());
        var carryIdle = c.AddState("CarryIdle", Carry("CarryIdle", 1.6f, 0f));
        // Half a second per cycle with the legs swinging 40 degrees each way; the standing carry
        // above passes 0, which keeps the legs still.
        var carryRun = c.AddState("CarryRun", Carry("CarryRun", 0.5f, 40f));
        var jump = c.AddState("Jump", AnimationClips.Jump());
        var victory = c.AddState("Victory", Cheer());
        // The body tips by 25 degrees while the arms swing out to mirrored angles. Unlike the
        // carry and cheer clips, this one does not ask to loop.
        var death = c.AddState("Death", new AnimationClip("Death", 0.5f)
            .Rotate(RigParts.Body, (0f, Vector3.Zero), (0.5f, new Vector3(-25f, 0f, 0f)))
            .Rotate(RigParts.ArmL, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, -120f)))
            .Rotate(RigParts.ArmR, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, 120f))));
        c.defaultState = idle;

        Link(idle, run, AnimatorConditionMode.Greater, Speed);
        Link(run, idle, AnimatorConditionMode.Less, Speed);
        Link(carryIdle, carryRun, AnimatorConditionMode.Greater, Speed);
        Link(carryRun, carryIdle, AnimatorConditionMode.Less, Speed);
        // RunBox switches between the plain and carrying pairs without losing the moving half: Run
        // goes to CarryRun and Idle to CarryIdle, and the same holds on the way back.
        idle.AddTransition(carryIdle, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, RunBox);
        run.AddTransition(carryRun, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, RunBox);
        carryIdle.AddTransition(idle, 0.15f).AddCondition(AnimatorConditionMode.IfNot, 0f, RunBox);
        carryRun.AddTransition(run, 0.15f).AddCondition(AnimatorConditionMode.IfNot, 0f, RunBox);
        // Landing has no condition and goes by exit time alone, so the jump clip plays out first.
        // It leads to Idle even after a jump from CarryRun; with RunBox still true, the runner
        // then moves on to CarryIdle, and to CarryRun if Speed is high enough.
        var land = jump.AddTransition(idle, 0.1f);
        land.hasExitTime = true;
        land.exitTime = 1f;

        // The parkour runner holds its jump pose while in the air.
        idle.AddTransition(jump, 0.05f).AddCondition(AnimatorConditionMode.If, 0f, "JumpParkour");
        // The bool is read only from Idle and Run, so the carry states reach Jump through the
        // "Jump" trigger instead.
        run.AddTransition(jump, 0.05f).AddCondition(AnimatorConditionMode.If, 0f, "JumpParkour");
        c.AddAnyStateTransition(jump, 0.05f).AddCondition(AnimatorConditionMode.If, 0f, "Jump");
        c.AddAnyStateTransition(death, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, "Death");
        c.AddAnyStateTransition(victory, 0.2f).AddCondition(AnimatorConditionMode.If, 0f, "Victory");
        // Death and Victory have no transitions of their own, so only an any-state trigger leaves
        // them. Exit is the one that leads back to Idle, where Speed and RunBox choose what
        // follows.
        c.AddAnyStateTransition(idle, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, "Exit");
        return c;
    }

    /// <summary>
    /// Both directions of a pair share one threshold, 0.1: a Speed of 0.5 moves Idle to Run, and
    /// 0.05 moves Run back to Idle.
    /// </summary>
    private static void Link(AnimatorState from, AnimatorState to, AnimatorConditionMode mode, string parameter) =>
        from.AddTransition(to, 0.15f).AddCondition(mode, RunThreshold, parameter);

    /// <summary>Both arms held up over the head around the carried blocks, the legs swinging by <paramref name="swing"/> degrees.</summary>
    private static AnimationClip Carry(string name, float length, float swing)
    {
        // First and last keys are equal, so the loop closes without a jump. For CarryRun (length
        // 0.5, swing 40) the left leg goes from -40 to 40 at 0.25 s and back to -40 at 0.5 s, with
        // the right leg opposite. The body's small rise at the midpoint does not depend on the
        // swing, so the standing carry still moves a little.
        var h = length * 0.5f;
        var up = new Vector3(0f, 0f, 160f);
        return new AnimationClip(name, length, loop: true)
            .Rotate(RigParts.ArmL, (0f, -up), (length, -up))
            .Rotate(RigParts.ArmR, (0f, up), (length, up))
            .Rotate(RigParts.LegL, (0f, new Vector3(-swing, 0f, 0f)), (h, new Vector3(swing, 0f, 0f)), (length, new Vector3(-swing, 0f, 0f)))
            .Rotate(RigParts.LegR, (0f, new Vector3(swing, 0f, 0f)), (h, new Vector3(-swing, 0f, 0f)), (length, new Vector3(swing, 0f, 0f)))
            .Move(RigParts.Body, (0f, Vector3.Zero), (h, new Vector3(0f, 0.03f, 0f)), (length, Vector3.Zero));
    }

    /// <summary>Hops on the spot with both arms high: every part rises together, so the body stays in one piece.</summary>
    private static AnimationClip Cheer(float length = 0.6f, float height = 0.3f)
    {
        // With the defaults, the parts leave the ground at 0 s, peak at 0.3 units after 0.3 s and
        // are down again at 0.6 s, ready to loop.
        var h = length * 0.5f;
        var up = new Vector3(0f, height, 0f);
        var clip = new AnimationClip("Cheer", length, loop: true);
        foreach (var part in new[] { RigParts.Body, RigParts.Head, RigParts.ArmL, RigParts.ArmR, RigParts.LegL, RigParts.LegR })
        {
            clip.Move(part, (0f, Vector3.Zero), (h, up), (length, Vector3.Zero));
        }

        // The arms mirror each other by sign and stretch 20 degrees further at the top of the hop:
        // the right goes 150, 170, 150 and the left -150, -170, -150.
        var raised = new Vector3(0f, 0f, 150f);
        return clip
            .Rotate(RigParts.ArmL, (0f, -raised), (h, -raised - new Vector3(0f, 0f, 20f)), (length, -raised))
            .Rotate(RigParts.ArmR, (0f, raised), (h, raised + new Vector3(0f, 0f, 20f)), (length, raised));
    }
}
