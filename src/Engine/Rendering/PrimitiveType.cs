namespace MonsterArcade.Engine.Rendering;

/// <summary>The built-in shapes <see cref="Primitives"/> can make.</summary>
public enum PrimitiveType
{
    Sphere = 0,
    Capsule = 1,
    Cylinder = 2,
    Cube = 3,
    Plane = 4,
    Quad = 5,
    Cone = 6,
    Torus = 7,
}
