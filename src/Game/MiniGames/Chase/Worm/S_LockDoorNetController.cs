/*
 * Moves the gate to m_PosOpen by tween and raises Event_Opened when the first of two equal legs
 * completes, or at once when there is no target. The game manager subscribes before calling
 * Func_OpenDoor because the event can fire inside that call.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The start gate: it slides open, and halfway it lets the caterpillar out.</summary>
public sealed class S_LockDoorNetController : MonoBehaviour
{
    public delegate void OpenedHandler();

    /// <summary>Where the gate rests when open.</summary>
    public Transform? m_PosOpen;

    /// <summary>Seconds of the whole opening.</summary>
    public float m_TimeOpen = 2f;

    public Tween? m_DoorSequence;

    public event OpenedHandler? Event_Opened;

    public void Func_OpenDoor()
    {
        m_DoorSequence?.Kill();
        if (m_PosOpen is null)
        {
            Event_Opened?.Invoke();
            return;
        }

        // With the default of 2 s this leg takes 1 s, then OnHalfOpen raises the event.
        m_DoorSequence = transform.DOMove(m_PosOpen.position, m_TimeOpen * 0.5f).OnComplete(OnHalfOpen);
    }

    public void Func_FinishOpenDoor()
    {
        // A running tween would keep moving the gate after it is set in place.
        m_DoorSequence?.Kill();
        if (m_PosOpen is not null)
        {
            transform.position = m_PosOpen.position;
        }

        Event_Opened?.Invoke();
    }

    protected override void OnDisable() => m_DoorSequence?.Kill();

    private void OnHalfOpen()
    {
        m_DoorSequence?.Kill();
        m_DoorSequence = transform.DOMove(m_PosOpen!.position, m_TimeOpen * 0.5f);
        Event_Opened?.Invoke();
    }
}
