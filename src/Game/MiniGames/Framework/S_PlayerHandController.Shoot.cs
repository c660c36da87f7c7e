using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Framework;

public partial class S_PlayerHandController
{
    private S_HandController? m_LastShotHand;

    /// <summary>The hand shot last, or null before the first shot.</summary>
    public S_HandController? LastShotHand => m_LastShotHand;

    /// <summary>
    /// Shoots the next hand at what the view points at. Ignored during the cooldown and while the player is held;
    /// a shot that hits nothing still spends the cooldown.
    /// </summary>
    public void Func_HandShoot()
    {
        if (!m_CanShootHand || m_StopUpdate || m_CameraTrans is null)
        {
            return;
        }

        Event_OnHandShoot?.Invoke();
        StartCoroutine(HandShootCooldownRoutine());
        if (!Physics.Raycast(m_CameraTrans.position, m_CameraTrans.forward, out var hit, float.PositiveInfinity, ~m_IgnoreLayerMark.value))
        {
            return;
        }

        var hand = ChooseHand();
        if (hand is null)
        {
            return;
        }

        if (Vector3.Distance(transform.position, hit.point) < m_MinDistance)
        {
            hand.Func_PushHand(transform.position - (transform.forward * m_MinDistance));
            m_AudioManager?.Func_PlaySound(SFXType._0_HandPush);
            return;
        }

        if (hit.collider is { } collider && collider.TryGetComponent<IHandGrabPoint>(out var point) && point.PassesBlockers)
        {
            hand.m_BlockNextDoor = true;
        }

        hand.Func_PushHand(hit.point);
    }

    /// <summary>Pulls back the hand shot last.</summary>
    public void Func_HandPull()
    {
        var hand = m_LastShotHand ?? (m_CanShootRightHand ? m_LeftHand : m_RightHand);
        hand?.Func_PullHand();
    }

    /// <summary>
    /// The hand whose turn it is, or the other one when that hand is still out; the turn passes only to a hand that
    /// goes, so no shot is spent on a hand that cannot take it. Null when both are out.
    /// </summary>
    private S_HandController? ChooseHand()
    {
        var next = m_CanShootRightHand ? m_RightHand : m_LeftHand;
        var other = m_CanShootRightHand ? m_LeftHand : m_RightHand;
        if (next is not null && next.m_CanShoot)
        {
            m_CanShootRightHand = !m_CanShootRightHand;
            m_LastShotHand = next;
            return next;
        }

        if (other is not null && other.m_CanShoot)
        {
            m_LastShotHand = other;
            return other;
        }

        return null;
    }

    private IEnumerator HandShootCooldownRoutine()
    {
        m_CanShootHand = false;
        yield return new WaitForSeconds(m_TimeAvoidSpawn);
        m_CanShootHand = true;
    }
}
