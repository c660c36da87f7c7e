using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>Marks a course block a creeper's blast may knock away; nothing else is ever hidden by a blast.</summary>
public sealed class ParkourBreakBlock : MonoBehaviour;
