using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>A loose box or barrel: the player's body or a hand knocks it away, harder from farther off.</summary>
public sealed class S_PropController : MonoBehaviour
{
    public Rigidbody? m_Rb;
    public float m_StrengthWithHand = 3f;
    public float m_StrengthWithBody = 2f;

    private static readonly WaitForSeconds Cooldown = new(0.5f);
    private bool m_IsHitCooldown;
    private Coroutine? m_CooldownRoutine;

    public bool IsHitCooldown => m_IsHitCooldown;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_Rb is null || m_IsHitCooldown || IsMoving(m_Rb.linearVelocity))
        {
            return;
        }

        if (other.CompareTag("Respawn") && other.GetComponentInParent<S_PlayerHandController>() is { } body)
        {
            body.m_AudioManager?.Func_PlaySound(SFXType._25_BoxFall);
            m_Rb.AddForce((transform.position - other.transform.position) * m_StrengthWithBody, ForceMode.Impulse);
        }
        else if (other.CompareTag("Player") && other.GetComponent<S_HandController>() is { } hand)
        {
            hand.m_PlayerController?.m_AudioManager?.Func_PlaySound(SFXType._25_BoxFall);
            m_Rb.AddForce((transform.position - other.transform.position) * m_StrengthWithHand, ForceMode.Impulse);
        }
    }

    /// <summary>Ignores touches for half a second (restarted by every call).</summary>
    public void Func_DoOne()
    {
        if (m_CooldownRoutine is not null)
        {
            StopCoroutine(m_CooldownRoutine);
        }

        m_CooldownRoutine = StartCoroutine(HitCooldownRoutine());
    }

    /// <summary>Only a component above 1 m/s counts; a prop falling at any speed still reacts.</summary>
    public static bool IsMoving(System.Numerics.Vector3 v) => v.X > 1f || v.Y > 1f || v.Z > 1f;

    private IEnumerator HitCooldownRoutine()
    {
        m_IsHitCooldown = true;
        yield return Cooldown;
        m_IsHitCooldown = false;
        m_CooldownRoutine = null;
    }
}
