using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>
/// A door opened by holding a hand against it: its lamps light one a second, and when the last has been lit the
/// door goes. Pulling the hand back early greys every lamp and the next hold starts over.
/// </summary>
public sealed class S_DoorController : MonoBehaviour
{
    public static readonly Color LampOn = new(1f, 0f, 0f, 1f);
    public static readonly Color LampOff = new(0.5f, 0.5f, 0.5f, 1f);

    public Renderer[] m_BtnLightUp = [];
    public int m_CurrentLightOn;
    public S_PlayerHandController? m_PlayerHandController;

    private static readonly WaitForSeconds LampStep = new(1f);
    private Coroutine? m_LightRoutine;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || !other.TryGetComponent<S_HandController>(out var hand) || !hand.m_IsPushing)
        {
            return;
        }

        hand.Func_StopPushingHand();
        hand.m_IsPushing = false;
        var player = hand.m_PlayerController;
        if (player is null || m_PlayerHandController is not null)
        {
            return;
        }

        m_PlayerHandController = player;
        player.m_StopUpdate = true;
        player.Event_OnPullHand += Func_TurnOffAllLight;
        Func_StartTurnOnlight();
    }

    public void Func_StartTurnOnlight()
    {
        StopLamps();
        m_LightRoutine = StartCoroutine(TurnOnLightRoutine());
    }

    public void Func_TurnOffAllLight()
    {
        if (m_PlayerHandController is not null)
        {
            m_PlayerHandController.Event_OnPullHand -= Func_TurnOffAllLight;
            m_PlayerHandController = null;
        }

        StopLamps();
        for (var i = 0; i < m_BtnLightUp.Length; i++)
        {
            Paint(m_BtnLightUp[i], LampOff);
        }

        m_CurrentLightOn = 0;
    }

    /// <summary>The door goes; the player lets go of it with the hand button.</summary>
    public void Func_OpenDoor() => gameObject.SetActive(false);

    private IEnumerator TurnOnLightRoutine()
    {
        while (m_CurrentLightOn < m_BtnLightUp.Length)
        {
            Paint(m_BtnLightUp[m_CurrentLightOn], LampOn);
            yield return LampStep;
            m_CurrentLightOn++;
        }

        m_LightRoutine = null;
        Func_OpenDoor();
    }

    private void StopLamps()
    {
        if (m_LightRoutine is not null)
        {
            StopCoroutine(m_LightRoutine);
            m_LightRoutine = null;
        }
    }

    private static void Paint(Renderer? lamp, Color color)
    {
        if (lamp?.material is { } material)
        {
            material.SetColor("_BaseColor", color);
        }
    }
}
