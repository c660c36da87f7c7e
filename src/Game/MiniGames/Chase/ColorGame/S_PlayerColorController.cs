using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The colour room's first-person player: the hand player as it is.</summary>
public sealed class S_PlayerColorController : S_PlayerHandController
{
}
