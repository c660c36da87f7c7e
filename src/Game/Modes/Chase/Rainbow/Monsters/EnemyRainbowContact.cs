using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>The monster's own contact volume, on a child so its sight and kill volumes do not count as touch.</summary>
public sealed class EnemyRainbowContact : MonoBehaviour
{
    public EnemyVer_Rainbow? enemyVer_2;

    protected override void OnTriggerStay(Collider other) => enemyVer_2?.Contact(other);
}
