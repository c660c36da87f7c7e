/*
 * Builds the state graphs that turn gameplay parameters into motion. The collectors' graph is
 * wired here by hand from two bools, one for moving and one for carrying, while the player's is
 * left to the fighter builder, which gets its names and swing clip from here. Parameter names come
 * from the constants of the gameplay classes, so the code that sets a parameter and the graph that
 * tests it stay in step.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>The animator controllers of the block-delivery figures: the collectors' walk and carry, the player's run and club swing.</summary>
public static class Blue_Animators
{
    /// <summary>Length of the club swing; its end frees the player.</summary>
    public const float SwingLength = 0.5f;

    public static AnimatorController Monster()
    {
        var c = new AnimatorController("BlockCollector");
        c.AddParameter(AIIdleState.MoveParameter, AnimatorControllerParameterType.Bool);
        c.AddParameter(Blue_AI.WithBoxParameter, AnimatorControllerParameterType.Bool);
        var idle = c.AddState("Idle", BF_CharacterRig.Idle());
        var run = c.AddState("Run", AnimationClips.Walk(0.7f, 30f, 0.06f));
        var carry = c.AddState("Carry", Carry());
        c.defaultState = idle;
        idle.AddTransition(run, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, AIIdleState.MoveParameter);
        run.AddTransition(idle, 0.15f).AddCondition(AnimatorConditionMode.IfNot, 0f, AIIdleState.MoveParameter);
        // Carry is entered from Run alone. A collector that stands idle and gets both bools set
        // therefore passes Idle, Run, Carry, with a 0.15 blend at each step. The way back depends
        // on which bool drops: the box bool leads to Run, the move bool straight to Idle.
        run.AddTransition(carry, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, Blue_AI.WithBoxParameter);
        carry.AddTransition(run, 0.15f).AddCondition(AnimatorConditionMode.IfNot, 0f, Blue_AI.WithBoxParameter);
        carry.AddTransition(idle, 0.15f).AddCondition(AnimatorConditionMode.IfNot, 0f, AIIdleState.MoveParameter);
        return c;
    }

    /// <summary>
    /// The event sits at 0.5 * 0.96 = 0.48 on the clip, just short of its end. It calls
    /// FinishAttack by name, which clears the attacking flag and lets the player move; without it
    /// both would stay locked until the next change of game state.
    /// </summary>
    public static AnimatorController Player() => BF_Animators.Fighter(
        "BlockPlayer",
        Blue_PlayerMovement.MoveParameter,
        Blue_PlayerAttack.AttackTrigger,
        Blue_PlayerMovement.WinTrigger,
        Blue_PlayerMovement.LoseTrigger,
        AnimationClips.AttackSwing(SwingLength).AddEvent(SwingLength * 0.96f, nameof(Blue_PlayerAttack.FinishAttack)),
        Blue_PlayerAttack.AttackSpeedParameter);

    // Both arms reach up and back to steady the stack.
    private static AnimationClip Carry() => new AnimationClip("Carry", 0.7f, loop: true)
        .Rotate(RigParts.ArmL, (0f, new Vector3(-160f, 0f, 10f)), (0.35f, new Vector3(-150f, 0f, 10f)), (0.7f, new Vector3(-160f, 0f, 10f)))
        .Rotate(RigParts.ArmR, (0f, new Vector3(-150f, 0f, -10f)), (0.35f, new Vector3(-160f, 0f, -10f)), (0.7f, new Vector3(-150f, 0f, -10f)))
        .Rotate(RigParts.LegL, (0f, new Vector3(25f, 0f, 0f)), (0.35f, new Vector3(-25f, 0f, 0f)), (0.7f, new Vector3(25f, 0f, 0f)))
        .Rotate(RigParts.LegR, (0f, new Vector3(-25f, 0f, 0f)), (0.35f, new Vector3(25f, 0f, 0f)), (0.7f, new Vector3(-25f, 0f, 0f)));
}
