using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>Marks a collider of the caterpillar; it carries no behaviour.</summary>
public sealed class S_TriggerEnemy : MonoBehaviour;
