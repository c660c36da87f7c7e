using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Meta.EndGame;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>The mission or tutorial text panel of a mini-game's HUD.</summary>
public class S_StaticTutorialShow : MonoBehaviour
{
    public TutMissionLevel? m_TutMissionLevel;
    public Text? m_TxtTutorial;
    public Sequence? m_WaitSequence;

    /// <summary>Shows the mission text of the scene's mission banner.</summary>
    public void Func_ShowTutorial() => Func_ShowTutorial(m_TutMissionLevel?._strMissionLevel ?? "");

    public void Func_ShowTutorial(string text)
    {
        if (m_TxtTutorial is not null)
        {
            m_TxtTutorial.text = text;
        }

        gameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (m_WaitSequence is not null && m_WaitSequence.IsActive())
        {
            m_WaitSequence.Kill();
        }
    }
}
