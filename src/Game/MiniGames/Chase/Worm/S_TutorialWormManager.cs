/*
 * Runs the grab tutorial as a chain of handlers on the player's events, each one removing itself
 * and arming the next. The start stops the caterpillar, locks the hand button and turns the
 * player; the end of the turn unlocks the button. The next Event_ActiveHand closes phase 1 and
 * opens phase 2, and the one after that sets the chase and the playing state going again.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// The grab tutorial: the game holds still while the player turns to the ring, then waits for the shot at it
/// (phase 1) and for letting go (phase 2); the caterpillar is released at the end.
/// </summary>
public sealed class S_TutorialWormManager : MonoBehaviour
{
    public S_GameWormManager? m_GameWormManager;

    /// <summary>Where the player is turned to; set by the tutorial module.</summary>
    public Transform? m_AimPoint;

    private S_PlayerWormController? Player => m_GameWormManager?.m_PlayerWormController;

    private S_UIWormController? Ui => m_GameWormManager?.m_UIWormController;

    public void Func_StartGrapeTutorial()
    {
        var manager = m_GameWormManager;
        var player = Player;
        // Checked before anything is touched, so a missing manager or player leaves the button,
        // state and caterpillar as they were.
        if (manager is null || player is null)
        {
            return;
        }

        if (Ui?.m_ShootBtn is { } button)
        {
            button.interactable = false;
        }

        player.Func_Pull();
        manager.m_GameState = WormGameState._2_Tutorial;
        manager.m_EnemyWormController?.Func_StopMove();
        Ui?.Func_ShowPhase_1_GrapeTutorial();
        // Subscribed before the turn is requested, so the handler is in place however soon the
        // turn ends. With no aim point the target is the player's own position.
        player.Event_LookAtDone += Func_LookAtDone;
        player.Func_SlowLookAt(m_AimPoint?.position ?? player.transform.position, false);
    }

    public void Func_LookAtDone()
    {
        var player = Player;
        if (player is null)
        {
            return;
        }

        player.Event_LookAtDone -= Func_LookAtDone;
        player.m_StopUpdate = false;
        if (Ui?.m_ShootBtn is { } button)
        {
            button.interactable = true;
        }

        // Armed only after the turn, so a hand event raised during it cannot close phase 1.
        player.Event_ActiveHand += Func_HiddenPhase_1_GrapeTutorial;
    }

    public void Func_HiddenPhase_1_GrapeTutorial()
    {
        Ui?.Func_HidePhase_1_GrapeTutorial();
        if (Player is { } player)
        {
            player.Event_ActiveHand -= Func_HiddenPhase_1_GrapeTutorial;
        }

        Func_Func_StartTutorialPhase_2();
    }

    public void Func_Func_StartTutorialPhase_2()
    {
        if (Player is { } player)
        {
            // This may run while Event_ActiveHand is being raised for phase 1. A raise works on
            // the handler list it started with, so this handler waits for the next one.
            player.Event_ActiveHand += Func_FinishTutorialPhase_2;
        }

        Ui?.Func_ShowPhase_2_GrapeTutorial();
    }

    public void Func_FinishTutorialPhase_2()
    {
        if (Player is { } player)
        {
            player.Event_ActiveHand -= Func_FinishTutorialPhase_2;
        }

        var manager = m_GameWormManager;
        manager?.m_EnemyWormController?.Func_StartChasingPlayer();
        if (manager is not null)
        {
            manager.m_GameState = WormGameState._0_Playing;
        }

        Ui?.Func_HidePhase_2_GrapeTutorial();
    }
}
