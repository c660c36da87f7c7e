/*
 * Switches between two pointers as m_Step advances; hiding them leaves m_Step alone, so the
 * guidance can resume where it stopped.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>The jigsaw's guidance: a pointer at the first cell to turn, then at the second.</summary>
public sealed class S_TutorialJigsaw : MonoBehaviour
{
    public GameObject? m_Target1;
    public GameObject? m_Target2;
    /// <summary>
    /// Runs 0, 1, 2, 3: the first show lights m_Target1, the next two m_Target2, and at 3 showing
    /// changes nothing.
    /// </summary>
    public int m_Step;

    public void Func_ShowTutorialStep()
    {
        if (m_Step == 0)
        {
            m_Target1?.SetActive(true);
            m_Target2?.SetActive(false);
            m_Step = 1;
        }
        else if (m_Step is 1 or 2)
        {
            m_Target2?.SetActive(true);
            m_Target1?.SetActive(false);
            m_Step += 1;
        }
    }

    public void Func_HiddenTutorial()
    {
        m_Target1?.SetActive(false);
        m_Target2?.SetActive(false);
    }
}
