using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A scene placeholder for a breakable's trigger; it does nothing.</summary>
public sealed class S_TriggerDestructionObject : MonoBehaviour;
