using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// The corridor's checkpoints in track order: the scene's own ones, the modules' ones, and the scene's final one last.
/// It gives the revival positions of the player and of the caterpillar behind it.
/// </summary>
public sealed class S_WormCheckPointManager : MonoBehaviour
{
    public S_GameWormManager? m_GameWormManager;
    public List<S_WormCheckPointController> m_WormCheckPointController = [];

    /// <summary>The checkpoint the player passed last.</summary>
    public int m_CurrenIndexCheckPoint;

    /// <summary>Puts a module's checkpoint before the final one and numbers them all by place.</summary>
    public void Func_AddCheckPoint(S_WormCheckPointController checkPoint)
    {
        m_WormCheckPointController ??= [];
        var list = m_WormCheckPointController;
        if (list.Count == 0)
        {
            // The scene should hold its final checkpoint already; without it the new one simply goes first.
            Debug.LogWarning("Corridor checkpoints: no final checkpoint in the scene");
            list.Add(checkPoint);
        }
        else
        {
            var last = list[^1];
            list.RemoveAt(list.Count - 1);
            list.Add(checkPoint);
            list.Add(last);
        }

        for (var i = 0; i < list.Count; i++)
        {
            list[i].m_ID = i;
        }
    }

    public Vector3 Func_GetCheckPointPlayer() => Spawn(m_CurrenIndexCheckPoint)?.position ?? transform.position;

    public Quaternion Func_GetRotationCheckPointPlayer() => Spawn(m_CurrenIndexCheckPoint)?.localRotation ?? Quaternion.Identity;

    /// <summary>The caterpillar's revival position, the manager's revival distance behind the player's checkpoint.</summary>
    public Vector3 Func_GetCheckPointEnemy()
    {
        var back = m_GameWormManager?.m_DistanceEnemyRevival ?? 0;
        return Spawn(Math.Max(0, m_CurrenIndexCheckPoint - back))?.position ?? transform.position;
    }

    public Vector3 Func_GetCheckPointAt(int index) => Spawn(index)?.position ?? transform.position;

    private Transform? Spawn(int index)
    {
        var list = m_WormCheckPointController;
        if (list is null || list.Count == 0)
        {
            return null;
        }

        var checkPoint = list[Math.Clamp(index, 0, list.Count - 1)];
        return checkPoint.m_PosSpawn ?? checkPoint.transform;
    }
}
