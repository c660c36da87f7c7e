/*
 * Turns entry into the goal's trigger into a win: other colliders are ignored by tag, and Win
 * itself ignores calls after play ends.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>The goal: the player walking into it wins.</summary>
public sealed class CheckWinMiniGameShooter : MonoBehaviour
{
    public GameManagerShooter? manager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(PlayerControllerShooter.Tag))
        {
            manager?.Win();
        }
    }
}
