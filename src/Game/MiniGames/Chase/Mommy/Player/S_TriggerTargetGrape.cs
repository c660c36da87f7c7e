using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

/// <summary>
/// A large trigger around a grab point: while the player is inside, the pointer shows (and the point takes a hand)
/// only within <see cref="m_Distance"/>, unless the pointer always shows.
/// </summary>
public sealed class S_TriggerTargetGrape : MonoBehaviour
{
    /// <summary>The pointer on the grab point.</summary>
    public GameObject? m_Target;
    public bool m_CanTarget = true;
    public bool m_isAllWayShowTarget;

    /// <summary>Metres within which the pointer shows. Default 14.</summary>
    public float m_Distance = 14f;
    public S_GrapeController? m_GrapeController;

    protected override void OnTriggerStay(Collider other)
    {
        if (!m_CanTarget || !other.CompareTag("Respawn"))
        {
            return;
        }

        if (m_isAllWayShowTarget)
        {
            SetPointer(true);
            return;
        }

        var near = m_Target is not null
            && System.Numerics.Vector3.Distance(m_Target.transform.position, other.transform.position) < m_Distance;
        SetPointer(near);
        Func_SetUpGrapeController(near);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!m_CanTarget || !other.CompareTag("Respawn"))
        {
            return;
        }

        SetPointer(false);
        Func_SetUpGrapeController(true);
    }

    public void Func_StopTarget()
    {
        SetPointer(false);
        m_CanTarget = false;
    }

    public void Func_ContinueTarget() => m_CanTarget = true;

    public void Func_SetUpGrapeController(bool canSwing)
    {
        if (m_GrapeController is not null)
        {
            m_GrapeController.m_CheckSwingSwing = canSwing;
        }
    }

    private void SetPointer(bool shown)
    {
        if (m_Target is not null && m_Target.activeSelf != shown)
        {
            m_Target.SetActive(shown);
        }
    }
}
