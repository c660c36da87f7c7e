using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A revival point: the player passing through makes it the current one (an earlier one moves it back).</summary>
public sealed class S_CheckPointMiniGameTrigger : MonoBehaviour
{
    public S_CheckPointMiniGameManager? m_CheckPointManager;
    public Transform? m_PosSpawn;
    public int m_ID;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Respawn") && m_CheckPointManager is not null)
        {
            m_CheckPointManager.m_CurrenIndexCheckPoint = m_ID;
        }
    }
}
