using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>The finish: the player's body entering wins the loop.</summary>
public sealed class S_TriggerWinMommy : MonoBehaviour
{
    public S_GameMommyManager? m_GameMommyManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Respawn"))
        {
            m_GameMommyManager?.Func_Win();
        }
    }
}
