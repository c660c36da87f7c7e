using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The bird running into it drops under physics and every mover of the course collapses; once per scene.</summary>
public sealed class S_TriggerStopVessaBird : MonoBehaviour
{
    public S_VessaBirdController? m_VessaBirdController;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("JumpAI") || other.GetComponentInParent<S_VessaBirdController>() is null)
        {
            return;
        }

        m_DoOne = true;
        m_VessaBirdController?.Func_StopAndActivePhysic();
        S_VessaBirdGameManager.m_Instance?.Func_DestructionEffectActive();
    }
}
