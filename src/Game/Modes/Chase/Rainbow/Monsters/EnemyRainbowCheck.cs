/*
 * Gives a patrolling or idle monster its target from whatever stays inside the sight volume.
 * Because it runs on stay and not on enter, a rival that leaves its box or a player who becomes
 * targetable while already inside is still noticed.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>A monster's sight: a targetable player or an unhidden rival that stays in it becomes its target.</summary>
public sealed class EnemyRainbowCheck : MonoBehaviour
{
    public EnemyVer_Rainbow? enemyVer_2;

    protected override void OnTriggerStay(Collider other)
    {
        // The first body accepted keeps the monster's attention until its target is cleared.
        // Purple never chases, and blue takes its target from its balloon.
        if (enemyVer_2 is null || enemyVer_2.TargetFollow is not null || enemyVer_2.typeEnenmy is EnemyType.Purple or EnemyType.blue)
        {
            return;
        }

        // A kill begun by a kill volume may have no target, so the attack state has to be tested
        // separately.
        if (enemyVer_2.stateRainbow is MonsterState.stop or MonsterState.attack)
        {
            return;
        }

        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if ((go.CompareTag("Player") && go.GetComponent<PlayerControl>() is { CanTarget: true })
            || (go.CompareTag(AIRainbowController.Tag) && go.GetComponent<AIRainbowController>() is { isHideBox: false }))
        {
            enemyVer_2.SetEnemyTarget(go.transform);
        }
    }
}
