using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>
/// The checkpoints in course order. The scene puts its own in first (the final one last); modules built at run time
/// slot theirs in before the final one, so the ids follow the course.
/// </summary>
public sealed class S_CheckPointManager : MonoBehaviour
{
    public List<S_CheckPointMommy> m_CheckPoint = [];

    protected override void Awake() => Renumber();

    public void Func_AddCheckPoint(S_CheckPointMommy checkPoint)
    {
        if (m_CheckPoint.Count == 0)
        {
            // The scene should hold a final checkpoint; without one the new checkpoint simply goes first.
            Debug.LogWarning("Swing run: the checkpoint list had no final checkpoint when a module added one");
            m_CheckPoint.Add(checkPoint);
        }
        else
        {
            var last = m_CheckPoint[^1];
            m_CheckPoint.RemoveAt(m_CheckPoint.Count - 1);
            m_CheckPoint.Add(checkPoint);
            m_CheckPoint.Add(last);
        }

        Renumber();
    }

    /// <summary>The spawn of the checkpoint numbered <paramref name="id"/>; the first checkpoint's when none has it.</summary>
    public Transform? Func_GetCheckPoint(int id)
    {
        for (var i = 0; i < m_CheckPoint.Count; i++)
        {
            if (m_CheckPoint[i] is { } c && c.m_CheckPointID == id)
            {
                return c.SpawnPos;
            }
        }

        return m_CheckPoint.Count > 0 ? m_CheckPoint[0].SpawnPos : null;
    }

    private void Renumber()
    {
        for (var i = 0; i < m_CheckPoint.Count; i++)
        {
            m_CheckPoint[i].m_CheckPointID = i;
        }
    }
}
