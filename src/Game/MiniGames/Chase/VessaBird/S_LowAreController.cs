using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>
/// A slow zone: walking speed drops inside and comes back on leaving. It slows the hand player and the bird chase's
/// runner alike: a zone placed on the bird's course must slow the one who runs it.
/// </summary>
public sealed class S_LowAreController : MonoBehaviour
{
    public float m_SlowSpeed = 2f;
    public float m_SaveMoveSpeed;
    public bool m_IsInside;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_IsInside || !other.CompareTag("Respawn") || Speed(other) is not { } speed)
        {
            return;
        }

        m_IsInside = true;
        m_SaveMoveSpeed = speed;
        SetSpeed(other, m_SlowSpeed);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!m_IsInside || !other.CompareTag("Respawn") || Speed(other) is null)
        {
            return;
        }

        m_IsInside = false;
        SetSpeed(other, m_SaveMoveSpeed);
    }

    private static float? Speed(Collider other) =>
        other.GetComponent<S_PlayerHandController>()?.moveSpeed ?? other.GetComponent<S_CharacterVessaBird>()?.moveSpeed;

    private static void SetSpeed(Collider other, float speed)
    {
        if (other.GetComponent<S_PlayerHandController>() is { } hand)
        {
            hand.moveSpeed = speed;
        }
        else if (other.GetComponent<S_CharacterVessaBird>() is { } runner)
        {
            runner.moveSpeed = speed;
        }
    }
}
