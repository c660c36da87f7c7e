using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>A collision shape on a game object.</summary>
public abstract partial class Collider : Behaviour
{
}
