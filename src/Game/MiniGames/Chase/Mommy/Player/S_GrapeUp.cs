using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

/// <summary>Marks the top end of a two-point grab point in the scene; it carries no behaviour.</summary>
public sealed class S_GrapeUp : MonoBehaviour;
