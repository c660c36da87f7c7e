using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A slow zone for the hand player: walking speed drops inside and comes back on leaving.</summary>
public sealed class S_LowAreController : MonoBehaviour
{
    public float m_SlowSpeed = 2f;
    public float m_SaveMoveSpeed;
    public bool m_IsInside;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_IsInside || !other.CompareTag("Respawn") || other.GetComponent<S_PlayerHandController>() is not { } player)
        {
            return;
        }

        m_IsInside = true;
        m_SaveMoveSpeed = player.moveSpeed;
        player.moveSpeed = m_SlowSpeed;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!m_IsInside || !other.CompareTag("Respawn") || other.GetComponent<S_PlayerHandController>() is not { } player)
        {
            return;
        }

        m_IsInside = false;
        player.moveSpeed = m_SaveMoveSpeed;
    }
}
