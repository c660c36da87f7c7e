using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A scene placeholder grouping slow zones; it does nothing.</summary>
public sealed class S_SlowAreaManager : MonoBehaviour;
