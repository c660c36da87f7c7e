using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Course;

/// <summary>The floor of a pit: the player's body falling in loses.</summary>
public sealed class S_DeadZone : MonoBehaviour
{
    public S_GameMommyManager? m_GameMommyManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Respawn"))
        {
            m_GameMommyManager?.Func_Lose();
        }
    }
}
