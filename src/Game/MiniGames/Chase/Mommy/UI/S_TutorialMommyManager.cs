using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.UI;

/// <summary>
/// The grab tutorial: the monster waits and the player is turned to the first grab point; the first use of the hand
/// button (the shot) moves on to letting go, and the next use ends the tutorial and lets the monster go on.
/// </summary>
public sealed class S_TutorialMommyManager : MonoBehaviour
{
    public S_GameMommyManager? m_GameMommyManager;

    /// <summary>What the player is turned to; set by the tutorial module.</summary>
    public Transform? m_AimPoint;

    /// <summary>0 waiting, 1 shoot, 2 let go, 3 done.</summary>
    public int Phase { get; private set; }

    private S_UIMommyManager? Ui => m_GameMommyManager?.m_UIMommyManager;

    public void Func_StartGrapeTutorial()
    {
        var player = m_GameMommyManager?.m_PlayerSwingController;
        if (player is null || Phase != 0)
        {
            return;
        }

        Phase = 1;
        Ui?.m_GrapeTutorialUI?.Func_DeactiveBtnShoot();
        player.Func_Pull();
        m_GameMommyManager?.m_EnemyMommyController?.Func_StopMove();
        Ui?.Func_ShowPhase_1_GrapeTutorial();
        player.Event_LookAtDone += Func_LookAtDone;
        var aim = m_AimPoint is not null ? m_AimPoint.position : player.transform.position - player.transform.forward;
        player.Func_SlowLookAt(aim, false);
    }

    public void Func_LookAtDone()
    {
        if (m_GameMommyManager?.m_PlayerSwingController is not { } player)
        {
            return;
        }

        player.Event_LookAtDone -= Func_LookAtDone;
        player.m_StopUpdate = false;
        Ui?.m_GrapeTutorialUI?.Func_ActiveBtnShoot();
        player.Event_ActiveHand += Func_HiddenPhase_1_GrapeTutorial;
    }

    public void Func_HiddenPhase_1_GrapeTutorial()
    {
        Ui?.Func_HidePhase_1_GrapeTutorial();
        if (m_GameMommyManager?.m_PlayerSwingController is { } player)
        {
            player.Event_ActiveHand -= Func_HiddenPhase_1_GrapeTutorial;
        }

        Func_Func_StartTutorialPhase_2();
    }

    public void Func_Func_StartTutorialPhase_2()
    {
        Phase = 2;
        if (m_GameMommyManager?.m_PlayerSwingController is { } player)
        {
            player.Event_ActiveHand += Func_FinishTutorialPhase_2;
        }

        Ui?.Func_ShowPhase_2_GrapeTutorial();
    }

    public void Func_FinishTutorialPhase_2()
    {
        Phase = 3;
        if (m_GameMommyManager?.m_PlayerSwingController is { } player)
        {
            player.Event_ActiveHand -= Func_FinishTutorialPhase_2;
        }

        m_GameMommyManager?.m_EnemyMommyController?.Func_ContinueMove();
        Ui?.Func_HidePhase_2_GrapeTutorial();
    }
}
