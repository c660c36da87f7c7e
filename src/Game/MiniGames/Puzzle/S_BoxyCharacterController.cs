using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>The puzzle box's player: the two-handed first-person player as it is.</summary>
public sealed class S_BoxyCharacterController : S_PlayerHandController
{
}
