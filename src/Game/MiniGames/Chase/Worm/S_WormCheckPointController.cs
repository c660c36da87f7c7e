using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>A revival point of the corridor: the player walking through it makes it the current one.</summary>
public sealed class S_WormCheckPointController : MonoBehaviour
{
    public S_WormCheckPointManager? m_WormCheckPointManager;

    /// <summary>Revival position and rotation.</summary>
    public Transform? m_PosSpawn;

    /// <summary>Place in the manager's list.</summary>
    public int m_ID;

    protected override void OnTriggerEnter(Collider other)
    {
        // Walking back over an earlier checkpoint moves the index back too.
        if (other.CompareTag("Respawn") && m_WormCheckPointManager is not null)
        {
            m_WormCheckPointManager.m_CurrenIndexCheckPoint = m_ID;
        }
    }
}
