using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// The mouth of a sewer: a hand reaching into it punches that sewer's monster, even before the monster's own
/// collider is on. One punch per hand shot: the player's trigger flag comes back only with the hand.
/// The mouth's box stands in front of its monster, so the crosshair's ray meets it first and asks it.
/// </summary>
public sealed class S_TriggerSpawnVFX : MonoBehaviour, IHandPressTarget
{
    /// <summary>Seconds after a monster comes up before its mouth is armed.</summary>
    public const float ArmDelay = 0.5f;

    private static readonly WaitForSeconds ArmWait = new(ArmDelay);

    public S_EnemyDCController? m_EnemyDCController;
    public Transform? m_PosSpawnVFX;
    public bool m_CanSpawn;
    public bool m_IsActive;
    public Coroutine? m_ArmHandle;

    /// <summary>A hand reaching in now would punch a monster that is up in this mouth.</summary>
    public bool CanPress => m_IsActive && m_CanSpawn && m_EnemyDCController is { m_CanUse: false } monster && monster.gameObject.activeSelf;

    public void Func_DelayActivetrigger()
    {
        StopArming();
        if (gameObject.activeInHierarchy)
        {
            m_ArmHandle = StartCoroutine(DelayActiveTriggerRoutine());
        }
    }

    /// <summary>Armed at once (the tutorial monster is up without a climb).</summary>
    public void Func_ActiveTriggerNow()
    {
        StopArming();
        m_CanSpawn = true;
    }

    public void Func_SpawnVFX()
    {
        var at = (m_PosSpawnVFX ?? transform).position;
        EffectManager.Instance?.SpawnEffecEffectKillCuddoes(at);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_IsActive || !m_CanSpawn || !other.CompareTag("Player"))
        {
            return;
        }

        if (!other.TryGetComponent<S_HandController>(out var hand) || hand.m_PlayerController is not { m_CanTrigger: true } player)
        {
            return;
        }

        StopArming();
        m_CanSpawn = false;
        m_EnemyDCController?.Func_PunchedBack(true);
        player.m_CanTrigger = false;
    }

    protected override void OnDisable() => StopArming();

    private void StopArming()
    {
        if (m_ArmHandle is not null)
        {
            StopCoroutine(m_ArmHandle);
            m_ArmHandle = null;
        }
    }

    private IEnumerator DelayActiveTriggerRoutine()
    {
        yield return ArmWait;
        m_ArmHandle = null;
        m_CanSpawn = true;
    }
}
