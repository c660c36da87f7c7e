using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// A volume cut out of a baked navigation mesh: ground whose agent-height column it overlaps stops being walkable.
/// A box (<see cref="transform"/>, <see cref="size"/>) or an upright cylinder (<see cref="isCylinder"/>).
/// </summary>
public struct NavMeshCarveVolume
{
    /// <summary>Local to world of the box, or of the cylinder's centre.</summary>
    public Matrix4x4 transform;

    /// <summary>Box: full size in local metres. Cylinder: x is the diameter, y the height.</summary>
    public Vector3 size;

    public bool isCylinder;

    public static NavMeshCarveVolume Box(Matrix4x4 transform, Vector3 size) => new() { transform = transform, size = size };

    public static NavMeshCarveVolume Cylinder(Vector3 center, float radius, float height) =>
        new() { transform = Matrix4x4.CreateTranslation(center), size = new Vector3(radius * 2f, height, radius * 2f), isCylinder = true };
}
