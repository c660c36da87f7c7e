using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Framework.Playground;

/// <summary>A glowing floor patch: the player stepping on it dies.</summary>
public sealed class PlaygroundHazard : MonoBehaviour
{
    public HandPlaygroundGame? game;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Respawn"))
        {
            game?.Func_PlayerDied();
        }
    }
}
