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
        var c = new AnimatorController("RescueSeeker");
        c.AddParameter(BF_Player.MoveParameter, AnimatorControllerParameterType.Bool);
        c.AddParameter(BF_Player.AttackTrigger, AnimatorControllerParameterType.Trigger);
        c.AddParameter(BF_Player.WinTrigger, AnimatorControllerParameterType.Trigger);
        c.AddParameter(BF_Player.LoseTrigger, AnimatorControllerParameterType.Trigger);
        var idle = c.AddState("Idle", BF_CharacterRig.Idle());
        var run = c.AddState("Run", BF_CharacterRig.Run());
        const float swing = 0.45f;
        var attack = c.AddState("Attack", AnimationClips.AttackSwing(swing)
            .AddEvent(swing * AnimationClips.AttackHitTime, nameof(BF_Player.Attack))
            .AddEvent(swing * 0.95f, nameof(BF_Player.EndAttack)));
        var win = c.AddState("Win", AnimationClips.VictoryHop());
        var lose = c.AddState("Lose", BF_CharacterRig.Slump());
        c.defaultState = idle;
        idle.AddTransition(run, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, BF_Player.MoveParameter);
        run.AddTransition(idle, 0.12f).AddCondition(AnimatorConditionMode.IfNot, 0f, BF_Player.MoveParameter);
        c.AddAnyStateTransition(attack, 0.05f).AddCondition(AnimatorConditionMode.If, 0f, BF_Player.AttackTrigger);
        var back = attack.AddTransition(idle, 0.1f);
        back.hasExitTime = true;
        back.exitTime = 1f;
        c.AddAnyStateTransition(win, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, BF_Player.WinTrigger);
        c.AddAnyStateTransition(lose, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, BF_Player.LoseTrigger);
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
