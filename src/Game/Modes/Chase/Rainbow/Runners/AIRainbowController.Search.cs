/*
 * Decides where a searching rival goes next. In each Finding frame Update runs AIFindItem and then
 * AfterFinding; either can switch to FindingRed through GoToTable, after which AIFindRed walks to
 * the table until reachedTable sends the rival back to searching. They share targetFollow as the
 * current goal.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

public sealed partial class AIRainbowController
{
    private void AfterFinding()
    {
        if (stateAi != RainbowRivalState.Finding)
        {
            return;
        }

        // PickUp switches a block's colliders off, so a disabled BoxCollider means the target is
        // taken; a goal without one never counts as picked.
        var picked = targetFollow is not null && targetFollow.GetComponent<Engine.Physics.BoxCollider>() is { enabled: false };
        if ((FreeBlocks.Count == 0 && BoxPicked.Count > 0) || picked)
        {
            GoToTable();
        }
        else if (FreeBlocks.Count == 0 && BoxPicked.Count == 0)
        {
            typeAI = RivalSkill.noob;
        }
    }

    private void AIFindItem()
    {
        if (targetFollow is null)
        {
            SetFindRandom();
            if (targetFollow is null)
            {
                return;
            }
        }

        MoveTo(targetFollow);
        var carrying = BoxPicked.Count > 0;
        if (typeAI == RivalSkill.noob && !carrying)
        {
            if (DistanceTarget(targetFollow) < DistanceTargetMove)
            {
                SetFindRandom();
            }
        }
        else if (typeAI == RivalSkill.pro && FreeBlocks.Count > 0)
        {
            // Asked again every frame, so a pro can turn to a nearer block; the old goal stays if
            // none is returned.
            var nearest = Manager?.GetTargetItemAIPro(transform.position);
            targetFollow = nearest?.transform ?? targetFollow;
            if (nearest?.GetComponent<KeyManger>() is { isPicked: true })
            {
                if (carrying)
                {
                    GoToTable();
                }
                else
                {
                    SetFindRandom();
                }
            }
        }
        else if (DistanceTarget(targetFollow) < DistanceTargetMove)
        {
            // Reached by a noob that carries something, or by a pro when no block is free: within
            // DistanceTargetMove of the goal it heads for the table, even below the carry limit.
            GoToTable();
        }

        hideTimer += Time.deltaTime;
        Funt_RandomHideBoxAI();
    }

    private void AIFindRed()
    {
        if (Manager?.posRed is { } red)
        {
            targetFollow = red;
            MoveTo(red);
        }

        if (reachedTable)
        {
            SetFindRandom();
            stateAi = RainbowRivalState.Finding;
            RunAnim();
            reachedTable = false;
        }
    }

    private void GoToTable()
    {
        // Only the goal and state change here; AIFindRed starts the walk on the next Update.
        targetFollow = Manager?.posRed;
        stateAi = RainbowRivalState.FindingRed;
    }

    private void Funt_RandomHideBoxAI()
    {
        if (hideTimer >= TimeHideBox)
        {
            // Reset even when AIHideBox declines because the rival is already hidden.
            hideTimer = 0f;
            TimeHideBox = Rng.Range(10f, 20f);
            AIHideBox();
        }
    }
}
