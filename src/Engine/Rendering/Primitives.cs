using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering.Meshes;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Shared meshes of the built-in shapes, and objects made from them. The shared meshes are made once per process
/// and must not be edited: <see cref="MeshFilter.mesh"/> hands out a private copy when a game wants to change one.
/// Round shapes carry coarser copies that the renderer draws when the object is small on screen.
/// </summary>
public static class Primitives
{
    private static readonly Lazy<Mesh>[] Shared =
    [
        new(() => WithLods("Sphere", PrimitiveMeshes.Sphere(), PrimitiveMeshes.Sphere(0.5f, 14, 9), PrimitiveMeshes.Sphere(0.5f, 8, 6))),
        new(() => WithLods("Capsule", PrimitiveMeshes.Capsule(), PrimitiveMeshes.Capsule(0.5f, 2f, 14, 4), PrimitiveMeshes.Capsule(0.5f, 2f, 8, 2))),
        new(() => WithLods("Cylinder", PrimitiveMeshes.Cylinder(), PrimitiveMeshes.Cylinder(0.5f, 2f, 14), PrimitiveMeshes.Cylinder(0.5f, 2f, 8))),
        new(() => new Mesh(PrimitiveMeshes.Cube(), "Cube")),
        new(() => new Mesh(PrimitiveMeshes.Plane(), "Plane")),
        new(() => new Mesh(PrimitiveMeshes.Quad(), "Quad")),
        new(() => WithLods("Cone", PrimitiveMeshes.Cone(), PrimitiveMeshes.Cone(0.5f, 1f, 14), PrimitiveMeshes.Cone(0.5f, 1f, 8))),
        new(() => WithLods("Torus", PrimitiveMeshes.Torus(), PrimitiveMeshes.Torus(0.5f, 0.2f, 18, 10), PrimitiveMeshes.Torus(0.5f, 0.2f, 10, 6))),
    ];

    /// <summary>The shared mesh of <paramref name="type"/>; do not edit it.</summary>
    public static Mesh GetMesh(PrimitiveType type) => Shared[(int)type].Value;

    /// <summary>
    /// A new object named after the shape with a <see cref="MeshFilter"/> and a <see cref="MeshRenderer"/>
    /// using a fresh material of <see cref="Palette.Default"/>. Colliders are the physics layer's to add.
    /// </summary>
    public static GameObject Create(PrimitiveType type, string? name = null)
    {
        var go = new GameObject(name ?? type.ToString());
        go.AddComponent<MeshFilter>().sharedMesh = GetMesh(type);
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material(Palette.Default);
        return go;
    }

    /// <summary>
    /// A coloured primitive placed under <paramref name="parent"/> at a local position (metres) and scale: the
    /// building block of every scene made of primitives.
    /// </summary>
    public static GameObject Create(PrimitiveType type, string name, Transform? parent, Vector3 localPosition, Vector3 localScale, Color color)
    {
        var go = Create(type, name);
        go.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(color);
        if (parent is not null)
        {
            go.transform.SetParent(parent, false);
        }

        go.transform.localPosition = localPosition;
        go.transform.localScale = localScale;
        return go;
    }

    private static Mesh WithLods(string name, MeshData full, MeshData medium, MeshData coarse) =>
        new(full, name) { Lods = [new Mesh(medium, name), new Mesh(coarse, name)] };
}
