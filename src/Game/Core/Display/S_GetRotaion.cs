using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Display;

/// <summary>A marker left on scene objects; it does nothing.</summary>
public sealed class S_GetRotaion : MonoBehaviour
{
}
