using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Puzzle.UI;

/// <summary>The tutorial panel shown when a face has rolled in: it names the puzzle and holds the game until closed.</summary>
public sealed class S_TutorialTxtShow : MonoBehaviour
{
    public Text? m_TxtTutorial;
    public Text? m_TxtTutorialDescription;
    public float m_DelayTimeHiddenTxt;

    /// <summary>True while the panel is up and holding the game.</summary>
    public bool IsShowing => gameObject.activeSelf;

    /// <summary>Writes the texts, shows the panel and stops game time until the player closes it.</summary>
    public void Func_ShowTutorial(string title, string description)
    {
        transform.localScale = Vector3.One;
        if (m_TxtTutorial is not null)
        {
            m_TxtTutorial.text = title;
        }

        if (m_TxtTutorialDescription is not null)
        {
            m_TxtTutorialDescription.text = description;
        }

        gameObject.SetActive(true);
        Time.timeScale = 0f;
    }

    /// <summary>The panel's close button: time runs again.</summary>
    public void Func_CloseTutorialTxt()
    {
        Time.timeScale = 1f;
        gameObject.SetActive(false);
    }
}
