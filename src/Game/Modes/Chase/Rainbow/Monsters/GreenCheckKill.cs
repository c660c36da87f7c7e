using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>The green monster's kill volume: entering it kills, whatever the monster is doing.</summary>
public sealed class GreenCheckKill : MonoBehaviour
{
    public EnemyVer_Rainbow? enemyVer_2;

    protected override void OnTriggerEnter(Collider other) => enemyVer_2?.KillVolume(other);
}
