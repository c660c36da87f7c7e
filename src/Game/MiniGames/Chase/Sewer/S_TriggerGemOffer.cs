using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>The gem pick-up on a sewer: armed a second after it shows, the first hand to touch it then takes it.</summary>
public sealed class S_TriggerGemOffer : MonoBehaviour
{
    /// <summary>Seconds after showing during which touches are ignored.</summary>
    public const float ArmDelay = 1f;

    public delegate void ClickGemHandler();

    public S_GameDCManager? m_GameDCManager;

    /// <summary>Touches are ignored while set.</summary>
    public bool m_DoOne;
    public Coroutine? m_ArmHandle;

    /// <summary>Raised once when a hand takes the gem; its subscribers are then dropped.</summary>
    public event ClickGemHandler? Event_ClickGem;

    protected override void OnEnable()
    {
        m_DoOne = true;
        m_ArmHandle = StartCoroutine(ArmRoutine());
    }

    protected override void OnDisable()
    {
        if (m_ArmHandle is not null)
        {
            StopCoroutine(m_ArmHandle);
            m_ArmHandle = null;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("Player"))
        {
            return;
        }

        m_GameDCManager?.m_UIDCManager?.Func_ShowGemOfferUI();
        gameObject.SetActive(false);
        var handlers = Event_ClickGem;
        Event_ClickGem = null;
        handlers?.Invoke();
    }

    private IEnumerator ArmRoutine()
    {
        yield return new WaitForSeconds(ArmDelay);
        m_ArmHandle = null;
        m_DoOne = false;
    }
}
