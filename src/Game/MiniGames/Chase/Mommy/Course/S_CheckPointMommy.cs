using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>A checkpoint of the run: reaching it once marks it as the place a revival starts from.</summary>
public sealed class S_CheckPointMommy : MonoBehaviour
{
    /// <summary>Position in the checkpoint list, written by the list.</summary>
    public int m_CheckPointID;
    public S_GameMommyManager? m_GameMommyManager;

    /// <summary>Where a revived player (or the monster, one checkpoint back) is put.</summary>
    public Transform? m_SpawnPos;

    /// <summary>Reached already.</summary>
    public bool m_DoOne;

    public Transform SpawnPos => m_SpawnPos ?? transform;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        m_DoOne = true;
        if (m_GameMommyManager is not null)
        {
            m_GameMommyManager.m_CheckPointIndex = m_CheckPointID;
        }
    }
}
