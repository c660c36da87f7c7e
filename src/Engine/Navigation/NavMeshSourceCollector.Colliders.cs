/*
 * Turns a physics collider into one baking source, chosen by its runtime type. Walk calls
 * TryColliderSource for components that are not INavMeshSourceShape; a false result leaves the
 * component out of the bake. Sphere colliders share one coarse unit mesh, which BuildSphere makes
 * on first use and which each source's matrix sizes and places.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Navigation;

internal static partial class NavMeshSourceCollector
{
    private static readonly Lazy<(Vector3[] vertices, int[] indices)> UnitSphere = new(BuildSphere);

    /// <summary>
    /// Static level colliders as baking input. Triggers are not ground, and colliders that move with a rigid body,
    /// or belong to a character or an agent, would only punch holes where things happen to stand at bake time.
    /// </summary>
    private static bool TryColliderSource(Component component, out NavMeshBuildSource source)
    {
        source = default;
        if (component is not Collider { enabled: true, isTrigger: false } collider || collider is CharacterController ||
            collider.GetComponentInParent<Rigidbody>() is not null || collider.GetComponentInParent<NavMeshAgent>() is not null)
        {
            return false;
        }

        var world = collider.transform.localToWorldMatrix;
        switch (collider)
        {
            case BoxCollider box:
                // With row vectors the leftmost matrix acts first, so the centre offset is turned
                // and scaled along with the object.
                source = NavMeshBuildSource.Box(Matrix4x4.CreateTranslation(box.center) * world, box.size);
                return true;
            case SphereCollider sphere:
                var (sv, si) = UnitSphere.Value;
                // Radius, then offset, then world: with radius 2 and centre (0, 3, 0), the unit
                // top (0, 1, 0) lands at local (0, 5, 0).
                source = NavMeshBuildSource.Mesh(Matrix4x4.CreateScale(sphere.radius) * Matrix4x4.CreateTranslation(sphere.center) * world, sv, si);
                return true;
            case CapsuleCollider capsule:
                // The capsule's bounding box along its axis, never ground.
                var size = new Vector3(capsule.radius * 2f);
                var axis = Math.Clamp(capsule.direction, 0, 2);
                // Starts from the width on all three axes and replaces only the long one: radius
                // 0.5, height 2 and direction 1 give (1, 2, 1).
                size = axis switch { 0 => size with { X = capsule.height }, 2 => size with { Z = capsule.height }, _ => size with { Y = capsule.height } };
                source = NavMeshBuildSource.Box(Matrix4x4.CreateTranslation(capsule.center) * world, size, NavMesh.NotWalkableArea);
                return true;
            // With fewer than three indices there is no triangle, so the collider falls through to
            // default and gives no source.
            case MeshCollider mesh when mesh.meshTriangles.Count >= 3:
                source = NavMeshBuildSource.Mesh(world, [.. mesh.meshVertices], [.. mesh.meshTriangles]);
                return true;
            default:
                return false;
        }
    }

    private static (Vector3[] vertices, int[] indices) BuildSphere()
    {
        const int rings = 6;
        const int segments = 10;
        var vertices = new List<Vector3>();
        // Runs up to and including rings, giving 7 rows of 10 vertices; the first and last rows
        // collapse onto the poles.
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var s = 0; s < segments; s++)
            {
                var theta = 2f * MathF.PI * s / segments;
                vertices.Add(new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta)));
            }
        }

        var indices = new List<int>();
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                // The modulo closes each ring: in row 0, s = 9 gives a = 9, b = 0, c = 19, d = 10.
                int a = (r * segments) + s, b = (r * segments) + ((s + 1) % segments);
                int c = a + segments, d = b + segments;
                indices.AddRange([a, c, b, b, c, d]);
            }
        }

        return ([.. vertices], [.. indices]);
    }
}
