using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>A checkpoint of a distance track: the player ("Respawn") or the enemy ("Enemy") entering it has passed it.</summary>
public class S_DistanceTrackTrigger : MonoBehaviour
{
    public S_DistanceTrackManager? m_DistanceTrackManager;
    public int m_ID;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DistanceTrackManager is null)
        {
            return;
        }

        if (other.CompareTag("Respawn"))
        {
            m_DistanceTrackManager.m_CurrentCharacterCheckPoint = m_ID;
        }
        else if (other.CompareTag("Enemy"))
        {
            m_DistanceTrackManager.m_CurrentEnemyCheckPoint = m_ID;
        }
    }
}
