using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>The familiar <c>GameObject.CreatePrimitive</c>, made by <see cref="Primitives.Create(PrimitiveType, string?)"/>.</summary>
public static class GameObjectPrimitives
{
    extension(GameObject)
    {
        /// <summary>A new object with the shape's shared mesh and a fresh default material (no collider).</summary>
        public static GameObject CreatePrimitive(PrimitiveType type) => Primitives.Create(type);
    }
}
