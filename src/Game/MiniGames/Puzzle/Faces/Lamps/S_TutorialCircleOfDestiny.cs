using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

/// <summary>The lamps face's guidance: one pointer per lamp colour, showing which lamp to hit.</summary>
public sealed class S_TutorialCircleOfDestiny : MonoBehaviour
{
    public S_GameBoxyManager? m_BoxyManager;
    public TutorialCircleOfDestinyColor_S[] m_Target = [];

    /// <summary>Shows the pointer of <paramref name="color"/> and hides the others.</summary>
    public void Func_TurnOnTutorial(CircleColor color)
    {
        for (var i = 0; i < m_Target.Length; i++)
        {
            m_Target[i].m_Target?.SetActive(m_Target[i].m_Color == color);
        }
    }

    public void Func_TurnOffTutorial() => Func_TurnOffTutorialOnly();

    public void Func_TurnOffTutorialOnly()
    {
        for (var i = 0; i < m_Target.Length; i++)
        {
            m_Target[i].m_Target?.SetActive(false);
        }
    }
}
