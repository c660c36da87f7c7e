using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Bakes the navigation mesh of the run from scene geometry. Baking input, on active objects under this surface
/// (or in the whole scene, see <see cref="collectObjects"/>) whose layer is in <see cref="layerMask"/>, as changed
/// by <see cref="NavMeshModifier"/>s: every enabled static collider (box, sphere, mesh; a capsule only blocks;
/// triggers, colliders moving with a rigid body, character controllers and agents are left out) and every enabled
/// <see cref="INavMeshSourceShape"/> component such as <see cref="NavMeshShape"/>. All enabled surfaces bake together into one mesh, so modules
/// placed edge to edge join up: a course assembled at run time is walkable across its seams.
/// The bake happens at the start of the frame after a surface is enabled or disabled (so that objects built in
/// the same frame are in it), or at once with <see cref="BuildNavMesh"/>. Colliders are not watched: after adding,
/// moving or removing level geometry made of them, call <see cref="BuildNavMesh"/> or <see cref="MarkDirty"/>
/// (<see cref="NavMeshShape"/>s schedule a bake themselves). Agent size comes from the first surface.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    public CollectObjects collectObjects = CollectObjects.Children;

    /// <summary>Layers baked. Default all.</summary>
    public LayerMask layerMask = new(-1);

    /// <summary>Whether enabling the surface schedules a bake. Default true.</summary>
    public bool buildOnEnable = true;

    /// <summary>Agent radius in metres. Default 0.3.</summary>
    public float agentRadius = 0.3f;

    /// <summary>Agent height in metres. Default 2.</summary>
    public float agentHeight = 2f;

    /// <summary>Highest step in metres. Default 0.4.</summary>
    public float agentClimb = 0.4f;

    /// <summary>Steepest walkable slope in degrees. Default 45.</summary>
    public float agentSlope = 45f;

    /// <summary>Grid cell edge in metres. Default 0.2.</summary>
    public float cellSize = 0.2f;

    /// <summary>The mesh the run navigates now (baked from every surface), or null before the first bake.</summary>
    public NavMeshData? navMeshData => EngineRuntime.Current.FindSystem<NavMeshSystem>()?.navMeshData;

    /// <summary>Bakes every enabled surface now and hands the mesh to the agents.</summary>
    public void BuildNavMesh()
    {
        var system = EngineRuntime.Current.GetSystem<NavMeshSystem>();
        system.Add(this);
        system.Bake();
    }

    /// <summary>Schedules a bake at the start of the next frame (for geometry added this frame).</summary>
    public void MarkDirty() => EngineRuntime.Current.GetSystem<NavMeshSystem>().RequestBake();

    internal NavMeshBuildSettings ToSettings() => new()
    {
        agentRadius = agentRadius,
        agentHeight = agentHeight,
        agentClimb = agentClimb,
        agentSlope = agentSlope,
        cellSize = cellSize,
    };

    protected internal override void OnEnable()
    {
        var system = EngineRuntime.Current.GetSystem<NavMeshSystem>();
        system.Add(this);
        if (buildOnEnable)
        {
            system.RequestBake();
        }
    }

    protected internal override void OnDisable()
    {
        if (EngineRuntime.CurrentOrNull?.FindSystem<NavMeshSystem>() is { } system)
        {
            system.Remove(this);
            system.RequestBake();
        }
    }
}
