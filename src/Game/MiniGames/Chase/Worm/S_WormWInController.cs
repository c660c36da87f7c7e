/*
 * Reports the win to the game manager when the collider tagged Respawn first enters the finish
 * zone.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The finish line: the player reaching it wins, once.</summary>
public sealed class S_WormWInController : MonoBehaviour
{
    public S_GameWormManager? m_GameWormController;
    public bool m_IsTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_IsTriggered || !other.CompareTag("Respawn"))
        {
            return;
        }

        // Set before the call, so an entry during Func_Win is already ignored.
        m_IsTriggered = true;
        m_GameWormController?.Func_Win();
    }
}
