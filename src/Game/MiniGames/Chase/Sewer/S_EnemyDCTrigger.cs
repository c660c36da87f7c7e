using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>The hit collider of a sewer monster: a hand touching it punches the monster; it links the monster to the mouth it rises in.</summary>
public sealed class S_EnemyDCTrigger : MonoBehaviour, IHandPunchTarget
{
    public S_EnemyDCController? m_EnemyDCController;

    public void Func_PunchedBack(bool withEffect) => m_EnemyDCController?.Func_PunchedBack(withEffect);

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_EnemyDCController is null || !other.CompareTag("Finish") || !other.TryGetComponent<S_TriggerSpawnVFX>(out var zone))
        {
            return;
        }

        m_EnemyDCController.m_TriggerSpawnVFX = zone;
        zone.m_CanSpawn = true;
        zone.m_EnemyDCController = m_EnemyDCController;
    }
}
