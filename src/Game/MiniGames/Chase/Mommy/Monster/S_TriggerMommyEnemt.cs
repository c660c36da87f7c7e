using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;

/// <summary>The chase starts a little after the player crosses this trigger.</summary>
public sealed class S_TriggerMommyEnemt : MonoBehaviour
{
    public S_GameMommyManager? m_GameMommyManager;

    /// <summary>Seconds between the crossing and the start of the chase.</summary>
    public float m_TimeDelayChasing = 0.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Respawn"))
        {
            StartCoroutine(DelayChasingRoutine());
        }
    }

    private IEnumerator DelayChasingRoutine()
    {
        yield return new WaitForSeconds(m_TimeDelayChasing);
        m_GameMommyManager?.Func_StartEnemy();
    }
}
