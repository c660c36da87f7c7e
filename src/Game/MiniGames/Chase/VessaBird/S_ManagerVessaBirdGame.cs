using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A scene placeholder kept for the scene's layout; it does nothing.</summary>
public sealed class S_ManagerVessaBirdGame : MonoBehaviour;
