/*
 * Shows and hides the overlay's two phases, keeping the move stick away while either is up. The
 * light schedule stops when phase 1 opens and restarts only when phase 2 closes.
 */
namespace MonsterArcade.Game.MiniGames.Chase.Worm;

public sealed partial class S_UIWormController
{
    public void Func_ShowPhase_1_GrapeTutorial()
    {
        m_GameWormManager?.Func_StopLighting();
        HideStick();
        m_GrapeTutorialUI?.Func_ShowUpPhase_1();
    }

    public void Func_HidePhase_1_GrapeTutorial()
    {
        m_GrapeTutorialUI?.Func_HiddenPhase_1();
        m_JoystickMove?.SetActive(true);
    }

    public void Func_ShowPhase_2_GrapeTutorial()
    {
        HideStick();
        m_GrapeTutorialUI?.Func_ShowUpPhase_2();
    }

    public void Func_HidePhase_2_GrapeTutorial()
    {
        m_GameWormManager?.Func_StartLighting();
        m_GrapeTutorialUI?.Func_HiddenPhase_2();
        m_JoystickMove?.SetActive(true);
    }

    private void HideStick()
    {
        m_JoystickMove?.SetActive(false);
        // Hiding the stick does not by itself zero its axes; a held direction could otherwise
        // linger as input.
        m_Joystick?.SetValues(0f, 0f);
    }
}
