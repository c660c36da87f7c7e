using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The finish: the player reaching it wins, once.</summary>
public sealed class S_TriggerWinVessaBird : MonoBehaviour
{
    public S_VessaBirdGameManager? m_VessaBirdGameManager;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        // A player already caught does not also win; the finish stays armed for the revived run.
        if (m_VessaBirdGameManager is null || m_VessaBirdGameManager.m_GameState != VessaGameState._0_Playing)
        {
            return;
        }

        m_DoOne = true;
        m_VessaBirdGameManager.Func_Win();
    }
}
