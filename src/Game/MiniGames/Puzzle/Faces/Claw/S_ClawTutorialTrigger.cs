/*
 * Guides the player's first catch of a run: Func_StartClawCarnage turns it on with the requested
 * id, trigger events then show or hide the pointer, and the first button press or the manager's
 * Event_ClawsCarnage turns it off.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>The claw's guidance: a zone under the handle; while the requested thing is in it, a pointer shows on the button.</summary>
public sealed class S_ClawTutorialTrigger : MonoBehaviour
{
    public S_ClawsCarnageManager? m_ClawsCarnageManager;
    public S_GameBoxyManager? m_BoxyManager;

    /// <summary>The pointer; shown while active.</summary>
    public GameObject? m_Target;

    public int m_IDThingNeed;

    private bool active;
    private Action? off;

    public bool IsOn => active;

    public void Func_TurnOnTutorial(int id)
    {
        m_IDThingNeed = id;
        active = true;
        // One delegate is kept so that the same instance is added and removed.
        off ??= Func_TurnOffTutorial;
        if (m_BoxyManager is not null)
        {
            // Removing before adding leaves a single subscription when a restart turns the
            // guidance on again.
            m_BoxyManager.Event_ClawsCarnage -= off;
            m_BoxyManager.Event_ClawsCarnage += off;
        }
    }

    public void Func_TurnOffTutorial()
    {
        if (m_BoxyManager is not null && off is not null)
        {
            m_BoxyManager.Event_ClawsCarnage -= off;
        }

        active = false;
        // Hidden here because, once active is false, OnTriggerExit ignores the thing leaving the
        // zone.
        m_Target?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsRequested(other))
        {
            m_Target?.SetActive(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsRequested(other))
        {
            m_Target?.SetActive(false);
        }
    }

    /// <summary>
    /// Other things crossing the zone fail the id test, so their exit cannot hide the pointer.
    /// </summary>
    private bool IsRequested(Collider other) =>
        active && other.CompareTag(S_ThingHandClaw.ThingTag) && other.TryGetComponent<S_ThingHandClaw>(out var thing) && thing.m_ID == m_IDThingNeed;
}
