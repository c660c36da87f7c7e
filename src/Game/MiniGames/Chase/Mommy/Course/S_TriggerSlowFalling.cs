using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>A landing zone: cancels the release push and the fall speed gathered so far.</summary>
public sealed class S_TriggerSlowFalling : MonoBehaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Respawn") && other.GetComponentInParent<S_PlayerSwingController>() is { } player)
        {
            player.playerVelocity = Vector3.Zero;
        }
    }
}
