using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The course's checkpoints in order: the start first, the modules' own, the last one at the end.</summary>
public sealed class S_CheckPointMiniGameManager : MonoBehaviour
{
    public List<S_CheckPointMiniGameTrigger> m_CheckPoints = [];

    /// <summary>Index of the checkpoint the player touched last.</summary>
    public int m_CurrenIndexCheckPoint;

    /// <summary>Inserts <paramref name="checkPoint"/> before the last entry and renumbers the list.</summary>
    public void Func_AddCheckPoint(S_CheckPointMiniGameTrigger checkPoint)
    {
        if (m_CheckPoints.Count > 0)
        {
            var last = m_CheckPoints[^1];
            m_CheckPoints.RemoveAt(m_CheckPoints.Count - 1);
            m_CheckPoints.Add(checkPoint);
            m_CheckPoints.Add(last);
        }
        else
        {
            m_CheckPoints.Add(checkPoint);
        }

        for (var i = 0; i < m_CheckPoints.Count; i++)
        {
            m_CheckPoints[i].m_ID = i;
        }
    }

    public Vector3 Func_GetCheckPointPlayer() => Spawn(PlayerIndex())?.position ?? Vector3.Zero;

    public Quaternion Func_GetRotationCheckPointPlayer() => Spawn(PlayerIndex())?.localRotation ?? Quaternion.Identity;

    public Vector3 Func_GetCheckPointEnemy(int back) => Spawn(Math.Max(0, m_CurrenIndexCheckPoint - back))?.position ?? Vector3.Zero;

    public Quaternion Func_GetRotationCheckPointEnemy(int back) =>
        Spawn(Math.Max(0, m_CurrenIndexCheckPoint - back))?.localRotation ?? Quaternion.Identity;

    /// <summary>The start is no revival point: a player revived before any checkpoint goes to the first one.</summary>
    private int PlayerIndex()
    {
        if (m_CurrenIndexCheckPoint == 0)
        {
            m_CurrenIndexCheckPoint = 1;
        }

        return m_CurrenIndexCheckPoint;
    }

    private Transform? Spawn(int index)
    {
        if (m_CheckPoints.Count == 0)
        {
            return null;
        }

        // A list shorter than the index (a scene without a last entry) falls back to its last checkpoint.
        var at = Math.Min(index, m_CheckPoints.Count - 1);
        var point = m_CheckPoints[at];
        return point.m_PosSpawn ?? point.transform;
    }
}
