using MonsterArcade.Engine.Animation;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>The animator controllers of the rescue figures: the monsters' walk, help and victory, the seeker's run and swing.</summary>
public static class BF_Animators
{
    public static AnimatorController Monster()
    {
        var c = new AnimatorController("RescueMonster");
        c.AddParameter(AIIdleState.MoveParameter, AnimatorControllerParameterType.Bool);
        c.AddParameter(BF_AI.HelpingParameter, AnimatorControllerParameterType.Bool);
        c.AddParameter(BF_AI.VictoryParameter, AnimatorControllerParameterType.Bool);
        var idle = c.AddState("Idle", BF_CharacterRig.Idle());
        var run = c.AddState("Run", BF_CharacterRig.Run());
        var help = c.AddState("Help", BF_CharacterRig.Help());
        var victory = c.AddState("Victory", AnimationClips.VictoryHop());
        c.defaultState = idle;
        c.AddAnyStateTransition(victory, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, BF_AI.VictoryParameter);
        idle.AddTransition(run, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, AIIdleState.MoveParameter);
        run.AddTransition(idle, 0.15f).AddCondition(AnimatorConditionMode.IfNot, 0f, AIIdleState.MoveParameter);
        idle.AddTransition(help, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, BF_AI.HelpingParameter);
        run.AddTransition(help, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, BF_AI.HelpingParameter);
        help.AddTransition(idle, 0.15f).AddCondition(AnimatorConditionMode.IfNot, 0f, BF_AI.HelpingParameter);
        return c;
    }

    /// <summary>The swing lands (the "Attack" event) at its hit time and frees the next swing just before its end.</summary>
    public static AnimatorController Player()
    {
        const float swing = 0.45f;
        return Fighter(
            "RescueSeeker",
            BF_Player.MoveParameter,
            BF_Player.AttackTrigger,
            BF_Player.WinTrigger,
            BF_Player.LoseTrigger,
            AnimationClips.AttackSwing(swing)
                .AddEvent(swing * AnimationClips.AttackHitTime, nameof(BF_Player.Attack))
                .AddEvent(swing * 0.95f, nameof(BF_Player.EndAttack)));
    }

    /// <summary>
    /// A club-wielding player: idle and run on <paramref name="move"/>, the <paramref name="swing"/> from any state on
    /// <paramref name="attack"/> back to idle at its end, and the win and lose poses from any state on their triggers.
    /// An <paramref name="attackSpeed"/> float, when given, is declared right after the attack trigger.
    /// </summary>
    public static AnimatorController Fighter(string name, string move, string attack, string win, string lose, AnimationClip swing, string? attackSpeed = null)
    {
        var c = new AnimatorController(name);
        c.AddParameter(move, AnimatorControllerParameterType.Bool);
        c.AddParameter(attack, AnimatorControllerParameterType.Trigger);
        if (attackSpeed is not null)
        {
            c.AddParameter(attackSpeed, AnimatorControllerParameterType.Float);
        }

        c.AddParameter(win, AnimatorControllerParameterType.Trigger);
        c.AddParameter(lose, AnimatorControllerParameterType.Trigger);
        var idle = c.AddState("Idle", BF_CharacterRig.Idle());
        var run = c.AddState("Run", BF_CharacterRig.Run());
        var swinging = c.AddState("Attack", swing);
        var winning = c.AddState("Win", AnimationClips.VictoryHop());
        var losing = c.AddState("Lose", BF_CharacterRig.Slump());
        c.defaultState = idle;
        idle.AddTransition(run, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, move);
        run.AddTransition(idle, 0.12f).AddCondition(AnimatorConditionMode.IfNot, 0f, move);
        c.AddAnyStateTransition(swinging, 0.05f).AddCondition(AnimatorConditionMode.If, 0f, attack);
        var back = swinging.AddTransition(idle, 0.1f);
        back.hasExitTime = true;
        back.exitTime = 1f;
        c.AddAnyStateTransition(winning, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, win);
        c.AddAnyStateTransition(losing, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, lose);
        return c;
    }

    /// <summary>The camera arm's three shots: the wide start, the play view (its rest pose) and the close end shot.</summary>
    public static AnimatorController Camera()
    {
        var c = new AnimatorController("RescueCamera");
        c.AddParameter(BF_CameraSwitcher.GameplayTrigger, AnimatorControllerParameterType.Trigger);
        c.AddParameter(BF_CameraSwitcher.FocusTrigger, AnimatorControllerParameterType.Trigger);
        var overview = c.AddState("Overview", new AnimationClip("Overview", 0.1f).Move(BF_CameraRig.Arm, (0f, BF_CameraRig.OverviewOffset)));
        var play = c.AddState("Gameplay", new AnimationClip("Gameplay", 0.1f).Move(BF_CameraRig.Arm, (0f, System.Numerics.Vector3.Zero)));
        var focus = c.AddState("Focus", new AnimationClip("Focus", 0.1f).Move(BF_CameraRig.Arm, (0f, BF_CameraRig.FocusOffset)));
        c.defaultState = overview;
        c.AddAnyStateTransition(play, 1.2f).AddCondition(AnimatorConditionMode.If, 0f, BF_CameraSwitcher.GameplayTrigger);
        c.AddAnyStateTransition(focus, 1f).AddCondition(AnimatorConditionMode.If, 0f, BF_CameraSwitcher.FocusTrigger);
        return c;
    }
}
