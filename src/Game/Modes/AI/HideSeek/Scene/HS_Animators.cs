/*
 * Builds the animator controller that the hide-and-seek figures play. Three triggers named by
 * HS_AI each drive one any-state transition into idle, run or victory. The code adds no exits by
 * time, so a state holds until another trigger is set.
 */
using MonsterArcade.Engine.Animation;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>The figures' animator: idle and run switched by the "Idle" and "Running" triggers, the win hop by "Victory".</summary>
public static class HS_Animators
{
    public static AnimatorController Runner()
    {
        var c = new AnimatorController("HideSeekRunner");
        c.AddParameter(HS_AI.IdleTrigger, AnimatorControllerParameterType.Trigger);
        c.AddParameter(HS_AI.RunningTrigger, AnimatorControllerParameterType.Trigger);
        c.AddParameter(HS_AI.VictoryTrigger, AnimatorControllerParameterType.Trigger);
        var idle = c.AddState("Idle", BF_CharacterRig.Idle());
        var run = c.AddState("Run", BF_CharacterRig.Run());
        var victory = c.AddState("Victory", AnimationClips.VictoryHop());
        c.defaultState = idle;
        // Any-state transitions spare a link for each pair of states. They also let a run or idle
        // trigger cut a victory hop short.
        c.AddAnyStateTransition(run, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, HS_AI.RunningTrigger);
        c.AddAnyStateTransition(idle, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, HS_AI.IdleTrigger);
        c.AddAnyStateTransition(victory, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, HS_AI.VictoryTrigger);
        return c;
    }
}
