using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>Keeps its object upright in the world whatever its parent does.</summary>
public sealed class S_KeepLocalRotation : MonoBehaviour
{
    protected override void FixedUpdate() => transform.rotation = Quaternion.Identity;
}
