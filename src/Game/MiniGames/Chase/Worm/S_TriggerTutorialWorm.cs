/*
 * Turns the player's first walk into this zone into one start of the grab tutorial: it unlocks the
 * tutorial grab point, then hands over to the manager that runs the phases.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The tutorial module's trigger: the first time the player walks in, the grab tutorial starts.</summary>
public sealed class S_TriggerTutorialWorm : MonoBehaviour
{
    public S_WormGrapeController? m_WormGrapeController;
    public S_TutorialWormManager? m_TutorialWormManager;
    public Transform? m_AimPoint;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        // Set before the calls below, so a further entry stops at the guard.
        m_DoOne = true;
        if (m_WormGrapeController is not null)
        {
            m_WormGrapeController.m_TutorialCanSwing = true;
        }

        m_TutorialWormManager?.Func_StartGrapeTutorial();
    }
}
