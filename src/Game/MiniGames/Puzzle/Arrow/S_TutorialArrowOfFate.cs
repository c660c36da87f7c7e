/*
 * Shows a pointer while the arrow's tip is over a green area, but only between Func_TurnOnTutorial
 * and Func_TurnOffTutorial. Turning it on subscribes the turn-off method to an event of each
 * assigned manager, so whichever fires first ends the guidance and removes both subscriptions.
 * While it is on, Update probes the tip's position every frame and switches the pointer through
 * SetPointer, which keeps m_IsPointerShown in step with the object.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Puzzle.Arrow;

/// <summary>The arrow face's guidance: a pointer on the button whenever the arrow's tip is over green.</summary>
public sealed class S_TutorialArrowOfFate : MonoBehaviour
{
    public S_ArrowOfFateManager? m_ArrowOfFateController;
    public S_GameBoxyManager? m_BoxyManager;

    /// <summary>The pointer; shown while active.</summary>
    public GameObject? m_Target;

    public bool m_IsTutorialOn;
    public Transform? m_PosRaycast;
    public bool m_IsPointerShown;
    public LayerMask m_layerToHit;

    /// <summary>
    /// Shared by all instances and reused each frame to avoid allocating; a probe reports at most 8
    /// colliders.
    /// </summary>
    private static readonly Collider[] Found = new Collider[8];
    private Action? turnOff;

    /// <summary>Turns the guidance on until the button is pressed or the face is won. Repeated calls subscribe once.</summary>
    public void Func_TurnOnTutorial()
    {
        if (m_IsTutorialOn)
        {
            return;
        }

        m_IsTutorialOn = true;
        // The delegate is created once and kept; while it is null, nothing was ever subscribed and
        // turning off skips the unsubscribing.
        turnOff ??= Func_TurnOffTutorial;
        if (m_BoxyManager is not null)
        {
            m_BoxyManager.Event_ArrowOfFate += turnOff;
        }

        if (m_ArrowOfFateController is not null)
        {
            m_ArrowOfFateController.Event_OnClickBtnArrow += turnOff;
        }
    }

    public void Func_TurnOffTutorial()
    {
        if (turnOff is not null)
        {
            if (m_BoxyManager is not null)
            {
                m_BoxyManager.Event_ArrowOfFate -= turnOff;
            }

            if (m_ArrowOfFateController is not null)
            {
                m_ArrowOfFateController.Event_OnClickBtnArrow -= turnOff;
            }
        }

        m_IsTutorialOn = false;
        SetPointer(false);
    }

    protected override void Update()
    {
        if (!m_IsTutorialOn || m_PosRaycast is null)
        {
            return;
        }

        var count = Physics.OverlapSphereNonAlloc(m_PosRaycast.position, 0.001f, Found, m_layerToHit, QueryTriggerInteraction.Collide);
        var overCenter = false;
        for (var i = 0; i < count; i++)
        {
            overCenter |= Found[i].CompareTag(S_ArrowController.CenterTag);
            // Cleared so the static buffer does not keep colliders alive after the probe.
            Found[i] = null!;
        }

        // Showing needs a centre collider, hiding needs an empty probe: with count 1 and no centre
        // tag the pointer stays as it was.
        if (overCenter && !m_IsPointerShown)
        {
            SetPointer(true);
        }
        else if (count == 0 && m_IsPointerShown)
        {
            SetPointer(false);
        }
    }

    private void SetPointer(bool shown)
    {
        m_IsPointerShown = shown;
        m_Target?.SetActive(shown);
    }
}
