using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Framework;

public partial class S_PlayerHandController
{
    /// <summary>Degrees within which a slow look-at counts as arrived.</summary>
    public const float LookAtDoneAngle = 1f;

    /// <summary>
    /// Takes control and turns the view smoothly toward <paramref name="point"/>; at the end raises
    /// <see cref="Event_LookAtDone"/> and, when <paramref name="canControlAfter"/>, gives control back.
    /// </summary>
    public void Func_SlowLookAt(Vector3 point, bool canControlAfter)
    {
        m_IsStopLookAt = false;
        m_StopUpdate = true;
        if (m_LookAtCoroutine is not null)
        {
            StopCoroutine(m_LookAtCoroutine);
        }

        m_LookAtCoroutine = StartCoroutine(SlowLookAtRoutine(point, canControlAfter));
    }

    /// <summary>Ends a running look-at without its event; control stays taken.</summary>
    public void Func_StopLookAt()
    {
        m_IsStopLookAt = true;
        if (m_LookAtCoroutine is not null)
        {
            StopCoroutine(m_LookAtCoroutine);
            m_LookAtCoroutine = null;
        }
    }

    private IEnumerator SlowLookAtRoutine(Vector3 point, bool canControlAfter)
    {
        if (m_IsStopLookAt)
        {
            yield break;
        }

        // The view is the player's backward axis, so the player's forward points away from the point.
        var away = transform.position - point;
        var target = away.LengthSquared() > 1e-8f ? Quaternion.LookRotation(away, Vector3.UnitY) : transform.rotation;
        while (Quaternion.Angle(transform.rotation, target) > LookAtDoneAngle && !m_IsStopLookAt)
        {
            transform.rotation = Quaternion.Slerp(transform.rotation, target, Time.deltaTime * m_SpeedLookAt);
            yield return null;
        }

        if (m_IsStopLookAt)
        {
            yield break;
        }

        var euler = transform.localEulerAngles;
        rotationX = euler.Y;
        rotationY = euler.X;
        m_LookAtCoroutine = null;
        if (canControlAfter)
        {
            Func_EnableUpdate();
        }

        Event_LookAtDone?.Invoke();
    }
}
