using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>The sewer game's first-person hand player: the shared one, with a link to its game.</summary>
public sealed class S_PlayerDapChuot : S_PlayerHandController
{
    public S_GameDCManager? m_GameDCManager;
}
