using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>A level module's holder of spawn points for the monsters that may appear on it.</summary>
public sealed class ModuleMapController : MonoBehaviour
{
    public ListPositonPath? listSpawnPurple;
}
