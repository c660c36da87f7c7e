using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>Marks a map template of the stand-alone map loader.</summary>
public sealed class MapNhoMap : MonoBehaviour
{
}
