using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;

/// <summary>A pipe mouth or wall foot: the monster passing switches its model's pose, once until a revival re-arms it.</summary>
public sealed class S_TriggerEnemyInPipe : MonoBehaviour
{
    public bool m_IsExit;
    public bool m_IsWalk;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !other.CompareTag("AI") || !other.TryGetComponent<S_EnemyMommyTrigger>(out var link)
            || link.m_EnemyMommyController is not { } monster)
        {
            return;
        }

        m_DoOne = true;
        if (m_IsExit)
        {
            monster.Func_MoveToUpperPos();
        }
        else if (m_IsWalk)
        {
            monster.Func_MoveToLowerPosWalk();
        }
        else
        {
            monster.Func_MoveToLowerPos();
        }
    }
}
