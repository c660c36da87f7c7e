using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

public sealed partial class S_PlayerWormController
{
    /// <summary>Seconds the push-off lasts before only gravity acts.</summary>
    public const float PushSeconds = 0.5f;

    /// <summary>Seconds to reach a swing seat.</summary>
    public const float BoardSeconds = 0.5f;

    /// <summary>Lets go of any grab point: control back, the hand pulled in, a push away from the point.</summary>
    public void Func_Pull()
    {
        m_IsGrapde = false;
        m_IsHolding = false;
        if (!m_StopUpdate)
        {
            return;
        }

        m_LookAtSequence?.Kill();
        transform.SetParent(null);
        Func_PullHandSwing();
        Func_EnableUpdate();
        m_PullUpSequence?.Kill();
        if (m_GrapeController is not null)
        {
            m_GrapeController.Func_StopSwing();
            Func_AddForceAfterSwing();
        }
    }

    public void Func_PullHandSwing()
    {
        m_GameWormManager?.m_UIWormController?.m_GrapeTutorialUI?.Func_DeactiveAnimButtonShootHand();
        Func_HandPull();
    }

    /// <summary>The push away from the grab point's pivot: strong sideways, a little upward, for half a second.</summary>
    public void Func_AddForceAfterSwing()
    {
        if (m_GrapeController is null)
        {
            return;
        }

        var d = transform.position - m_GrapeController.transform.position;
        d = d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        playerVelocity += new Vector3(d.X * m_Force, 1f, d.Z * m_Force);
        StartCoroutine(ResetVelocityRoutine());
    }

    /// <summary>Carries the player onto a swing seat; it rides the seat from its arrival.</summary>
    public void Func_StartSwing(Transform seat, S_WormGrapeController point, Vector3 position)
    {
        m_GameWormManager?.m_UIWormController?.m_GrapeTutorialUI?.Func_ActiveAnimButtonShootHand();
        m_GrapeController = point;
        m_GrapeTrans = seat;
        m_StopUpdate = true;
        transform.DOMove(seat.position, BoardSeconds).OnComplete(Func_OnReachSwingPos);
    }

    public void Func_SwingLookAt(Vector3 position)
    {
        m_LookAtSequence?.Kill();
        m_LookAtSequence = transform.DORotateQuaternion(ViewTowards(position), TurnSeconds);
    }

    /// <summary>A pull-up: the player is drawn to <paramref name="position"/> and waits there for the hand button.</summary>
    public void Func_PullUpPos(Vector3 position, float duration, S_WormGrapeController point)
    {
        // The track runs along -Z: the player ends up facing on down it.
        m_LookAtSequence?.Kill();
        m_LookAtSequence = transform.DORotateQuaternion(ViewTowards(position + new Vector3(0f, 0f, -1f)), TurnSeconds);
        m_GrapeController = point;
        m_StopUpdate = true;
        m_PullUpSequence?.Kill();
        m_PullUpSequence = transform.DOMove(position, duration);
    }

    /// <summary>Has no effect; kept for the scene's bindings.</summary>
    public void Func_StopSwing()
    {
    }

    private void Func_OnReachSwingPos()
    {
        Event_MoveToSwingPos?.Invoke();
        m_IsGrapde = true;
    }

    private IEnumerator ResetVelocityRoutine()
    {
        yield return new WaitForSeconds(PushSeconds);
        playerVelocity = Vector3.Zero;
    }
}
