using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>The purple monster's kill volume, scaled with it: it grows out of the ground and kills who stands there.</summary>
public sealed class PurpleCheckKill : MonoBehaviour
{
    public EnemyVer_Rainbow? enemyVer_2;

    protected override void OnTriggerEnter(Collider other) => enemyVer_2?.KillVolume(other);
}
