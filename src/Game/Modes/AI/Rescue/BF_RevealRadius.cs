using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>A trigger around the player that reveals any monster standing in it, whatever the cone sees.</summary>
public sealed class BF_RevealRadius : MonoBehaviour
{
    protected override void OnTriggerStay(Collider other) => other.GetComponentInParent<BF_AI>()?.OnSeen();
}
