using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A fall: the player entering it loses (every time: a revived player can fall again).</summary>
public sealed class S_VessaDeadZoneTrigger : MonoBehaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Respawn"))
        {
            S_VessaBirdGameManager.m_Instance?.Func_Loose();
        }
    }
}
