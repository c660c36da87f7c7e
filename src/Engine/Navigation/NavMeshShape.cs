using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Baking geometry on an object: a box (<see cref="center"/>, <see cref="size"/> in local metres) or a mesh,
/// following the object's transform. Its flat enough tops become ground, the rest blocks. Colliders are baked too;
/// this component is for shapes with no collider (invisible floors, blockers that exist only for paths).
/// Switching one on or off schedules a new bake for the start of the next frame, so modules added to a course
/// join its mesh by themselves; for things that come and go often, use a carving <see cref="NavMeshObstacle"/>.
/// </summary>
public sealed class NavMeshShape : Behaviour, INavMeshSourceShape
{
    public NavMeshSourceShape shape = NavMeshSourceShape.Box;

    /// <summary>Local centre of the box. Default zero.</summary>
    public Vector3 center;

    /// <summary>Full local size of the box. Default one metre each way.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Local vertices of the mesh shape.</summary>
    public Vector3[]? vertices;

    /// <summary>Three indices per triangle of the mesh shape.</summary>
    public int[]? indices;

    /// <summary>Area of its ground: <see cref="NavMesh.WalkableArea"/> (default) or <see cref="NavMesh.NotWalkableArea"/> for a pure blocker.</summary>
    public int area = NavMesh.WalkableArea;

    protected internal override void OnEnable() => ScheduleBake();

    protected internal override void OnDisable() => ScheduleBake();

    private static void ScheduleBake()
    {
        if (Runtime.EngineRuntime.CurrentOrNull?.FindSystem<NavMeshSystem>() is { } system)
        {
            system.RequestBake();
        }
    }

    public bool TryGetNavMeshSource(out NavMeshBuildSource source)
    {
        var world = transform.localToWorldMatrix;
        if (shape == NavMeshSourceShape.Box)
        {
            source = NavMeshBuildSource.Box(Matrix4x4.CreateTranslation(center) * world, size, area);
            return true;
        }

        if (vertices is { Length: > 0 } v && indices is { Length: >= 3 } i)
        {
            source = NavMeshBuildSource.Mesh(world, v, i, area);
            return true;
        }

        source = default;
        return false;
    }
}
