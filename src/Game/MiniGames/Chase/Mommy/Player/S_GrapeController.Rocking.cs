/*
 * Rocks the pivot by chaining one-way tweens: each completion callback starts the opposite swing
 * while m_IsSwinging holds. Boarding sets that flag and subscribes Func_Swinging or
 * Func_StartSwingingBack to the player's Event_MoveToSwingPos, so the first swing waits until the
 * player reaches the seat. Func_StopSwing kills the tween and clears the flag, which ends the
 * chain.
 */
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

public sealed partial class S_GrapeController
{
    /// <summary>Swing towards the end pose.</summary>
    public void Func_Swinging()
    {
        StartSwingStep();
        if (Player is { } player)
        {
            // The subscription serves one boarding; left in place, the player's next boarding of
            // another swing would start this one too.
            player.Event_MoveToSwingPos -= Func_Swinging;
        }

        m_SwingTween = Pivot.DOLocalRotate(m_EndRot, m_TimeSwing).SetEase(Ease.InOutQuad).OnComplete(onSwingDone ??= Func_OnSwingDone);
    }

    /// <summary>Swing back towards the start pose.</summary>
    public void Func_SwingBack()
    {
        StartSwingStep();
        m_SwingTween = Pivot.DOLocalRotate(m_StartRot, m_TimeSwing).SetEase(Ease.InOutQuad).OnComplete(onSwingBackDone ??= Func_OnSwingBackDone);
    }

    /// <summary>Boarded at the end side: the first swing goes back to the start pose.</summary>
    public void Func_StartSwingingBack()
    {
        StartSwingStep();
        if (Player is { } player)
        {
            player.Event_MoveToSwingPos -= Func_StartSwingingBack;
        }

        m_SwingTween = Pivot.DOLocalRotate(m_StartRot, m_TimeSwing).SetEase(Ease.InOutQuad)
            .OnComplete(onSwingBackStartDone ??= Func_OnSwingBackStartDone);
    }

    /// <summary>The player let go: the point stays where it is and the marker works again.</summary>
    public void Func_StopSwing()
    {
        Player?.m_AudioManager?.Func_StopSound(SFXType._24_MommyDuday);
        KillSwing();
        // A two-point ride also ends here through the player's Func_Pull, with no swing tween to
        // kill.
        if (m_TriggerTargetGrape is not null)
        {
            m_TriggerTargetGrape.m_CanTarget = true;
        }

        m_IsSwinging = false;
    }

    protected override void OnDestroy() => KillSwing();

    private void StartSwingStep()
    {
        Player?.m_AudioManager?.Func_PlaySound(SFXType._24_MommyDuday);
        // Hides the pointer and clears m_CanTarget, so the marker's trigger cannot show it again
        // during the ride.
        m_TriggerTargetGrape?.Func_StopTarget();
        KillSwing();
    }

    private void Func_OnSwingDone()
    {
        m_SwingTween = null;
        Event_SwingDone?.Invoke();
        // Tested after the event, because a handler that lets the player go clears the flag and
        // must prevent the return swing.
        if (m_IsSwinging)
        {
            Func_SwingBack();
        }
    }

    private void Func_OnSwingBackDone()
    {
        m_SwingTween = null;
        if (m_IsSwinging)
        {
            Func_Swinging();
        }
    }

    private void Func_OnSwingBackStartDone()
    {
        m_SwingTween = null;
        if (m_IsSwinging)
        {
            Func_Swinging();
        }
    }

    private void KillSwing()
    {
        if (m_SwingTween is not null && m_SwingTween.IsActive())
        {
            m_SwingTween.Kill();
        }

        m_SwingTween = null;
    }
}
