using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;

/// <summary>Sits on the monster's collider tagged "AI" so that pipe triggers find their monster.</summary>
public sealed class S_EnemyMommyTrigger : MonoBehaviour
{
    public S_EnemyMommyController? m_EnemyMommyController;
}
