/*
 * Reacts once to a collider tagged "Respawn": it unlocks the grab point, then starts the tutorial
 * through the manager. Either reference may be null, and that step is then skipped.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.UI;

/// <summary>Opens the tutorial grab point and starts the grab tutorial the first time the player passes.</summary>
public sealed class S_TriggerTutorialMommy : MonoBehaviour
{
    public S_TutorialMommyManager? m_TutorialMommyManager;
    public S_GrapeController? m_GrapeController;
    public Transform? m_AimPos;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        // Set before the calls below, so a later entry returns early.
        m_DoOne = true;
        if (m_GrapeController is not null)
        {
            m_GrapeController.m_TutorialCanSwing = true;
        }

        m_TutorialMommyManager?.Func_StartGrapeTutorial();
    }
}
